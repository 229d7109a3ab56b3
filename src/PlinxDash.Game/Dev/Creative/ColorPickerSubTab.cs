/*
 * Recolours tagged scene objects by swapping their renderers' materials, and remembers the choice
 * between levels. InitAfterSceneLoad first keeps the board's own materials, then repaints from the
 * stored record if its flag is set, and last builds the picker with its presets. OnGUI edits the
 * presets and applies or reverts colours, storing each change at once. The picker's presets and
 * ColorList hold the same colours and have to change together, since ColorList is what gets saved.
 */
using System.Globalization;

namespace PlinxDash.Game;

/// <summary>
/// Paints the board's platform pieces and floor tiles one flat colour each, picked from presets that the tester can
/// extend with a hex code. The colours and the presets are kept in the preferences store, so a set-up outlives levels
/// and restarts.
/// </summary>
public sealed class ColorPickerSubTab : CreativeSubTab
{
    public const string LastAppliedColorKey = "last_applied_color";
    public const string PresetColorsKey = "preset_colors";
    public const string PlatformTag = "Platform";
    public const string TileTag = "Tile";

    private static readonly string[] DefaultHexCodes = ["#00B140", "#0000ff", "#ff00ff", "#000000", "#ffffff"];
    private static readonly CultureInfo NumberForm = CultureInfo.CurrentCulture;

    /// <summary>
    /// Built anew by each InitAfterSceneLoad; while it is null, OnGUI draws nothing and
    /// ResetPresetColors does nothing.
    /// </summary>
    public static ColorPicker? colorPicker { get; private set; }
    public static Color[] DefaultColors { get; private set; } = [];
    /// <summary>
    /// A separate list from the picker's own presets, so code that changes one has to bring the
    /// other into step.
    /// </summary>
    public static List<Color> ColorList { get; private set; } = [];

    /// <summary>The materials of the board's own look, kept whole so that a revert gives that look back.</summary>
    public static Material[]? defaultPlatformMaterial { get; private set; }
    /// <summary>
    /// Taken from the first object with the tag, and null if there is none or it has no renderer; a
    /// revert then leaves the tiles as they are.
    /// </summary>
    public static Material[]? defaultTileMaterial { get; private set; }
    public static Color platformColor { get; private set; } = Color.White;
    public static Color tileColor { get; private set; } = Color.White;

    public string colorHex = "#FF00FF";

    public override string TabName => "Color";

    /// <summary>
    /// The materials have to be read before any painting, or a revert would give back the flat
    /// colour instead of the board's look.
    /// </summary>
    public override void InitAfterSceneLoad()
    {
        defaultPlatformMaterial = FirstRenderer(Scenes.FindAllByTag(PlatformTag).FirstOrDefault())?.Materials;
        defaultTileMaterial = FirstRenderer(Scenes.FindAllByTag(TileTag).FirstOrDefault())?.Materials;
        LoadLastAppliedColor(LastAppliedColorKey, out var platform, out var tile, out var changed);
        (platformColor, tileColor) = (platform, tile);
        // The flag, not the colour, decides: white with the flag set is painted, while white
        // without it means that the board keeps its own look.
        if (changed)
        {
            SetRendererColor(Scenes.FindAllByTag(PlatformTag), platformColor);
            SetRendererColor(Scenes.FindAllByTag(TileTag), tileColor);
        }

        colorPicker = new ColorPicker(Color.White);
        var saved = LoadColors(PresetColorsKey);
        // Has to be filled before ResetPresetColors, which copies from it; the picker has to exist
        // by then as well.
        DefaultColors = [.. DefaultHexCodes.Select(Color.Hex)];
        // Null means that nothing was ever saved, and only then are the defaults used. A saved
        // list without a readable entry comes back empty and is kept so.
        if (saved is not null)
        {
            colorPicker.Presets.AddRange(saved);
            ColorList = [.. saved];
        }
        else
            ResetPresetColors();
        if (colorPicker.Presets.Count > 0)
            (colorPicker.Color, colorPicker.SelectedPresetIndex) = (colorPicker.Presets[0], 0);
    }

