namespace PlinxDash.Content;

/// <summary>A dude that a level will hold, the cell that holds it, and where in the text its letter stands.</summary>
public readonly record struct DudeLetter(Colour Colour, Vector2Int Cell, int Offset);

/// <summary>A level as its file describes it; docs/levels.md gives the format.</summary>
public sealed class LevelFile
{
    public const string Extension = ".level";

    internal LevelFile(string name, string text) => (Name, Text) = (name, text);

    /// <summary>The file's name without its extension, which is also the scene's name.</summary>
    public string Name { get; }
    public string Text { get; }
    public string ScenePath => $"Levels/{Name}";

    public LevelDifficulty Difficulty { get; internal set; }
    public TutorialType Tutorial { get; internal set; } = TutorialType.None;
    public bool HasSlideBlocker { get; internal set; }
    public bool HasScenery { get; private set; } = true;

    /// <summary>The dudes that the tutorial makes the player tap first, in order.</summary>
    public IReadOnlyList<Vector2Int> TutorialTargets { get; internal set; } = [];

    public List<string> TutorialTexts { get; } = [];

    /// <summary>False lets the player of the first match tap freely, with the hand as a mere hint.</summary>
    public bool TutorialForcesInput { get; internal set; } = true;

    /// <summary>The share of its games, in percent, that the level tool's player won.</summary>
    public int? WinRate { get; internal set; }

    /// <summary>The cells to tap, in order, to win without boosters.</summary>
    public IReadOnlyList<Vector2Int> Solution { get; internal set; } = [];

    public StageLayout Layout { get; internal set; } = null!;
    public List<Colour> Slides { get; } = [];
    public SortedSet<Mechanic> Mechanics { get; } = [];
    public HashSet<Vector2Int> Gaps { get; } = [];

    /// <summary>The cells where the floor is left open for an elevator.</summary>
    public HashSet<Vector2Int> Shafts { get; } = [];

    /// <summary>Every dude that must ride the slides, those inside obstacles included.</summary>
    public List<DudeLetter> Dudes { get; } = [];

    /// <summary>Each puts something of the level into a new scene.</summary>
    internal List<Action<LevelScene>> Pieces { get; } = [];

    /// <param name="mustBeWinnable">False lets a test's board have colours that can't all be matched.</param>
    public static LevelFile Parse(string name, string text, bool mustBeWinnable = true) =>
        new LevelReader(name, text).Read(mustBeWinnable);

    /// <summary>The same board without its tutorial and its scenery, for playing it many times unseen.</summary>
    public LevelFile Bare()
    {
        var bare = (LevelFile)MemberwiseClone();
        (bare.Tutorial, bare.HasScenery) = (TutorialType.None, false);
        return bare;
    }

    public LevelSettings CreateSettings() =>
        new()
        {
            levelDifficulty = Difficulty,
            mechanics = [.. Mechanics],
            tutorialType = Tutorial,
        };

    public void AddSceneTo(Catalog catalog) => catalog.AddScene(ScenePath, () => LevelScene.Build(this));
}
