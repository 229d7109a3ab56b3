namespace PlinxDash.Content;

/// <summary>
/// The card of a speech bubble: as large as the scaled content it holds, and shifted along its parent so that it stays
/// inside the rectangle that the bubble is shown in, whichever point its pointer is aimed at.
/// </summary>
internal sealed class BubbleCard : Behaviour
{
    /// <summary>Scaled as a whole; the card grows around it by <see cref="padding"/> on each side.</summary>
    public RectTransform content = null!;
    public Vector2 padding;

    /// <summary>The room kept between the card and the edges of the rectangle it is shown in.</summary>
    public float margin;

    // The card's offset as built: the side it prefers, before it is moved in.
    private Vector2 _preferred;

    protected override void OnCreate() => _preferred = ((RectTransform)Transform).AnchoredPosition;

    protected override void OnLateUpdate()
    {
        var card = (RectTransform)Transform;
        Layout.Rebuild(content);
        card.Size = content.Size * content.LocalScale.X + padding * 2;
        card.AnchoredPosition = _preferred;
        if (Bounds(card) is not { } bounds)
            return;
        var rect = card.WorldRect();
        var shift = new Vector2(
            Into(rect.X, rect.Max.X, bounds.X + margin, bounds.Max.X - margin),
            Into(rect.Y, rect.Max.Y, bounds.Y + margin, bounds.Max.Y - margin)
        );
        var scale = card.Parent!.LossyScale;
        card.AnchoredPosition = _preferred + new Vector2(shift.X / scale.X, shift.Y / scale.Y);
    }

    /// <summary>How far a span must move to lie between two limits; where it is wider, it is centred on them.</summary>
    private static float Into(float min, float max, float low, float high) =>
        max - min > high - low ? (low + high - min - max) / 2
        : min < low ? low - min
        : max > high ? high - max
        : 0;

    /// <summary>The nearest rectangle above the card that has an area: the points that place the bubble have none.</summary>
    private static Rect? Bounds(RectTransform card)
    {
        for (var parent = card.Parent; parent is not null; parent = parent.Parent)
            if (parent is RectTransform { Size: { X: > 0, Y: > 0 } } rect)
                return rect.WorldRect();
        return null;
    }
}
