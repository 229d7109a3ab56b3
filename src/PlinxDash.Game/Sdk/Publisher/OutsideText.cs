using System.Globalization;
using System.Text;

namespace PlinxDash.Game;

/// <summary>Text from outside the game as it may go into the log: on one line, and not too long to read.</summary>
public static class OutsideText
{
    public const int LongestLogged = 2000;

    /// <summary>Control characters are escaped, so that no line break in the text can forge a log entry.</summary>
    public static string ForLog(string text)
    {
        var shown = text.Length > LongestLogged ? text[..LongestLogged] : text;
        var line = new StringBuilder(shown.Length + 32);
        foreach (var character in shown)
            line.Append(Escaped(character));
        if (text.Length > LongestLogged)
            line.Append(CultureInfo.InvariantCulture, $"… (cut from {text.Length} characters)");
        return line.ToString();
    }

    private static string Escaped(char character) =>
        character switch
        {
            '\n' => "\\n",
            '\r' => "\\r",
            '\t' => "\\t",
            '\\' => "\\\\",
            _ when char.IsControl(character) || character is '\u2028' or '\u2029' => $"\\u{(int)character:x4}",
            _ => character.ToString(),
        };
}
