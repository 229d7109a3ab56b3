/*
 * Checks the Level and Cheat tabs: forced wins and losses, level jumps, coins, boosters, ad
 * removal and the editor for the raw player record. The tests press the tabs' buttons and compare
 * game.Player with SavedPlayer, or restart the game to prove that a change was stored. Some
 * results depend on the scene the button is pressed in, so a test may go to the menu and press
 * again.
 */
using Tarvo.DevTools;

namespace PlinxDash.Game.Tests;

public class GameTabTests
{
    [Fact]
    public void The_level_tab_forces_a_win_steps_back_from_level_one_and_jumps_past_the_list()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Level");
        Assert.True(game.GuiShows("Win"));

        // Level one is the floor: stepping back from it loads level 1 again.
        game.TapGui("Previous Level").WaitForScene();
        Assert.Equal(1, CustomSceneManager.CurrentLevelNo);

        game.TapGui("Win");
        game.WaitUntil(() => game.Player.lastUnlockedLevel == 2);

        var count = SceneOrderSettings.Instance.SceneCount;
        Assert.StartsWith("lvl:1 id:", LevelTab.LevelText(1));
        // Numbers past the scene list get the prefix "[R]"; the first of them is the scene count
        // plus one.
        Assert.StartsWith($"[R]lvl:{count + 1} ", LevelTab.LevelText(count + 1));
        Assert.True(game.GuiShows("lvl:1 id:"));
        // A jump to 0 is ignored, so the level unlocked by the win stays at 2.
        game.TapGui("Go To 0");
        Assert.Equal(2, game.Player.lastUnlockedLevel);

        LevelTab.SetLevel(count + 30);
        game.WaitForScene();
        // The last unlocked level takes the number asked for, but the real one stops just past the
        // list: with 100 scenes, 130 and 101.
        Assert.Equal((count + 30, count + 1), (game.Player.lastUnlockedLevel, game.Player.realLastUnlockedLevel));
        Assert.Equal(count + 30, CustomSceneManager.CurrentLevelNo);
    }

    [Fact]
    public void A_forced_loss_runs_the_fail_path_and_the_menu_offers_no_win()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Level").TapGui("Lose");
        game.WaitUntil(() => game.IsLost);

        game.GoToMenu();
        Assert.False(game.GuiShows("Win"));
        Assert.True(game.GuiShows("Last Unlocked Level: 11"));
    }

    [Fact]
    public void Coins_from_the_cheat_tab_are_saved_at_once_and_fly_into_the_menu_counter()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.GoToMenu().SettleMenu();
        var before = game.Player.coinCurrency.value;
        game.OpenDevTab("Cheat").TapGui("Give 1000 Coins");

        Assert.Equal(before + 1000, game.Player.coinCurrency.value);
        // The saved total is right at once, without waiting for the coins to land.
        Assert.Equal(before + 1000, game.SavedPlayer.coinCurrency.value);
        Assert.True(game.Logged("[CheatTab] Give 1000 Coins"));
        var counted = new List<System.Numerics.BigInteger>();
        game.World.Q()
            .For(
                (ref CurrencyDataComp data, ref CurrencyTagComp tag) =>
                {
                    if (tag.currencyType == CurrencyType.CoinCurrency)
                        counted.Add(data.value);
                }
            );
        // Comparing with a list of one checks two things: the menu holds exactly one coin counter,
        // and its data has the new total.
        Assert.Equal([before + 1000], counted);
    }

    [Fact]
    public void Give_booster_unlocks_the_belt_and_gives_five_of_every_booster()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        // ToList takes the counts now; a lazy query would read them again after the cheat and
        // compare the new numbers with themselves.
        var before = ToolManager.Instance.tools.Select(tool => game.Player.toolMap.GetNumber(tool.saveId)).ToList();
        game.OpenDevTab("Cheat").TapGui("Give Booster");

        Assert.Equal(
            before.Select(count => count + 5),
            ToolManager.Instance.tools.Select(t => game.Player.toolMap.GetNumber(t.saveId))
        );
        game.Restart();
        game.WaitForScene();
        Assert.Equal(
            before.Select(count => count + 5),
            ToolManager.Instance.tools.Select(t => game.Player.toolMap.GetNumber(t.saveId))
        );

        game.GoToMenu().OpenDevTab("Cheat").TapGui("Give Booster").TapGui("Remove Ads");
        Assert.True(game.Player.adsRemoved);
        // The second press, made in the menu, adds nothing: the counts are still 5 above the
        // start, not 10.
        Assert.Equal(
            before.Select(count => count + 5),
            ToolManager.Instance.tools.Select(t => game.Player.toolMap.GetNumber(t.saveId))
        );
    }

    [Fact]
    public void The_record_editor_saves_what_is_typed_and_keeps_the_record_whole_when_the_text_is_bad()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Cheat").TapGui("Manually Save Data");
        game.Retype("Player Data Json", """{ "lastUnlockedLevel": 7 }""");
        game.TapGui("Save Player Data Changes");
        Assert.Equal(7, game.Player.lastUnlockedLevel);
        Assert.True(game.Logged("[CheatTab] Save Player Data Success"));

        // The failed save logs an error, which has to be announced to the driver beforehand.
        game.ExpectError("[CheatTab] Save Player Data Error:");
        var coins = game.Player.coinCurrency.value;
        // The level is valid and comes before the bad coin value, yet it must not be applied
        // either: the level stays 7, so a failed read leaves no half-changed record.
        game.Retype("Player Data Json", """{ "lastUnlockedLevel": 9, "coinCurrency": "lots" }""");
        game.TapGui("Save Player Data Changes");
        Assert.True(game.Logged("[CheatTab] Save Player Data Error:"));
        Assert.Equal((7, coins), (game.Player.lastUnlockedLevel, game.Player.coinCurrency.value));
    }
}
