/*
 * Loses a level with a chosen set of stakes, then measures the popup that opens. The theory checks
 * the plain offer text first and, if something is at stake, clicks Give Up and checks each
 * warning. AssertFits does the measuring: for each window size, with the offer shown and hidden,
 * it steps one frame and compares screen rectangles, tap targets and text sizes. The window size
 * is shared state that it changes as it goes, so rectangles are read only after that step.
 */
namespace PlinxDash.Game.Tests;

/// <summary>
/// The play-on popup stays whole in the window whatever its first give-up warns of: its title, every line and both
/// buttons, clear of the offer below it and the balance above it, in a phone's window, a tall one and wide ones.
/// </summary>
public sealed class PlayOnLayoutTests
{
    /// <summary>The kit's smallest running text, in canvas units, which a panel may not shrink below.</summary>
    private const float SmallestText = 32;

    /// <summary>
    /// Width by height: two upright windows of 9:16 and two wide ones of 16:9. Each shape comes
    /// small and large, so both the proportions and the scale are tried.
    /// </summary>
    private static readonly Vector2Int[] Windows = [new(504, 896), new(1080, 1920), new(1280, 720), new(1920, 1080)];

    /// <summary>
    /// How the win streak stands when the level is lost: no streak, a streak with no tube used, or
    /// a streak with one tube left. It is public because the public theory method takes it as a
    /// parameter.
    /// </summary>
    public enum Streak
    {
        None,
        UnderWay,
        LastTube,
    }

    /// <summary>Each warning on its own, the two together, and none, for which the first give-up gives up.</summary>
    public static TheoryData<Streak, bool> Stakes() =>
        new()
        {
            { Streak.None, false },
            { Streak.None, true },
            { Streak.UnderWay, false },
            { Streak.LastTube, false },
            { Streak.UnderWay, true },
            { Streak.LastTube, true },
        };

    [Theory]
    [MemberData(nameof(Stakes))]
    public void The_popup_and_its_warnings_fit_the_window_clear_of_the_offer(Streak streak, bool joined)
    {
        // One less than the maximum leaves a single tube; with a maximum of 3, two would count as
        // used.
        var tubesUsed = streak == Streak.LastTube ? WinStreakSettings.Instance.maxWinStreakLives - 1 : 0;
        using var game = GameDriver.Lose(before =>
            before.AtStake(false, streak == Streak.None ? 0 : 1, tubesUsed, joined)
        );
        // The order matters: the wait after Give Up looks for the first entry, which is the
        // knock-out warning when both apply.
        var warnings = new List<string>();
        if (joined)
            warnings.Add("You'll be knocked out!");
        if (streak != Streak.None)
            warnings.Add(streak == Streak.LastTube ? "Last oxygen tube!" : "Your streak is at risk!");

        AssertFits(game, "Lift two dudes out of the pool and keep playing!");
        if (warnings.Count == 0)
            return;
        game.Click("Give Up").WaitUntil(() => game.Shows(warnings[0]), description: "the warnings");
        // Nothing is clicked between these checks, so with two warnings both must be in view on
        // the same popup at once.
        foreach (var warning in warnings)
            AssertFits(game, warning);
    }

