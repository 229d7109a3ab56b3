namespace PlinxDash.Content;

/// <summary>
/// Ready particle effects, sized for a board cell of one unit. Each builds a child of the parent, or a root without
/// one, and returns its top layer: scale its transform to resize it (by about 100 under a canvas), and set
/// <see cref="ParticleSystem.PlayOnEnable"/> or <see cref="ParticleSystem.DestroyWhenDone"/> on it.
/// </summary>
public static partial class Effects
{
    /// <summary>Lifts a flat sprite clear of the floor or the water that it lies on.</summary>
    private const float SurfaceGap = 0.04f;

    private static readonly Func<float, float> Swelling = Curve.Through(
        (0, 0.3f),
        (0.25f, 1, Ease.Out),
        (1, 0, Ease.In)
    );
    private static readonly Func<float, float> Blinking = Curve.Through((0, 0), (0.3f, 1, Ease.Out), (1, 0));
    private static readonly Func<float, float> Spreading = Curve.Through((0, 0.15f), (1, 1, Ease.Out));
    private static readonly Func<float, float> GoneAtLast = Curve.Through((0.65f, 1), (1, 0, Ease.In));
    private static readonly Func<float, float> Fading = Curve.Through((0.25f, 1), (1, 0));

    /// <summary>Puts the first layer on a new object and the others on children of it, drawn in this order.</summary>
    public static ParticleSystem Layered(string name, Transform? parent, params ParticleSystem[] layers)
    {
        var root = new SceneObject(name, parent);
        for (int i = 0; i < layers.Length; i++)
        {
            layers[i].SortingOrder = i + 1;
            (i == 0 ? root : root.Child($"Layer {i}")).Add(layers[i]);
        }
        return layers[0];
    }

    /// <summary>Makes an effect wait until the rules play it, and gives it a sound for each time that they do.</summary>
    public static ParticleSystem OnCue(this ParticleSystem effect, AudioClip? sound = null)
    {
        (effect.PlayOnEnable, effect.Sound) = (false, sound);
        return effect;
    }

    /// <summary>A ring that spreads over the surface below the emitter.</summary>
    private static ParticleSystem Wavelet(Color color, float size, float seconds, float delay = 0) =>
        new()
        {
            Burst = 1,
            Delay = delay,
            Shape = EmitterShape.Point.Shifted(Vector3.Up * SurfaceGap),
            Lifetime = seconds,
            Size = size,
            Colors = [color],
            SizeOverLife = Spreading,
            AlphaOverLife = Fading,
            Texture = ParticleSprites.Ring,
            Facing = ParticleFacing.Flat,
        };

    /// <summary>Clouds that billow out, slow down and shrink away.</summary>
    private static ParticleSystem Clouds(int count, EmitterShape shape, Interval speed, Interval size, Color color) =>
        new()
        {
            Burst = count,
            Shape = shape,
            Lifetime = (0.38f, 0.6f),
            Speed = speed,
            Size = size,
            Roll = (-25, 25),
            Spin = (-50, 50),
            Drag = 6,
            Gravity = -1.5f,
            Colors = [color, color.Lighter(0.4f)],
            SizeOverLife = Swelling,
            Texture = ParticleSprites.Cloud,
        };
}
