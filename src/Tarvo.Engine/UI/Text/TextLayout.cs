using System.Runtime.InteropServices;
using System.Text;

namespace Tarvo.Engine;

/// <summary>Everything that decides where the letters of a text go.</summary>
internal record struct TextSpec()
{
    public string Text = "";
    public IReadOnlyList<Sprite> Sprites = [];
    public TextStyle Style;
    public TextAlignment Alignment = TextAlignment.Center;
    public float FontSize;
    public float MinFontSize;
    public float LineSpacing = 1;
    public float LetterSpacing;
    public bool RichText = true;
    public bool Wrap = true;
    public bool ShrinkToFit = true;
}

/// <summary>Breaks a text into lines and places its letters in a box, again only when text or box have changed.</summary>
internal sealed class TextLayout
{
    /// <summary>How much bold letters swell, in ems.</summary>
    public const float BoldFatten = 0.018f;

    /// <summary>The height of an inline sprite, in ems.</summary>
    public const float SpriteHeight = 1.1f;

    /// <summary>The extra room that a letter takes for each em that it swells.</summary>
    public const float SwellSpacing = 1.5f;

    private const float SpriteGap = 0.08f;
    private const float Slack = 0.001f;
    private const int ShrinkSteps = 8;
    private const int BalanceSteps = 10;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private TextSpec _spec;
    private Rect? _arrangedIn;
    private (float Width, Vector2 Size)? _measured;
    private bool _splitsWords;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public TextStyle Style => _spec.Style;

    /// <summary>The size at which the text was last arranged.</summary>
    public float FontSize { get; private set; }

    public bool Overflows { get; private set; }
    public int LineCount { get; private set; }

    /// <summary>The room that the outline takes at both ends of a line, in ems.</summary>
    private float Margin => _spec.Style.Outline;

