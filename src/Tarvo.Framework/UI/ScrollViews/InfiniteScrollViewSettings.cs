namespace Tarvo.Framework;

public delegate SceneObject CreateNewItemDelegate(int idx);

public delegate void DestroyItemDelegate(SceneObject item, int idx);

/// <summary>What an <see cref="InfiniteScrollViewBehaviour"/> lists, and when it moves its window of items.</summary>
public sealed class InfiniteScrollViewSettings
{
    public int firstItemIdx;
    public int numberOfLiveItems;

    /// <summary>Scrolling reaches the items 1 to this.</summary>
    public int numberOfItems;
    public required CreateNewItemDelegate createNewItemDelegate;
    public required DestroyItemDelegate destroyItemDelegate;
    public float infiniteScrollTopThreshold;
    public float infiniteScrollBottomThreshold;
    public int nMaxItemGenerationPerFrame;
    public Direction direction;

    /// <summary>The way in which the indices grow.</summary>
    public enum Direction
    {
        TopToBottom,
        BottomToTop,
    }
}
