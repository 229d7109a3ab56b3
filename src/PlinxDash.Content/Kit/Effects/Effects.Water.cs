namespace PlinxDash.Content;

// Water. Each of these stands on the surface.
public static partial class Effects
{
    /// <summary>A dude hits the water: rings, a collar of foam, a crown of drops and a spout.</summary>
    public static ParticleSystem Splash(Transform? parent = null) =>
        Layered(
            nameof(Splash),
            parent,
            Wavelet(Color.White, size: 2.8f, seconds: 0.75f),
            Wavelet(Color.White.WithAlpha(0.8f), size: 1.8f, seconds: 0.7f, delay: 0.18f),
            Clouds(
                12,
                EmitterShape.Ring(0.25f, (15, 45)).Shifted(Vector3.Up * 0.15f),
                (2, 3.2f),
                (0.4f, 0.62f),
                Color.White
            ),
            Drops(18, EmitterShape.Ring(0.25f, (52, 72)), speed: (4, 6.2f), size: (0.11f, 0.21f)),
            Drops(7, EmitterShape.Cone(9, 0.12f), speed: (5, 8), size: (0.18f, 0.3f))
        );

    /// <summary>A dude lands in a slide. Unlike the others, this sprays along its own +z, so it can be aimed.</summary>
    public static ParticleSystem Splat(Transform? parent = null) =>
        Layered(
            nameof(Splat),
            parent,
            Clouds(6, EmitterShape.Ring(0.3f, (20, 45)).Turned(90, 0, 0), (1.8f, 2.8f), (0.24f, 0.38f), Color.White),
            Drops(16, EmitterShape.Ring(0.3f, (40, 70)).Turned(90, 0, 0), speed: (3, 4.8f), size: (0.1f, 0.18f))
        );

    /// <summary>A step into shallow water.</summary>
    public static ParticleSystem Ripple(Transform? parent = null) =>
        Layered(
            nameof(Ripple),
            parent,
            Wavelet(Color.White, size: 1.6f, seconds: 0.6f),
            Wavelet(Color.White.WithAlpha(0.7f), size: 1.1f, seconds: 0.55f, delay: 0.15f),
            Drops(9, EmitterShape.Ring(0.25f, (55, 75)), speed: (3, 4.4f), size: (0.09f, 0.16f))
        );

    /// <summary>The foam and spray left behind by something that moves through water. It runs until stopped.</summary>
    public static ParticleSystem Wake(Transform? parent = null)
    {
        var foam = Clouds(
            0,
            EmitterShape.Ring(0.12f, (5, 25)).Shifted(Vector3.Up * 0.14f),
            speed: (0.6f, 1.4f),
            size: (0.25f, 0.45f),
            Color.White
        );
        var spray = Drops(0, EmitterShape.Ring(0.2f, (45, 70)), speed: (2.2f, 3.8f), size: (0.08f, 0.15f));
        return Layered(nameof(Wake), parent, Streaming(foam, rate: 50), Streaming(spray, rate: 30));
    }

    private static ParticleSystem Drops(int count, EmitterShape shape, Interval speed, Interval size)
    {
        const float Gravity = 17;
        return new()
        {
            Burst = count,
            Shape = shape,
            Lifetime = (1.7f * speed.Min / Gravity, 1.9f * speed.Max / Gravity),
            Speed = speed,
            Size = size,
            Gravity = Gravity,
            SizeOverLife = GoneAtLast,
            Texture = ParticleSprites.Drop,
            Facing = ParticleFacing.Velocity,
            Stretch = 0.028f,
        };
    }

    /// <summary>Makes a layer pour out steadily and leave its particles behind in the world.</summary>
    private static ParticleSystem Streaming(ParticleSystem layer, float rate)
    {
        (layer.Rate, layer.Loop, layer.WorldSpace) = (rate, true, true);
        return layer;
    }
}
