/*
 * Describes one level by difficulty, mechanics and tutorial, and turns that into coloured text for
 * lists. LevelController injects the scene's instance into the world, or a new one with the
 * defaults below. The colour helpers are static, so they also serve without a level at hand.
 */
namespace PlinxDash.Game;

/// <summary>What kind of level a scene is: how hard, with which mechanics, and what it teaches.</summary>
public sealed class LevelSettings
{
    /// <summary>
    /// Indexed by the mechanic's numeric value, so reordering either this list or the enum changes
    /// the colours.
    /// </summary>
    private static readonly string[] MechanicColors =
    [
        "#ffcc99",
        "#99ccff",
        "#ffccff",
        "#ffff99",
        "#ff99cc",
        "#ff9999",
        "#ccccff",
        "#ffb3b3",
        "#ffb3ff",
        "#ffdb99",
        "#ffd1dc",
        "#c1e1ff",
        "#ffb366",
        "#ff6666",
        "#ffcc66",
        "#ffcce0",
        "#cc99ff",
        "#ffcc66",
    ];

    public LevelDifficulty levelDifficulty = LevelDifficulty.Easy;
    public Mechanic[] mechanics = [];
    public TutorialType tutorialType = TutorialType.None;

    /// <summary>
    /// Throws on a value outside the list, as IsHard does; a new difficulty needs a case in both.
    /// </summary>
    public static string GetDifficultyColor(LevelDifficulty difficulty) =>
        difficulty switch
        {
            LevelDifficulty.Easy => "green",
            LevelDifficulty.Medium => "orange",
            LevelDifficulty.Hard => "#ff0000",
            LevelDifficulty.VeryHard => "#ff0084",
            LevelDifficulty.SuperHard => "#fb17ff",
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, null),
        };

    /// <summary>
    /// Wraps round past the end: with 18 colours, value 20 takes index 2. Mechanics may therefore
    /// share a colour.
    /// </summary>
    public static string GetMechanicColor(Mechanic mechanic) => MechanicColors[(int)mechanic % MechanicColors.Length];

    public bool IsHardLevel() => IsHard(levelDifficulty);

    /// <summary>A line of rich text for level lists. A scene file may leave its list of mechanics out.</summary>
    public string GetInfoText()
    {
        var tutorial = tutorialType == TutorialType.None ? "" : "-" + Tinted("TUTORIAL", "yellow");
        // A null or empty list yields a single untinted "None". A hard tutorial level without
        // mechanics reads Hard-TUTORIAL-None once the tags are rendered.
        var names = (mechanics ?? [])
            .Select(mechanic => Tinted(mechanic, GetMechanicColor(mechanic)))
            .DefaultIfEmpty("None");
        return $"{Tinted(levelDifficulty, GetDifficultyColor(levelDifficulty))}{tutorial}-{string.Join(",", names)}";
    }

    private static bool IsHard(LevelDifficulty difficulty) =>
        difficulty switch
        {
            LevelDifficulty.Easy or LevelDifficulty.Medium => false,
            LevelDifficulty.Hard or LevelDifficulty.VeryHard or LevelDifficulty.SuperHard => true,
            _ => throw new ArgumentOutOfRangeException(nameof(difficulty), difficulty, null),
        };

    private static string Tinted(object text, string color) => $"<color={color}>{text}</color>";
}
