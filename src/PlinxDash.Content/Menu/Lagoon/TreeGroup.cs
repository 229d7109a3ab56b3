namespace PlinxDash.Content;

/// <summary>
/// A grove of palms just off the left of the menu's view. The way into the park glides the camera into it, so that
/// palms fill the view while the park loads: fronds close by that sweep past, trunks and crowns behind them, and at the
/// back a canopy that leaves no gap, so that the scene changing behind it never shows. The group stands where the
/// camera ends and turns as it does, so it is laid out as the camera sees it: x across, y up, z ahead.
/// </summary>
internal static class TreeGroup
{
    private static readonly Vector2 Spot = new(-12, -20);

    /// <summary>How far ahead the canopy stands, and how far across and up from the middle of the view it reaches.</summary>
    private const float CanopyAhead = 11;
    private static readonly Vector2 CanopyReach = new(6, 4);

    /// <summary>How many leaflets a frond is cut into along each side, close by and deep in the canopy.</summary>
    private const int Leaflets = 8;
    private const int DeepLeaflets = 3;

    /// <summary>Darker and a little blue, as leaves deep in the shade of others are.</summary>
    private static readonly Material DeepLeaves = Finish.Matte with { Color = Color.Hex("#9FC2B4") };

    private static readonly Material LitLeaves = Finish.Matte with { Gloss = 0.15f, Rim = 0.4f };

    /// <summary>A crown of cut fronds, for the palms that the camera sees close.</summary>
    private static readonly Solid NearCrown = Solid.Merge(
        CutFrond(1.2f, 0.55f, Leaflets).Around(7),
        CutFrond(0.85f, 0.15f, Leaflets).Turned(0, 25, 0).At(0, 0.07f, 0).Around(5),
        Solid.Sphere(0.11f, 12).At(0.13f, -0.08f, 0).Around(3).Painted(Palette.WoodDark)
    );

    /// <summary>A crown seen only through the gaps of the others: cut as coarsely as that allows.</summary>
    private static readonly Solid DeepCrown = Solid.Merge(
        CutFrond(1.15f, 0.5f, DeepLeaflets).Around(5),
        CutFrond(0.82f, 0.12f, DeepLeaflets).Turned(0, 36, 0).At(0, 0.07f, 0).Around(3)
    );

    private static readonly Solid SingleFrond = CutFrond(1.2f, 0.3f, Leaflets);

    private static readonly Solid Canopy = Solid
        .Box(2 * CanopyReach.X, 2 * CanopyReach.Y, 0.1f, bevel: 0.02f)
        .Painted(p =>
            Color.Lerp(Palette.LeafDark.Darker(0.35f), Palette.LeafDark.Darker(0.1f), p.Y / (2 * CanopyReach.Y) + 0.5f)
        );

    /// <summary>Palms in the middle distance: trunks that cross the view, and their crowns.</summary>
    private static readonly (Vector3 Foot, float Size, float Lean)[] Palms =
    [
        (new(-1.1f, -4.6f, 7.5f), 3.1f, 6),
        (new(1.5f, -4.2f, 6.4f), 2.7f, -8),
    ];

    /// <summary>Crowns whose trunks stand out of sight, between the palms and the canopy.</summary>
    private static readonly (Vector3 At, float Size, Vector3 Turn)[] Crowns =
    [
        (new(0.5f, 2.3f, 8.5f), 1.5f, new(-55, 20, 10)),
        (new(-1.7f, -0.6f, 9.2f), 1.4f, new(-70, 80, -15)),
        (new(1.9f, -1.4f, 8.8f), 1.5f, new(-62, 140, 20)),
        (new(-0.3f, -2.4f, 9.5f), 1.3f, new(-80, 200, 0)),
    ];

    /// <summary>Single fronds that hang into the view close by, from its corners: root, pointing, size.</summary>
    private static readonly (Vector3 Root, Vector3 Towards, float Size)[] NearFronds =
    [
        (new(-1.5f, 1.7f, 4.2f), new(1, -0.55f, 0.1f), 1.7f),
        (new(1.4f, 1.9f, 4.6f), new(-0.8f, -0.7f, 0.15f), 1.6f),
        (new(1.5f, -1.5f, 3.8f), new(-1, 0.35f, 0.2f), 1.4f),
        (new(-1.3f, -1.9f, 5.2f), new(0.7f, 0.75f, 0.1f), 1.5f),
    ];