    /// <summary>Checks the popup as it stands, with and without the offer, in every window.</summary>
    private static void AssertFits(GameDriver game, string shown)
    {
        var popup = GameDriver.Bound<LevelFailedPlayOnPopupComp>().Single();
        var view = popup.GetComponent<LevelFailedPlayOnPopupComp>();
        var offer = GameDriver.Bound<FailOfferUIComp>().Single().GetSceneObject();
        // The panel is found upwards from its button, and the balance is the first button under
        // "Front". Moving either in the hierarchy changes what is measured here.
        var panel = view.playOnButton.Object.FindInParents<PanelView>()!;
        var balance = popup.GetSceneObject().Transform.Find("Front")!.Object.FindInChildren<Button>()!;
        foreach (var window in Windows)
        foreach (var withOffer in new[] { true, false })
        {
            Screen.Resize(window.X, window.Y);
            offer.SetActive(withOffer);
            // The layout needs a frame to follow the new size and the offer's state; rectangles
            // read before it would belong to the previous round.
            game.Step();
            var where = $"At {window.X}x{window.Y}, {(withOffer ? "with" : "without")} the offer, showing '{shown}'";
            Assert.True(game.Shows(shown), $"{where}: it is not in view.");

            var screen = new Rect(Vector2.Zero, Screen.Size);
            // The areas that no part of the panel may touch. The offer joins them only in the
            // rounds where it is shown.
            var keptClear = new List<(string Name, Rect Area)> { ("the balance", balance.Rect.ScreenRect) };
            if (withOffer)
            {
                Inside(screen, offer.Rect.ScreenRect, $"{where}: the offer");
                keptClear.Add(("the offer", offer.Rect.ScreenRect));
            }

            var ribbon = panel.Title.Rect.Parent!.Object.Rect.ScreenRect;
            // Hidden and empty labels are left out, since their rectangles may lie anywhere
            // without the player seeing it.
            var parts = panel
                .Object.AllInChildren<Label>()
                .Where(label => label.Object.ActiveInHierarchy && label.Text != "")
                .Select(label => (Name: $"'{label.PlainText}'", label.Rect.ScreenRect))
                .Append(("the title's ribbon", ribbon))
                .Append(("Play On", view.playOnButton.Rect.ScreenRect))
                .Append(("Give Up", view.giveUpButton.Rect.ScreenRect));
            foreach (var (name, area) in parts)
            {
                Inside(screen, area, $"{where}: {name}");
                foreach (var (other, clear) in keptClear)
                    Assert.False(area.Overlaps(clear), $"{where}: {name} lies over {other}.");
            }

            foreach (var button in new[] { view.playOnButton, view.giveUpButton })
            {
                // Something drawn over a button could swallow its taps even if all rectangles fit.
                // What is hit need not be the button itself, but the handler found for it must be.
                var hit = UIInput.HitTest(button.Rect.ScreenRect.Center);
                Assert.True(
                    UIInput.HandlerOf<Button>(hit?.Transform) == button.Object.Get<Button>(),
                    $"{where}: a tap on the middle of {button.Object.Name} lands on {hit?.Object}."
                );
            }

            // Shrunk to fit, the words still read.
            var perUnit = popup.GetSceneObject().Rect.LossyScale.Y;
            // Dividing by the popup's own scale turns the drawn size back into canvas units,
            // whatever the window. A fitted size of 40 at a scale of 1.5 in a popup scaled by 2
            // gives 30, which is below 32 and fails.
            foreach (var label in panel.Object.AllInChildren<Label>().Where(label => label.Object.ActiveInHierarchy))
                Assert.True(
                    label.FittedFontSize * label.Rect.LossyScale.Y / perUnit >= SmallestText,
                    $"{where}: '{label.PlainText}' is drawn {label.FittedFontSize * label.Rect.LossyScale.Y / perUnit:0} units high."
                );
        }
        // The last round hides the offer, so it is shown again for the next call and for the game
        // that plays on.
        offer.SetActive(true);
        game.Step();
    }

    /// <summary>
    /// Half a pixel of slack on each side absorbs rounding: in a window 504 wide, a right edge at
    /// 504.4 passes and one at 504.6 does not.
    /// </summary>
    private static void Inside(Rect screen, Rect area, string what) =>
        Assert.True(
            area.Min.X >= screen.Min.X - 0.5f
                && area.Min.Y >= screen.Min.Y - 0.5f
                && area.Max.X <= screen.Max.X + 0.5f
                && area.Max.Y <= screen.Max.Y + 0.5f,
            $"{what} runs out of the window: {area} in {screen}."
        );
}
