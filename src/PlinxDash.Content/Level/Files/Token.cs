namespace PlinxDash.Content;

/// <summary>
/// One word of a level file. Colons cut it into parts: part 0 is its keyword and the rest are its arguments, as in
/// "rock:R:2". Every way of reading a part throws an error that points at it when it is missing or wrong.
/// </summary>
public sealed class Token
{
    /// <summary>In the order of <see cref="Content.Colour"/>; K is pink.</summary>
    public const string ColourLetters = "RBYGPOKT";

    /// <summary>In the order of <see cref="GridDirection"/>.</summary>
    private const string DirectionArrows = "^v<>";
    private const int LongestPiece = 12;

    private readonly LevelFile level;
    private readonly string[] parts;
    private readonly int offset;
    private int partsRead = 1;

    internal Token(LevelFile level, string text, int offset) =>
        (this.level, Text, parts, this.offset) = (level, text, text.Split(':'), offset);

    public string Text { get; }
    public string Keyword => parts[0];

    /// <summary>The board cell that it stands on, when it is part of a picture.</summary>
    public Vector2Int Cell { get; internal set; }

    public bool Has(int part) => part < parts.Length;

    public string Word(int part)
    {
        partsRead = Math.Max(partsRead, part + 1);
        return Has(part) && parts[part].Length > 0 ? parts[part] : throw Error($"'{Text}' lacks its part {part}");
    }

    public int Number(int part, int min, int max) =>
        int.TryParse(Word(part), out var number) && number >= min && number <= max
            ? number
            : throw Error($"'{Word(part)}' in '{Text}' must be a number from {min} to {max}");

    /// <summary>How many cells a straight piece lies on, its own included.</summary>
    public int Length(int part) => Number(part, 2, LongestPiece);

    public GridDirection Direction(int part) =>
        Directions(part) is [var direction]
            ? direction
            : throw Error($"'{Word(part)}' in '{Text}' must be one of ^ v < >");

    public GridDirection[] Directions(int part) => [.. Word(part).Select(DirectionOf)];

    /// <summary>A colour that is only paint or a condition, and puts no dude into the level.</summary>
    public Colour Colour(int part) => Single(Colours(part), part);

    public Colour[] Colours(int part) => [.. Word(part).Select(ColourOf)];

    /// <summary>The colour of a dude that this token puts into the level. Read each such part once.</summary>
    public Colour Dude(int part) => Single(Dudes(part), part);

    public Colour[] Dudes(int part)
    {
        var colours = Colours(part);
        var start = offset + parts[..part].Sum(before => before.Length + 1);
        level.Dudes.AddRange(colours.Select((colour, index) => new DudeLetter(colour, Cell, start + index)));
        return colours;
    }

    public T Name<T>()
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(Text)
            ? Enum.Parse<T>(Text)
            : throw Error($"'{Text}' is none of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>Reads "x,y" as a cell.</summary>
    public Vector2Int Position() =>
        Text.Split(',') is [var first, var second] && int.TryParse(first, out var x) && int.TryParse(second, out var y)
            ? new Vector2Int(x, y)
            : throw Error($"'{Text}' must be a cell, as in 2,3");

    public LevelFileException Error(string reason) => ErrorAt(level, offset, reason);

    internal static LevelFileException ErrorAt(LevelFile level, int offset, string reason)
    {
        var before = level.Text.AsSpan(0, offset);
        return new LevelFileException(level.Name, before.Count('\n') + 1, offset - before.LastIndexOf('\n'), reason);
    }

    internal void RejectUnreadParts()
    {
        if (partsRead < parts.Length)
            throw Error($"'{Text}' has more parts than '{Keyword}' takes");
    }

    private Colour ColourOf(char letter) =>
        ColourLetters.IndexOf(letter) is >= 0 and var index
            ? (Colour)index
            : throw Error($"'{letter}' in '{Text}' is none of the colours {ColourLetters}");

    private GridDirection DirectionOf(char arrow) =>
        DirectionArrows.IndexOf(arrow) is >= 0 and var index
            ? (GridDirection)index
            : throw Error($"'{arrow}' in '{Text}' must be one of ^ v < >");

    private Colour Single(Colour[] colours, int part) =>
        colours is [var colour] ? colour : throw Error($"'{Word(part)}' in '{Text}' must be one colour");
}
