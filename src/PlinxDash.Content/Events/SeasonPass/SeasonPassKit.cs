namespace PlinxDash.Content;

/// <summary>
/// A progress bar that a <see cref="Tarvo.Engine.Slider"/> fills, the well of the season's end, and the tip that the
/// pass's tour shows.
/// </summary>
internal static class SeasonPassKit
{
    /// <summary>A bar in the kit's look whose slider the player can't drag.</summary>
    public static MeterView Meter(this RectTransform parent, float width, float height, Tone tone)
    {
        var bar = parent.Bar(width, height, tone, fill: 0);
        var slider = bar.Object.Add(new Slider { FillRect = bar.Image.Rect, Interactable = false });
        return bar.Object.Add(new MeterView { Label = bar.Label, Slider = slider });
    }

    /// <summary>The well that counts the season down, on the popups that tell of its end.</summary>
    public static Label SeasonEnd(this RectTransform body, ShownClock clock)
    {
        var time = body.Well(520, 100);
        time.Icon(Icons.Clock, 80).At(Anchor.Left, 60, 0);
        time.Caption("Ends in", 40, 180).At(-40, 0);
        return time.Title("", 50, Tone.Blue, 200).At(Anchor.Right, -116, 0).Counting(clock);
    }

    /// <summary>A cream note with a gold rim, for a word of explanation beside what it explains.</summary>
    public static RectTransform Tip(this RectTransform parent, string text, float width) =>
        parent.Note("Tip", SpeechBubble.Stressed(text), SeasonPassArt.Gold.Dark, Ui.SmallestText, width).Rect;
}

/// <summary>The parts of a meter.</summary>
internal sealed class MeterView : Behaviour
{
    public Label Label { get; init; } = null!;
    public Slider Slider { get; init; } = null!;
}
