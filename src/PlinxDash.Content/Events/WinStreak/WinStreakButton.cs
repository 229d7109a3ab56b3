/*
 * Fits out the shared event button for the win streak and feeds its root the component that drives
 * it. The popup and tutorial go along as templates, with the streak's bar and the notices to
 * switch. The feeding comes before the button is made an entity.
 */
namespace PlinxDash.Content;

/// <summary>The win streak's round button in the menu: the diver, the streak so far, the time left and what waits.</summary>
internal static class WinStreakButton
{
    public static void Build(RectTransform column)
    {
        var view = column.EventButton("WinStreak", WinStreakIcons.Diver, WinStreakIcons.Accent);
        view.Button.Object.Name = "WinStreakButton";
        var open = view.Open;

        var streak = open.Bar(116, 40, Tone.Orange, text: "0").At(0, -42);
        var isNew = open.Badge("New", Tone.Go, 50, 96).At(Anchor.TopLeft, 44, -4).Wiggling();
        // Shares the timer's parent so that it lies over the countdown, and starts hidden to leave
        // that readable. The cast needs the timer to have a RectTransform as parent.
        var claim = ((RectTransform)view.Timer.Transform.Parent!).Title("Claim!", 34, Tone.Go).Covering(10, 2, 10);
        claim.Object.SetActive(false);

        view.Object.Feed(
            new WinStreakButtonSerialized
            {
                component = new()
                {
                    notificationIcon = isNew.Rect,
                    readyToClaimIcon = view.Badge.Rect,
                    currentProgressButtonImage = streak.Image,
                    winStreakPopUpEntityTemplate = WinStreakPopup.Template,
                    winStreakTutorialTemplate = WinStreakTutorialOverlay.Template,
                    winStreakEventTimerText = view.Timer.Counting(ShownClock.WinStreakEnd),
                    winStreakOpenTextGO = claim.Object,
                    streakCountText = streak.Label,
                },
            }
        );
        view.AsEntity();
    }
}
