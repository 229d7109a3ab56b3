using SkiaSharp;

namespace Tarvo.Engine;

/// <summary>The game's one typeface: its measures in ems, and the outlines of its letters.</summary>
public static class Typeface
{
    /// <summary>The height of capitals and digits, which is what the eye centres.</summary>
    public const float CapHeight = 0.727f;

    public const float LineHeight = 1.2f;

    /// <summary>The em size at which <see cref="OutlineOf"/> gives its paths.</summary>
    internal const float OutlineEm = 64;

    /// <summary>The font file within the engine's assembly, beside this file in the sources.</summary>
    private const string FontFile = "Font/Inter-Bold.ttf";

    private static readonly Dictionary<int, float> Advances = [];
    private static readonly SKFont Font = LoadFont();

    /// <summary>Opens the font file, for those who paint letters into pictures of their own.</summary>
    public static Stream Open() =>
        typeof(Typeface).Assembly.GetManifestResourceStream(FontFile) ?? throw new FileNotFoundException(FontFile);

    /// <summary>How far the pen moves for a character.</summary>
    internal static float AdvanceOf(int codePoint)
    {
        if (!Advances.TryGetValue(codePoint, out var advance))
            Advances[codePoint] = advance = Font.MeasureText(char.ConvertFromUtf32(codePoint)) / OutlineEm;
        return advance;
    }

    /// <summary>A character's outline with the pen at the origin and y down.</summary>
    internal static SKPath OutlineOf(int codePoint) => Font.GetGlyphPath(Font.GetGlyph(codePoint)) ?? new SKPath();

    private static SKFont LoadFont()
    {
        using var file = Open();
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data), OutlineEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
