/*
 * Builds a strip of an icon and two lines of text across the top of the screen, and registers it
 * under the resource name of SaveRefusedNotice, the component on its root.
 */
namespace PlinxDash.Content;

/// <summary>The strip that says the device can't keep the progress; play goes on beneath it.</summary>
public static class SaveRefusedStrip
{
    private const float Share = 0.14f;

    public static readonly Template Template = new(
        SaveRefusedNotice.Resource,
        () =>
        {
            var screen = Ui.Screen(SaveRefusedNotice.Resource, TopOrder.Notice, TopOrder.Layer);
            var strip = screen.Card(0, 0, Tone.Danger).Covering(12, 0, 12, 12);
            // Lifts the lower edge to 0.86 of the screen's height, so the strip takes the top 14
            // percent on any window.
            strip.AnchorMin = new(0, 1 - Share);
            strip.Icon(Icons.Alert, 140).At(Anchor.Left, 100, 0).Wiggling();
            // The icon is 140 wide round x = 100 and ends at 170, so both texts start at 190.
            strip.Title("Can't save your progress", 56, Tone.Danger).Covering(190, 120, 30, 24);
            var line = strip.Caption("Your device is full. Free some space: what was saved before is safe.", 38);
            line.Color = Color.White;
            line.Style = TextStyle.Outlined(Tone.Danger.Dark);
            line.Covering(190, 24, 30, 110);
            screen.Object.Add<SaveRefusedNotice>();
            return screen.Object;
        }
    );

    public static void AddTo(Catalog catalog) => catalog.AddResource(SaveRefusedNotice.Resource, Template);
}
