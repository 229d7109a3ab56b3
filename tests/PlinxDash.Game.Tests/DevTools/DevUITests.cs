/*
 * Drives the game through GameDriver to check the developer overlay: how corner taps and a typed
 * text log in, which builds start logged in, how named tabs are kept, and whether the overlay or
 * the game gets a press. Tests launch a game in a using block, act through taps and steps, then
 * read DevUI's static flags and its Instance directly. That state carries over from one action to
 * the next, so the order of taps, waits and assertions matters. CountingTab is a probe that shows
 * when the overlay calls its tabs.
 */
using Tarvo.DevTools;

namespace PlinxDash.Game.Tests;

public class DevUITests
{
    [Fact]
    public void Ten_quick_taps_open_a_masked_login_that_only_the_right_text_passes()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        Assert.False(DevUI.LoggedIn);

        // Nine taps and a pause of 0.6 seconds: the tenth tap then counts as 1, not 10, so a slow
        // series never opens the login.
        game.TapDevCorner(9).Wait(0.6f);
        game.TapDevCorner();
        Assert.Equal(1, DevUI.Instance.TapCounter);
        Assert.False(game.GuiShows("CLOSE"));

        game.Wait(0.6f);
        game.TypeDevLogin("open sesame!");
        Assert.False(DevUI.LoggedIn);
        Assert.True(game.GuiShows("Share Log"));
        // Closing the login sets the count back to 0, so the next attempt needs the full series of
        // taps again.
        game.TapGui("CLOSE");
        Assert.Equal(0, DevUI.Instance.TapCounter);
        Assert.False(game.GuiShows("CLOSE"));

        game.TypeDevLogin(GameDriver.DevLoginText);
        Assert.True(DevUI.LoggedIn);
        Assert.False(DevUI.Visible);
        Assert.Equal(0, DevUI.Instance.TapCounter);
        Assert.True(game.Logged("[DevUI] Logged In"));

        // Once logged in, a single corner tap toggles the panel; the series of ten is needed only
        // for the login.
        game.TapDevCorner();
        Assert.True(DevUI.Visible);
        Assert.Equal(
            ["Main", "BuildReport", "Performance", "Logs", "BuildScenes", "Hierarchy"],
            DevUI.Instance.Tabs.Take(6)
        );
        Assert.Contains("Time", DevUI.Instance.Tabs);
        Assert.True(game.GuiShows("-- Info --"));
        game.TapDevCorner();
        Assert.False(DevUI.Visible);
        Assert.False(game.GuiShows("Main"));

