namespace Tarvo.Engine;

/// <summary>How one run of the game is set up.</summary>
public sealed record RunOptions(string DataFolder)
{
    public bool IsEditor { get; init; }

    /// <summary>Unrelated to the compiler's configuration.</summary>
    public bool IsDebugBuild { get; init; }

    public InstallMode InstallMode { get; init; } = InstallMode.Store;

    /// <summary>Seeds <see cref="GameRandom"/>; without it every run differs.</summary>
    public int? Seed { get; init; }
}

/// <summary>How the game came onto the machine.</summary>
public enum InstallMode
{
    /// <summary>As players get it.</summary>
    Store,

    /// <summary>Put there by a developer, who wants the developer tools at hand.</summary>
    Developer,
}
