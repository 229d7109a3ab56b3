namespace Tarvo.Engine;

/// <summary>One live particle, in its system's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>The size that the size curve multiplies.</summary>
    public float Size;
    public Color Color;

    /// <summary>Degrees turned: on the spot for a sprite, about <see cref="Axis"/> for whatever tumbles.</summary>
    public float Roll;

    /// <summary>Degrees a second.</summary>
    public float Spin;
    public Vector3 Axis;

    /// <summary>The share of its life that is over.</summary>
    public readonly float Progress => Age / Lifetime;

    public readonly Quaternion Orientation => Quaternion.CreateFromAxisAngle(Axis, Roll * Maths.Deg2Rad);
}

/// <summary>How a sprite particle is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lies in the emitter's xz plane, like a ripple.</summary>
    Flat,

    /// <summary>Faces the camera with its top pointing where it flies, drawn out by its speed.</summary>
    Velocity,

    /// <summary>Flips over and over, like a scrap of paper.</summary>
    Tumble,
}
