namespace Tarvo.Engine;

/// <summary>How one run of the game is set up.</summary>
public sealed record RunOptions(string DataFolder)
{
    public bool IsEditor { get; init; }

    /// <summary>Unrelated to the compiler's configuration.</summary>
    public bool IsDebugBuild { get; init; }

    /// <summary>Seeds <see cref="GameRandom"/>; without it every run differs.</summary>
    public int? Seed { get; init; }
}
