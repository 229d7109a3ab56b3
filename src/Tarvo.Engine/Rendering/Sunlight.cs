namespace Tarvo.Engine;

/// <summary>The light that a picture is drawn in.</summary>
public readonly record struct Sunlight(Vector3 Direction, Color Color, Color ShadeColor, float ShadowStrength)
{
    /// <summary>A warm sun over the viewer's left shoulder, with cool shade.</summary>
    public static Sunlight Default { get; } =
        new(
            Vector3.Normalize(new Vector3(0.46f, -0.83f, 0.32f)),
            new Color(1.01f, 1, 0.98f, 1),
            new Color(0.75f, 0.78f, 0.95f, 1),
            0.8f
        );

    public static Sunlight Current => DirectionalLight.Current?.Sunlight ?? Default;
}
