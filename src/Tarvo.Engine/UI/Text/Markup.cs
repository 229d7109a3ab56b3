/*
 * Turns a string into letters appended to the caller's list. Read walks the text and hands
 * whatever stands between a '<' and the next '>' to ReadTag, which changes the current style or
 * adds a letter itself; Add stamps new letters with that style. The two stacks and two flags hold
 * the style for as long as the instance lives, so TextLayout makes a new one for each text it
 * reads. Advance and Pen are left at zero here and filled in by TextLayout.
 */
using System.Text;

namespace Tarvo.Engine;

/// <summary>Reads rich text into letters. Anything between angle brackets that is no tag of ours stays as text.</summary>
internal sealed class Markup(List<Letter> letters, float fontSize, IReadOnlyList<Sprite> sprites)
{
    private const string SpriteFolder = "TextSprites/";

    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["grey"] = "#808080",
        ["red"] = "#F03E3E",
        ["green"] = "#2FBF4F",
        ["blue"] = "#2B6BF3",
        ["yellow"] = "#FFD21F",
        ["orange"] = "#FF8A1E",
        ["purple"] = "#8E44E0",
    };

    /// <summary>
    /// The top entry is in force. An empty stack gives a null colour, which lets the painter use
    /// the text's own, or a scale of 1.
    /// </summary>
    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _scales = [];
    private bool _isBold;
    private bool _isStruck;

    public void Read(ReadOnlySpan<char> text, bool readTags)
    {
        while (!text.IsEmpty)
        {
            // A refused tag falls through, so its '<' is added as a plain letter and reading goes
            // on just behind it. In "a < b <b>" the first try is " b <b", which is no tag, yet the
            // real <b> is still found later.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ReadTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair is taken as one rune of length 2, and a broken one yields the
            // replacement character, so the loop still moves on. Dropping '\r' makes "\r\n" a
            // single break.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            if (rune.Value != '\r')
                Add(rune.Value == '\t' ? ' ' : rune.Value);
            text = text[length..];
        }
    }

    private bool ReadTag(ReadOnlySpan<char> tag)
    {
        var split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim('"');
        switch (split < 0 ? tag : tag[..split])
        {
            case "b" or "/b":
                _isBold = tag[0] != '/';
                return true;
            case "s" or "/s":
                _isStruck = tag[0] != '/';
                return true;
            case "br":
                Add('\n');
                return true;
            case "color" when ParseColor(value.ToString()) is { } color:
                _colors.Push(color);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "size" when float.TryParse(value.TrimEnd('%'), out var size) && size > 0:
                // Stored as a multiple of the font size: "50%" gives 0.5, and so does "24" in a
                // text of size 48. A nested size replaces the outer one and does not multiply with
                // it.
                _scales.Push(size / (value.EndsWith('%') ? 100 : fontSize));
                return true;
            case "/size":
                _scales.TryPop(out _);
                return true;
            case "sprite" or "sprite name" or "sprite index" when FindSprite(value.ToString()) is { } sprite:
                // Code point 0 is neither space nor line break, so line breaking treats the sprite
                // as part of a word.
                Add(0, sprite);
                return true;
            default:
                return false;
        }
    }

    private void Add(int codePoint, Sprite? sprite = null) =>
        letters.Add(
            new Letter
            {
                CodePoint = codePoint,
                Sprite = sprite,
                Color = _colors.TryPeek(out var color) ? color : null,
                Scale = _scales.TryPeek(out var scale) ? scale : 1,
                IsBold = _isBold,
                IsStruck = _isStruck,
            }
        );

    /// <summary>
    /// A key that parses as a number is an index and is not tried as a name. Out of range it gives
    /// null, and the tag then stays visible as text.
    /// </summary>
    private Sprite? FindSprite(string key) =>
        int.TryParse(key, out var index)
            ? sprites.ElementAtOrDefault(index)
            : sprites.FirstOrDefault(sprite => sprite.Name == key) ?? Resources.Load<Sprite>(SpriteFolder + key);

    internal static Color? ParseColor(string text)
    {
        var hex = NamedColors.GetValueOrDefault(text, text);
        return hex.StartsWith('#') && Color.TryHex(hex, out var color) ? color : null;
    }
}
