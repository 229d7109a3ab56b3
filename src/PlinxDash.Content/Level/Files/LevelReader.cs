/*
 * Turns a level's text into a filled LevelFile, or throws an error that points at the place in the
 * text. Read first goes through the lines, applying settings and gathering picture rows, then
 * gives the tokens their cells and hands them to the notations, which add their pieces through a
 * LevelPlan. The default slides and the closing checks come last, since they need the dudes and
 * the board's size. A reader serves for one Read: a second would append the same rows again.
 */
using System.Text.RegularExpressions;

namespace PlinxDash.Content;

/// <summary>Reads one level file: its settings line by line, then its pictures through the notations.</summary>
internal sealed partial class LevelReader(string name, string text)
{
    private const int DefaultSlideCount = 3;

    /// <summary>
    /// These instances serve all readers, including those that LevelLibrary runs in parallel, so a
    /// notation must not keep anything about a level in its fields.
    /// </summary>
    private static readonly Notation[] Notations = [.. Subclasses.CreateAll<Notation>()];

    /// <summary>
    /// ToDictionary throws on a repeated key, so two notations can't claim the same keyword.
    /// </summary>
    private static readonly Dictionary<string, Notation> NotationOf = Notations
        .SelectMany(notation => notation.Keywords, (notation, keyword) => (keyword, notation))
        .ToDictionary();

    private readonly LevelFile level = new(name, text);

    /// <summary>Each picture's rows as written, far to near.</summary>
    private readonly Dictionary<string, List<Token[]>> pictures = [];

    private TutorialReader Tutorial => field ??= new(level);

    /// <summary>
    /// Content stops at the first //, which cuts off comments. A carriage return may stay at its
    /// end, but Word skips it as white space.
    /// </summary>
    [GeneratedRegex(@"^(?<content>.*?)(//.*)?$", RegexOptions.Multiline)]
    private static partial Regex Line { get; }

    [GeneratedRegex(@"\S+")]
    private static partial Regex Word { get; }

    public LevelFile Read(bool mustBeWinnable)
    {
        ReadLines();
        // A missing board gives null, which fails the pattern just as a board of one row does.
        if (pictures.GetValueOrDefault(Notation.BoardPicture) is not [var farRow, _, ..] rows)
            throw Token.ErrorAt(level, 0, "the board needs at least one play row and the exit row");
        var plan = ReadPictures(new Vector2Int(farRow.Length, rows.Count));

        // Only now are the dudes known. Their colours come first, in enum order, and Colours.All
        // fills up to three without repeats, so a board with a single colour still gets three
        // slides.
        if (level.Slides.Count == 0)
            level.Slides.AddRange(
                level.Dudes.Select(dude => dude.Colour).Order().Union(Colours.All).Take(DefaultSlideCount)
            );
        // The exit row is no play row: nine written rows make a layout of eight.
        level.Layout = new StageLayout(farRow.Length, rows.Count - 1, level.Slides.Count);
        Tutorial.Check(plan, piece => NotationOf.GetValueOrDefault(piece.Keyword) is { IsDude: true });
        if (mustBeWinnable)
            RejectUnmatchableColours();
        return level;
    }

    /// <summary>
    /// An unknown keyword counts as no fixture, so LevelPlan can ask about any token before
    /// NotationFor has judged it.
    /// </summary>
    public static bool IsFixture(Token token) => NotationOf.GetValueOrDefault(token.Keyword) is { IsFixture: true };

    private void ReadLines()
    {
        // Rows that stand before any heading belong to the board.
        var picture = Notation.BoardPicture;
        foreach (var line in Line.Matches(text).Select(match => match.Groups["content"]))
        {
            // The group's index counts from the start of the whole text, so the sum is the word's
            // place in the file, as errors need it.
            Token[] words =
            [
                .. Word.Matches(line.Value).Select(word => new Token(level, word.Value, line.Index + word.Index)),
            ];
            if (words is not [var first, .. var values])
                continue;

            // A colon with values after it makes a setting, a colon alone a picture's heading. A
            // setting between two rows doesn't end the picture.
            if (!first.Text.EndsWith(':'))
                (pictures.GetValueOrDefault(picture) ?? (pictures[picture] = [])).Add(words);
            else if (values.Length > 0)
                ReadSetting(first, values);
            else if (Array.Exists(Notations, notation => notation.Picture == first.Keyword))
                picture = first.Keyword;
            else
                throw first.Error($"'{first.Keyword}' is no picture, and as a setting it lacks its value");
        }
    }

