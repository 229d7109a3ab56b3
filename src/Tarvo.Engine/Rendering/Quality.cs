namespace Tarvo.Engine;

/// <summary>The choices that trade the look against speed.</summary>
public sealed record QualitySettings
{
    public bool Multisampling { get; init; } = true;

    /// <summary>How far from the camera shadows still fall.</summary>
    public float ShadowDistance { get; set; } = 150;
}

/// <summary>The quality settings in force.</summary>
public static class Quality
{
    public static QualitySettings Default { get; } = new();
    public static QualitySettings Current { get; set; } = Default;

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => Current = Default;
}
