namespace Tarvo.Engine;

/// <summary>Arranges the active children of its rectangle.</summary>
public abstract class LayoutGroup : LayoutBehaviour
{
    public Edges Padding { get; set; }

    /// <summary>Where the children go when they leave room: an <see cref="Anchor"/>.</summary>
    public Vector2 ChildAlignment { get; set; } = Anchor.Center;

    /// <summary>The size that just holds the children and the padding.</summary>
    internal Vector2 PreferredSize => ContentSize + Padding.Size;

    [field: NotCopied]
    private protected List<RectTransform> Members { get; } = [];

    private protected Rect Inner => Padding.Shrink(this.Rect.Rect);
    private protected abstract Vector2 ContentSize { get; }

    internal static bool TakesPart(RectTransform child) =>
        child.Object is { ActiveSelf: true, IsDestroyed: false }
        && child.Object.Find<LayoutElement>() is not { Enabled: true, Ignore: true };

    internal void SizeChildren()
    {
        Members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i) is RectTransform child && TakesPart(child))
                Members.Add(child);
        SizeMembers();
    }

    /// <summary>Aligns the block of children in the rectangle.</summary>
    internal void PlaceChildren()
    {
        var size = ContentSize;
        var corner = Inner.Min + (Inner.Size - size) * ChildAlignment;
        PlaceMembers(new Rect(corner.X, corner.Y, size.X, size.Y));
    }

    private protected abstract void SizeMembers();

    private protected abstract void PlaceMembers(Rect block);

    /// <summary>Pins a child to the top left, so that it stays put while a list grows downwards.</summary>
    private protected static void Pin(RectTransform child)
    {
        if (child.AnchorMin == Anchor.TopLeft && child.AnchorMax == Anchor.TopLeft)
            return;
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.SizeDelta = size;
    }

    private protected void PutCorner(RectTransform child, Vector2 bottomLeft)
    {
        var area = this.Rect.Rect;
        child.AnchoredPosition = bottomLeft + child.Size * child.Pivot - new Vector2(area.X, area.Max.Y);
    }
}
