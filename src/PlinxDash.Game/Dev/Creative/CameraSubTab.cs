/*
 * Drives the main camera, the game speed and the characters' facing from one static settings
 * record. InitAfterSceneLoad fills that record from the scene and reads the presets; until it has
 * found a camera, OnGUI draws nothing. OnGUI then edits the record through sliders and applies it
 * at the end of each draw. Turning characters walks the level's entities, so it happens only on a
 * toggle or when a preset is chosen. Presets, the defaults and the live record are separate
 * copies, and each change to the preset list is written to the preferences.
 */
using System.Globalization;

namespace PlinxDash.Game;

/// <summary>
/// Frames a level for recording: moves the main camera, sets its field of view and the game's speed, turns every
/// character one of two ways, and keeps such set-ups as numbered presets in the preferences store.
/// </summary>
public sealed class CameraSubTab : CreativeSubTab
{
    public const string PrefsKey = "camera_key";
    private const int PresetsPerRow = 4;
    private const float SwitchSpace = 20;

    /// <summary>The GUI's gap between two controls of a row.</summary>
    private const int RowGap = 4;
    private static readonly Color SelectedColor = Color.Hex("#5BE37D");

    /// <summary>
    /// One set-up, used for the live values, the defaults and the presets alike. The sliders take
    /// its fields by ref, which ordinary properties would not allow.
    /// </summary>
    [Serializable]
    public sealed class CameraSettings
    {
        public string presetName = "";
        public float cameraX;
        public float cameraY;
        public float cameraZ;
        public float cameraFoV;
        public float gameSpeed;
        public float characterEulerAngleY;

        public CameraSettings() { }

        /// <summary>
        /// Copies field by field, so that moving a slider on the copy leaves the source alone. A
        /// field added to the class has to be added here too, or presets and resets lose it.
        /// </summary>
        public CameraSettings(CameraSettings other)
        {
            presetName = other.presetName;
            (cameraX, cameraY, cameraZ) = (other.cameraX, other.cameraY, other.cameraZ);
            (cameraFoV, gameSpeed, characterEulerAngleY) = (
                other.cameraFoV,
                other.gameSpeed,
                other.characterEulerAngleY
            );
        }
    }

    /// <summary>
    /// Wraps the list so that the stored JSON has one record as its root, which LoadCameraPresets
    /// reads back.
    /// </summary>
    [Serializable]
    public sealed class CameraSettingsDataList
    {
        public List<CameraSettings> cameraSettingsList = [];
    }

    /// <summary>
    /// The live record that the sliders change and ApplyCameraSettings reads; null until a scene
    /// with a main camera has been initialised.
    /// </summary>
    public static CameraSettings? currentCameraSettings { get; private set; }
    public static CameraSettings? defaultCameraSettings { get; private set; }
    public static List<CameraSettings> cameraPresetList { get; private set; } = [];
    public static CameraSettings? selectedPreset { get; private set; }
    /// <summary>
    /// Position of the chosen preset in cameraPresetList, or -1 for none. It decides the highlight
    /// and which entry is removed, while selectedPreset decides whether the remove button is drawn.
    /// </summary>
    public static int selectedPresetIndex { get; private set; } = -1;

    public override string TabName => "Camera";

    /// <summary>
    /// Takes the starting values from the scene as it stands, so it has to run before the tab
    /// applies anything to that scene. Without a main camera it returns early and leaves the static
    /// state as it was.
    /// </summary>
    public override void InitAfterSceneLoad()
    {
        if (Camera.Main is not { } camera)
        {
            Notification("No main camera found", 1);
            return;
        }
        var position = camera.Transform.Position;
        currentCameraSettings = new CameraSettings
        {
            cameraX = position.X,
            cameraY = position.Y,
            cameraZ = position.Z,
            cameraFoV = camera.FieldOfView,
            gameSpeed = Time.Scale,
            characterEulerAngleY = GameSettings.Instance.characterEulerAngle.Y,
        };
        // A copy, because the sliders write into the live record and would otherwise move the
        // values that a reset returns to.
        defaultCameraSettings = new CameraSettings(currentCameraSettings);
        cameraPresetList = LoadCameraPresets(PrefsKey);
    }

