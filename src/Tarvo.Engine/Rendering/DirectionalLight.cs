namespace Tarvo.Engine;

/// <summary>The sun, which shines along the object's forward axis.</summary>
public sealed class DirectionalLight : Behaviour
{
    private static readonly List<DirectionalLight> Shining = [];

    /// <summary>The light that was switched on last; only this one lights the scene.</summary>
    public static DirectionalLight? Current => Shining.Count > 0 ? Shining[^1] : null;

    /// <summary>Multiplies surfaces that face the sun.</summary>
    public Color Color { get; set; } = Sunlight.Default.Color;

    /// <summary>Multiplies surfaces that are turned away or lie in shadow.</summary>
    public Color ShadeColor { get; set; } = Sunlight.Default.ShadeColor;

    /// <summary>At 0 everything is in shade.</summary>
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;
    public float ShadowStrength { get; set; } = Sunlight.Default.ShadowStrength;

    /// <summary>How close to the light its shadows begin.</summary>
    public float ShadowNearPlane { get; set; } = 0.2f;

    public Sunlight Sunlight =>
        new(
            Transform.Forward,
            Color.FromVector4(Vector4.Lerp(ShadeColor.ToVector4(), Color.ToVector4(), Intensity)),
            ShadeColor,
            CastsShadows ? ShadowStrength : 0
        );

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
