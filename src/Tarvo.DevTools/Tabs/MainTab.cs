/*
 * Draws everything in one pass: labels read afresh from the application, then buttons that act at
 * once when pressed, then two grids for game speed and target frame rate. Each grid returns an
 * index, which is compared with the one stored here. The global setting is written only when the
 * two differ.
 */
namespace Tarvo.DevTools;

/// <summary>The device and the build at a glance, and the switches that act on the whole game.</summary>
public sealed class MainTab : DevUITabBase
{
    private readonly TimeScaleOption[] timeScaleOptions = [new("1x", 1), new("2x", 2), new("4x", 4), new("8x", 8)];
    private readonly FPSOption[] fpsOptions =
    [
        new("5", 5),
        new("15", 15),
        new("30", 30),
        new("60", 60),
        new("120", 120),
    ];
    private string[]? timeScaleOptionsText;
    private string[]? fpsOptionsText;
    private int selectedTimeScaleOptionIdx;
    private int selectedFPSOptionIdx;

    /// <summary>The advertising id; the desktop has none, so it stays empty.</summary>
    private string idfa = "";

    public override void OnGUI(int width, int height)
    {
        // Built on the first draw and reused after that; text i must name option i, since the
        // grid's index picks the value.
        timeScaleOptionsText ??= [.. timeScaleOptions.Select(option => option.text)];
        fpsOptionsText ??= [.. fpsOptions.Select(option => option.text)];

        Gui.Label("-- Info --");
        Gui.Label("Device Name: " + Application.DeviceName);
        Gui.Label("Product Name: " + Application.Name);
        Gui.Label("Package Name: " + Application.Identifier);
        Gui.Label("Version: " + Application.Version);
        Gui.Label($"Install Mode: {Application.InstallMode}");
        Gui.Label("IDFA: " + idfa);
        // Copying and asking for the advertising id need a phone's advertising services.
        Gui.Button("Copy IDFA");
        Gui.Button("Request IDFA");
        if (Gui.Button("Reset And Restart"))
        {
            SaveUtils.ResetAllData();
            Scenes.Load(Scenes.All[0].Path);
        }
        if (Gui.Button("Pause"))
            Time.Scale = Time.Scale == 0 ? 1 : 0;
        if (Gui.Button($"Show DevHUD: {DevUI.ShowHUD}"))
            DevUI.ShowHUD = !DevUI.ShowHUD;
        // Tested after the Pause button, so pressing it hides both grids in the same call, and no
        // speed picked here can end a pause.
        if (Time.Scale == 0)
            return;

        Gui.Label("-- Time Scale --");
        var timeScale = Gui.SelectionGrid(selectedTimeScaleOptionIdx, timeScaleOptionsText, timeScaleOptions.Length);
        // The new index is stored inside the brackets, before the lookup: going from 1x to 4x
        // returns 2, stores 2 and sets the scale to 4.
        if (timeScale != selectedTimeScaleOptionIdx)
            Time.Scale = timeScaleOptions[selectedTimeScaleOptionIdx = timeScale].timeScale;
        Gui.Label("-- FPS --");
        var fps = Gui.SelectionGrid(selectedFPSOptionIdx, fpsOptionsText, fpsOptions.Length);
        if (fps != selectedFPSOptionIdx)
            Application.TargetFrameRate = fpsOptions[selectedFPSOptionIdx = fps].targetFPS;
    }

    private readonly record struct TimeScaleOption(string text, float timeScale);

    private readonly record struct FPSOption(string text, int targetFPS);
}
