/*
 * Offers a template for a popup with a wiggling video icon, a short message and an OK button,
 * which is also registered as the control that closes it.
 */
namespace PlinxDash.Content;

/// <summary>Says that no video could be found for a reward.</summary>
public static class NoAdNotice
{
    public static Template Template { get; } =
        new(
            "NoAdsToDisplayPopup",
            () =>
            {
                var popup = Popup.WithPanel("NoAdsToDisplayPopup", "No Video");
                popup.Body.Icon(Icons.Video, 240).Wiggling();
                popup.Body.Text("There is no video to show right now. Please try again soon.");
                popup.ClosedBy(popup.Body.Button("OK", Tone.Go, 420, 150));
                return popup.Root;
            }
        );
}
