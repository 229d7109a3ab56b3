namespace Tarvo.Engine;

/// <summary>Where particles are born and which way they set off, round the emitter's own up axis.</summary>
public sealed class EmitterShape
{
    private readonly Func<(Vector3 Position, Vector3 Direction)> _draw;

    private EmitterShape(Func<(Vector3, Vector3)> draw) => _draw = draw;

    /// <summary>From the centre, every way.</summary>
    public static EmitterShape Point { get; } = Sphere(0);

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius) => Cap(radius, 180);

    /// <summary>From within the upper half of a ball, outwards.</summary>
    public static EmitterShape Hemisphere(float radius) => Cap(radius, 90);

    /// <summary>From a disc, upwards and up to <paramref name="degrees"/> to the side.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(() =>
            (CosmeticRandom.Level() * radius * MathF.Sqrt(CosmeticRandom.Value), CosmeticRandom.Direction(degrees))
        );

    /// <summary>From a circle, outwards and <paramref name="elevation"/> degrees above level: a crown.</summary>
    public static EmitterShape Ring(float radius, Interval elevation = default) =>
        new(() =>
        {
            var outwards = CosmeticRandom.Level();
            var (sin, cos) = MathF.SinCos(elevation.Draw() * Maths.Deg2Rad);
            return (outwards * radius, outwards * cos + Vector3.UnitY * sin);
        });

    /// <summary>From within a box, upwards.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(() => (size * new Vector3(Centred(), Centred(), Centred()), Vector3.UnitY));

    /// <summary>The same shape away from the emitter's origin.</summary>
    public EmitterShape Shifted(Vector3 offset) =>
        new(() =>
        {
            var (position, direction) = Draw();
            return (position + offset, direction);
        });

    internal (Vector3 Position, Vector3 Direction) Draw() => _draw();

    private static float Centred() => CosmeticRandom.Value - 0.5f;

    private static EmitterShape Cap(float radius, float degrees) =>
        new(() =>
        {
            var direction = CosmeticRandom.Direction(degrees);
            return (direction * radius * MathF.Cbrt(CosmeticRandom.Value), direction);
        });
}
