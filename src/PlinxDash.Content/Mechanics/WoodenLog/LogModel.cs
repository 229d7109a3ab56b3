namespace PlinxDash.Content;

/// <summary>A log of one fat length of trunk per cell. A broken length is chopped down to a pale waist.</summary>
public static class LogModel
{
    private const float Radius = 0.38f;
    private const int Sides = 14;

    /// <summary>Where an end piece is sawn off, before placement draws it in.</summary>
    private const float CutEnd = 0.56f;

    private static readonly Color[] Barks = [Color.Hex("#B86F36"), Color.Hex("#C98242")];
    private static readonly Color Heartwood = Color.Hex("#FFDFA0");
    private static readonly Color Edge = Color.Hex("#5C2F14");
    private static readonly Color Grain = Color.Hex("#E3A75F");

    private static readonly AnimatorController Jolt = new AnimatorController().State(
        "Jolt",
        AnimationClip.Once(0.4f).Squash(t => 1 - 0.3f * Wave.Shake(t, 2))
    );

    /// <summary>Silent: a piece that breaks knocks, and the log that bursts cracks, by sounds of their own.</summary>
    private static readonly Template Splinters = OneShot.Effect(
        "LogSplinters",
        parent =>
        {
            Effects.Splinters(parent, Barks[0], 8);
            Effects.Splinters(parent, Heartwood, 10);
        }
    );

    public static Template Log { get; } = new("Log", BuildLog);

    private static SceneObject BuildLog()
    {
        var log = new SceneObject("Log");
        log.Child("Marker");
        log.Add(new AudioSource { Clip = Sounds.BreakWood, PlayOnEnable = false });
        return log.Feed<InitializeComp>()
            .Feed(
                new WoodenLogComp
                {
                    woodenLog1CornerEntityTemplate = Piece(0, isEnd: true),
                    woodenLog2CornerEntityTemplate = Piece(1, isEnd: true),
                    woodenLog1MiddleEntityTemplate = Piece(0, isEnd: false),
                    woodenLog2MiddleEntityTemplate = Piece(1, isEnd: false),
                    woodExplosiveParticleEntityTemplate = Splinters,
                }
            );
    }

    private static Template Piece(int variant, bool isEnd) => new("LogPiece", () => BuildPiece(variant, isEnd));

    private static SceneObject BuildPiece(int variant, bool isEnd)
    {
        var (from, to) = isEnd ? (-0.4f, CutEnd) : (-0.5f, 0.5f);
        var (bark, cap) = (Barks[variant], isEnd ? Rings() : Solid.Empty);
        var whole = Lying(Slanted(Trunk(from, to, bark) + cap, isEnd)) + (variant == 0 ? Knot(bark) : Sprout(bark));

        var piece = new SceneObject("LogPiece");
        var model = piece.Child("Model");
        var intact = model.Child("Whole").Show(whole, Finish.Matte).EdgedIn(Edge).Object;
        var broken = model.Child("Broken").SwitchedOff();
        broken.Add(new AudioSource { Clip = Sounds.HitWood });
        broken
            .Child("Chopped")
            .Show(Lying(Chopped(from, to, bark) + cap), Finish.Matte)
            .EdgedIn(Edge)
            .Object.Add(new Animator { Controller = Jolt });
        return piece.Feed(
            new WoodenLogPieceComp
            {
                pieceGO = intact,
                brokenPieceGO = broken,
                toRotatePartArray = [intact],
                toScalePartArray = [broken],
            }
        );
    }

    /// <summary>Lays what was turned round the y axis onto the floor, along x.</summary>
    private static Solid Lying(Solid upright) => upright.Turned(0, 0, -90).At(0, Radius, 0);

    /// <summary>Saws an end at a slant, so that its rings show from above even when the log lies across the view.</summary>
    private static Solid Slanted(Solid upright, bool isEnd) =>
        isEnd
            ? upright.Bent(p => p.WithY(p.Y + 0.42f * (p.X - 0.15f) * Maths.InverseLerp(-0.3f, CutEnd, p.Y)))
            : upright;

