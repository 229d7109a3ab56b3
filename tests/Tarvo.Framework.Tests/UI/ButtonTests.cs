/*
 * Taps buttons through the driver and checks what game code gets to see: clicks on the behaviour
 * and on entities, toggles, selection groups and delayed objects. Where a test feeds components to
 * the page or a button, Bind comes before the entity is looked up. Code set as Feature runs while
 * the driver steps, so it can catch a click that is gone a frame later.
 */
namespace Tarvo.Framework.Tests;

public sealed class ButtonTests : UITest
{
    [Fact]
    public void A_click_lasts_one_frame_on_the_behaviour_and_on_every_receiver()
    {
        var button = AddButton(Page, "Buy");
        var polled = Polled(button);
        var (card, gone) = (new SceneObject("Card").MarkAsEntity(), new SceneObject("Gone").MarkAsEntity());
        button.Object.Feed(
            new ButtonSerialized
            {
                component = new() { buttons = [button] },
                additionalEventReceivers = [gone, card],
            }
        );
        Bind();
        // The destroyed receiver stands before the card in the list, so the card is reached only
        // if a dead entity is passed over.
        gone.entity.Destroy();
        var seen = new List<string>();
        Feature = () =>
        {
            if (polled.clicked)
                seen.Add("Behaviour");
            World
                .Q()
                .For(
                    (Entity receiver, ref ClickedComp click) =>
                        seen.Add($"{receiver.GetSceneObject().Name} by {click.buttonEntity.GetSceneObject().Name}")
                );
        };

        Driver.TapButton("Buy");
        // The spare frames would add repeated entries if the click lasted longer than one.
        Driver.Step(3);

        // Sorting keeps the test free of the order in which receivers are visited. The button's
        // own entity is among them without being listed.
        Assert.Equal(["Behaviour", "Buy by Buy", "Card by Buy"], seen.Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_put_away_in_the_frame_of_its_click_forgets_the_click(bool hide)
    {
        var polled = Polled(AddButton(Page, "Buy"));
        var clicks = 0;
        Feature = () =>
        {
            if (!polled.clicked)
                return;
            clicks++;
            if (hide)
                polled.Object.SetActive(false);
            else
                polled.SetInputActive(false);
            // The flag must fall at once, within the same frame, and not at the next step.
            Assert.False(polled.clicked);
        };

        Driver.TapButton("Buy");
        Driver.Step(3);

        // The check inside Feature runs only on a click, so this count proves that it ran at all.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_pooled_toggle_flips_once_per_click_in_its_second_life()
    {
        var template = new Template(
            "Toggle",
            () =>
            {
                var canvas = Canvas.Create("Toggle canvas");
                return canvas.Object.Feed(new ToggleButtonComp { buttons = [AddButton(canvas.Transform, "Flip")] });
            }
        );
        // The first life ends here, so that the next instance can come from the pool; a click
        // handler left over from it would flip the toggle twice.
        World.InstantiatePooled(template).Destroy();
        Driver.Step();
        var toggle = World.InstantiatePooled(template);
        var changes = 0;
        Feature = () => changes += toggle.HasComponent<ToggleChangedComp>() ? 1 : 0;

        for (var i = 0; i < 3; i++)
            Driver.TapButton("Flip");

        // Three flips from off end on. Doubled flips would make six and end off.
        Assert.Equal((true, 3), (toggle.GetComponent<ToggleButtonComp>().isOn, changes));
    }

    /// <summary>
    /// Tapping another button moves the selection, and tapping the selected one clears it, unless
    /// disableDeselection is set.
    /// </summary>
    [Theory]
    [InlineData("AB", false, "B")]
    [InlineData("ABB", false, "")]
    [InlineData("ABB", true, "B")]
    public void A_group_shows_at_most_one_selected_button(string taps, bool disableDeselection, string selected)
    {
        // The buttons are set 250 apart so that a tap on one does not land on its neighbour.
        var buttons = "ABC".Select((name, i) => Selectable($"{name}", i * 250)).ToArray();
        Page.Object.Feed(
            new SelectionGroupSerialized
            {
                component = new() { disableDeselection = disableDeselection },
                buttons = [.. buttons.Select(button => button.MarkAsEntity())],
            }
        );
        Bind();
        EntityOf(Page.Object).GetComponent<SelectionGroupComp>().Init();

        foreach (var name in taps)
            Driver.TapButton($"{name}");

        string Where(Func<SceneObject, bool> shows) =>
            string.Concat(buttons.Where(shows).Select(button => button.Name));
        // The selection shows in three ways, the On child, the Off child and the sprite, and all
        // three must agree for each button.
        Assert.Equal(selected, Where(button => button.Transform.Find("On")!.Object.ActiveSelf));
        Assert.Equal(selected, Where(button => !button.Transform.Find("Off")!.Object.ActiveSelf));
        Assert.Equal(selected, Where(button => button.Get<Image>().Sprite!.Name == "On"));
    }

    [Fact]
    public void Delayed_objects_show_one_frame_after_their_delay()
    {
        var late = AddButton(Page, "No thanks").Object;
        // The half frame keeps the end of the delay clear of a frame's edge, where rounding could
        // decide: four frames fall short of 4.5 and the fifth passes it.
        Page.Object.Feed(
            new ShowLaterComp { timer = new Timer(4.5f * HeadlessHost.FrameSeconds), sceneObjects = [late] }
        );
        Bind();

        Driver.Step(4);
        Assert.False(late.ActiveSelf);
        Driver.Step();
        Assert.True(late.ActiveSelf);
        // The component is removed once it has shown its objects, so it works only once.
        Assert.False(EntityOf(Page.Object).HasComponent<ShowLaterComp>());
    }

    /// <summary>
    /// Makes a button whose state can be read from outside: one child for each state, and sprites
    /// whose names tell which of them is shown.
    /// </summary>
    private SceneObject Selectable(string name, float y)
    {
        var button = Bound(AddButton(Page, name, y: y));
        return button
            .Feed<UIStateComp>()
            .Feed(new SceneObjectActiveToggleComp { active = button.Child("On"), inactive = button.Child("Off") })
            .Feed(new ImageComp { image = button.Get<Image>() })
            .Feed(new ImageSpriteSwapperComp { sprites = [Blank("On"), Blank("Off")] });

        static Sprite Blank(string name) => new(name, Vector2.One, () => Texture.White);
    }
}
