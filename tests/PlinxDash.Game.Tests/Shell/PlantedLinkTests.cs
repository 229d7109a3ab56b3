/*
 * Boots the game with one of the files it writes replaced by a symbolic link to a file outside the
 * data folder, plays a level, writes a preference and a crash key, and restarts. The link's target
 * must keep its text, while progress and the preference still load.
 */
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

/// <summary>Symbolic links planted in the data folder, where the game writes its drafts and its log.</summary>
public sealed class PlantedLinkTests
{
    private const string Kept = "somebody else's file";

    [Theory]
    [InlineData("TarvoGames/player_data.tmp")]
    [InlineData("preferences.json.tmp")]
    [InlineData("crash_keys.json.tmp")]
    [InlineData("TarvoGames/Logs/log.txt")]
    [InlineData("analytics.jsonl")]
    public void A_planted_link_is_never_written_through_and_play_saves_as_ever(string planted)
    {
        var target = "";
        // The plus joins two setup steps into one delegate that calls them in order: the save is
        // prepared first, then the link is planted.
        using var game = GameDriver.Boot(
            Saved(""" "lastUnlockedLevel":20,"realLastUnlockedLevel":20,"heartData":{"heartCount":5} """)
                + (
                    driver =>
                    {
                        // The target lies beside the data folder, and the Guid keeps its name from
                        // clashing with that of another case.
                        target = Path.Combine(Path.GetDirectoryName(driver.DataFolder)!, $"{Guid.NewGuid()}.txt");
                        File.WriteAllText(target, Kept);
                        var link = new FileInfo(Path.Combine(driver.DataFolder, planted));
                        // A link cannot be created in a folder that does not exist, and the nested
                        // paths need theirs made first.
                        link.Directory!.Create();
                        File.CreateSymbolicLink(link.FullName, target);
                    }
                )
        );
        try
        {
            game.GoToMenu(20).PlayFromMenu().WinQuickly().ContinueAfterWin().SettleMenu();
            Preferences.SetInt("planted-link-test", 1);
            Sdks.CrashReporter.SetCustomKey("planted-link-test", "1");
            Assert.Contains("planted-link-test", game.Read("crash_keys.json"));
            // Events are lost while the link stands, which is said once.
            Assert.Equal(
                planted == "analytics.jsonl" ? 1 : 0,
                game.Logs.Count(entry => entry.Message.StartsWith("[Analytics] Cannot write"))
            );
            // After the restart, the level and the preference must come from what was saved, not
            // from what was still in memory.
            game.Restart();

            Assert.Equal(Kept, File.ReadAllText(target));
            Assert.Equal(21, Player.lastUnlockedLevel);
            Assert.Equal(1, Preferences.GetInt("planted-link-test"));
            Assert.DoesNotContain(game.Logs, entry => entry.Level >= LogLevel.Error);
            if (planted.EndsWith("log.txt"))
                Assert.True(game.Logged("log.txt is a symbolic link, so nothing is written to it"));
        }
        finally
        {
            File.Delete(target);
        }
    }
}
