/*
 * Searches the controls that the GUI shows, so that tests can check for a text or pick out a
 * single control.
 */
namespace Tarvo.Testing;

// The immediate-mode GUI, as its last pass drew it.
public partial class EngineDriver
{
    public bool GuiShows(string text) =>
        Gui.Shown.Any(control => control.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Matches a whole text or name, unlike GuiShows, which accepts a part of the text, and throws
    /// unless exactly one control fits.
    /// </summary>
    public GuiControl FindGui(string textOrName)
    {
        var found = Gui.Shown.Where(control => control.Text == textOrName || control.Name == textOrName).ToList();
        return found.Count switch
        {
            1 => found[0],
            0 => throw new DriverException(
                $"The GUI shows no '{textOrName}'. It shows: {string.Join(", ", Gui.Shown.Select(c => c.Text))}"
            ),
            _ => throw new DriverException($"The GUI shows {found.Count} controls called '{textOrName}'."),
        };
    }
}
