namespace Tarvo.Engine;

/// <summary>A picture for the UI, painted only when it is about to be drawn.</summary>
/// <param name="size">Its natural size in canvas units; the texture may have any resolution.</param>
/// <param name="paint">May run on any thread, unless the sprite <see cref="SharesTexture"/>.</param>
public sealed class Sprite(string name, Vector2 size, Func<Texture> paint)
{
    private const int TallestSmallScreen = 1100;

    private Lazy<Texture>? _texture;
    private float _paintedDetail;

    public Sprite(Texture texture)
        : this(texture.Name, new Vector2(texture.Width, texture.Height), () => texture) { }

    /// <summary>
    /// The share of their full resolution that large pictures need on this screen. Sprites are painted anew when it
    /// rises.
    /// </summary>
    public static float Detail => Screen.Height > TallestSmallScreen ? 1 : 0.5f;

    public string Name => name;
    public Vector2 Size => size;
    public Texture Texture => SharesTexture ? paint() : SharpEnough().Value;

    /// <summary>For sprites that take turns on one texture: it is asked for anew each time that this one is drawn.</summary>
    public bool SharesTexture { get; init; }

    /// <summary>The rim that keeps its shape when the sprite is stretched, in canvas units.</summary>
    public Edges Border { get; init; }

    public override string ToString() => name;

    internal void PaintAhead()
    {
        if (!SharesTexture)
            SharpEnough();
    }

    private Lazy<Texture> SharpEnough()
    {
        if (_texture is null || _paintedDetail < Detail)
            (_texture, _paintedDetail) = (HeadStart.On(paint), Detail);
        return _texture;
    }
}
