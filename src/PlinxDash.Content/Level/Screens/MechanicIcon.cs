namespace PlinxDash.Content;

/// <summary>A mechanic's picture for the next-mechanic bar. Each mechanic declares a subclass beside its model.</summary>
public abstract class MechanicIcon(Mechanic mechanic)
{
    private const float Size = 300f;

    public static MechanicSpritePair[] SpritePairs =>
        field ??= [.. Subclasses.CreateAll<MechanicIcon>().Select(icon => icon.CreatePair())];

    /// <summary>Paints on the icons' grid of 100 x 100.</summary>
    protected abstract void Paint(Painter painter);

    private MechanicSpritePair CreatePair()
    {
        var picture = Painter.Icon(Paint);
        return new MechanicSpritePair
        {
            mechanic = mechanic,
            fillImageSprite = picture,
            fillImageBackgroundImageSprite = new Sprite(
                $"{mechanic}Silhouette",
                new Vector2(Size),
                () => Silhouette(picture.Texture)
            ),
        };
    }

    /// <summary>The same shape in white, to be tinted.</summary>
    private static Texture Silhouette(Texture picture)
    {
        var pixels = new byte[picture.ByteCount];
        picture.CopyPixelsTo(pixels);
        for (var pixel = 0; pixel < pixels.Length; pixel += 4)
            pixels.AsSpan(pixel, 3).Fill(pixels[pixel + 3]);
        return new Texture(picture.Width, picture.Height, pixels) { IsPremultiplied = true };
    }
}
