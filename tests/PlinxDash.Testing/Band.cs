/*
 * Turns a difficulty into a fixed range of percentages, against which a win rate can then be
 * checked.
 */
namespace PlinxDash.Testing;

/// <summary>The win rates, in percent, that a difficulty stands for.</summary>
public readonly record struct Band(int Min, int Max)
{
    /// <summary>
    /// Integer division drops any half: Medium gives (55 + 90) / 2 = 72.
    /// </summary>
    public int Middle => (Min + Max) / 2;

    public static Band Of(LevelDifficulty difficulty) =>
        difficulty switch
        {
            LevelDifficulty.Easy => new(90, 100),
            LevelDifficulty.Medium => new(55, 90),
            LevelDifficulty.Hard => new(30, 55),
            LevelDifficulty.VeryHard => new(15, 30),
            LevelDifficulty.SuperHard => new(3, 15),
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, null),
        };

    /// <summary>
    /// Both ends count, so 55 lies in Medium and in Hard alike.
    /// </summary>
    public bool Contains(int percent) => percent >= Min && percent <= Max;
}
