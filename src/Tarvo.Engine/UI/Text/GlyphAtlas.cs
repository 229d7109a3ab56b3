using SkiaSharp;

namespace Tarvo.Engine;

/// <summary>A letter's picture: where it lies round the pen, in ems, and in its texture.</summary>
internal readonly record struct Glyph(Texture? Texture, Rect Box, Rect Uv);

/// <summary>
/// Keeps letters as distance fields, so that one picture of each stays sharp at every size and can be swollen into
/// its own outline. The red channel is one half on a letter's edge and rises inwards.
/// </summary>
internal static class GlyphAtlas
{
    private const int PageSize = 1024;

    /// <summary>How far the field reaches to each side of an edge; the host's text shader assumes the same.</summary>
    private const int ReachPixels = 13;

    private static Texture? _page;
    private static int _shelfX;
    private static int _shelfY;
    private static int _shelfHeight;

    private static Lazy<Dictionary<int, Glyph>> Glyphs => field ??= HeadStart.On(PaintCommonLetters);

    /// <summary>The field's value this many ems outside a letter.</summary>
    public static float LevelAt(float ems) => MathF.Max(0.5f - ems * Typeface.OutlineEm / (2 * ReachPixels), 0.04f);

    public static Glyph Get(int codePoint)
    {
        var glyphs = Glyphs.Value;
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        // Painting unpacked the page; packed again, it keeps its 4 MB off the heap.
        glyphs[codePoint] = glyph = Paint(codePoint);
        glyph.Texture?.Pack();
        return glyph;
    }

    [StartupHook(StartupPhase.Reset)]
    private static void PaintAhead() => _ = Glyphs;

    /// <summary>
    /// Each addition makes the host upload the page again, and unpacks it, so the common letters go in together: the
    /// printable ASCII ones and the ellipsis of "Loading…".
    /// </summary>
    private static Dictionary<int, Glyph> PaintCommonLetters()
    {
        var common = Enumerable.Range(' ', '~' - ' ' + 1).Append('…');
        var glyphs = common.ToDictionary(codePoint => codePoint, Paint);
        _page?.Pack();
        return glyphs;
    }

    private static Glyph Paint(int codePoint)
    {
        using var outline = Typeface.OutlineOf(codePoint);
        if (outline.IsEmpty)
            return default;

        var area = SKRectI.Inflate(SKRectI.Ceiling(outline.Bounds, outwards: true), ReachPixels, ReachPixels);
        var (texture, left, top) = Reserve(area.Size);
        var field = DistanceField.Measure(outline, area, ReachPixels);
        for (var i = 0; i < field.Length; i++)
        {
            var at = ((top + i / area.Width) * PageSize + left + i % area.Width) * 4;
            texture.Pixels[at] = (byte)MathF.Round((0.5f + field[i] / (2 * ReachPixels)) * byte.MaxValue);
            texture.Pixels[at + 3] = byte.MaxValue;
        }
        texture.MarkChanged();

        const float Em = Typeface.OutlineEm;
        const float Page = PageSize;
        return new Glyph(
            texture,
            new Rect(area.Left / Em, -area.Bottom / Em, area.Width / Em, area.Height / Em),
            new Rect(left / Page, (top + area.Height) / Page, area.Width / Page, -area.Height / Page)
        );
    }

    private static (Texture Page, int Left, int Top) Reserve(SKSizeI size)
    {
        if (_shelfX + size.Width > PageSize)
            (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight, 0);
        if (_page is null || _shelfY + size.Height > PageSize)
        {
            _page = new Texture(PageSize, PageSize)
            {
                Name = "Glyphs",
                IsPremultiplied = true,
                IsDistanceField = true,
            };
            (_shelfX, _shelfY, _shelfHeight) = (0, 0, 0);
        }

        var left = _shelfX;
        _shelfX += size.Width;
        _shelfHeight = Math.Max(_shelfHeight, size.Height);
        return (_page, left, _shelfY);
    }
}
