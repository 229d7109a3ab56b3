namespace PlinxDash.Content;

public static partial class Ui
{
    /// <summary>A square picture that the pointer passes through.</summary>
    public static Image Icon(this RectTransform parent, Sprite sprite, float size)
    {
        var image = parent.Picture(sprite, size, size);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A stretched or nine-sliced picture that the pointer passes through.</summary>
    public static Image Picture(
        this RectTransform parent,
        Sprite sprite,
        float width = 0,
        float height = 0,
        float borderScale = 1
    ) =>
        parent
            .Box(sprite.Name, width, height)
            .Object.Add(
                new Image
                {
                    Sprite = sprite,
                    BorderScale = borderScale,
                    RaycastTarget = false,
                }
            );

    /// <summary>A flat rounded box.</summary>
    public static Image Plate(this RectTransform parent, Color colour, float width, float height, float radius = 40) =>
        parent.Picture(Surfaces.Rounded, width, height, radius / Surfaces.RoundedRadius).Tinted(colour);

    /// <summary>A hollow in a panel that sets something off.</summary>
    public static RectTransform Well(this RectTransform parent, float width, float height) =>
        parent.Picture(Surfaces.Well, width, height).Rect;

    /// <summary>A raised tile, cream unless told otherwise. It stops the pointer.</summary>
    public static RectTransform Card(this RectTransform parent, float width, float height, Tone? tone = null) =>
        parent.Picture(Surfaces.Card(tone ?? Tone.Cream), width, height).Blocking().Rect;

    /// <summary>Darkens everything behind it and stops the pointer.</summary>
    public static Image Dim(this RectTransform parent) =>
        parent.Group("Dim").Object.Add(new Image { Color = UiColours.Dim });

    /// <summary>Slowly turning sun rays, to put behind a prize.</summary>
    public static Image Rays(this RectTransform parent, float size, Color? colour = null) =>
        parent.Icon(Icons.SunRays, size).Tinted(colour ?? UiColours.Sunshine).Spinning();

    /// <summary>A prize or an emblem that floats in front of sun rays and sparkles. Returns its picture.</summary>
    public static Image Showpiece(this RectTransform parent, Sprite sprite, float size = 320)
    {
        var stage = parent.Box("Showpiece", size, size * 1.1f);
        stage.Rays(size * 1.9f, Tone.Coin.Light);
        var picture = stage.Icon(sprite, size).Bobbing();
        stage.Icon(Icons.Sparkle, size * 0.24f).At(size * 0.42f, size * 0.36f).Twinkling();
        stage.Icon(Icons.Sparkle, size * 0.17f).At(size * -0.44f, size * -0.2f).Twinkling(phase: 0.45f);
        return picture;
    }

    public static T Tinted<T>(this T graphic, Color colour)
        where T : Graphic
    {
        graphic.Color = colour;
        return graphic;
    }

    /// <summary>Makes a picture catch the pointer.</summary>
    public static Image Blocking(this Image image)
    {
        image.RaycastTarget = true;
        return image;
    }

    /// <summary>One of the round-ended <see cref="Surfaces"/>, with its ends scaled to its height.</summary>
    private static Image Strip(this RectTransform parent, Sprite sprite, float width, float height) =>
        parent.Picture(sprite, width, height, height / Surfaces.StripHeight);
}
