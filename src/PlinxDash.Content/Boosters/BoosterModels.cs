namespace PlinxDash.Content;

/// <summary>The props of the boosters' effects, in the colours of their icons.</summary>
internal static class BoosterModels
{
    public const float WandLength = 2f;

    /// <summary>Stands on its handle's end and faces -z.</summary>
    public static readonly Solid Wand =
        Solid.Capsule(new Vector3(0, 0.4f, 0), new Vector3(0, WandLength - 0.2f, 0), 0.11f).Painted(Tone.Hard.Base)
        + Solid.Capsule(Vector3.Zero, new Vector3(0, 0.42f, 0), 0.135f).Painted(Palette.White)
        + Solid
            .Extrude(Contour.Rounded(Contour.Star(0.66f, 0.33f), 0.1f), 0.26f, 0.09f)
            .At(0, WandLength, 0)
            .Painted(point => Color.Lerp(Tone.Gold.Base, Palette.Gold, Maths.Clamp01(point.Y - WandLength + 0.4f)));

    /// <summary>Two arrows that chase each other round a circle of radius 1.</summary>
    public static readonly Solid Whirl =
        CurvedArrow().Painted(Palette.Gold) + CurvedArrow().Turned(0, 180, 0).Painted(Tone.Pink.Base);

    public static readonly Solid LifeRing = Solid.Torus(0.35f, 0.125f).Wedged(8, Tone.Red.Base, Palette.White);

    /// <summary>Rises from the end of its string.</summary>
    public static Solid Balloon(Color colour) =>
        Solid.Cylinder(0.014f, 0.9f).At(0, 0.45f, 0).Painted(Palette.White)
        + (
            Solid.Cone(0.07f, 0.1f).At(0, 0.9f, 0)
            + Solid
                .Sphere(0.34f, sides: 16)
                .Bent(p => new Vector3(p.X * (1 + 0.35f * p.Y), p.Y * 1.18f, p.Z * (1 + 0.35f * p.Y)))
                .At(0, 1.32f, 0)
        ).Painted(colour);

    private static Solid CurvedArrow()
    {
        const float Degrees = 118;
        var shaft = Solid.Tube(
            Solid.Path(14, t => Quaternion.Euler(0, Degrees * (t - 1), 0) * Vector3.Forward),
            t => 0.04f + 0.13f * MathF.Sqrt(t),
            10
        );
        return shaft + Solid.Cone(0.36f, 0.56f).Turned(0, 0, -90).At(0.22f, 0, 0).Turned(0, 10, 0).At(0, 0, 1);
    }
}
