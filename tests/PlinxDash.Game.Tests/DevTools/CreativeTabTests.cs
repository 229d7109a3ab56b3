/*
 * Drives the Creative tab of the developer overlay as a user would, by tapping its labels, and
 * checks that each choice reaches the scene and the stored preferences. The sub-tabs keep their
 * state in static members and save it under preference keys, so the tests change level or restart
 * and then look at both. Tests that tap log in to the overlay at launch, and those about
 * unreadable data write a preference and call the loader directly. After each level change they
 * wait for the scene, because the objects found earlier belong to the old one.
 */
using Tarvo.DevTools;

namespace PlinxDash.Game.Tests;

public class CreativeTabTests
{
    [Fact]
    public void Hidden_game_ui_stays_hidden_from_the_first_frame_of_later_levels_and_runs_and_the_menu_page_is_empty()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Creative");
        Assert.Equal(116, (int)MathF.Round(game.FindGui("Color").Screen.Width / Scale()));
        game.TapGui("Game and UI");
        // Shows that the lookup by name finds the UI while it is visible. The check in
        // AtFirstFrame would otherwise pass for the wrong reason.
        Assert.NotNull(Scenes.FindByName(GameUI(game).Name));
        game.TapGui("Game UI Displayed");
        Assert.False(GameUI(game).ActiveSelf);
        // The settings switch is stored first and the game UI second.
        Assert.Equal("True|False", Preferences.GetString(GameAndUISubTab.PrefsKey));

        var shownAtStart = false;
        // Hooked up before the level is set, so that the first frame is sampled too. The result is
        // only ever or-ed in, so a UI that flashes up for a single frame still fails the test.
        game.Stepping += AtFirstFrame;
        LevelTab.SetLevel(2);
        game.WaitForScene();
        Assert.False(shownAtStart);
        game.Stepping -= AtFirstFrame;

        game.Restart();
        game.WaitForScene();
        Assert.False(GameUI(game).ActiveSelf);
        Assert.True(GameAndUISubTab.settingsUI!.ActiveSelf);

        // The labels name the present state, so tapping "Game UI Hidden" shows the UI again and
        // tapping "Ads Allowed" removes the ads.
        game.OpenDevTab("Creative").TapGui("Game and UI").TapGui("Game UI Hidden").TapGui("Ads Allowed");
        Assert.True(GameUI(game).ActiveSelf);
        Assert.True(game.SavedPlayer.adsRemoved);
        game.TapGui("Ads Removed");
        Assert.False(game.SavedPlayer.adsRemoved);

        game.GoToMenu();
        game.Step(2);
        Assert.True(game.GuiShows("Creative"));
        Assert.False(game.GuiShows("Game and UI"));

