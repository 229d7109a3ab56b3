namespace PlinxDash.Game;

/// <summary>How hard a level is; the numbers are those of remote level lists.</summary>
public enum LevelDifficulty
{
    None = -1,
    Easy,
    Medium,
    Hard,
    VeryHard,
    SuperHard,
}
