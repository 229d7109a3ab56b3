/*
 * Reads and edits a level file as plain text, so that what isn't touched keeps its form. Settings
 * are lines of the form key: value; the editing methods return a changed copy, and Save alone
 * writes to disk.
 */
using System.Text.RegularExpressions;

namespace PlinxDash.LevelTool;

/// <summary>A level file's text, changed in place so that its author's layout and comments stay.</summary>
internal sealed record LevelText(string Name, string Text)
{
    private const int ValuesPerLine = 24;

    public static LevelText Load(string path) =>
        new(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path).ReplaceLineEndings("\n"));

    public void Save(string path) => File.WriteAllText(path, Text);

    public LevelFile Parse(bool mustBeWinnable = true) => LevelFile.Parse(Name, Text, mustBeWinnable);

    public string? Setting(string key) =>
        LinesOf(key).Match(Text) is { Success: true } line ? line.Groups[1].Value.Trim() : null;

    public LevelText Without(string key) => this with { Text = LinesOf(key).Replace(Text, "") };

    /// <summary>Replaces a setting, and puts it at the end of the file, out of the picture's way.</summary>
    public LevelText With(string key, IEnumerable<string> values)
    {
        var kept = Without(key).Text.TrimEnd();
        // A last line that is itself a setting gets the new one right below it; after a picture a
        // blank line comes between.
        var followsSetting = Regex.IsMatch(kept[(kept.LastIndexOf('\n') + 1)..], @"^\w+: ");
        // Long lists repeat the key: 50 values make lines of 24, 24 and 2, and no values make no
        // line, which just removes the setting.
        var lines = values.Chunk(ValuesPerLine).Select(line => $"{key}: {string.Join(' ', line)}\n");
        return this with { Text = kept + (followsSetting ? "\n" : "\n\n") + string.Concat(lines) };
    }

    public LevelText WithLetters(IEnumerable<(int Offset, Colour Colour)> letters)
    {
        var characters = Text.ToCharArray();
        foreach (var (offset, colour) in letters)
            characters[offset] = Token.ColourLetters[(int)colour];
        return this with { Text = new string(characters) };
    }

    private static Regex LinesOf(string key) => new($@"^{key}: (.*)\n?", RegexOptions.Multiline);
}