        void AtFirstFrame()
        {
            shownAtStart |= Scenes.FindByName(GameUI(game).Name) is not null;
        }
    }

    /// <summary>
    /// The value must be exactly two booleans, in any letter case. One part, three parts or other
    /// words hide nothing, not even where a single part could be read as False.
    /// </summary>
    [Theory]
    [InlineData("True|False", true, false)]
    [InlineData("false|TRUE", false, true)]
    [InlineData("False", true, true)]
    [InlineData("yes|no", true, true)]
    [InlineData("True|False|True", true, true)]
    [InlineData("", true, true)]
    public void A_stored_ui_switch_that_cannot_be_read_shows_both(string stored, bool settings, bool gameUI)
    {
        using var game = GameDriver.Launch().WaitForScene();
        Preferences.SetString(GameAndUISubTab.PrefsKey, stored);
        var context = GameAndUISubTab.LoadGameAndUIContext(GameAndUISubTab.PrefsKey);
        Assert.Equal((settings, gameUI), (context.showSettingsUI, context.showGameUI));
    }

    [Fact]
    public void Board_colours_and_presets_outlive_levels_and_restarts_and_a_revert_gives_the_board_its_own_look()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        // Kept before any colour is applied, as the look that a revert must bring back.
        var ownFloor = Floor().Materials;
        game.OpenDevTab("Creative");
        var picker = ColorPickerSubTab.colorPicker!;
        Assert.Equal(5, picker.Presets.Count);
        Assert.Equal(Color.Hex("#00B140"), picker.Color);

        game.TapGui("Save Hex");
        Assert.Equal(6, picker.Presets.Count);
        game.TapGui("Apply Tile Color");
        Assert.Equal(Color.Hex("#00B140"), Floor().Material!.Color);

        LevelTab.SetLevel(2);
        game.WaitForScene();
        LevelTab.SetLevel(3);
        game.WaitForScene();
        game.Restart();
        game.WaitForScene();
        Assert.Equal(6, ColorPickerSubTab.colorPicker!.Presets.Count);
        Assert.Equal(6, Preferences.GetString(ColorPickerSubTab.PresetColorsKey).Split('|').Length);
        Assert.Equal(Color.Hex("#00B140"), Floor().Material!.Color);
        // The tile colour must not spill over to the platform.
        Assert.NotEqual(Color.Hex("#00B140"), Platform().Material!.Color);

        game.OpenDevTab("Creative").TapGui("Revert Color");
        Assert.Equal(ownFloor.Select(m => m.Color), Floor().Materials.Select(m => m.Color));
        // A revert has to clear the saved colour as well, or the next level would be painted
        // again.
        LevelTab.SetLevel(4);
        game.WaitForScene();
        Assert.Equal(ownFloor.Select(m => m.Color), Floor().Materials.Select(m => m.Color));

        game.OpenDevTab("Creative").Retype("Hex", "#12");
        game.TapGui("Save Hex");
        // A hex that cannot be read adds no preset and raises a toast, so the count stays at 6.
        Assert.Equal(6, ColorPickerSubTab.colorPicker!.Presets.Count);
        Assert.Equal("Wrong hex", NotificationManager.Instance.Toasts[0].message);
        game.OpenDevTab("Creative").Retype("Hex", "#f0a");
        game.TapGui("Save Hex");
        // The short form doubles each digit, so #f0a becomes #FF00AA. It is the seventh preset,
        // and removing one below leaves 6 in the store.
        Assert.Equal(Color.Hex("#FF00AA"), ColorPickerSubTab.colorPicker!.Presets[^1]);

        game.TapGui("Picker preset 0").TapGui("-##Picker remove");
        Assert.Equal(6, ColorPickerSubTab.LoadColors(ColorPickerSubTab.PresetColorsKey)!.Count);
        game.TapGui("Return Default Presets");
        Assert.Equal(5, ColorPickerSubTab.LoadColors(ColorPickerSubTab.PresetColorsKey)!.Count);
    }

    [Fact]
    public void Unreadable_saved_colours_leave_the_board_white_and_unreadable_presets_are_skipped()
    {
        using var game = GameDriver.Launch().WaitForScene();
        Preferences.SetString(ColorPickerSubTab.LastAppliedColorKey, "1_0_0_1_0_1_0_1");
        ColorPickerSubTab.LoadLastAppliedColor(
            ColorPickerSubTab.LastAppliedColorKey,
            out var platform,
            out _,
            out var changed
        );
        // Eight numbers in one run are not taken for a colour: the platform falls back to white
        // and nothing is reported as changed.
        Assert.Equal((Color.White, false), (platform, changed));

        Preferences.SetString(ColorPickerSubTab.PresetColorsKey, "1_0_0_1|green|0_1_0");
        // Only an entry of four numbers counts. The word and the entry of three are dropped, and
        // the good one beside them is kept.
        Assert.Equal([Color.Red], ColorPickerSubTab.LoadColors(ColorPickerSubTab.PresetColorsKey));
        Preferences.SetString(ColorPickerSubTab.PresetColorsKey, "");
        Assert.Empty(ColorPickerSubTab.LoadColors(ColorPickerSubTab.PresetColorsKey)!);
    }

    [Fact]
    public void Camera_presets_are_kept_renumbered_on_removal_and_a_selected_one_frames_the_level()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Creative").TapGui("Camera");
        var current = CameraSubTab.currentCameraSettings!;
        current.cameraY = 21;
        current.cameraFoV = 40;
        current.gameSpeed = 2;
        game.TapGui("Character Turned").TapGui("Save Preset");
        Assert.Equal(0, GameSettings.Instance.characterEulerAngle.Y);
        current.cameraY = 5;
        // Saves height 5 twice, after the first preset with 21, and removes the second of the
        // three. The two left are renumbered from 1, so names follow position and cannot serve as
        // lasting identifiers.
        game.TapGui("Save Preset").TapGui("Save Preset").TapGui("2").TapGui("Remove Selected Preset");
        Assert.Equal(["1", "2"], CameraSubTab.cameraPresetList.Select(preset => preset.presetName));
        Assert.Null(CameraSubTab.selectedPreset);
        Assert.False(game.GuiShows("Remove Selected Preset"));

        // Turns the dudes back and resets the camera first, so that the values checked next can
        // only come from the chosen preset. Its height is still 21, so saving took a copy of the
        // current settings.
        game.TapGui("Character Turned").TapGui("Reset Settings").TapGui("1");
        Assert.Equal((21f, 40f, 2f), (Camera.Main!.Transform.Position.Y, Camera.Main.FieldOfView, Time.Scale));
        game.World.Q()
            .For(
                (ref ItemComp _, ref TransformComp dude) =>
                    Assert.Equal(0, dude.transform.Rotation.EulerAngles.Y, 0.01f)
            );

        // Presets are read again at the next level, and the selected one is still the one removed.
        LevelTab.SetLevel(2);
        game.WaitForScene();
        game.OpenDevTab("Creative").TapGui("Camera").TapGui("Remove Selected Preset");
        game.Restart();
        game.WaitForScene();
        // The first preset, with height 21, was the selected one and is gone, so the 5 remains.
        Assert.Equal([5f], CameraSubTab.LoadCameraPresets(CameraSubTab.PrefsKey).Select(preset => preset.cameraY));
    }

    private static SceneObject GameUI(GameDriver game) => GameAndUISubTab.gameUIGO!;

    /// <summary>
    /// The first object tagged as a tile stands for the whole floor.
    /// </summary>
    private static MeshRenderer Floor() => Scenes.FindAllByTag("Tile")[0].FindInChildren<MeshRenderer>()!;

    private static MeshRenderer Platform() => Scenes.FindAllByTag("Platform")[0].FindInChildren<MeshRenderer>()!;

    /// <summary>
    /// Pixels per reference unit. The smaller ratio wins so that the whole reference area fits the
    /// screen: with ratios of 2 and 1.5 the scale is 1.5, and a button 174 pixels wide measures
    /// 116.
    /// </summary>
    private static float Scale() =>
        MathF.Min(Screen.Size.X / DevUI.ReferenceWidth, Screen.Size.Y / DevUI.ReferenceHeight);
}
