/*
 * Turns a horizontal scroll view into pages whose positions are spread evenly over the normalized
 * range from 0 to 1. The drag events set two flags: OnUpdate picks a page once a drag has ended,
 * and glides towards the current page whenever no drag is going on. OnLateUpdate clears the
 * end-of-drag flag. SetPage changes the same current page, so an animated change needs nothing but
 * the new index.
 */
namespace Tarvo.Framework;

/// <summary>The entity's paged view.</summary>
public struct PagedScrollViewComp : IComponent
{
    public PagedScrollViewBehaviour scrollViewBehaviour;
}

/// <summary>Two or more full-screen pages side by side; the view snaps to one after each drag.</summary>
public sealed class PagedScrollViewBehaviour : Behaviour
{
    public Canvas canvas = null!;
    public ScrollView scrollRect = null!;
    public float snapSpeedMultiplier = 5;
    public float snapSpeedMin = 1;

    /// <summary>The share of a page that a flick must exceed to turn it.</summary>
    public float pageChangeThreshold = 0.1f;
    public int currentPageIdx;
    public List<RectTransform> pages = [];

    private bool onDrag;
    private bool onDragEnd;

    /// <summary>
    /// Three pages lie 0.5 apart, at 0, 0.5 and 1. There must be at least two, or the divisor is
    /// zero.
    /// </summary>
    private float Step => 1f / (pages.Count - 1);

    public void Setup() => UpdatePageSizes();

    public void UpdatePageSizes()
    {
        var size = UIMath.CalculateFullScreenPageDeltaSize(canvas);
        foreach (var page in pages)
            page.SizeDelta = size;
    }

    public void SetPage(int pageIdx, bool animate)
    {
        currentPageIdx = pageIdx;
        if (!animate)
            scrollRect.HorizontalNormalizedPosition = GetPageNormalizedPos(pageIdx);
    }

    public float GetPageNormalizedPos(int pageIdx) => Step * pageIdx;

    /// <summary>1 on the page, falling to 0 one page away.</summary>
    public float GetNormalizedDistanceToScrollPos(int pageIdx) =>
        1 - MathF.Min(1, MathF.Abs(GetPageNormalizedPos(pageIdx) - scrollRect.HorizontalNormalizedPosition) / Step);

    public void OnBeginDrag() => onDrag = true;

    public void OnEndDrag()
    {
        onDrag = false;
        onDragEnd = true;
    }

    protected override void OnCreate()
    {
        scrollRect.DragBegan += OnBeginDrag;
        scrollRect.DragEnded += OnEndDrag;
    }

    protected override void OnUpdate()
    {
        // A flick outwards from the first or last page gives an index outside the list, hence the
        // clamp.
        if (onDragEnd)
            currentPageIdx = Math.Clamp(PageAfterDrag(), 0, pages.Count - 1);
        if (!onDrag)
            GlideToPage();
    }

    protected override void OnLateUpdate() => onDragEnd = false;

    private int PageAfterDrag()
    {
        var position = scrollRect.HorizontalNormalizedPosition;
        var nearest = Maths.RoundToInt(position / Step);
        var offset = position - GetPageNormalizedPos(nearest);
        // With three pages and a threshold of 0.1, leaving page 1 (at 0.5) for 0.56 is an offset
        // of 0.06, more than 0.05, and turns to page 2; 0.54 falls back. At 0.8 page 2 is already
        // the nearest and is taken as it is.
        var isFlick = nearest == currentPageIdx && MathF.Abs(offset) > Step * pageChangeThreshold;
        return isFlick ? nearest + MathF.Sign(offset) : nearest;
    }

    private void GlideToPage()
    {
        var position = scrollRect.HorizontalNormalizedPosition;
        var target = GetPageNormalizedPos(currentPageIdx);
        // The speed falls with the distance, and the minimum keeps the last stretch from slowing
        // down without end. With the defaults it takes over within 0.2 of the target.
        var speed = MathF.Max(snapSpeedMin, MathF.Abs(position - target) * snapSpeedMultiplier);
        scrollRect.HorizontalNormalizedPosition = Maths.MoveTowards(position, target, speed * Time.Delta);
    }
}