    /// <summary>
    /// Reads nine fields split by underscores: four numbers for the platform, four for the tile,
    /// then the flag. For example, 1_0_0_1_0_0_1_1_True gives a platform of (1, 0, 0, 1), a tile of
    /// (0, 0, 1, 1) and changed as true. The outputs stay white, white and false unless all nine
    /// parse, so a damaged record is never half used.
    /// </summary>
    public static void LoadLastAppliedColor(string key, out Color platform, out Color tile, out bool changed)
    {
        (platform, tile, changed) = (Color.White, Color.White, false);
        var fields = Preferences.GetString(key).Split('_');
        if (fields.Length != 9)
            return;
        var numbers = new float[8];
        for (var i = 0; i < numbers.Length; i++)
            if (!float.TryParse(fields[i], NumberStyles.Float, NumberForm, out numbers[i]))
                return;
        if (!bool.TryParse(fields[8], out var flag))
            return;
        platform = new Color(numbers[0], numbers[1], numbers[2], numbers[3]);
        tile = new Color(numbers[4], numbers[5], numbers[6], numbers[7]);
        changed = flag;
    }

    public static void SaveLastAppliedColor(string key, Color platform, Color tile, bool changed)
    {
        // Both colours and the flag are rewritten as a whole, in the order that
        // LoadLastAppliedColor expects.
        Preferences.SetString(key, $"{Fields(platform)}_{Fields(tile)}_{changed}");
        Preferences.Save();
    }

    /// <summary>The saved presets, or null when none were ever saved; an entry that is not four numbers is skipped.</summary>
    public static List<Color>? LoadColors(string key)
    {
        if (!Preferences.Has(key))
            return null;
        var colors = new List<Color>();
        foreach (var entry in Preferences.GetString(key).Split('|'))
        {
            var fields = entry.Split('_');
            var numbers = new float[4];
            // The length is checked first, so the index stays in range. The parse fills the array
            // as it goes and stops at the first bad field; the half-filled array is then dropped,
            // as each entry has its own.
            if (
                fields.Length == 4
                && Enumerable
                    .Range(0, 4)
                    .All(i => float.TryParse(fields[i], NumberStyles.Float, NumberForm, out numbers[i]))
            )
                colors.Add(new Color(numbers[0], numbers[1], numbers[2], numbers[3]));
        }
        return colors;
    }

    public static void SaveColorList(string key, List<Color> colors)
    {
        // A bar parts the colours and underscores part the numbers within one, as in
        // 0_1_0_1|1_0_0_1 for two colours.
        Preferences.SetString(key, string.Join("|", colors.Select(Fields)));
        Preferences.Save();
    }

    public static void ResetPresetColors()
    {
        if (colorPicker is null)
            return;
        colorPicker.Presets.Clear();
        colorPicker.Presets.AddRange(DefaultColors);
        // Keeps the selection inside the shorter list: index 7 becomes 4 with the five defaults,
        // and -1 stays -1.
        colorPicker.SelectedPresetIndex = Math.Min(colorPicker.SelectedPresetIndex, colorPicker.Presets.Count - 1);
        ColorList = [.. DefaultColors];
        SaveColorList(PresetColorsKey, ColorList);
    }

    /// <summary>Gives each object's first renderer a plain lit material of that colour.</summary>
    public static void SetRendererColor(IEnumerable<SceneObject> objects, Color color)
    {
        // The renderer's whole material array is replaced by one new material, so the earlier look
        // can be had back only from the kept defaults. Objects without a renderer are skipped.
        foreach (var found in objects)
            if (FirstRenderer(found) is { } renderer)
                renderer.Materials =
                [
                    new Material(color)
                    {
                        Name = "Creative",
                        Gloss = 0.1f,
                        Rim = 0,
                    },
                ];
    }

