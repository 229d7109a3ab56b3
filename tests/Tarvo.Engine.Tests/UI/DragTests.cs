/*
 * Drives scroll views and a slider with simulated drags, wheel turns and taps, then checks the
 * positions they report. Pointer coordinates are screen pixels while boxes are sized in canvas
 * units, two to a pixel, so each expected value depends on that ratio. AddScrollView builds the
 * views, and a nested one shows which of two scroll views takes a drag.
 */
namespace Tarvo.Engine.Tests;

public sealed class DragTests : UITest
{
    [Fact]
    public void A_drag_scrolls_instead_of_clicking_then_coasts_and_settles_at_the_end()
    {
        var list = AddScrollView(new(600, 1400));
        var row = AddButton("Row", list.Content);
        list.VerticalNormalizedPosition = 0.5f;

        // The content is 800 units taller than the view, so 120 pixels (240 units) upwards lower
        // the position by at most 0.3, which leaves it short of the end at release.
        Game.Drag(Middle, Middle + new Vector2(0, 120), frames: 6);
        var atRelease = list.VerticalNormalizedPosition;
        Game.Step(3);

        Assert.Empty(Clicks);
        Assert.False(row.IsPressed);
        Assert.True(list.VerticalNormalizedPosition < atRelease && atRelease < 0.5f);
        Game.Wait(2);
        Assert.Equal(0, list.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void The_wheel_scrolls_up_to_the_top_and_no_farther()
    {
        var list = AddScrollView(new(600, 1400));
        Pointer.Move(Middle);
        Pointer.Scroll(new Vector2(0, 10));
        Game.Wait(1);

        Assert.Equal(1, list.VerticalNormalizedPosition, 0.001f);
    }

    [Fact]
    public void A_sideways_drag_on_a_list_turns_the_pages_round_it()
    {
        var pages = AddScrollView(new(1800, 600));
        (pages.Horizontal, pages.Vertical, pages.Inertia) = (true, false, false);
        var list = AddScrollView(new(600, 1400), pages.Content);
        pages.DragEnded += () => Clicks.Add("ended");

        // Of the 1200 hidden units, 100 pixels uncover 200, about 0.17 on top of the centred 0.5.
        // The 20 pixels of rise must not reach the inner list.
        Game.Drag(Middle, Middle + new Vector2(-100, 20));

        Assert.True(pages.HorizontalNormalizedPosition > 0.6f);
        Assert.Equal(0.5f, list.VerticalNormalizedPosition);
        Assert.Equal(["ended"], Clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var track = Box("Track", 400, 40);
        track.Object.Add<Image>();
        var fill = Box("Fill", 0, 0, track).Stretch();
        var slider = track.Object.Add(
            new Slider
            {
                Min = 10,
                Max = 20,
                FillRect = fill,
            }
        );

        // The track spans 200 pixels, so 50 right of its middle is 0.75 of the way: 10 + 0.75 * 10
        // = 17.5, and 0.75 * 400 = 300 units of fill.
        Game.Tap(Middle + new Vector2(50, 0));
        Assert.Equal((17.5f, 300), (slider.Value, fill.Size.X));

        Game.Drag(Middle, new Vector2(0, 0));
        Assert.Equal((10, 0), (slider.Value, fill.Size.X));
    }

    private ScrollView AddScrollView(Vector2 contentSize, Transform? parent = null)
    {
        var view = Box("View", 600, 600, parent);
        view.Object.Add<Image>();
        view.Object.Add<RectClip>();
        return view.Object.Add(new ScrollView { Content = Box("Content", contentSize.X, contentSize.Y, view) });
    }
}