    public static void Build(SceneObject parent, Transform camera)
    {
        var group = parent.Child("TransitionTrees");
        group.Transform.SetPose(new Vector3(Spot.X, camera.Position.Y, Spot.Y), camera.Rotation);
        group.Add<TransitionTreesTagBehaviour>();

        AddCanopy(group.Child("Canopy").At(0, 0, CanopyAhead));
        var palms = group.Child("Palms");
        foreach (var (foot, size, lean) in Palms)
        {
            var trunk = palms.Part("Trunk", ParkProps.PalmTrunk, Finish.Matte).At(foot).Scaled(size).Shadowless();
            trunk.Transform.LocalRotation = Quaternion.Euler(0, 90, lean);
            trunk
                .Part("Crown", NearCrown, LitLeaves)
                .At(ParkProps.PalmTop)
                .Scaled(0.55f)
                .Turned(-35, 0, 0)
                .Shadowless();
        }
        foreach (var (at, size, turn) in Crowns)
            palms.Part("Crown", NearCrown, LitLeaves).At(at).Scaled(size).Turned(turn.X, turn.Y, turn.Z).Shadowless();
        foreach (var (root, towards, size) in NearFronds)
        {
            var frond = palms.Part("Frond", SingleFrond, LitLeaves).At(root).Scaled(size).Shadowless();
            // Its face turned to the camera, so that the leaflets show rather than the edge.
            frond.Transform.LocalRotation = QuaternionExtensions.LookRotation(towards, Vector3.Back);
        }
    }

    /// <summary>A dark wall of leaves at the back, fringed with crowns that hide its edges.</summary>
    private static void AddCanopy(SceneObject canopy)
    {
        canopy.Part("Shade", Canopy, Finish.Matte).Shadowless();
        var spacing = 1.6f;
        int index = 0;
        for (float x = -CanopyReach.X; x <= CanopyReach.X + 0.01f; x += spacing)
        {
            for (float y = -CanopyReach.Y; y <= CanopyReach.Y + 0.01f; y += spacing)
            {
                index++;
                // A crown on every point of the rim, and on every other one within.
                bool rim = Math.Abs(x) > CanopyReach.X - spacing || Math.Abs(y) > CanopyReach.Y - spacing;
                if (!rim && index % 2 == 0)
                    continue;
                // The rim is seen only as the grove slides past, and then only at the side of the view.
                canopy
                    .Part("Crown", rim ? ParkProps.PalmCrown : DeepCrown, DeepLeaves)
                    .At(x, y, -0.4f)
                    .Scaled(1.9f)
                    .Turned(-80 + 9 * (index % 3), 47 * index, 12 * (index % 5 - 2))
                    .Shadowless();
            }
        }
    }

    /// <summary>
    /// A palm frond along +z cut into leaflets down both sides, with a pale midrib, darker notches between the leaflets
    /// and the half that faces the light a shade brighter.
    /// </summary>
    private static Solid CutFrond(float length, float droop, int leaflets)
    {
        Vector2[] profile = [new(1, -0.4f), new(0.12f, -0.04f), new(0, 0), new(-0.12f, -0.04f), new(-1, -0.4f)];
        var leaf = Solid.Sweep(profile, Solid.Path(3 * leaflets, t => Vector3.Forward * t));
        return leaf.Painted(p =>
            {
                var tone = Color.Lerp(Palette.LeafDark, Palette.Leaf, 0.3f + 0.7f * p.Z);
                if (p.X > 0)
                    tone = Color.Lerp(tone, Palette.LeafLight, 0.35f);
                tone = Color.Lerp(
                    tone,
                    Palette.LeafDark.Darker(0.3f),
                    (1 - Cut(p.Z, leaflets)) * MathF.Abs(p.X) * 0.6f
                );
                return MathF.Abs(p.X) < 0.01f ? Color.Lerp(tone, Palette.Sand, 0.6f) : tone;
            })
            .Bent(p =>
            {
                var lens = length * (0.02f + 0.22f * Math.Max(0, Wave.Sin(p.Z * 0.88f + 0.12f, 0.5f)));
                var width = lens * (MathF.Abs(p.X) > 0.5f ? 0.35f + 0.65f * Cut(p.Z, leaflets) : 1);
                return new Vector3(p.X * width, p.Y * width + 0.26f * Wave.Arc(p.Z) - droop * p.Z * p.Z, p.Z * length);
            })
            .TwoSided();
    }

    /// <summary>0 in a notch between two leaflets, 1 across the middle of one.</summary>
    private static float Cut(float along, int leaflets) => MathF.Abs(MathF.Sin(along * leaflets * MathF.PI));
}
