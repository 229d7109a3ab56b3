/*
 * Checks which control lies on top at a point and when a press becomes a click. The tests stack
 * buttons, images and canvases over the middle of the screen, then either ask UIInput directly or
 * let the driver tap, drag and press. Clicks and trigger events go into the shared Clicks list, so
 * their order can be compared as well as their number.
 */
namespace Tarvo.Engine.Tests;

public sealed class HitOrderTests : UITest
{
    private string? Hit => UIInput.HitTest(Middle)?.Object.Name;

    [Fact]
    public void Later_siblings_then_orders_then_layers_come_first()
    {
        var first = AddButton("First");
        AddButton("Second");
        Assert.Equal("Second", Hit);

        var popup = Canvas.Create("Popup", sortingOrder: 5);
        // A fully transparent image still takes the hit.
        Box("Clear dimmer", 0, 0, popup.Transform).Stretch().Object.Add(new Image { Color = Color.Clear });
        Assert.Equal("Clear dimmer", Hit);

        var lifted = first.Object.Add(new Canvas { OverrideSorting = true, SortingLayer = "Tutorial" });
        // The higher sorting layer alone does not make the button reachable: a nested canvas needs
        // an InputReceiver of its own before it takes part in the hit test.
        Assert.Equal("Clear dimmer", Hit);
        var receiver = first.Object.Add<InputReceiver>();
        Assert.Equal("First", Hit);

        receiver.Destroy();
        lifted.Destroy();
        popup.Object.Get<InputReceiver>().Enabled = false;
        Game.Step();
        Assert.Equal("Second", Hit);
        // The popup is a canvas of its own, so the two buttons are the only children here and
        // index 1 puts the first one after the second.
        first.Transform.SiblingIndex = 1;
        Assert.Equal("First", Hit);
    }

    [Theory]
    [InlineData("disabled", true)]
    [InlineData("not interactable", true)]
    [InlineData("group not interactable", true)]
    [InlineData("group lets through", false)]
    [InlineData("clipped", false)]
    [InlineData("scaled to nothing", false)]
    [InlineData("canvas off", false)]
    public void A_button_does_not_click_when(string reason, bool stillBlocks)
    {
        // The holder is much smaller than the button, 5 pixels wide against 150. A tap 30 pixels
        // from the middle thus meets the button but lies outside the holder, which is what makes
        // the clipped case miss.
        var holder = Box("Holder", 10, 10);
        var button = AddButton("Go", holder);
        Action spoil = reason switch
        {
            "disabled" => () => button.Enabled = false,
            "not interactable" => () => button.Interactable = false,
            "group not interactable" => () => holder.Object.Add(new CanvasGroup { Interactable = false }),
            "group lets through" => () => holder.Object.Add(new CanvasGroup { BlocksRaycasts = false }),
            "clipped" => () => holder.Object.Add<RectClip>(),
            "scaled to nothing" => () => holder.LocalScale = Vector3.Zero,
            _ => () => Canvas.Enabled = false,
        };
        spoil();

        Game.Tap(Middle + new Vector2(30, 0));

        Assert.Empty(Clicks);
        // A button that is merely switched off still shields what lies behind it, while one that
        // is clipped, shrunk away or let through does not.
        Assert.Equal(stillBlocks, UIInput.IsPointerOverUI);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_the_button_and_triggers_hear_both()
    {
        var button = AddButton("Go");
        var trigger = button.Object.Add<PointerTrigger>();
        trigger.Down += () => Clicks.Add("down");
        trigger.Up += () => Clicks.Add("up");

        // The first drag leaves the button before release and gives "down" and "up" without a
        // click; the second starts outside and gives nothing.
        Game.Drag(Middle, Vector2.Zero);
        Game.Drag(Vector2.Zero, Middle);
        Game.Press(Middle);
        Assert.True(button.IsPressed);
        Game.Release();

        Assert.Equal(["down", "up", "down", "up", "Go"], Clicks);
    }

    [Fact]
    public void The_driver_taps_by_caption_and_names_what_covers_a_button()
    {
        Box("Caption", 200, 80, AddButton("Go").Transform).Object.Add(new Label { Text = "<b>Play</b>" });
        Game.TapButton("Play");
        Assert.Equal(["Go"], Clicks);
        Assert.Equal(["Play"], Game.VisibleTexts());

        Box("Dimmer", 0, 0).Stretch().Object.Add<Image>();
        Assert.Empty(Game.TappableButtons());
        // The button is found by its object name this time, and the error names the covering
        // object by its path from the canvas.
        Assert.Contains("Screen/Dimmer", Assert.Throws<DriverException>(() => Game.TapButton("Go")).Message);
    }
}
