/*
 * Lines children up on one axis, X when along is 0 and Y when it is 1, so rows and columns share
 * all the code. Layout.Resolve first has SizeMembers settle the lengths, flexible ones last;
 * ContentSize sums them, and PlaceMembers then walks the block with a running offset.
 */
namespace Tarvo.Engine;

/// <summary>Puts children side by side, from the left.</summary>
public sealed class HorizontalLayout() : LineLayout(along: 0);

/// <summary>Puts children one below another, from the top.</summary>
public sealed class VerticalLayout() : LineLayout(along: 1);

/// <summary>Puts children in a row or a column.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Makes the children as wide as the column, or as high as the row.</summary>
    public bool StretchChildren { get; set; }

    /// <summary>Gives labels the length that their text needs.</summary>
    public bool FitChildren { get; set; }

    public bool Reverse { get; set; }

    private int Across => 1 - along;

    private protected override Vector2 ContentSize
    {
        get
        {
            var size = Vector2.Zero.WithElement(along, Spacing * Math.Max(Members.Count - 1, 0));
            foreach (var child in Members)
            {
                size[along] += child.Size[along];
                size[Across] = MathF.Max(size[Across], child.Size[Across]);
            }
            return size;
        }
    }

    private protected override void SizeMembers()
    {
        foreach (var child in Members)
        {
            Pin(child);
            if (StretchChildren)
                Resize(child, Across, Inner.Size[Across]);
            // Comes after stretching, because a column's label is measured at the child's final
            // width. Flexible children are left out, as ShareSpareRoom sets their length.
            if (FitChildren && ShareOf(child) == 0 && child.Object.Find<Label>() is { } label)
                Resize(child, along, along == 0 ? label.PreferredSize.X : label.Measure(child.Size.X).Y);
            Layout.Resolve(child);
        }
        ShareSpareRoom();
    }

    private protected override void PlaceMembers(Rect block)
    {
        // Y points up, so a row starts at the block's minimum and a column at its maximum; Reverse
        // swaps either.
        var fromMin = along == 0 != Reverse;
        var taken = 0f;
        foreach (var child in Members)
        {
            // Only the component across the line survives from this alignment; the next statement
            // overwrites the other.
            var corner = block.Min + (block.Size - child.Size) * ChildAlignment;
            corner[along] = fromMin ? block.Min[along] + taken : block.Max[along] - taken - child.Size[along];
            PutCorner(child, corner);
            taken += child.Size[along] + Spacing;
        }
    }

    /// <summary>
    /// Splits what fixed children and gaps leave. With 310 inside, gaps of 10, one fixed child of
    /// 80 and shares of 1 and 2, the spare 210 becomes 70 and 140. If nothing is left, flexible
    /// children get length 0.
    /// </summary>
    private void ShareSpareRoom()
    {
        var (shares, spare) = (0f, Inner.Size[along] - Spacing * (Members.Count - 1));
        foreach (var child in Members)
        {
            var share = ShareOf(child);
            shares += share;
            spare -= share > 0 ? 0 : child.Size[along];
        }
        if (shares == 0)
            return;

        foreach (var child in Members)
        {
            if (ShareOf(child) is not (> 0 and var share))
                continue;
            Resize(child, along, MathF.Max(spare, 0) * share / shares);
            // The length has changed since SizeMembers resolved this child, so its own contents
            // must be laid out again.
            Layout.Resolve(child);
        }
    }

    private static float ShareOf(RectTransform child) =>
        child.Object.Find<LayoutElement>() is { Enabled: true } element ? element.Flexible : 0;

    private static void Resize(RectTransform child, int axis, float length) =>
        child.Size = child.Size.WithElement(axis, length);
}
