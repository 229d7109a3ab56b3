namespace Tarvo.Framework.Tests;

public sealed class PopupTests : UITest
{
    private static readonly AnimatorController Quick = ShowAndHide(0.1f);
    private static readonly AnimatorController Slow = ShowAndHide(0.5f);

    [Fact]
    public void Popups_stack_and_close_from_the_top()
    {
        var inner = PopupTemplate("Inner");
        var outer = PopupTemplate("Outer", opens: inner);
        Bound(AddButton(Page, "Open", y: 600)).Feed(new PopupSpawnerButtonComp { popupTemplate = outer });
        Bind();
        Assert.True(PopupStack.Topmost(World).IsNull());

        Driver.TapButton("Open");
        var first = PopupStack.Topmost(World);
        Driver.TapButton("More");
        var second = PopupStack.Topmost(World);

        Assert.Equal([first, second], PopupStack.Iterate(World));
        Assert.Equal(
            [1, 2],
            PopupStack.Iterate(World).Select(popup => popup.GetComponent<PopupComp>().canvas.SortingOrder)
        );
        Assert.False(Driver.CanTap("Close Outer"));
        Assert.True(AnimatorOf(first).Current.Is("Hide"));

        Driver.TapButton("Close Inner");
        Assert.Equal(1, PopupStack.Count(World));
        Assert.False(Driver.CanTap("Close Inner"));
        Driver.Step();
        Assert.True(AnimatorOf(first).Current.Is("Show"));

        Driver.TapButton("Close Outer");
        Driver.Wait(1);
        Assert.False(first.IsAlive() || second.IsAlive());
    }

