/*
 * Checks the overlay's general tabs: speed and frame rate, reset, log sharing, build report,
 * object hierarchy and scene list. Most tests launch the game and open a tab by name, then look at
 * engine state such as Time.Scale, the host's clipboard or files on disk. The hierarchy test
 * builds a small scene of its own instead, so that it knows which objects must be listed.
 */
using Tarvo.DevTools;

namespace PlinxDash.Game.Tests;

public class InfoTabTests
{
    [Fact]
    public void Pausing_hides_the_toolbars_and_unpausing_gives_normal_speed_whatever_was_chosen()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Main").TapGui("8x");
        Assert.Equal(8, Time.Scale);
        game.TapGui("30");
        Assert.Equal(30, Application.TargetFrameRate);

        game.TapGui("Pause");
        Assert.Equal(0, Time.Scale);
        Assert.False(game.GuiShows("-- Time Scale --"));
        game.TapGui("Pause");
        // Unpausing sets the speed to 1, not back to the 8 chosen earlier.
        Assert.Equal(1, Time.Scale);
        Assert.True(game.GuiShows("8x"));
    }

    [Fact]
    public void Reset_and_restart_gives_a_new_record_yet_keeps_the_login()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        // The old record is kept to show that the reset makes a new object rather than clearing
        // this one in place.
        var before = game.Player;
        game.Player.lastUnlockedLevel = 9;
        // Level 9 is stored first, so the reset has to replace the saved record too; otherwise the
        // restart would load 9 again.
        SaveUtils.Save<PlayerData>();

        game.OpenDevTab("Main").TapGui("Reset And Restart").WaitForScene();

        Assert.NotSame(before, game.Player);
        Assert.Equal(1, game.Player.lastUnlockedLevel);
        Assert.True(DevUI.LoggedIn);
    }

    [Fact]
    public void The_log_is_shared_into_a_folder_copied_and_deleted_from_its_tab()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        // Shared twice on purpose: the sharing object must be created once and reused, which the
        // single persistent root below proves.
        game.OpenDevTab("Logs").TapGui("Share").TapGui("Share");
        var shared = Path.Combine(TarvoNativeShare.SharedFolder, "log.txt");
        Assert.Contains("[Logger] New Session Started", File.ReadAllText(shared));
        Assert.True(game.Logged($"[NativeShare] Shared text/plain at {shared}"));
        Assert.Single(Scenes.Persistent.Roots, root => root.Name == "TarvoNativeShare");

        game.TapGui("Copy");
        Assert.StartsWith("[Log ", game.Host.Clipboard);

        game.TapGui("Delete");
        Assert.True(game.GuiShows("Log file not found."));
        // Writing after the deletion must start a new log file, so logging goes on without a
        // restart.
        Log.Info("back again");
        Assert.EndsWith("]: back again\n", Logger.ReadFullLog());

        // As a reset does, from under the open file.
        Directory.Delete(Logger.LogFolderPath, recursive: true);
        Log.Info("and again");
        Assert.EndsWith("]: and again\n", Logger.ReadFullLog());
    }

    [Fact]
    public void Without_a_report_the_build_report_shows_its_defaults_and_copies_the_commit()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("BuildReport");
        Assert.True(game.GuiShows("Platform: editor"));
        Assert.True(game.GuiShows("Branch: test_branch"));
        Assert.True(game.GuiShows("Debug Build: False"));
        // The report is made once and then reused, so both calls return the same object.
        Assert.Same(EasyBuild.GetReport(), EasyBuild.GetReport());

        game.TapGui("Copy##Commit Hash: ");
        Assert.Equal("test_commit_hash", game.Host.Clipboard);
    }

    [Fact]
    public void The_hierarchy_folds_objects_open_and_sets_their_children_in()
    {
        using var game = EngineDriver.WithScene(
            () =>
            {
                // The flags are set directly, as this scene needs no login. The crate starts
                // folded, so its three children are hidden until its row is tapped.
                var crate = new SceneObject("Crate");
                foreach (var name in new[] { "Lid", "Side", "Base" })
                    crate.Child(name);
                (DevUI.LoggedIn, DevUI.Visible) = (true, true);
            },
            typeof(SaveUtils).Assembly,
            typeof(DevUI).Assembly
        );
        game.Step(2);
        DevUI.Instance.Select("Hierarchy");
        game.Step();
        Assert.True(game.GuiShows(" ▶ Crate"));
        Assert.False(game.GuiShows(" Lid"));

        game.Tap(game.FindGui(" ▶ Crate").Screen.Center);
        game.Step();
        // The overlay is laid out for a reference size and scaled by the smaller of the two
        // ratios, so it fits both ways. A child is set in by 20 reference units: at a scale of 1.5
        // that is 30 pixels, give or take half a pixel.
        var scale = MathF.Min(Screen.Size.X / DevUI.ReferenceWidth, Screen.Size.Y / DevUI.ReferenceHeight);
        var indent = game.FindGui(" Lid").Screen.Min.X - game.FindGui(" ▼ Crate").Screen.Min.X;
        Assert.Equal(20 * scale, indent, 0.5f);
        Assert.True(game.GuiShows(" Base"));
        Assert.True(game.GuiShows(" DevUI"));
    }

    [Fact]
    public void A_scene_of_the_build_opens_from_its_tab()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("BuildScenes").TapGui("MainMenu").Step(2);
        Assert.Equal("MainMenu", Scenes.Active.Name);
    }
}