    public TextLayout Read(in TextSpec wanted)
    {
        if (wanted == _spec)
            return this;

        (_spec, _arrangedIn, _measured) = (wanted, null, null);
        _letters.Clear();
        new Markup(_letters, _spec.FontSize, _spec.Sprites).Read(_spec.Text, _spec.RichText);
        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters))
            letter.Advance = AdvanceOf(letter) * letter.Scale;
        return this;
    }

    /// <summary>The room that the text needs at its full size when its lines may be this long.</summary>
    public Vector2 Measure(float width)
    {
        if (_measured?.Width != width)
            _measured = (width, BreakBalancedLines(_spec.FontSize, width));
        return _measured.Value.Size;
    }

    public TextLayout Arrange(Rect box)
    {
        if (_arrangedIn == box)
            return this;

        _arrangedIn = box;
        FontSize = _spec.ShrinkToFit ? LargestSizeIn(box.Size) : _spec.FontSize;
        var size = BreakBalancedLines(FontSize, box.Width);
        Overflows = !Fits(size, box.Size);
        LineCount = _lines.Count;
        PlaceLetters(box, size.Y);
        return this;
    }

    private float AdvanceOf(in Letter letter)
    {
        if (letter.Sprite is { } sprite)
            return SpriteHeight * sprite.Size.X / sprite.Size.Y + SpriteGap;
        if (letter.IsLineBreak)
            return 0;
        // Swollen letters move apart, or they would run into one another.
        var swell = _spec.Style.Fatten + (letter.IsBold ? BoldFatten : 0);
        return Typeface.AdvanceOf(letter.CodePoint) + SwellSpacing * swell + _spec.LetterSpacing;
    }

    private float LargestSizeIn(Vector2 room)
    {
        bool FitsAt(float fontSize) => Fits(BreakLines(fontSize, room.X), room) && !_splitsWords;

        var (small, large) = (MathF.Min(_spec.MinFontSize, _spec.FontSize), _spec.FontSize);
        if (FitsAt(large))
            return large;
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var middle = (small + large) / 2;
            (small, large) = FitsAt(middle) ? (middle, large) : (small, middle);
        }
        return small;
    }

    private static bool Fits(Vector2 size, Vector2 room) =>
        size.X <= room.X * (1 + Slack) && size.Y <= room.Y * (1 + Slack);

    /// <summary>Fills <see cref="_lines"/> and returns the size of the block.</summary>
    private Vector2 BreakLines(float fontSize, float width)
    {
        _lines.Clear();
        _splitsWords = false;
        var limit = _spec.Wrap ? width * (1 + Slack) / fontSize - 2 * Margin : float.PositiveInfinity;
        var block = Vector2.Zero;
        for (var start = 0; start < _letters.Count; )
        {
            var next = StartOfNextLine(start, limit);
            var line = MeasureLine(start, next);
            block = new Vector2(MathF.Max(block.X, line.Width + 2 * Margin), block.Y + line.Height);
            _lines.Add(line);
            start = next;
        }
        return block * fontSize;
    }

    /// <summary>
    /// Breaks the lines as short as they can be without making more of them or splitting a word, so that they come out
    /// of even length and no word is left alone on the last line when the one above could spare it another.
    /// </summary>
    private Vector2 BreakBalancedLines(float fontSize, float width)
    {
        var size = BreakLines(fontSize, width);
        var count = _lines.Count;
        if (!_spec.Wrap || count < 2 || _splitsWords)
            return size;

        var (narrow, wide) = (size.X / count, size.X);
        for (var step = 0; step < BalanceSteps; step++)
        {
            var middle = (narrow + wide) / 2;
            BreakLines(fontSize, middle);
            (narrow, wide) = _lines.Count == count && !_splitsWords ? (narrow, middle) : (middle, wide);
        }
        return BreakLines(fontSize, wide);
    }

    /// <summary>
    /// Where the line that begins at <paramref name="start"/> ends: before the first word that would reach past the
    /// limit, and before the word ahead of it as well when that one is a single letter or digit ("a", "A", "1"), which
    /// reads as the start of what follows and so goes down with it.
    /// </summary>
    private int StartOfNextLine(int start, float limit)
    {
        var (width, wordStart, lastWordStart) = (0f, start, start);
        for (var i = start; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            width += letter.Advance;
            if (letter.IsLineBreak)
                return i + 1;
            if (letter.IsSpace)
            {
                if (i > start && !_letters[i - 1].IsSpace)
                    lastWordStart = wordStart;
                wordStart = i + 1;
            }
            else if (width > limit && i > start)
            {
                _splitsWords |= wordStart == start;
                if (wordStart == start)
                    return i;
                return lastWordStart > start && IsOneLetterWord(lastWordStart, wordStart) ? lastWordStart : wordStart;
            }
        }
        return _letters.Count;
    }

    /// <summary>Whether the letters between the two places, spaces aside, are one letter or digit alone.</summary>
    private bool IsOneLetterWord(int start, int end)
    {
        var (count, letter) = (0, default(Letter));
        foreach (var each in Letters[start..end])
        {
            if (!each.IsSpace)
                (count, letter) = (count + 1, each);
        }
        return count == 1
            && letter.Sprite is null
            && Rune.TryCreate(letter.CodePoint, out var rune)
            && Rune.IsLetterOrDigit(rune);
    }

    private Line MeasureLine(int start, int end)
    {
        var (pen, width, scale) = (0f, 0f, 0f);
        foreach (var letter in Letters[start..end])
        {
            pen += letter.Advance;
            scale = MathF.Max(scale, letter.Scale);
            if (!letter.IsSpace && !letter.IsLineBreak)
                width = pen;
        }
        return new Line(start, end, width, Typeface.LineHeight * _spec.LineSpacing * scale, scale);
    }

    private void PlaceLetters(Rect box, float blockHeight)
    {
        var across = (int)_spec.Alignment % 3 / 2f;
        var down = (int)_spec.Alignment / 3 / 2f;
        var top = box.Max.Y - (box.Height - blockHeight) * down;
        foreach (var line in _lines)
        {
            var spare = box.Width - (line.Width + 2 * Margin) * FontSize;
            var baseline = top - (line.Height + Typeface.CapHeight * line.Scale) / 2 * FontSize;
            var pen = new Vector2(box.X + spare * across + Margin * FontSize, baseline);
            foreach (ref var letter in CollectionsMarshal.AsSpan(_letters)[line.Start..line.End])
            {
                letter.Pen = pen;
                pen.X += letter.Advance * FontSize;
            }
            top -= line.Height * FontSize;
        }
    }

    /// <summary>A run of letters, measured in ems.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Height, float Scale);
}
