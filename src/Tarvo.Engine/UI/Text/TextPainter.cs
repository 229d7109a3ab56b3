/*
 * Turns an arranged TextLayout into rectangles and hands them to a surface from back to front.
 * Paint sends the letters through PaintGlyph up to three times with different colour, swell and
 * drop, then goes over them once more for sprites and strikes. It relies on the pens and font size
 * that Arrange sets, so that must have run first. The surface is a type parameter, which lets a
 * struct such as Text3D's be used without boxing.
 */
namespace Tarvo.Engine;

/// <summary>Takes the rectangles that a text is drawn with, in the plane of its box.</summary>
internal interface ITextSurface
{
    /// <param name="edge">The value of the distance field at which the shape ends.</param>
    void AddGlyph(Texture field, Rect box, Rect uv, Color color, float edge);

    void AddPicture(Texture texture, Rect box, Color color);
}

/// <summary>Draws arranged text in coats: the drop, the outline, then the letters themselves.</summary>
internal static class TextPainter
{
    private const float StrikeThickness = 0.09f;

    public static void Paint<TSurface>(TextLayout text, Color color, TSurface surface)
        where TSurface : ITextSurface
    {
        var style = text.Style;
        // Alphas multiply, so fading the text's colour fades its outline too: 0.5 on 0.5 gives
        // 0.25.
        var outline = style.OutlineColor.WithAlpha(style.OutlineColor.A * color.A);
        // A coat covers the whole text before the next begins; going letter by letter, one outline
        // would lie over its neighbour's face.
        if (style.Drop > 0)
            PaintCoat(text, outline, style.Outline, style.Drop, surface);
        if (style.Outline > 0)
            PaintCoat(text, outline, style.Outline, 0, surface);

        foreach (ref readonly var letter in text.Letters)
        {
            var face = letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            PaintGlyph(text, letter, face, 0, 0, surface);
        }
        // A pass of its own, so that no later letter's face covers a strike.
        foreach (ref readonly var letter in text.Letters)
            PaintPictures(text, letter, color, surface);
    }

    private static void PaintCoat<TSurface>(TextLayout text, Color color, float swell, float drop, TSurface surface)
        where TSurface : ITextSurface
    {
        foreach (ref readonly var letter in text.Letters)
            PaintGlyph(text, letter, color, swell, drop, surface);
    }

    private static void PaintGlyph<TSurface>(
        TextLayout text,
        in Letter letter,
        Color color,
        float swell,
        float drop,
        TSurface surface
    )
        where TSurface : ITextSurface
    {
        if (letter.Sprite is not null || letter.IsLineBreak)
            return;
        if (GlyphAtlas.Get(letter.CodePoint) is not ({ } field, var box, var uv))
            return;

        var em = text.FontSize * letter.Scale;
        var fatten = text.Style.Fatten + (letter.IsBold ? TextLayout.BoldFatten : 0);
        // Moves the glyph right by half of the extra advance that TextLayout gave it, leaving the
        // other half behind it: bold alone shifts by 0.018 * 1.5 / 2 = 0.0135 em. The coat's own
        // swell is left out, or the coats would not line up. Y points up, hence the minus for the
        // drop.
        var corner = letter.Pen + (box.Min + new Vector2(fatten * TextLayout.SwellSpacing / 2, -drop)) * em;
        var placed = new Rect(corner.X, corner.Y, box.Width * em, box.Height * em);
        // The rectangle is the same size for every coat; swelling only moves the edge level within
        // the distance field.
        surface.AddGlyph(field, placed, uv, color, GlyphAtlas.LevelAt(fatten + swell));
    }

    private static void PaintPictures<TSurface>(TextLayout text, in Letter letter, Color color, TSurface surface)
        where TSurface : ITextSurface
    {
        var em = text.FontSize * letter.Scale;
        // Advance already contains the letter's scale, so it is multiplied by the font size and
        // not by em.
        var room = letter.Advance * text.FontSize;
        var middle = letter.Pen + new Vector2(room, Typeface.CapHeight * em) / 2;
        Rect Centred(float width, float height) => new(middle.X - width / 2, middle.Y - height / 2, width, height);

        if (letter.Sprite is { } sprite)
        {
            var height = TextLayout.SpriteHeight * em;
            var box = Centred(height * sprite.Size.X / sprite.Size.Y, height);
            surface.AddPicture(sprite.Texture, box, Color.White.WithAlpha(color.A));
        }
        // The bar is as wide as the advance, so bars of neighbouring letters join, across spaces
        // as well.
        if (letter.IsStruck)
            surface.AddPicture(Texture.White, Centred(room, StrikeThickness * em), color);
    }
}
