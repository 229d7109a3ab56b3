namespace Tarvo.Framework;

/// <summary>The entity's image.</summary>
public struct ImageComp : IComponent
{
    public Image image;
}

/// <summary>A sprite, and optionally a tint, for each UI state.</summary>
public struct ImageSpriteSwapperComp : IComponent
{
    public Sprite[] sprites;
    public Color[]? colors;
}

/// <summary>Gives an image the sprite and tint of its element's new state.</summary>
public sealed class ImageSystem : SystemBase
{
    public void HandleUIStateChanges() =>
        Q()
            .Include<UIStateChangedComp>()
            .For(
                static (ref UIStateComp ui, ref ImageSpriteSwapperComp swapper, ref ImageComp target) =>
                {
                    target.image.Sprite = swapper.sprites[ui.state];
                    if (swapper.colors is { Length: > 0 })
                        target.image.Color = swapper.colors[ui.state];
                }
            );
}
