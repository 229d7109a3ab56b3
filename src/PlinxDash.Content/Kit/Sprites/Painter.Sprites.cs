using System.Runtime.CompilerServices;
using SkiaSharp;

namespace PlinxDash.Content;

public sealed partial class Painter
{
    /// <summary>Icons are drawn on a square of this many units, whatever their size in pixels.</summary>
    public const float IconGrid = 100;

    public const int SmallIcon = 256;
    public const int LargeIcon = 512;

    // Keeps edges sharp in a window larger than the design size.
    private const float PixelsPerUnit = 1.5f;

    /// <summary>A square sprite drawn on the icon grid. It is painted when it is first shown.</summary>
    public static Sprite Icon(Action<Painter> paint, int pixels = SmallIcon, [CallerMemberName] string name = "") =>
        new(name, new Vector2(IconGrid), () => Texture(IconGrid, IconGrid, pixels / IconGrid, paint));

    /// <summary>A sprite drawn in canvas units; a <paramref name="border"/> makes it nine-slice.</summary>
    public static Sprite Sprite(
        float width,
        float height,
        Action<Painter> paint,
        Edges border = default,
        [CallerMemberName] string name = ""
    ) => new(name, new Vector2(width, height), () => Texture(width, height, PixelsPerUnit, paint)) { Border = border };

    /// <summary>Paints a texture at once.</summary>
    public static Texture Texture(float width, float height, float pixelsPerUnit, Action<Painter> paint)
    {
        var (across, down) = ((int)MathF.Round(width * pixelsPerUnit), (int)MathF.Round(height * pixelsPerUnit));
        using var bitmap = new SKBitmap(across, down, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(across / width, down / height);
        paint(new Painter(canvas));
        return new Texture(across, down, bitmap.Bytes) { IsPremultiplied = true };
    }
}
