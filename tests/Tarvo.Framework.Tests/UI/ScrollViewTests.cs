/*
 * Drags scroll views with the pointer and checks where they come to rest: a paged one on a whole
 * page, a long list with just 14 of its 40 rows alive. Scroll builds the bare view for both. The
 * list test supplies the delegates that make and destroy rows, and tracks the live indices in a
 * set.
 */
namespace Tarvo.Framework.Tests;

public sealed class ScrollViewTests : UITest
{
    private const float RowHeight = 300;

    /// <summary>
    /// Pages run from 0 to 4, and drags are in screen widths, positive towards later pages. From
    /// page 2 a drag of 0.05 springs back, 0.25 turns one page and 0.8 still turns only one; from
    /// page 4 there is no further page to reach.
    /// </summary>
    [Theory]
    [InlineData(2, 0.05f, 2)]
    [InlineData(2, 0.25f, 3)]
    [InlineData(2, -0.25f, 1)]
    [InlineData(2, 0.8f, 3)]
    [InlineData(4, 0.8f, 4)]
    public void A_paged_view_settles_on_a_page_after_a_drag(int start, float pagesDragged, int end)
    {
        var scroll = Scroll(new HorizontalLayout());
        (scroll.Horizontal, scroll.Vertical) = (true, false);
        var paged = scroll.Object.Add(
            new PagedScrollViewBehaviour
            {
                canvas = Page.Object.Get<Canvas>(),
                scrollRect = scroll,
                pages = [.. Enumerable.Range(0, 5).Select(_ => Box(scroll.Content, "Page"))],
            }
        );
        paged.Setup();
        paged.SetPage(start, animate: false);
        Driver.Step();

        var half = new Vector2(pagesDragged * Screen.Width / 2, 0);
        Driver.Drag(Screen.Size / 2 + half, Screen.Size / 2 - half, frames: 20);
        Driver.Wait(1);

        Assert.Equal(end, paged.currentPageIdx);
        Assert.Equal(1, paged.GetNormalizedDistanceToScrollPos(end), 0.001);
    }

    [Theory]
    [InlineData(InfiniteScrollViewSettings.Direction.TopToBottom)]
    [InlineData(InfiniteScrollViewSettings.Direction.BottomToTop)]
    public void A_long_list_recycles_its_rows_from_end_to_end(InfiniteScrollViewSettings.Direction direction)
    {
        var live = new SortedSet<int>();
        var scroll = Scroll(new VerticalLayout { Spacing = 10 });
        var list = scroll.Object.Add(new InfiniteScrollViewBehaviour { scrollRect = scroll });
        list.Setup(
            new InfiniteScrollViewSettings
            {
                firstItemIdx = 1,
                numberOfLiveItems = 14,
                numberOfItems = 40,
                infiniteScrollTopThreshold = 0.8f,
                infiniteScrollBottomThreshold = 0.2f,
                nMaxItemGenerationPerFrame = 2,
                direction = direction,
                createNewItemDelegate = idx =>
                {
                    // Add returns false for an index already in the set, so making a live row
                    // twice fails here; Remove does the same below for a row that is not alive.
                    Assert.True(live.Add(idx));
                    return RectTransform
                        .Create($"{idx}")
                        .Place(Anchor.Center, Vector2.Zero, new Vector2(500, RowHeight))
                        .Object;
                },
                destroyItemDelegate = (item, idx) =>
                {
                    Assert.True(live.Remove(idx));
                    item.Destroy();
                },
            }
        );
        // From bottom to top, later items lie above earlier ones, so the swipes turn round and the
        // children stand in reverse order.
        var onwards = direction == InfiniteScrollViewSettings.Direction.TopToBottom ? 1 : -1;

        Swipe(onwards);
        // Of items 1 to 40, the last 14 are 27 to 40.
        Assert.Equal(Enumerable.Range(27, 14), live);
        Assert.Equal(
            onwards > 0 ? live : live.Reverse(),
            scroll.Content.Children.Select(row => int.Parse(row.Object.Name))
        );

        Swipe(-onwards);
        Assert.Equal(Enumerable.Range(1, 14), live);
    }

    private void Swipe(int upwards)
    {
        // Each drag is centred on the screen and covers 0.6 of its height.
        var half = new Vector2(0, upwards * Screen.Height * 0.3f);
        for (var i = 0; i < 12; i++)
        {
            Driver.Drag(Screen.Size / 2 - half, Screen.Size / 2 + half);
            // Gives the list frames to catch up in, as it may make only 2 rows in each.
            Driver.Wait(0.5f);
        }
    }

    private ScrollView Scroll(LayoutGroup layout)
    {
        var view = RectTransform.Create("View", Page).Stretch().Object;
        // The pages and rows carry no graphic of their own, so this image is what a drag lands on.
        view.Add<Image>();
        var content = RectTransform.Create("Content", view.Transform);
        content.Object.Add(layout);
        content.Object.Add(new ContentFitter { FitWidth = true, FitHeight = true });
        return view.Add(new ScrollView { Content = content });
    }
}