    /// <summary>The saved presets; none when nothing, or nothing readable, was saved.</summary>
    public static List<CameraSettings> LoadCameraPresets(string key)
    {
        if (!Preferences.Has(key))
            return [];
        try
        {
            // The fallback covers JSON that reads well but holds null for the list.
            return RecordJson.Read<CameraSettingsDataList>(Preferences.GetString(key)).cameraSettingsList ?? [];
        }
        catch (Exception exception) when (exception is Newtonsoft.Json.JsonException or InvalidOperationException)
        {
            Log.Warning($"[CameraSubTab] The saved camera presets cannot be read: {exception.Message}");
            return [];
        }
    }

    public static void SaveCameraPresets(string key, List<CameraSettings> list)
    {
        Preferences.SetString(key, RecordJson.Write(new CameraSettingsDataList { cameraSettingsList = list }));
        Preferences.Save();
    }

    /// <summary>Turns every character of the level, on the board and in the pool, to face along that angle.</summary>
    public static void TurnAllCharacters(float angle)
    {
        if (BotLevel.Controller?.World is not { } world)
            return;
        // Only the Y angle is used, so X and Z rotation become zero on each character turned.
        var rotation = Quaternion.Euler(new Vector3(0, angle, 0));
        world
            .Q()
            .For(
                (Entity entity, ref ItemComp _, ref TransformComp transform) =>
                {
                    // The tween is completed before the rotation is written; in the other order
                    // its end could overwrite the new facing.
                    entity.ForceCompleteTween();
                    transform.transform.Rotation = rotation;
                }
            );
        // The first query reaches only entities that have an ItemComp. This pass goes through the
        // cells of the grids that carry GameGridWallsComp, to reach hugging dudes and swim rings
        // as well; an item met twice just gets the same rotation again.
        world
            .Q()
            .Include<GameGridWallsComp>()
            .For(
                (ref GridComp grid) =>
                {
                    // Cells run from 0 to size - 1 on both axes. IsAlive is tested first, so
                    // components are asked only of cells that hold a living entity.
                    var size = grid.gridContainer.description.size;
                    for (var y = 0; y < size.Y; y++)
                    for (var x = 0; x < size.X; x++)
                        if (
                            grid.gridContainer.GetCell(x, y) is var cell
                            && cell.IsAlive()
                            && cell.HasComponent<TransformComp>()
                            && (
                                cell.HasComponent<ItemComp>()
                                || cell.HasComponent<HuggingDudesComp>()
                                || cell.HasComponent<SwimRingComp>()
                            )
                        )
                            cell.GetTransform().Rotation = rotation;
                }
            );
    }

    public override void OnGUI(int width, int height)
    {
        if (currentCameraSettings is not { } current)
            return;
        // The page is a little narrower than the overlay, and a row that overran it would lose its maximum.
        var room = Math.Min(width, (int)Gui.RestWidth);
        CreateLabelAndSlider("Camera X: ", ref current.cameraX, -50, 50, room);
        CreateLabelAndSlider("Camera Y: ", ref current.cameraY, -50, 50, room);
        CreateLabelAndSlider("Camera Z: ", ref current.cameraZ, -50, 50, room);
        CreateLabelAndSlider("Camera FoV: ", ref current.cameraFoV, 10, 120, room);
        CreateLabelAndSlider("Game Speed: ", ref current.gameSpeed, 0.1f, 5, room);

        Gui.Space(SwitchSpace);
        // An angle within one degree of 0 counts as turned: 0 gives true, 180 gives false.
        var turned = MathF.Abs(GameSettings.Instance.characterEulerAngle.Y) < 1;
        if (Gui.Toggle("Character Turned", turned) != turned)
        {
            // The variable still holds the state before the click, so a ticked box leads to 180
            // and an unticked one to 0.
            var angle = turned ? 180 : 0;
            current.characterEulerAngleY = angle;
            // The shared setting is changed along with the live record, because the toggle reads
            // its state from there on the next draw.
            GameSettings.Instance.characterEulerAngle = GameSettings.Instance.characterEulerAngle with { Y = angle };
            TurnAllCharacters(angle);
        }
        Gui.Space(SwitchSpace);

        if (Gui.Button("Save Preset"))
        {
            // With three presets saved, the new one is named 4. Removal renumbers the rest, so the
            // count stays a free number.
            var number = (cameraPresetList.Count + 1).ToString(CultureInfo.InvariantCulture);
            cameraPresetList.Add(new CameraSettings(current) { presetName = number });
            SaveCameraPresets(PrefsKey, cameraPresetList);
        }
        if (selectedPreset is not null && Gui.Button("Remove Selected Preset"))
            RemoveSelectedPreset();
        if (Gui.Button("Reset Settings") && defaultCameraSettings is not null)
            currentCameraSettings = new CameraSettings(defaultCameraSettings);

        if (cameraPresetList.Count > 0)
            DrawPresets(width);
        // Runs after the buttons and reads the static record again, so a reset or a chosen preset
        // takes effect in the same draw.
        ApplyCameraSettings();
    }