    [Fact]
    public void A_popup_lives_until_its_slowest_part_has_hidden()
    {
        var popup = World.Instantiate(PopupTemplate("Popup"));
        Driver.TapButton("Close Popup");

        Driver.Wait(0.4f);
        Assert.True(popup.IsAlive());
        Driver.Wait(0.2f);
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void A_popup_without_animations_goes_in_the_frame_of_the_request()
    {
        var popup = World.Instantiate(PopupTemplate("Popup"));
        popup.RemoveComponent<PopupAnimationComp>();
        popup.GetComponent<PopupComp>().SetCloseButtonClicked(true);
        Driver.Step();
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void A_feature_can_withdraw_a_click_on_close()
    {
        var popup = World.Instantiate(PopupTemplate("Popup"));
        Feature = () => popup.GetComponent<PopupComp>().SetCloseButtonClicked(false);
        Driver.TapButton("Close Popup");
        Assert.True(PopupStack.IsTopmost(popup));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_closing_popup_may_be_destroyed_by_other_code(int framesAfterClick)
    {
        var popup = World.Instantiate(PopupTemplate("Popup"));
        Driver.TapButton("Close Popup");
        Driver.Step(framesAfterClick);
        popup.Destroy();
        Driver.Wait(1);
        Assert.Equal(0, PopupStack.Count(World));
    }

    /// <summary>
    /// A popup that a feature makes before the interface's pass is drawn in that frame, since the pass comes after its
    /// systems; one made after the pass, as a routine makes it, waits for the next frame's.
    /// </summary>
    [Fact]
    public void A_popup_made_after_the_frame_s_interface_pass_is_first_drawn_in_the_next_frame()
    {
        var early = Entity.Null;
        Feature = () => (early, Feature) = (World.Instantiate(PopupTemplate("Early")), null);
        Driver.Step();
        Assert.True(CanvasOf(early).Enabled);

        var late = World.Instantiate(PopupTemplate("Late"));
        Assert.False(CanvasOf(late).Enabled);
        Assert.False(Driver.CanTap("Close Late"));
        Driver.Step();
        Assert.True(CanvasOf(late).Enabled && CanvasOf(early).Enabled);
    }

    /// <summary>
    /// A popup that a routine puts in the place of another after the frame's pass is drawn from the next frame's: the
    /// one it replaces stays in view until then, its buttons with it, taking no taps, its parts' entities gone with it,
    /// and goes in the frame that draws the new one. A popup with nothing in its place goes in the frame that ends it,
    /// as before.
    /// </summary>
    [Fact]
    public void A_popup_replaced_after_the_pass_stays_in_view_until_the_one_in_its_place_is_drawn()
    {
        var old = World.Instantiate(PopupTemplate("Old", opens: PopupTemplate("Inner")));
        Driver.Step();
        var more = Driver.FindButton("More").Object;
        var (shown, part) = (CanvasOf(old), EntityOf(more));
        var next = Entity.Null;
        AfterPass = () =>
        {
            old.Destroy();
            next = World.Instantiate(PopupTemplate("Next"));
            AfterPass = null;
        };
        Driver.Step();

        Assert.False(old.IsAlive() || part.IsAlive());
        Assert.True(shown is { IsDestroyed: false, Enabled: true } && shown.Object.ActiveInHierarchy);
        // A button that was an entity of its own stays in view with the popup, not only the popup's own parts.
        Assert.True(more is { IsDestroyed: false, ActiveInHierarchy: true }, "The popup stood in without its button.");
        Assert.False(CanvasOf(next).Enabled);
        Assert.False(Driver.CanTap("Close Old") || Driver.CanTap("More"));
        Driver.Step();
        Assert.True(shown.IsDestroyed && more.IsDestroyed && CanvasOf(next).Enabled);

        var last = CanvasOf(next);
        AfterPass = () =>
        {
            next.Destroy();
            AfterPass = null;
        };
        Driver.Step();
        Assert.True(last.IsDestroyed);
    }

    /// <summary>
    /// What a scene being left shows of its popups goes above the screen that covers it and plays out there: the open
    /// one on top, which closes and stays over the rest, and one still closing; one hidden beneath them stays where it
    /// is.
    /// </summary>
    [Fact]
    public void Leaving_lifts_the_popups_in_view_over_the_cover_where_they_play_out()
    {
        var (beneath, top, closing) = (Open("Beneath"), Open("Top"), Open("Closing"));
        var canvases = new[] { beneath, top, closing }.Select(CanvasOf).ToArray();
        Driver.TapButton("Close Closing");
        var cover = Canvas.Create("Cover", 8000);

        var lifted = Systems.Get<PopupUISystem>().LeaveOnto(cover);

        Assert.Equal(2, lifted.Count);
        Assert.True(lifted.Contains(top) && lifted.Contains(closing));
        Assert.All(canvases[1..], canvas => Assert.True(canvas.SortingOrder > cover.SortingOrder));
        Assert.True(canvases[0].SortingOrder < cover.SortingOrder);
        Assert.True(canvases[2].SortingOrder < canvases[1].SortingOrder, "The open one fell under the closing one.");
        Assert.False(top.HasComponent<PopupComp>());
        Driver.Wait(1);
        Assert.Equal((true, false, false), (beneath.IsAlive(), top.IsAlive(), closing.IsAlive()));

        Entity Open(string name)
        {
            var popup = World.Instantiate(PopupTemplate(name));
            Driver.Step();
            return popup;
        }
    }

    private static Canvas CanvasOf(Entity popup) => popup.GetComponent<PopupComp>().canvas;

    private static Animator AnimatorOf(Entity popup) =>
        popup.GetComponent<PopupAnimationComp>().popupAnimationsList[0].animator;

    private static AnimatorController ShowAndHide(float seconds) =>
        new AnimatorController().State("Show", AnimationClip.Once(seconds)).State("Hide", AnimationClip.Once(seconds));

    private static Template PopupTemplate(string name, Template? opens = null) =>
        new(
            name,
            () =>
            {
                var canvas = Canvas.Create(name);
                var close = Polled(AddButton(canvas.Transform, $"Close {name}", x: opens is null ? -300 : 300));
                if (opens is not null)
                    Bound(AddButton(canvas.Transform, "More"))
                        .Feed(new PopupSpawnerButtonComp { popupTemplate = opens });

                return canvas
                    .Object.Feed(new UIStateComp { state = UIStateComp.Inactive })
                    .Feed(
                        new PopupComp
                        {
                            canvas = canvas,
                            graphicRaycaster = canvas.Object.Get<InputReceiver>(),
                            closeButtonBehaviourList = [close],
                        }
                    )
                    .Feed(
                        new PopupAnimationComp
                        {
                            popupAnimationsList = [Part(Quick, "Hide"), Part(Slow, "Hide"), Part(Quick, "")],
                        }
                    );

                PopupAnimations Part(AnimatorController controller, string hide) =>
                    new()
                    {
                        animator = canvas.Object.Child("Part").Add(new Animator { Controller = controller }),
                        revealAnimation = "Show",
                        hideAnimation = hide,
                    };
            }
        );
}
