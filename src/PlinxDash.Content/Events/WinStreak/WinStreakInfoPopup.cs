/*
 * Explains the win streak as rows of a picture beside a sentence, and builds the overlay for its
 * tutorial. The popup's rows are added from top to bottom in reading order, and its one button
 * closes it.
 */
namespace PlinxDash.Content;

/// <summary>How the win streak works, in four pictures.</summary>
public static class WinStreakInfoPopup
{
    public static Template Template { get; } = new("WinStreakInfoPopup", Build);

    private static SceneObject Build()
    {
        var popup = Popup.WithPanel(
            "WinStreakInfoPopup",
            "How It Works",
            frame: WinStreakIcons.Accent,
            ribbon: Tone.Orange
        );
        Rule(popup.Body, WinStreakIcons.Diver, "Win levels in a row, and your diver climbs the ladder.");
        Rule(popup.Body, WinStreakIcons.Chests[1], "Reach a step to win its chest. Every step refills your air.");
        Rule(
            popup.Body,
            WinStreakIcons.EmptyTube,
            "Lose above a step and a tube runs dry. With no air left you drop to that step."
        );
        // The schedule is turned into text while the popup is built, so a later change to the
        // settings does not reach a popup already made.
        var window = WinStreakSettings.Instance.winStreakEventDetails.ScheduleText();
        Rule(popup.Body, Icons.Clock, $"Each streak runs {window}. Claim your chests before it closes!");
        popup.ClosedBy(popup.Body.Button("Got It", Tone.Go, 420, 140));
        return popup.Root.Feed<WinStreakInfoPopUpComp>();
    }

    private static void Rule(RectTransform body, Sprite icon, string text)
    {
        // In a row 800 wide, the 150 well is centred at 75 and fills 0 to 150; the 620 text is
        // centred at 490 and fills 180 to 800, leaving a gap of 30.
        var row = body.Box("Rule", 800, 170);
        row.Well(150, 150).At(Anchor.Left, 75, 0).Icon(icon, 120);
        row.Text(text, 48, 620).At(Anchor.Left, 490, 0).Aligned(TextAlignment.Left);
    }
}

/// <summary>The first visit's overlay: the tint with its highlight layer, and the pointing hand.</summary>
public static class WinStreakTutorialOverlay
{
    public static Template Template { get; } = new("WinStreakTutorial", Build);

    private static SceneObject Build() =>
        TutorialKit.Overlay(new SceneObject("WinStreakTutorial")).MarkAsEntity().Object;
}
