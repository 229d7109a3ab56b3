namespace Tarvo.Engine;

// What an effect's author sets. Lengths and speeds are in the emitter's units, so scaling the object scales the effect.
public sealed partial class ParticleSystem
{
    /// <summary>The seconds for which <see cref="Rate"/> runs, and between the bursts of a loop.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The seconds between <see cref="Play"/> and the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>A layer, which is a system right below another, does as the top one says.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the object once this system and those below it have played out.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Particles born at once at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    /// <summary>Leaves particles behind when the emitter moves, and lets them fall down the world's y, not its own.</summary>
    public bool WorldSpace { get; set; }

    public Interval Lifetime { get; set; } = 1;

    public Interval Speed { get; set; }

    /// <summary>The width of a sprite, or the scale of a mesh.</summary>
    public Interval Size { get; set; } = 1;

    /// <summary>Degrees turned at birth.</summary>
    public Interval Roll { get; set; }

    /// <summary>Degrees turned each second.</summary>
    public Interval Spin { get; set; }

    /// <summary>The downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed is lost: it falls to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    /// <summary>The speed at which particles waft from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>Each particle takes one of these; white if there are none.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>Factors over a particle's life of 0..1.</summary>
    public Func<float, float>? SizeOverLife { get; set; }

    public Func<float, float>? AlphaOverLife { get; set; }

    public Func<float, Color>? ColorOverLife { get; set; }

    /// <summary>The sprite; a plain square without one.</summary>
    public Texture? Texture { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>A sprite's height over its width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>With <see cref="ParticleFacing.Velocity"/>, the seconds of flight that are added to a sprite's height.</summary>
    public float Stretch { get; set; }

    /// <summary>Adds the sprites' light to the picture, in place of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Draws each particle as this mesh, tumbling, in place of a sprite.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh's material, which each particle tints.</summary>
    public Material? Material { get; set; }
}
