namespace Tarvo.Engine;

/// <summary>
/// Shrinks each active child of its rectangle evenly, never beyond the child's own size, until the child and those of
/// its own children that stand out of it (a ribbon over a panel's top) fit inside, and centres all of that there. A
/// panel that grows with its contents then stays whole in whatever room its neighbours and the window leave it.
/// </summary>
public sealed class ShrinkToFit : LayoutBehaviour
{
    internal void Fit()
    {
        var room = this.Rect.Rect;
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i) is RectTransform { Object.ActiveSelf: true } child)
                Fit(child, room);
    }

    private static void Fit(RectTransform child, Rect room)
    {
        Layout.Resolve(child);
        var drawn = DrawnExtent(child);
        if (drawn.Width <= 0 || drawn.Height <= 0)
            return;

        var scale = MathF.Min(1, MathF.Min(room.Width / drawn.Width, room.Height / drawn.Height));
        child.LocalScale = new Vector3(scale, scale, 1);
        // The extent is measured from the child's pivot, which the anchor puts at the room's centre.
        child.AnchorMin = child.AnchorMax = Anchor.Center;
        child.AnchoredPosition = -drawn.Center * scale;
    }

    /// <summary>The child's rectangle and those of its active children, in its own unscaled space.</summary>
    private static Rect DrawnExtent(RectTransform child)
    {
        var extent = child.Rect;
        Span<Vector3> corners = stackalloc Vector3[4];
        for (var i = 0; i < child.ChildCount; i++)
        {
            if (child.GetChild(i) is not RectTransform { Object.ActiveSelf: true } part)
                continue;
            part.GetWorldCorners(corners);
            foreach (var corner in corners)
            {
                var local = child.InverseTransformPoint(corner).XY;
                extent = Rect.FromCorners(Vector2.Min(extent.Min, local), Vector2.Max(extent.Max, local));
            }
        }
        return extent;
    }
}
