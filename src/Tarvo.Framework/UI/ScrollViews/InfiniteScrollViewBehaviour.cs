/*
 * Keeps a window of consecutively numbered items under a scroll view's content and shifts it one
 * item at a time. Setup fills the window and has to come first, since the other methods read its
 * settings. After that OnUpdate, outside of drags, adds an item at the end being approached and
 * drops one at the opposite end. The list of items and the sibling order both run from top to
 * bottom, and the map holds the index of each item, so CreateItem and DestroyItem keep them in
 * step.
 */
namespace Tarvo.Framework;

/// <summary>The entity's recycling list.</summary>
public struct InfiniteScrollViewComp : IComponent
{
    public InfiniteScrollViewBehaviour scrollViewBehaviour;
}

/// <summary>A long vertical list that keeps only a window of its items alive, and moves it as the player scrolls.</summary>
public sealed class InfiniteScrollViewBehaviour : Behaviour
{
    public ScrollView scrollRect = null!;

    private readonly Dictionary<SceneObject, int> itemIdxMap = [];
    private readonly List<SceneObject> items = [];
    private VerticalLayout verticalLayoutGroup = null!;
    private InfiniteScrollViewSettings settings = null!;

    private RectTransform Content => scrollRect.Content;

    private bool GrowsUpwards => settings.direction == InfiniteScrollViewSettings.Direction.BottomToTop;

    public void Setup(InfiniteScrollViewSettings settings)
    {
        this.settings = settings;
        verticalLayoutGroup = Content.Object.Get<VerticalLayout>();
        for (var i = 0; i < settings.numberOfLiveItems; i++)
            CreateItem(settings.firstItemIdx + i, addToTop: GrowsUpwards);
        scrollRect.VerticalNormalizedPosition = GrowsUpwards ? 0 : 1;
    }

    public SceneObject CreateItem(int idx, bool addToTop)
    {
        var item = settings.createNewItemDelegate(idx);
        item.Transform.SetParent(Content, keepWorldPose: false);
        itemIdxMap.Add(item, idx);
        items.Insert(addToTop ? 0 : items.Count, item);
        item.Transform.SiblingIndex = addToTop ? 0 : Content.ChildCount - 1;
        return item;
    }

    /// <summary>Hands the item back to its owner and returns its index.</summary>
    public int DestroyItem(SceneObject item)
    {
        var idx = itemIdxMap[item];
        items.Remove(item);
        itemIdxMap.Remove(item);
        settings.destroyItemDelegate(item, idx);
        return idx;
    }

    public void VerticalLayoutUpdate()
    {
        var passes = settings.nMaxItemGenerationPerFrame;
        // The position is read again after each move: at 0.95 with a threshold of 0.8, a move
        // worth 0.25 leads to 0.7 and ends the loop.
        for (var i = 0; i < passes && scrollRect.VerticalNormalizedPosition > settings.infiniteScrollTopThreshold; i++)
            MoveWindowUp();
        for (
            var i = 0;
            i < passes && scrollRect.VerticalNormalizedPosition < settings.infiniteScrollBottomThreshold;
            i++
        )
            MoveWindowDown();
    }

    protected override void OnUpdate()
    {
        if (items.Count > 0 && !scrollRect.IsDragging)
            VerticalLayoutUpdate();
    }

    private void MoveWindowUp()
    {
        var top = itemIdxMap[items[0]];
        if (IsEndOfList(top))
            return;

        // Creation comes before removal, so for a moment the window holds one item more than
        // usual.
        var distance = ScrollDistanceOf(CreateItem(GrowsUpwards ? top + 1 : top - 1, addToTop: true));
        DestroyItem(items[^1]);
        ScrollBy(-distance);
    }

    private void MoveWindowDown()
    {
        var bottom = itemIdxMap[items[^1]];
        if (IsEndOfList(bottom))
            return;

        CreateItem(GrowsUpwards ? bottom - 1 : bottom + 1, addToTop: false);
        // The old top item has to be measured before it is destroyed.
        var distance = ScrollDistanceOf(items[0]);
        DestroyItem(items[0]);
        ScrollBy(distance);
    }

    private bool IsEndOfList(int idx) => idx <= 1 || idx >= settings.numberOfItems;

    /// <summary>
    /// The share of the scrollable height that one item takes up: 90 high with a spacing of 10, in
    /// a content of 1000 behind a viewport of 600, gives 100 / 400 = 0.25.
    /// </summary>
    private float ScrollDistanceOf(SceneObject item) =>
        (item.Rect.SizeDelta.Y + verticalLayoutGroup.Spacing) / (Content.SizeDelta.Y - scrollRect.Viewport.Size.Y);

    private void ScrollBy(float distance)
    {
        // Saved and written back, so that the jump in position leaves the speed of a running
        // scroll as it was.
        var velocity = scrollRect.Velocity;
        scrollRect.VerticalNormalizedPosition += distance;
        scrollRect.Velocity = velocity;
    }
}
