using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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

    private static Texture Texture(float width, float height, float pixelsPerUnit, Action<Painter> paint)
    {
        // Small pictures cost little, and are the ones that get stretched.
        if (Math.Max(width, height) * pixelsPerUnit >= LargeIcon)
            pixelsPerUnit *= Tarvo.Engine.Sprite.Detail;

        var (across, down) = ((int)MathF.Round(width * pixelsPerUnit), (int)MathF.Round(height * pixelsPerUnit));
        var texture = new Texture(across, down) { IsPremultiplied = true };
        Repaint(texture, new Vector2(width, height), paint);
        return texture.Pack();
    }

    /// <param name="size">The units that the texture spans.</param>
    private static void Repaint(Texture texture, Vector2 size, Action<Painter> paint)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = new PinnedGCHandle<byte[]>(texture.Pixels);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(texture.Pixels, 0));
        surface.Canvas.Clear();
        surface.Canvas.Scale(texture.Width / size.X, texture.Height / size.Y);
        paint(new Painter(surface.Canvas));
        texture.MarkChanged();
    }
}
