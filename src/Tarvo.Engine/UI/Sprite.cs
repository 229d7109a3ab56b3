namespace Tarvo.Engine;

/// <summary>A picture for the UI, painted only when it is first drawn.</summary>
/// <param name="size">Its natural size in canvas units; the texture may have any resolution.</param>
public sealed class Sprite(string name, Vector2 size, Func<Texture> paint)
{
    public Sprite(Texture texture)
        : this(texture.Name, new Vector2(texture.Width, texture.Height), () => texture) { }

    public string Name => name;
    public Vector2 Size => size;
    public Texture Texture => SharesTexture ? paint() : field ??= paint();

    /// <summary>For sprites that take turns on one texture: it is asked for anew each time that this one is drawn.</summary>
    public bool SharesTexture { get; init; }

    /// <summary>The rim that keeps its shape when the sprite is stretched, in canvas units.</summary>
    public Edges Border { get; init; }

    public override string ToString() => name;
}