    /// <summary>Light along what will be the top and dark down the flanks, as the sun alone leaves a trunk looking flat.</summary>
    private static Color Rounded(Color bark, Vector3 point) =>
        Color.Lerp(bark.Darker(0.22f), bark.Lighter(0.14f), Maths.InverseLerp(0, -Radius, point.X));

    private static Solid Trunk(float from, float to, Color bark) =>
        Solid.Cylinder(Radius, to - from, 0.07f, Sides).At(0, (from + to) / 2, 0).Painted(p => Rounded(bark, p))
        + Solid.Repeat(9, i => Furrow(from, to, i).Painted(i % 3 == 0 ? bark.Lighter(0.2f) : bark.Darker(0.25f)));

    /// <summary>One of the ridges of the bark, which are staggered along the trunk.</summary>
    private static Solid Furrow(float from, float to, int index)
    {
        var start = from + 0.13f + index * 5 % 9 * 0.04f;
        var end = Math.Min(to - 0.13f, start + 0.42f);
        return Solid
            .Capsule(new Vector3(Radius - 0.012f, start, 0), new Vector3(Radius - 0.012f, end, 0), 0.03f, 4)
            .Turned(0, 70 + index * 27.5f, 0);
    }

    private static Solid Chopped(float from, float to, Color bark)
    {
        const float Stub = 0.15f;
        const float Waist = 0.09f;
        var middle = (from + to) / 2;
        var stubs = Solid.Repeat(
            2,
            end => Solid.Cylinder(Radius, Stub, 0.04f, Sides, 1).At(0, end == 0 ? from + Stub / 2 : to - Stub / 2, 0)
        );
        var wood = Solid.Lathe(
            [
                new(Radius - 0.04f, from + Stub),
                new(Waist, middle - 0.02f),
                new(Waist, middle + 0.02f),
                new(Radius - 0.04f, to - Stub),
            ],
            Sides
        );
        return stubs.Painted(bark) + wood.Wedged(Sides, Heartwood, Color.Lerp(Heartwood, Grain, 0.5f));
    }

    /// <summary>The sawn face, a little domed.</summary>
    private static Solid Rings() =>
        Solid.Repeat(
            5,
            ring => Solid.Lathe([RingEdge(ring), RingEdge(ring + 1)], Sides).Painted(ring % 2 == 0 ? Heartwood : Grain)
        );

    private static Vector2 RingEdge(int ring)
    {
        ReadOnlySpan<float> radii = [0.33f, 0.24f, 0.205f, 0.115f, 0.08f, 0];
        return new Vector2(radii[ring], CutEnd + 0.04f - 0.33f * radii[ring] * radii[ring]);
    }

    private static Solid Knot(Color bark) =>
        (
            Solid.Cylinder(0.13f, 0.2f, 0.03f, 10, 1).Painted(bark.Darker(0.1f))
            + Solid.Sheet(Contour.Circle(0.09f, 10)).At(0, 0.103f, 0).Painted(Heartwood)
        )
            .At(0, Radius, 0)
            .Turned(-12, 0, 0)
            .At(0.05f, Radius, 0);

    private static Solid Sprout(Color bark)
    {
        var leaf = Solid.Sphere(1, 8).Scaled(0.17f, 0.03f, 0.095f).At(0.16f, 0, 0).Turned(0, 0, 20);
        var leaves = leaf.Turned(0, 30, 0).Painted(Palette.Leaf) + leaf.Turned(0, 170, 0).Painted(Palette.LeafLight);
        return (Solid.Cone(0.07f, 0.2f, 0.04f, 6).Painted(bark) + leaves.At(0, 0.08f, 0)).At(0.05f, 2 * Radius, 0);
    }
}
