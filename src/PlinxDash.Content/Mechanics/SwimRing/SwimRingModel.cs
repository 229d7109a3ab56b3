namespace PlinxDash.Content;

/// <summary>A swim ring with white bands and its colour's mark, and the holder that stacks such rings round a dude.</summary>
public static class SwimRingModel
{
    private const float Radius = 0.39f;
    private const float Tube = 0.115f;
    private const float Spacing = 0.15f;
    private const int WhiteSlot = 1;

    private static readonly RingTypeMaterialPair[] Looks =
    [
        .. Colours.All.Select(colour => new RingTypeMaterialPair
        {
            ringType = Dudes.Of(colour),
            ringMaterial = Finish.Metal with { Color = colour.Paint, Rim = 0.3f },
        }),
    ];

    private static readonly Solid[] MarkedRings = [.. Colours.All.Select(Shape)];
    private static readonly Template Ring = new("SwimRing", BuildRing);

    public static Template Holder { get; } = new("SwimRingHolder", BuildHolder);

    private static SceneObject BuildHolder() =>
        new SceneObject("SwimRingHolder")
            .Feed<InitializeComp>()
            .Feed(
                new SwimRingHolderComp
                {
                    spawnOffset = Spacing,
                    ringTypeMaterialPairs = Looks,
                    ringEntityTemplate = Ring,
                }
            );

    private static SceneObject BuildRing()
    {
        var root = new SceneObject("SwimRing");
        var renderer = root.Show(MarkedRings[0], Looks[0].ringMaterial, Finish.Toy);
        root.Add<MarkPicker>();
        return root.Feed(new SwimRingComp { type = Looks[0].ringType, meshRenderer = renderer });
    }

    private static Solid Shape(Colour colour)
    {
        var ring = Solid.Torus(Radius, Tube, 24, 8);
        var mark = Solid
            .Fan(Contour.Scaled(colour.Mark, 0.06f))
            .At(0, 0, -0.008f)
            .OnBall(Tube)
            .Turned(25, 0, 0)
            .At(0, 0, -Radius);
        return (ring.Where(p => !IsBand(p)) + (ring.Where(IsBand) + mark).InSlot(WhiteSlot)).At(0, Tube, 0);

        static bool IsBand(Vector3 p) =>
            float.RadiansToDegrees(float.Atan2(Math.Abs(p.X), Math.Abs(p.Z))) is > 45 and < 60;
    }

    /// <summary>The rules only paint a ring; this gives it the mark that goes with the paint.</summary>
    private sealed class MarkPicker : Behaviour
    {
        protected override void OnStart()
        {
            var renderer = Object.Get<MeshRenderer>();
            renderer.Mesh = MarkedRings[Array.FindIndex(Looks, look => look.ringMaterial == renderer.Material)];
        }
    }
}
