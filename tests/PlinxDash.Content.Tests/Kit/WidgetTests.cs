/*
 * Tests the interface's widgets in a running engine, by tapping buttons and measuring what is laid
 * out. The constructor builds a scene with a controller and a menu whose button opens the Offer
 * popup, and steps once so that all is in place. Tests of the popup go through Open; those of
 * notes and counters put up a screen of their own. xUnit creates a new instance for each case, so
 * each has its own driver, which Dispose ends.
 */
namespace PlinxDash.Content.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Holds only the recipe: the popup is built when the template is spawned. The long title, the
    /// wrapping text and the wide counter give the overflow test something to catch.
    /// </summary>
    private static readonly Template Offer = new(
        "Offer",
        () =>
        {
            var popup = Popup.WithPanel("Offer", "A Rather Long Title Here");
            popup.Body.Showpiece(Icons.Gift);
            popup.Body.Text("A text that is long enough to run over three lines of the panel, at the very least.");
            popup.Body.Switch("Sound");
            popup.ClosedBy(popup.Body.Button("Later", Tone.Blue));
            popup.Front.Counter(Icons.Coin, "1.250.000").At(Anchor.TopLeft, 200, -100);
            return popup.Root;
        }
    );

    private readonly EngineDriver _driver;
    private readonly Controller _controller;

    public WidgetTests()
    {
        // Registered before the controller below creates its world.
        TypeManager.RegisterAssemblies(typeof(Ui).Assembly, typeof(ExecuteInPauseComp).Assembly);
        _driver = EngineDriver.WithScene(
            () => { },
            typeof(SceneObjectEntity).Assembly,
            typeof(UISystem).Assembly,
            typeof(Ui).Assembly
        );
        _controller = new SceneObject("Controller").Add<Controller>();
        Ui.Screen("Menu")
            .Button("Open", Tone.Go)
            .At(Anchor.Bottom, 0, 120)
            .AsEntity()
            .Feed(new PopupSpawnerButtonComp { popupTemplate = Offer });
        // Binds the menu's button to an entity, so that the systems can find its spawner
        // component; the step then runs them once.
        World.BindNewSceneObjectsToEntities();
        _driver.Step();
    }

    private World World => _controller.Systems.World;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData("Close")]
    [InlineData("Later")]
    public void A_popup_springs_in_blocks_the_screen_and_closes_even_with_time_stopped(string closeButton)
    {
        var heard = new List<string>();
        // Subscribed before the popup is opened, so the list holds the button's sound and then the
        // popup's.
        Audio.Started += voice => heard.Add(voice.Clip.Name);
        // With scaled time at a standstill, the popup can only open and close if its animation
        // doesn't depend on it.
        Time.Scale = 0;

        var popup = Open();
        Assert.Equal([Sounds.Button.Name, Sounds.PopupOpen.Name], heard);
        // The spring has come to rest at full size within the wait in Open.
        Assert.Equal(Vector3.One, popup.GetTransform().Find("Stage")!.LocalScale);
        Assert.False(_driver.CanTap("Open"));

        _driver.TapButton(closeButton);
        _driver.Wait(0.25f);
        Assert.False(popup.IsAlive());
        Assert.True(_driver.CanTap("Open"));
    }

    [Fact]
    public void A_panel_grows_round_its_content_and_no_text_is_cut_off()
    {
        var popup = Open().GetSceneObject();
        var panel = popup.FindInChildren<PanelView>()!;
        // Each row gives its top edge and then its bottom edge, from the first row to the last.
        var edges = panel
            .Body.Children.Cast<RectTransform>()
            .SelectMany(row => new[] { row.ScreenRect.Max.Y, row.ScreenRect.Min.Y });
        float[] topDown = [panel.Rect.ScreenRect.Max.Y, .. edges, panel.Rect.ScreenRect.Min.Y];

        // Y grows upwards, so edges that are already in descending order mean that the rows follow
        // each other without overlap and stay inside the panel.
        Assert.Equal(topDown.OrderDescending(), topDown);
        Assert.DoesNotContain(popup.AllInChildren<Label>(), label => label.Overflows);
    }

    [Theory]
    [InlineData("Win!", 46, 900)]
    [InlineData("Lose a level and you fall into the water!\nAt every step some players drop out.", 46, 900)]
    [InlineData("Every step you reach has a free reward for you to claim, and with the pass a second one.", 32, 420)]
    public void A_note_grows_round_its_text_and_keeps_its_margin_inside_the_rim(string text, float size, float width)
    {
        var note = Ui.Screen("Notes").Note("Note", text, Tone.Coin.Dark, size, width);
        _driver.Step();

        var (card, words) = (note.Rect.WorldRect(), note.Label.Rect.WorldRect());
        // Lengths in the world are divided by this scale to compare them with margins given in the
        // interface's own units.
        var scale = note.Rect.LossyScale.X;
        float[] margins = [words.X - card.X, card.Max.X - words.Max.X, words.Y - card.Y, card.Max.Y - words.Max.Y];
        Assert.All(margins, margin => Assert.True(margin / scale >= Ui.NoteMargin, $"A margin of {margin / scale}."));
        // The font still has the size that was asked for, so the card has grown and the text has
        // not shrunk.
        Assert.Equal((false, size), (note.Label.Overflows, note.Label.FittedFontSize));
    }

    // The coins' counter with its plus, and the hearts' and the park's without, at the widths that the screens give them.
    [Theory]
    [InlineData(330, true)]
    [InlineData(352, false)]
    [InlineData(300, false)]
    public void A_counter_keeps_a_figure_of_one_to_seven_digits_clear_of_its_icon_and_its_plus(float width, bool plus)
    {
        const float Clear = 8;
        var counter = Ui.Screen("Counters").Counter(Icons.Coin, "", width, plus);
        var (label, scale) = (counter.Label, counter.Rect.LossyScale.X);
        for (var digits = 1; digits <= 7; digits++)
        {
            // Nines only: 9, 99 and so on up to 9,999,999, with dots as separators.
            label.Text = NumberFormatter.FormatWithSeparator(new BigNumber((long)Math.Pow(10, digits) - 1), '.');
            _driver.Step();

            // The letters stand centred in the label's box, as wide as they are drawn at the size that they fit at.
            var (box, icon) = (label.Rect.WorldRect(), counter.Image.Rect.WorldRect());
            // The preferred width applies to the full font size, so it is reduced to the fitted
            // one. A width of 200 at size 40, fitted at 30 and with a scale of 0.5, gives 200 ·
            // 0.75 · 0.5 / 2 = 37.5.
            var half = label.PreferredSize.X * label.FittedFontSize / label.FontSize * scale / 2;
            var (left, right) = (box.Center.X - half, box.Center.X + half);
            // With a plus the free room ends at its left edge, and otherwise at the counter's own
            // right edge.
            var end = plus ? ((RectTransform)counter.Rect.Find("Plus")!).WorldRect().X : counter.Rect.WorldRect().Max.X;
            Assert.False(label.Overflows, $"{label.Text} overflows its box.");
            Assert.True(
                (left - icon.Max.X) / scale >= Clear,
                $"{label.Text} comes within {(left - icon.Max.X) / scale} of the icon."
            );
            Assert.True(
                (end - right) / scale >= Clear,
                $"{label.Text} comes within {(end - right) / scale} of the end."
            );
        }
    }

    [Fact]
    public void In_a_pause_only_the_popup_moves()
    {
        var popup = Open();
        // An ordinary entity without the pause component, to compare the popup with.
        var dude = new SceneObject("Dude").MarkAsEntity();
        World.BindNewSceneObjectsToEntities();
        var pauseMask = new ComponentMask();
        pauseMask.Include<ExecuteInPauseComp>();
        // Restricts the tween system's queries to entities that carry the pause component. The
        // other systems run on unchanged.
        _controller.Systems.Get<TweenSystem>().ComponentMaskThatEffectsAllQueries = pauseMask;
        var finished = new List<Entity>();

        foreach (var entity in new[] { popup, dude.entity })
            entity.Tween(isLocal: true).Wait(0.1f).AddCallback(() => finished.Add(entity));
        // Much longer than the tweens' 0.1 seconds, so a callback that is missing was held back by
        // the mask and is not merely late.
        _driver.Wait(0.5f);

        Assert.Equal([popup], finished);
    }

    private Entity Open()
    {
        _driver.TapButton("Open");
        // Gives the popup time to finish springing in before a test measures or taps it.
        _driver.Wait(0.3f);
        return PopupStack.Topmost(World);
    }

    /// <summary>
    /// Stands in for the game's loop: it owns the world and runs the systems once per engine frame.
    /// The interface comes before the tweens, so a tween started there moves in the same frame.
    /// </summary>
    private sealed class Controller : Behaviour
    {
        public SystemManager Systems { get; } = new(new World());

        protected override void OnUpdate()
        {
            Systems.Get<UISystem>().Update();
            Systems.Get<TweenSystem>().Update();
        }

        /// <summary>
        /// Removes the click marks at the end of the frame, so that one tap isn't handled twice.
        /// </summary>
        protected override void OnLateUpdate() => Systems.Get<UISystem>().LateUpdate();
    }
}
