/*
 * Plays the game from the menu through a won level while its saves are refused, and checks that
 * play goes on, that the player is told once and that the last good copy still loads. The first
 * test refuses saves by putting a folder where the temporary save file would go, at one of three
 * moments; the second mounts a small disk over the save folder and fills it. Both compare the
 * progress in memory with what the disk holds.
 */
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

/// <summary>A disk that takes no more saves, met in the menu, in a level and across a restart.</summary>
public sealed class FullDiskTests
{
    private const string Refusal = "[Save] The progress can't be saved";

    private static readonly Action<EngineDriver> AtLevelTwenty = Saved(
        """
        "lastUnlockedLevel":20,"realLastUnlockedLevel":20,"isMainMenuLocked":false,
        "coinCurrency":{"serializedNumber":"250"},"heartData":{"heartCount":5}
        """
    );

    public static TheoryData<string> Moments => ["from the start", "once the menu is open", "after a won level"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_game_plays_on_says_so_once_and_the_copy_before_loads(string moment)
    {
        // Set by the second setup step below, as the data folder is known once a driver exists;
        // the third step and later calls of Block read it, so the order of the steps matters.
        var blocker = "";
        using var game = GameDriver.Boot(
            AtLevelTwenty
                + (driver => blocker = Path.Combine(driver.DataFolder, "TarvoGames/player_data.tmp"))
                + (driver => Block(moment == "from the start"))
        );
        game.GoToMenu(20).SettleMenu();
        // Each row blocks at one of the three calls; the other two pass false and do nothing.
        Block(moment == "once the menu is open");
        game.PlayFromMenu().WinQuickly();
        Block(moment == "after a won level");
        game.ContinueAfterWin().SettleMenu();

        // Each spot that saved in the menu and the level met the refusal; the player heard of it once.
        Assert.Single(game.Logs, entry => entry.Message.StartsWith(Refusal));
        // The refusal is logged below the level of an error.
        Assert.DoesNotContain(game.Logs, entry => entry.Level >= LogLevel.Error);
        Assert.Equal(1, SaveRefusedNotice.TimesShown);
        Assert.True(game.Shows("Level 21"));
        game.PlayFromMenu();
        Assert.False(game.IsInMenu);

        // Read before the restart, so that what loads is compared with what the disk held at
        // closing.
        var kept = game.SavedPlayer.lastUnlockedLevel;
        game.Restart(whileClosed: () => Directory.Delete(blocker));
        // The win at level 20 reaches the disk when the block comes after it; in the other rows
        // the copy from before, at 20, remains.
        Assert.Equal(moment == "after a won level" ? 21 : 20, kept);
        Assert.Equal(kept, Player.lastUnlockedLevel);
        Assert.Equal(0, SaveRefusedNotice.TimesShown);

        void Block(bool now)
        {
            if (now)
                Directory.CreateDirectory(blocker);
        }
    }

    [SmallDiskFact]
    public void On_a_disk_filled_for_real_the_menu_and_a_level_play_on_and_every_copy_stays_whole()
    {
        SmallDisk? disk = null;
        GameDriver? game = null;
        try
        {
            game = GameDriver.Launch(
                AtLevelTwenty
                    + (
                        driver =>
                        {
                            var root = Path.Combine(driver.DataFolder, "TarvoGames");
                            // The files are held in memory before the folder goes, then written
                            // back to the mounted disk before it is filled; filled first, it would
                            // have no room for them.
                            var saved = Directory
                                .GetFiles(root, "*", SearchOption.AllDirectories)
                                .ToDictionary(path => Path.GetRelativePath(root, path), File.ReadAllBytes);
                            Directory.Delete(root, recursive: true);
                            disk = SmallDisk.Mount(root, kilobytes: 512);
                            foreach (var (path, bytes) in saved)
                            {
                                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, path))!);
                                File.WriteAllBytes(Path.Combine(root, path), bytes);
                            }
                            Assert.True(disk.Fill() > 0);
                        }
                    )
            );
            game.WaitForScene().GoToMenu(20).SettleMenu();
            Assert.True(game.Shows("Level 20") && game.Shows("250"));
            game.PlayFromMenu().WinQuickly().ContinueAfterWin().SettleMenu();

            Assert.Single(game.Logs, entry => entry.Message.StartsWith(Refusal));
            Assert.DoesNotContain(game.Logs, entry => entry.Level >= LogLevel.Error);
            Assert.Equal(1, SaveRefusedNotice.TimesShown);
            // Memory has the win at 21 while the disk still has 20, which shows that the refused
            // save left the old copy whole.
            Assert.Equal(21, Player.lastUnlockedLevel);
            Assert.Equal(20, game.SavedPlayer.lastUnlockedLevel);

            // With room again, the next save goes through and the copy on disk is whole.
            disk!.Free();
            Assert.True(SaveUtils.Save<PlayerData>());
            game.Restart();
            Assert.Equal(21, Player.lastUnlockedLevel);
        }
        finally
        {
            // The disk must go before the driver deletes the data folder under it.
            Runtime.Stop();
            // Null if the launch failed before the mount.
            disk?.Dispose();
            game?.Dispose();
        }
    }
}