        game.Restart();
        game.WaitForScene();
        Assert.True(DevUI.LoggedIn);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{ "passPhrase": "x", "salt": "c2hvcnQ=", "hash": "AAAA" }""")]
    [InlineData("not json")]
    public void Without_login_settings_no_text_logs_in(string settings)
    {
        using var game = GameDriver
            .Launch(driver =>
            {
                // Runs while the game is being launched, so the file is in place before the login
                // is tried. A text without length writes no file, which covers missing settings as
                // well as unusable ones.
                if (settings.Length > 0)
                    File.WriteAllText(Path.Combine(driver.DataFolder, DevLogin.FileName), settings);
            })
            .WaitForScene();

        game.TypeDevLogin(GameDriver.DevLoginText);
        Assert.False(DevUI.LoggedIn);
        // Only a file that exists but can't be used is logged; a missing one is passed over
        // silently.
        Assert.Equal(settings.Length > 0, game.Logged("The login settings in"));
    }

    /// <summary>
    /// Either condition is enough: a debug build logs in even as a store install, and a developer
    /// install does so without a debug build. With neither, the game starts logged out and the
    /// panel stays hidden.
    /// </summary>
    [Theory]
    [InlineData(false, InstallMode.Store, false)]
    [InlineData(true, InstallMode.Store, true)]
    [InlineData(false, InstallMode.Developer, true)]
    public void Only_a_debug_build_or_a_developer_install_starts_logged_in_with_the_panel_shown(
        bool debugBuild,
        InstallMode mode,
        bool loggedIn
    )
    {
        using var game = GameDriver
            .Launch(driver => driver.Options = driver.Options with { IsDebugBuild = debugBuild, InstallMode = mode })
            .WaitForScene();

        Assert.Equal(loggedIn, DevUI.LoggedIn);
        Assert.Equal(loggedIn, DevUI.Visible);
        Assert.Equal(loggedIn, game.GuiShows("BuildReport"));
        Assert.Equal(loggedIn, game.Logged("[DevUI] Development Build Detected"));
    }

    [Fact]
    public void A_name_registered_twice_keeps_its_first_tab_unless_replaced_and_removal_moves_the_last_name_in()
    {
        using var game = GameDriver.Boot();
        var overlay = DevUI.Instance;
        overlay.RemoveAllTabs();
        var (cheat, level, test, other) = (
            new DevUITabBase(),
            new DevUITabBase(),
            new DevUITabBase(),
            new DevUITabBase()
        );
        overlay.AddTab("Cheat", cheat);
        overlay.AddTab("Level", level);
        overlay.AddTab("Test", test);

        // Without forceReplace the second tab is dropped and the first stays under the name.
        overlay.AddTab("Cheat", other);
        Assert.Same(cheat, overlay.GetTab("Cheat"));
        overlay.AddTab("Cheat", other, forceReplace: true);
        // Replacing removes first and then appends: Cheat leaves slot 0, the last name, Test,
        // moves into it, and Cheat returns at the end.
        Assert.Equal(["Test", "Level", "Cheat"], overlay.Tabs);
        Assert.Same(other, overlay.GetTab("Cheat"));

        // Removal works by tab or by name, and an unknown name changes nothing. Level leaves slot
        // 1 and the last name, Cheat, fills it.
        overlay.Remove(level);
        overlay.Remove("Nothing");
        Assert.Equal(["Test", "Cheat"], overlay.Tabs);
        overlay.RemoveAllTabs();
        DevUIAndLoggerInitializer.LogIn();
        DevUI.Visible = true;
        game.Step(2);
        Assert.True(game.GuiShows("No Tab Added"));
    }

    [Fact]
    public void While_the_panel_shows_the_menu_ignores_its_buttons_and_tabs_get_no_calls_while_logged_out()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        var counting = new CountingTab();
        DevUI.Instance.AddTab("Counting", counting);
        game.Step(5);
        Assert.Equal(0, counting.Updates);

        game.GoToMenu().SettleMenu();
        game.OpenDevTab("Counting");
        Assert.True(counting.Updates > 0 && counting.Draws > 0);
        var level = game.Player.lastUnlockedLevel;
        var play = game.FindButton("Play");
        Assert.True(play.Object.ActiveInHierarchy, play.Object.Rect.ScreenRect.ToString());
        // The driver refuses to tap a covered button, so the raw screen point is tapped next, as a
        // player would press it. The scene must still be the menu ten steps later.
        Assert.Throws<DriverException>(() => game.TapButton("Play"));
        game.Tap(play.Object.Rect.ScreenRect.Center);
        game.Step(10);
        Assert.Equal(SceneType.MainMenu, CustomSceneManager.GetSceneType());

        game.TapDevCorner();
        game.Click("Play").WaitForScene();
        Assert.True(game.IsInLevel);
        Assert.Equal(level, CustomSceneManager.CurrentLevelNo);
    }

    [Fact]
    public void A_button_under_the_unseen_corner_fails_a_test_tap_as_the_overlay_takes_a_players_press_there()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.GoToMenu().SettleMenu();
        Assert.Empty(EngineDriver.ButtonsUnderGui());

        // The coin counter, which opens the shop, moved into the corner.
        var counter = Scenes.FindAll<Button>().Single(button => button.Object.ToString().EndsWith("Counters/Shop"));
        // Only X and Y change; keeping Z leaves the counter at its depth.
        counter.Transform.Position = new Vector3(GameDriver.DevCorner, counter.Transform.Position.Z);
        game.Step(2);
        Assert.Equal([counter], EngineDriver.ButtonsUnderGui());
        // Tapping the button object checks for an overlay above it and throws, while tapping the
        // bare point below goes through to whatever takes the press.
        Assert.Contains("lies under", Assert.Throws<DriverException>(() => game.Tap(counter)).Message);
        // A player's press there counts towards the login, and the shop stays shut.
        game.Tap(GameDriver.DevCorner);
        game.Step(5);
        Assert.Equal(1, DevUI.Instance.TapCounter);
        Assert.False(game.CanTap("Buy"));
    }

    /// <summary>
    /// Counts Update and OnGUI apart, so a test can tell whether the overlay both updated and drew
    /// the tab.
    /// </summary>
    private sealed class CountingTab : DevUITabBase
    {
        public int Updates { get; private set; }
        public int Draws { get; private set; }

        public override void Update() => Updates++;

        public override void OnGUI(int width, int height) => Draws++;
    }
}
