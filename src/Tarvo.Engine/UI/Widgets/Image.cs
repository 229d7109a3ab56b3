namespace Tarvo.Engine;

/// <summary>How an <see cref="Image"/> shows a part of itself.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A tinted sprite or plain colour: stretched, nine-sliced, tiled or partly filled.</summary>
public sealed class Image : Graphic
{
    public Image() => RaycastTarget = true;

    public Sprite? Sprite
    {
        get;
        set => (field = value)?.PaintAhead();
    }

    /// <summary>How large the sprite's border is drawn, as a multiple of its natural size.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Fits a sprite without a border into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>When not zero, the sprite repeats at this size.</summary>
    public Vector2 TileSize { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public bool FillReversed { get; set; }

    /// <summary>1 keeps the colours and 0 turns them grey.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>Whether the <see cref="CutOut"/>s of its root canvas make holes in it.</summary>
    public bool ShowsCutOuts { get; set; }

    internal override void Draw(UIDrawList list) => ImagePainter.Paint(this, list);
}
