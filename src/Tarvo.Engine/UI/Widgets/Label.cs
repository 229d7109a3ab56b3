using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Tarvo.Engine;

/// <summary>Rich text that wraps and shrinks to fit its rectangle.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();
    private TextSpec _spec = new() { FontSize = 48, MinFontSize = 16 };

    /// <summary>May hold the tags b, s, br, color, size and sprite.</summary>
    [AllowNull]
    public string Text
    {
        get => _spec.Text;
        set => _spec.Text = value ?? "";
    }

    /// <summary>The largest size, in canvas units per em.</summary>
    public float FontSize
    {
        get => _spec.FontSize;
        set => _spec.FontSize = value;
    }

    public float MinFontSize
    {
        get => _spec.MinFontSize;
        set => _spec.MinFontSize = value;
    }

    public TextAlignment Alignment
    {
        get => _spec.Alignment;
        set => _spec.Alignment = value;
    }

    public TextStyle Style
    {
        get => _spec.Style;
        set => _spec.Style = value;
    }

    public bool Wrap
    {
        get => _spec.Wrap;
        set => _spec.Wrap = value;
    }

    public bool ShrinkToFit
    {
        get => _spec.ShrinkToFit;
        set => _spec.ShrinkToFit = value;
    }

    /// <summary>Switch this off for what a player typed.</summary>
    public bool RichText
    {
        get => _spec.RichText;
        set => _spec.RichText = value;
    }

    /// <summary>A multiple of the usual distance between lines.</summary>
    public float LineSpacing
    {
        get => _spec.LineSpacing;
        set => _spec.LineSpacing = value;
    }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float LetterSpacing
    {
        get => _spec.LetterSpacing;
        set => _spec.LetterSpacing = value;
    }

    /// <summary>What sprite tags mean, by index or name; other names are resources under "TextSprites/".</summary>
    public IReadOnlyList<Sprite> Sprites
    {
        get => _spec.Sprites;
        set => _spec.Sprites = value;
    }

    /// <summary>The text as a player reads it, without tags and sprites.</summary>
    public string PlainText
    {
        get
        {
            var plain = new StringBuilder();
            foreach (var letter in _layout.Read(_spec).Letters)
                if (letter.Sprite is null)
                    plain.Append(char.ConvertFromUtf32(letter.CodePoint));
            return plain.ToString();
        }
    }

    /// <summary>The room that the text needs at full size without wrapping.</summary>
    public Vector2 PreferredSize => Measure(float.PositiveInfinity);

    /// <summary>The size at which the text is drawn, after shrinking.</summary>
    public float FittedFontSize => Arranged.FontSize;

    public int LineCount => Arranged.LineCount;

    /// <summary>The text as a player reads it, line by line as it is drawn.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            var lines = new List<string>();
            var (line, baseline) = (new StringBuilder(), float.NaN);
            foreach (var letter in Arranged.Letters)
            {
                if (letter.Pen.Y != baseline && line.Length > 0)
                    lines.Add(line.ToString().Trim());
                if (letter.Pen.Y != baseline)
                    (line, baseline) = (new StringBuilder(), letter.Pen.Y);
                if (letter.Sprite is null && !letter.IsLineBreak)
                    line.Append(char.ConvertFromUtf32(letter.CodePoint));
            }
            if (line.Length > 0)
                lines.Add(line.ToString().Trim());
            return lines;
        }
    }

    /// <summary>Whether the text reaches out of its rectangle even at its smallest.</summary>
    public bool Overflows => Arranged.Overflows;

    private TextLayout Arranged => _layout.Read(_spec).Arrange(this.Rect.Rect);

    /// <summary>The room that the text needs at full size when wrapped to this width.</summary>
    public Vector2 Measure(float width) => _layout.Read(_spec).Measure(width);

    internal override void Draw(UIDrawList list) => TextPainter.Paint(Arranged, Color, list);
}
