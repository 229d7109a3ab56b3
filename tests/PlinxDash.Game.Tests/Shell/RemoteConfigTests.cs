/*
 * Boots the shell over a planted remote_config.json and checks which settings, prices and levels
 * the game takes from it. Remote, Saved, Expecting and Mending each give an action on the driver;
 * joined with +, they run from left to right as the driver's prepare step. The tests then read the
 * settings singletons, the scene reached and the log. They cover a file that applies, one that
 * disappears, one that is refused and one of which only some entries are usable.
 */
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Holds only the members, without outer braces, since SaveText adds those. With the built-in
    /// order of 20 levels this player arrives in Room9, so a level list that wrongly got through
    /// would show in the scene reached.
    /// </summary>
    private static readonly Action<EngineDriver> AtLevelNine = Saved(
        """
        "lastUnlockedLevel":9,"realLastUnlockedLevel":9,"heartData":{"heartCount":5}
        """
    );

    [Fact]
    public void A_remote_file_changes_prices_the_level_order_and_difficulties_until_it_is_gone()
    {
        // Values come in two forms: misc_settings_1 is a string that itself holds JSON, the others
        // are plain objects. The tool list prices types 0 to 4, because a list that leaves a tool
        // out is refused as a whole.
        using var game = new ShellDriver(
            Remote(
                """
                {
                  "economic_settings_1": {"playOnPrices":[7],"hardLevelCoinReward":25,"toolInfo":[
                    {"toolType":0,"price":60},{"toolType":1,"price":80},{"toolType":2,"price":9},{"toolType":3,"price":120},
                    {"toolType":4,"price":100}
                  ]},
                  "misc_settings_1": "{\"showRateUsLevel\":7}",
                  "game_settings_2": {"shuffleEnabled":true},
                  "level_list_4": {"levels":[{"sceneId":5,"levelDifficulty":3},{"sceneId":1,"levelDifficulty":1}]}
                }
                """
            )
        );

        // A player without a save starts at the first entry of the list, which is scene 5 here and
        // not scene 1.
        Assert.Equal("Room5", game.Arrive());
        Assert.Equal(LevelDifficulty.VeryHard, Scenes.Find<LevelSettingsBehaviour>()!.levelSettings.levelDifficulty);
        // The level is VeryHard, and it pays the reward given as hardLevelCoinReward.
        Assert.Equal(25, CustomSceneManager.GetCurrentSceneCoinReward());
        Assert.Equal([7], EconomySettings.Instance.playOnPrices);
        // Tool type 2 is PickAny, priced 9 by the file. The file doesn't name refillHeartPrice,
        // which therefore keeps its built-in 100: a group changes only the members that it gives.
        Assert.Equal(
            (9, 100),
            (EconomySettings.Instance.GetToolPrice(ToolType.PickAny), EconomySettings.Instance.refillHeartPrice)
        );
        // The false is on purpose: the file sets shuffleEnabled under game_settings_2, and that
        // must not reach the setting.
        Assert.Equal((7, false), (MiscSettings.Instance.showRateUsLevel, GameSettingsRemote.Instance.shuffleEnabled));

        // The file goes while the game is closed, so the next start must fall back to the built-in
        // values and carry nothing over from the run before. Room5 gets back its own difficulty:
        // (5 - 1) % 4 = 0 steps above Medium.
        game.Restart(whileClosed: () => File.Delete(Path.Combine(game.DataFolder, "remote_config.json")));
        Assert.Equal([100, 200, 300], EconomySettings.Instance.playOnPrices);
        Assert.Equal(
            LevelDifficulty.Medium,
            SceneOrderSettings.Instance.GetLevelScene(5).levelSettings.levelDifficulty
        );
    }

    [Fact]
    public void Hearts_follow_the_remote_rules_across_a_restart_also_beside_a_remote_level_list()
    {
        using var game = new ShellDriver(
            Remote(
                """
                {
                  "economic_settings_1": {"maxHeartCount":9,"heartRenewalIntervalInSeconds":60},
                  "level_list_4": {"levels":[{"sceneId":1,"levelDifficulty":1}]}
                }
                """
            )
        );
        // Leaves 6 of the 9 hearts that the remote maximum allows.
        HeartData.Get().Spend(3);

        // 130 seconds hold two whole periods of 60, so 6 + 2 = 8 hearts; the 10 seconds left over
        // give none. The result also lies above the built-in maximum of 5, so it can't come about
        // without the remote rules.
        game.Restart(closedFor: TimeSpan.FromSeconds(130));

        Assert.Equal(8, HeartData.Get().heartCount);
    }

    /// <summary>
    /// Each case pairs a file with a part of the one error that it must log. Several put a valid
    /// refillHeartPrice of 1 beside the bad member: the price must still be 100 afterwards, which
    /// shows that a group is taken whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("""{"economic_settings_1":{"refillHeartPrice":1""", "Cannot read")]
    [InlineData("[]", "Cannot read")]
    [InlineData("""{"economic_settings_1":{"refillHeartPrice":1,"playOnPrices":"cheap"}}""", "Parse Error")]
    [InlineData("""{"economic_settings_1":{"refillHeartPrice":1,"playOnPrices":[]}}""", "at least one price")]
    [InlineData("""{"economic_settings_1":{"maxHeartCount":0}}""", "at least 1")]
    [InlineData("""{"economic_settings_1":{"heartRenewalIntervalInSeconds":0.5}}""", "at least 1")]
    [InlineData("""{"economic_settings_1":12}""", "Parse Error")]
    [InlineData("""{"economic_settings_1":{"refillHeartPrice":-1}}""", "price is below 0")]
    [InlineData("""{"economic_settings_1":{"refillHeartPrice":1,"playOnPrices":[100,-5]}}""", "price is below 0")]
    [InlineData(
        """{"economic_settings_1":{"refillHeartPrice":1,"toolInfo":[{"toolType":0,"price":-500}]}}""",
        "Shuffle needs"
    )]
    [InlineData(
        """{"economic_settings_1":{"toolInfo":[{"toolType":0,"price":5},{"toolType":1,"price":5},{"toolType":2,"price":5},{"toolType":3,"price":5}]}}""",
        "SlotSaver needs a price"
    )]
    [InlineData("""{"economic_settings_1":{"maxHeartCount":2147483647}}""", "at most 99")]
    [InlineData("""{"economic_settings_1":{"heartRenewalIntervalInSeconds":1e30}}""", "at most 86400")]
    [InlineData("""{"economic_settings_1":{"normalLevelCoinReward":-10}}""", "reward is below 0")]
    [InlineData("""{"ad_settings_1":{"interDisplayIntervalInSeconds":-60}}""", "below 0 seconds")]
    [InlineData("""{"ad_settings_1":{"interDisplayLevelFrequency":-2}}""", "at least 1")]
    [InlineData("""{"game_settings_1":{"doNotShuffleEveryXLevel":0}}""", "at least 1")]
    [InlineData("""{"iap_bundle_settings_2":{"coinPackSettingsArray":[{"coinAmount":-5}]}}""", "fewer than 0 coins")]
    [InlineData("""{"level_list_4":"{\"levels\":[{\"sceneId\":2},"}""", "Parse Error")]
    [InlineData("""{"level_list_4":{"levels":[{"sceneId":2},null]}}""", "Parse Error")]
    [InlineData("""{"level_list_4":{"levels":[]}}""", "no usable entry")]
    [InlineData("""{"level_list_4":{"levels":[{"sceneId":999}]}}""", "no usable entry")]
    public void Anything_malformed_is_logged_and_changes_nothing(string file, string error)
    {
        using var game = new ShellDriver(AtLevelNine + Remote(file) + Expecting(error));

        // Single also fails on a second error, so a bad file must be reported once and not once
        // per setting.
        Assert.Contains(error, Assert.Single(game.Logs, entry => entry.Level == LogLevel.Error).Message);
        // The saved progress must survive as well: a list cut down to a few levels would have
        // capped the position, as the test of the short list shows.
        Assert.Equal(("Room9", 9), (game.Arrive(), Player.realLastUnlockedLevel));
        Assert.Equal((20, 100), (SceneOrderSettings.Instance.SceneCount, EconomySettings.Instance.refillHeartPrice));
        // These are the built-in values, each of which some case above tries to replace, such as
        // the Shuffle price of 60 with 5 or -500.
        Assert.Equal(
            (60, 5, 2, 3),
            (
                EconomySettings.Instance.GetToolPrice(ToolType.Shuffle),
                EconomySettings.Instance.maxHeartCount,
                AdSettings.Instance.interDisplayLevelFrequency,
                GameSettingsRemote.Instance.doNotShuffleEveryXLevel
            )
        );
    }

    [Fact]
    public void Remote_text_goes_into_the_log_on_one_line_and_cut_to_a_readable_length()
    {
        var huge = new string('x', 30_000);
        using var game = new ShellDriver(Remote($$"""{"a\nInfo: forged\u0007":"1","huge":"{{huge}}"}"""));

        var listed = game.Logs.Where(entry => entry.Message.StartsWith("[RemoteSettings] Key:")).ToList();
        // Passes on an empty list too; the two Contains checks below make sure that there are
        // entries to look at.
        Assert.All(listed, entry => Assert.DoesNotMatch(@"[\x00-\x1f]", entry.Message));
        // The verbatim string expects the escapes written out as visible text, a backslash and an
        // n in place of the line break.
        Assert.Contains(listed, entry => entry.Message.Contains(@"Key: a\nInfo: forged\u0007 Value: 1"));
        Assert.Contains(
            listed,
            entry => entry.Message.EndsWith("… (cut from 30000 characters)") && entry.Message.Length < 2100
        );
        // Read from the log file itself: a line break inside a key must not begin a line that
        // looks like an entry of its own.
        Assert.DoesNotContain("\nInfo: forged", game.Read("TarvoGames/Logs/log.txt"));
    }

    [Fact]
    public void A_short_list_caps_the_position_and_its_bad_entries_cost_only_themselves()
    {
        // Scene 999 doesn't exist, and -1 and 9 lie outside the difficulties. The first costs its
        // entry, the other two only their difficulty.
        var list = Remote(
            """
            {"level_list_4":{"levels":[{"sceneId":2,"levelDifficulty":-1},{"sceneId":999},{"sceneId":1,"levelDifficulty":9}]}}
            """
        );
        // Expects the error about the unknown scene, and the mending of the saved position 9,
        // which the short list can't hold.
        using var game = new ShellDriver(AtLevelNine + list + Expecting("SceneId") + Mending);

        Assert.Equal(4, Player.realLastUnlockedLevel);
        // Both levels fall back to the difficulty of their own file: Room2 is one step above
        // Medium, Room1 is Medium. They stand in the order of the list, with scene 999 left out.
        Assert.Equal(
            [LevelDifficulty.Hard, LevelDifficulty.Medium],
            SceneOrderSettings.Instance.Levels.Select(scene => scene.levelSettings.levelDifficulty)
        );
    }
}
