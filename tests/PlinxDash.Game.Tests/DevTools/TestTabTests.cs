/*
 * Checks the overlay's Test tab: its full reset, the self test that reads the log file, the
 * sharing of save data and the auto-play bots. The tests prepare state a tester might leave
 * behind, such as a shifted clock or an error in the log, press the button, and inspect statics,
 * the clipboard or the bot placed in the scene.
 */
using Tarvo.DevTools;

namespace PlinxDash.Game.Tests;

public class TestTabTests
{
    [Fact]
    public void Reset_and_restart_gives_a_fresh_logged_out_install_on_the_real_clock()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Time").TapGui("Day++");
        game.Player.lastUnlockedLevel = 9;
        SaveUtils.Save<PlayerData>();

        game.TapGui("Test").TapGui("Reset And Restart").WaitForScene();

        Assert.True(game.Logged("[Tarvo] Reset And Restart"));
        Assert.False(DevUI.LoggedIn || DevUI.Visible || TimeTab.TimeOffsetEnabled);
        Assert.Equal(1, game.Player.lastUnlockedLevel);
        // The two clocks are read one after the other, so the tiny gap is rounded away to whole
        // seconds.
        Assert.Equal(
            TimeSpan.Zero,
            TimeSpan.FromSeconds(Math.Round((TimeProvider.Now - Application.Now).TotalSeconds))
        );
        Assert.Equal([""], Gui.Shown.Select(control => control.Text));

        // A further restart shows that the stored login is gone too; the reset on the Main tab
        // keeps it.
        game.Restart();
        game.WaitForScene();
        Assert.False(DevUI.LoggedIn);
    }

    [Fact]
    public void The_self_test_lists_each_error_entry_with_its_stack_in_red_and_nothing_else_of_the_log()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        // The logger writes to the same file, so the lock keeps its entries from landing inside
        // this text. The two lines without a header belong to the error above them, and the next
        // header ends it.
        lock (Logger.LogFileLock)
            File.AppendAllText(
                Logger.LogFilePath,
                "[Error 05/03-14:07:09 7]: Boom\nat Crate.Open\nat Crate.Lift\n[Log 05/03-14:07:10 8]: fine\n"
            );
        var tab = (TestTab)DevUI.Instance.GetTab("Test")!;

        tab.RunTests();

        Assert.Contains("* <color=green>IAP Service Initialized</color>\n", tab.testResults);
        Assert.Contains("* <color=green>Crash Collection Enabled</color>\n", tab.testResults);
        // The results must end with the error and its stack, so the ordinary entry "fine" can't
        // have been listed after them.
        Assert.EndsWith(
            "-- Error Logs --\n* <color=red>[Error 05/03-14:07:09 7]: Boom</color>\n* <color=red>at Crate.Open</color>\n"
                + "* <color=red>at Crate.Lift</color>\n\n",
            tab.testResults
        );
        game.OpenDevTab("Test").TapGui("Run Tests");
        Assert.True(game.GuiShows("[Error 05/03-14:07:09 7]: Boom"));
        game.TapGui("Mediation Debugger");
        Assert.StartsWith("Ads: interstitial ", NotificationManager.Instance.Toasts[0].message);
    }

    [Fact]
    public void The_bots_start_with_the_settings_typed_in_and_the_save_is_shared_as_text()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.ExpectError("Discarded Move Picked");
        game.OpenDevTab("Test").TapGui("Share Save Data");
        // The shared text must read back as a player record, and below it must be a single line.
        Assert.Equal(game.Player.installDateTicks, RecordJson.Read<PlayerData>(game.Host.Clipboard).installDateTicks);
        Assert.DoesNotContain("\n", game.Host.Clipboard);

        game.Retype("Attempts", "3");
        game.Retype("Repeats", "1");
        game.TapGui("Start Auto Play");
        var bot = Scenes.Find<AutoPlayBehaviour>()!;
        Assert.Equal((3, 1, false), (bot.attemptCountPerLevel, bot.repeatCountPerLevel, bot.useTileAreaBooster));

        // The first bot is destroyed and a step taken before the next one starts, so the two don't
        // play at once.
        bot.Object.Destroy();
        game.Step();
        game.TapGui("Auto Play With Booster");
        Assert.NotNull(Scenes.Find<AutoPlayWithBoosterBehaviour>());
    }
}
