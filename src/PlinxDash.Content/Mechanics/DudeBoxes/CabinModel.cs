namespace PlinxDash.Content;

/// <summary>A rickety beach cabin of striped planks, with a pair of eyes peeping out of its doorway.</summary>
public static class CabinModel
{
    private const float Width = 0.76f;
    private const float Depth = 0.7f;
    private const float Eaves = 0.56f;
    private const float Ridge = 0.88f;
    private const float Thickness = 0.06f;

    private static readonly Color Stripe = Color.Hex("#4FB4EE");
    private static readonly Vector3 Peephole = new(0, 0.44f, -Depth / 2 - 0.05f);

    private static readonly AnimatorController Motion = new AnimatorController().State(
        "Idle",
        AnimationClip
            .Looping(3.4f)
            .On("Whole/Eyes")
            .ScaleY((0, 1), (0.86f, 1), (0.89f, 0.1f), (0.92f, 1), (1, 1))
            .MoveX((0, 0), (0.15f, -0.025f), (0.35f, -0.025f), (0.45f, 0.025f), (0.65f, 0.025f), (0.75f, 0), (1, 0))
    );

    public static Template Template { get; } = new("Cabin", Build);

    private static SceneObject Build()
    {
        Solid[] pieces = [.. Walls(), .. Roof()];
        var root = BoxParts.Root("Cabin", Ridge);
        var whole = root.Part("Whole", Solid.Merge(pieces));
        whole.Part("Eyes", Eyes(), Finish.Flat).At(Peephole).Shadowless();
        root.Add(new Animator { Controller = Motion });

        var rubble = Rubble.Build(root, Finish.Toy, pieces);
        rubble.Model.Add(new AudioSource { Clip = Sounds.BreakWood });
        Effects.Splinters(rubble.Model.Transform, Palette.Wood).Raised(Eaves);
        Effects.LandingPuff(rubble.Model.Transform);
        return root.Feed<GridAutoPlaceComp>()
            .Feed(
                new DudeBoxComp
                {
                    originalDudeBoxModel = whole,
                    destroyedDudeBoxModel = rubble.Model,
                    rigidbodyArray = rubble.Pieces,
                }
            );
    }

    private static Solid[] Walls()
    {
        var side = Solid.Repeat(
            3,
            i =>
                Solid
                    .Box(Thickness, Eaves, Depth / 3, 0.02f, 1)
                    .At(0, Eaves / 2, (i - 1) * Depth / 3)
                    .Painted(StripeOf(i))
        );
        return
        [
            side.At(-Width / 2 + Thickness / 2, 0, 0),
            side.At(Width / 2 - Thickness / 2, 0, 0),
            Gable().At(0, 0, Depth / 2),
            (Gable() + Doorway()).At(0, 0, -Depth / 2),
        ];
    }

    private static Solid Gable()
    {
        const int Planks = 5;
        return Solid.Repeat(
            Planks,
            i =>
            {
                var (left, right) = (Width * ((float)i / Planks - 0.5f), Width * ((i + 1f) / Planks - 0.5f));
                Vector2[] plank = [new(left, 0), new(right, 0), UnderRoof(right), UnderRoof(left)];
                return Solid.Extrude(plank, Thickness, 0.015f, 1).Painted(StripeOf(i));
            }
        );

        static Vector2 UnderRoof(float x) => new(x, Maths.Lerp(Ridge, Eaves, Math.Abs(x) / (Width / 2)));
    }

    private static Solid Doorway()
    {
        static Solid Arch(float radius, float z) =>
            Solid
                .Decal([new(-radius, 0), new(radius, 0), .. Contour.Arc(new Vector2(0, 0.44f), radius, 0, 180, 8)])
                .At(0, 0, z);

        return Arch(0.255f, -0.035f).Painted(Palette.White)
            + Arch(0.215f, -0.04f).Painted(Palette.Ink.Darker(0.3f))
            + Solid.Box(0.46f, 0.26f, 0.05f, 0.02f, 1).At(0, 0.14f, -0.05f).Painted(Palette.Wood);
    }

    private static IEnumerable<Solid> Roof()
    {
        const int Boards = 3;
        const float Slope = 0.59f;
        var pitch = float.RadiansToDegrees(float.Atan2(Ridge - Eaves, Width / 2));
        foreach (var side in (int[])[-1, 1])
            for (var i = 0; i < Boards; i++)
                yield return Solid
                    .Box(Slope / Boards + 0.02f, Thickness, Depth + 0.1f, 0.022f, 1)
                    .Turned(0, 0, 7)
                    .At((i + 0.5f) * Slope / Boards, 0.03f, 0.02f)
                    .Turned(0, 0, -pitch)
                    .At(0, Ridge, 0)
                    .Scaled(side, 1, 1)
                    .Painted(i == 1 ? Palette.Wood.Lighter(0.25f) : Palette.Wood);
        yield return Solid
            .Capsule(new Vector3(0, Ridge + 0.04f, -0.36f), new Vector3(0, Ridge + 0.04f, 0.4f), 0.055f)
            .Painted(Palette.White);
    }

    private static Solid Eyes() =>
        (
            Solid.Decal(Contour.Ellipse(0.075f, 0.115f, 12)).Painted(Color.White)
            + Solid.Decal(Contour.Ellipse(0.042f, 0.066f, 10)).At(-0.012f, 0, -0.004f).Painted(Palette.Ink)
        )
            .At(0.085f, 0, 0)
            .Paired();

    private static Color StripeOf(int plank) => plank % 2 == 0 ? Stripe : Palette.White;
}