    private void ReadSetting(Token key, Token[] values)
    {
        // ReadLines passes at least one value, so when there isn't exactly one, a second exists to
        // point at.
        Token One() => values is [var only] ? only : throw values[1].Error($"'{key.Keyword}' takes one value");

        switch (key.Keyword)
        {
            case "difficulty":
                level.Difficulty = One().Name<LevelDifficulty>();
                if (level.Difficulty == LevelDifficulty.None)
                    throw One().Error("a level must have a difficulty");
                break;
            case "tutorial":
                Tutorial.ReadType(One());
                break;
            case "slides":
                level.Slides.AddRange(values.Select(value => value.Colour(0)));
                break;
            case "blocker":
                level.HasSlideBlocker = One().Name<Answer>() == Answer.yes;
                break;
            case "targets":
                Tutorial.ReadTargets(values);
                break;
            case "text":
                Tutorial.ReadText(values);
                break;
            case "forced":
                level.TutorialForcesInput = One().Name<Answer>() == Answer.yes;
                break;
            case "wins":
                level.WinRate = One().Number(0, 0, 100);
                break;
            case "solution":
                // Repeated lines add to the solution, as they do for slides, so a long one can be
                // split.
                level.Solution = [.. level.Solution, .. values.Select(value => value.Position())];
                break;
            default:
                throw key.Error($"unknown setting '{key.Keyword}'");
        }
    }

    private LevelPlan ReadPictures(Vector2Int size)
    {
        var cells = pictures.ToDictionary(picture => picture.Key, picture => AssignCells(picture.Value, size));
        var plan = new LevelPlan(level, cells[Notation.BoardPicture]);
        // Empty and covered cells are dropped before the lookup by notation. The lookup is built
        // at once, so an unknown or misplaced symbol is refused before any notation reads.
        var pieces = cells
            .SelectMany(picture => picture.Value, (picture, token) => (Picture: picture.Key, Token: token))
            .Where(found => found.Token.Text is not (LevelPlan.Empty or LevelPlan.Covered))
            .ToLookup(found => NotationFor(found.Token, found.Picture), found => found.Token);

        foreach (var tokens in pieces)
        {
            tokens.Key.Read([.. tokens], plan);
            foreach (var token in tokens)
                token.RejectUnreadParts();
        }
        // Has to wait for all notations, since any of them may still claim a covered cell.
        plan.RejectUnclaimedCells();
        return plan;
    }

    /// <summary>Gives each token its cell, the last row being the exit row, and lists them from the bottom left.</summary>
    private static List<Token> AssignCells(List<Token[]> rows, Vector2Int size)
    {
        // A picture enters the dictionary together with its first row, and no row is empty, so
        // there is a token to blame.
        if (rows.Count != size.Y)
            throw rows[0][0].Error($"this picture has {rows.Count} rows, the board has {size.Y}");
        if (rows.Find(row => row.Length != size.X) is { } ragged)
            throw ragged[0].Error($"this row has {ragged.Length} cells, the board's first has {size.X}");

        var tokens = new List<Token>();
        // Rows are written far to near, so reversing them gives the last one y = 0 and thereby the
        // exit row.
        foreach (var (y, row) in Enumerable.Reverse(rows).Index())
        foreach (var (x, token) in row.Index())
        {
            token.Cell = new Vector2Int(x, BoardExtensions.ExitRow + y);
            tokens.Add(token);
        }
        return tokens;
    }

    private static Notation NotationFor(Token token, string picture)
    {
        var notation =
            NotationOf.GetValueOrDefault(token.Keyword) ?? throw token.Error($"unknown symbol '{token.Text}'");
        if (notation.IsFixture && token.Cell.Y == BoardExtensions.ExitRow)
            throw token.Error($"'{token.Text}' can't stand in the exit row");
        return notation.Picture == picture
            ? notation
            : throw token.Error($"'{token.Keyword}' belongs in the picture '{notation.Picture}'");
    }

    private void RejectUnmatchableColours()
    {
        if (level.Dudes.Count == 0)
            throw Token.ErrorAt(level, 0, "the level has no dudes");
        // With three slides, six dudes of a colour pass and seven don't. The error points at the
        // first of them in the text.
        foreach (var dudes in level.Dudes.GroupBy(dude => dude.Colour))
            if (dudes.Count() % level.Slides.Count != 0)
                throw Token.ErrorAt(
                    level,
                    dudes.Min(dude => dude.Offset),
                    $"there are {dudes.Count()} {dudes.Key} dudes, which is no multiple of the {level.Slides.Count} slides"
                );
    }

    private enum Answer
    {
        no,
        yes,
    }
}