    /// <summary>
    /// Writes camera position, field of view and game speed, but not the characters' angle;
    /// ApplyAllSettings adds that.
    /// </summary>
    public void ApplyCameraSettings()
    {
        if (Camera.Main is not { } camera || currentCameraSettings is not { } current)
            return;
        camera.Transform.Position = new Vector3(current.cameraX, current.cameraY, current.cameraZ);
        camera.FieldOfView = current.cameraFoV;
        Time.Scale = current.gameSpeed;
    }

    public void ApplyAllSettings()
    {
        ApplyCameraSettings();
        if (currentCameraSettings is { } current)
            TurnAllCharacters(current.characterEulerAngleY);
    }

    /// <summary>
    /// Names follow list order from 1: removing 2 from 1, 2, 3 leaves 1, 3, which become 1, 2.
    /// Nothing is stored here, so the caller saves afterwards.
    /// </summary>
    public void UpdatePresetNames()
    {
        for (var i = 0; i < cameraPresetList.Count; i++)
            cameraPresetList[i].presetName = (i + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void CreateLabelAndSlider(string label, ref float value, float min, float max, int width)
    {
        Gui.CenteredLabel($"{label}{value.ToString("F2", CultureInfo.InvariantCulture)}", width);
        Gui.Label(min.ToString("F2", CultureInfo.InvariantCulture), 50);
        Gui.SameLine();
        // The slider gets what the two 50-wide labels and the two gaps leave: a width of 400 gives
        // 400 - 100 - 8 = 292.
        value = Gui.Slider(label, value, min, max, width - 100 - 2 * RowGap);
        Gui.SameLine();
        Gui.Label(max.ToString("F2", CultureInfo.InvariantCulture), 50);
    }

    private void RemoveSelectedPreset()
    {
        // By index: the list is read afresh at every level start, so the selected record may be a copy of its entry.
        if (selectedPresetIndex >= 0 && selectedPresetIndex < cameraPresetList.Count)
            cameraPresetList.RemoveAt(selectedPresetIndex);
        // The selection is cleared even if the index matched no entry. Saving comes last, so that
        // the stored names are the renumbered ones.
        selectedPresetIndex = -1;
        UpdatePresetNames();
        selectedPreset = null;
        SaveCameraPresets(PrefsKey, cameraPresetList);
    }

    private void DrawPresets(int width)
    {
        Gui.CenteredLabel("Select Preset:", width);
        // Integer arithmetic: a width of 400 gives 392 / 4 - 4 = 94 for each button.
        var buttonWidth = (width - 8) / PresetsPerRow - 4;
        for (var i = 0; i < cameraPresetList.Count; i++)
        {
            // Indices 0, 4, 8 and so on start a new row; the others join the row before them.
            if (i % PresetsPerRow != 0)
                Gui.SameLine();
            var preset = cameraPresetList[i];
            var color = i == selectedPresetIndex ? SelectedColor : Color.White;
            // The label carries the index too, so presets of equal name still have different label
            // texts. The colour was picked before the click, so the highlight moves on the next
            // draw.
            if (!Gui.Button($"{preset.presetName}##preset {i}", buttonWidth, textColor: color))
                continue;
            (selectedPresetIndex, selectedPreset) = (i, preset);
            // Copied, so that later slider moves do not alter the preset in the list.
            currentCameraSettings = new CameraSettings(preset);
            ApplyAllSettings();
        }
    }

    /// <summary>
    /// Clears the static state, which belongs to the class and not to a tab instance, so no
    /// selection or settings carry over from before the reset.
    /// </summary>
    [StartupHook(StartupPhase.Reset)]
    private static void Reset()
    {
        (currentCameraSettings, defaultCameraSettings, cameraPresetList) = (null, null, []);
        (selectedPreset, selectedPresetIndex) = (null, -1);
    }
}
