namespace Tarvo.Engine;

/// <summary>Where particles are born and which way they set off, round the emitter's own up axis.</summary>
public sealed class EmitterShape
{
    private readonly Launch _launch;

    private EmitterShape(Launch launch) => _launch = launch;

    /// <param name="outwards">The level direction to lean towards; the system spreads these evenly round.</param>
    private delegate (Vector3 Position, Vector3 Direction) Launch(Vector3 outwards);

    /// <summary>From the centre, every way.</summary>
    public static EmitterShape Point { get; } = Sphere(0);

    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius) => Cap(radius, 180);

    /// <summary>From within the upper half of a ball, outwards.</summary>
    public static EmitterShape Hemisphere(float radius) => Cap(radius, 90);

    /// <summary>From a disc, upwards and up to <paramref name="degrees"/> to the side.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(outwards =>
            (outwards * radius * MathF.Sqrt(CosmeticRandom.Value), CosmeticRandom.Leaning(outwards, degrees))
        );

    /// <summary>From a circle, outwards and <paramref name="elevation"/> degrees above level: a crown.</summary>
    public static EmitterShape Ring(float radius, Interval elevation = default) =>
        new(outwards =>
        {
            var (sin, cos) = MathF.SinCos(elevation.Draw() * Maths.Deg2Rad);
            return (outwards * radius, outwards * cos + Vector3.UnitY * sin);
        });

    /// <summary>From within a box, upwards.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(_ => (size * new Vector3(Centred(), Centred(), Centred()), Vector3.UnitY));

    /// <summary>The same shape away from the emitter's origin.</summary>
    public EmitterShape Shifted(Vector3 offset) => Placed(offset, Quaternion.Identity);

    /// <summary>The same shape turned by Euler degrees. Unlike turning the object, this leaves gravity as it is.</summary>
    public EmitterShape Turned(float x, float y, float z) => Placed(Vector3.Zero, Quaternion.Euler(x, y, z));

    /// <param name="turn">The share of a full turn round the up axis at which the particle sets off.</param>
    internal (Vector3 Position, Vector3 Direction) Draw(float turn) => _launch(new(Wave.Cos(turn), 0, Wave.Sin(turn)));

    private static float Centred() => CosmeticRandom.Value - 0.5f;

    private static EmitterShape Cap(float radius, float degrees) =>
        new(outwards =>
        {
            var direction = CosmeticRandom.Leaning(outwards, degrees);
            return (direction * radius * MathF.Cbrt(CosmeticRandom.Value), direction);
        });

    private EmitterShape Placed(Vector3 offset, Quaternion rotation) =>
        new(outwards =>
        {
            var (position, direction) = _launch(outwards);
            return (offset + rotation * position, rotation * direction);
        });
}