    public override void OnGUI(int width, int height)
    {
        if (colorPicker is null)
            return;
        var half = width / 2 - 8;
        Gui.BeginGroup();
        colorHex = Gui.TextArea("Hex", colorHex, 40, half);
        if (Gui.Button("Save Hex", half))
            SaveHex();
        if (Gui.Button("Return Default Presets", half))
            ResetPresetColors();
        Gui.EndGroup();
        Gui.SameLine();
        // Counted just before the picker is drawn, so a difference afterwards comes from the
        // picker itself. The two buttons above store their own changes.
        var presets = colorPicker.Presets.Count;
        colorPicker.Draw("Picker", half);
        if (colorPicker.Presets.Count != presets)
        {
            ColorList = [.. colorPicker.Presets];
            SaveColorList(PresetColorsKey, ColorList);
        }

        Gui.BeginGroup();
        var buttonHalf = Gui.HalfWidth;
        if (Gui.Button("Apply Platform Color", buttonHalf))
        {
            platformColor = colorPicker.Color;
            SetRendererColor(Scenes.FindAllByTag(PlatformTag), platformColor);
            // The record holds both colours, so the current tile colour is passed along; otherwise
            // applying one would lose the other.
            SaveLastAppliedColor(LastAppliedColorKey, platformColor, tileColor, true);
        }
        else
        {
            Gui.SameLine();
            if (Gui.Button("Apply Tile Color", buttonHalf))
            {
                tileColor = colorPicker.Color;
                SetRendererColor(Scenes.FindAllByTag(TileTag), tileColor);
                SaveLastAppliedColor(LastAppliedColorKey, platformColor, tileColor, true);
            }
        }
        if (Gui.Button("Revert Color"))
            RevertColor();
        Gui.EndGroup();
    }

    /// <summary>
    /// Adds the typed colour as a preset without painting anything. Text that cannot be read as a
    /// colour only shows a notice and leaves the presets alone.
    /// </summary>
    private void SaveHex()
    {
        if (!Color.TryHtml(colorHex, out var color))
        {
            Notification("Wrong hex", 1);
            return;
        }
        // The picker cannot be null here, because OnGUI, the only caller, has already returned in
        // that case.
        colorPicker!.Presets.Add(color);
        ColorList.Add(color);
        SaveColorList(PresetColorsKey, ColorList);
    }

    private static void RevertColor()
    {
        Restore(PlatformTag, defaultPlatformMaterial);
        Restore(TileTag, defaultTileMaterial);
        (platformColor, tileColor) = (Color.White, Color.White);
        // Stored with the flag off, so the next level start leaves the board's own materials in
        // place.
        SaveLastAppliedColor(LastAppliedColorKey, Color.White, Color.White, false);

        static void Restore(string tag, Material[]? materials)
        {
            if (materials is null)
                return;
            // Each renderer gets its own array, but the materials inside are the same shared
            // instances.
            foreach (var found in Scenes.FindAllByTag(tag))
                if (FirstRenderer(found) is { } renderer)
                    renderer.Materials = [.. materials];
        }
    }

    /// <summary>
    /// Passes null through, so callers can hand over the result of an empty tag search.
    /// </summary>
    private static MeshRenderer? FirstRenderer(SceneObject? found) => found?.FindInChildren<MeshRenderer>();

    /// <summary>
    /// Writes red, green, blue, alpha, the order in which both loaders build a colour: (1, 0, 1, 1)
    /// becomes 1_0_1_1.
    /// </summary>
    private static string Fields(Color color) =>
        string.Join("_", new[] { color.R, color.G, color.B, color.A }.Select(value => value.ToString(NumberForm)));

    /// <summary>
    /// Drops the static picker, presets and kept materials, so that nothing from before the reset
    /// is used; the stored preferences are not touched.
    /// </summary>
    [StartupHook(StartupPhase.Reset)]
    private static void Reset()
    {
        (colorPicker, DefaultColors, ColorList) = (null, [], []);
        (defaultPlatformMaterial, defaultTileMaterial) = (null, null);
        (platformColor, tileColor) = (Color.White, Color.White);
    }
}
