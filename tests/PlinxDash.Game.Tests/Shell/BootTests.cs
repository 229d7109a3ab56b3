using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void A_first_start_shows_the_title_and_enters_level_one_with_coins_and_hearts()
    {
        using var game = GameDriver.Launch();
        game.Step();
        Assert.NotNull(Scenes.FindByName("Logo"));
        Assert.True(game.Shows("Loading"));

        game.WaitForScene();

        Assert.Equal(LevelLibrary.Campaign[0].Name, Scenes.Active.Name);

        Assert.Equal(
            (1, "100", 5),
            (CustomSceneManager.CurrentLevelNo, Player.coinCurrency.ToString(), Player.heartData.heartCount)
        );
        Assert.Contains("\"sessionCounter\":1,", game.Read("TarvoGames/player_data/player_data_1.data"));
        Assert.Contains("Fresh Install", game.Read("TarvoGames/Logs/log.txt"));
    }

    [Fact]
    public void Being_killed_in_a_level_costs_a_heart_like_quitting()
    {
        using var game = GameDriver.Boot();
        Scenes.FindByName("[Tarvo] Auto Save")!.Destroy();
        game.Step();

        game.Restart();

        Assert.Equal(4, Player.heartData.heartCount);
    }

    [Fact]
    public void Progress_survives_a_restart_and_the_starting_coins_are_given_once()
    {
        using var game = new ShellDriver();
        game.Arrive();
        Player.coinCurrency.value -= 30;
        CustomSceneManager.LevelCompletedApplyProgression();

        game.Restart();

        Assert.Equal(("Room2", "70", 2), (game.Arrive(), Player.coinCurrency.ToString(), Player.sessionCounter));
    }

    [Theory]
    [InlineData(10, 1, "Room10")]
    [InlineData(11, 1, "MainMenu")]
    [InlineData(3, 0, "MainMenu")]
    public void The_menu_opens_for_good_after_level_ten_or_without_a_heart(int level, int hearts, string scene)
    {
        using var game = new ShellDriver(
            Saved(
                $$"""
                "lastUnlockedLevel":{{level}},"realLastUnlockedLevel":{{level}},"heartData":{"heartCount":{{hearts}}}
                """
            )
        );

        Assert.Equal((scene, scene != "MainMenu"), (game.Arrive(), Player.isMainMenuLocked));
    }

    [Theory]
    [InlineData("2.7", 500, 600, 2, 401)]
    [InlineData("2.8.5", 500, 20, 2, 21)]
    [InlineData("2.9", 15, 20, 4, 15)]
    [InlineData("3.0.0", 15, 20, 4, 7)]
    public void An_old_save_is_upgraded(string version, int level, int listLength, int hearts, int listPosition)
    {
        var members = $$"""
            "lastUnlockedLevel":{{level}},"realLastUnlockedLevel":7,"heartData":{"health":2,"heartCount":4},
            "unlimitedHeartTimer":{"startTimeTicks":5,"durationTicks":6},"heartRenewalTimer":"mistyped"
            """;
        using var game = new ShellDriver(Saved(members, version), Levels(listLength));

        Assert.Equal((hearts, listPosition), (Player.heartData.heartCount, Player.realLastUnlockedLevel));
        Assert.Equal(hearts == 2 ? 6 : 0, Player.heartData.unlimitedHeartTimer.durationTicks);
    }

    [Fact]
    public void In_the_editor_fake_ads_end_as_chosen_and_the_audio_is_reset_after_each()
    {
        using var game = new ShellDriver(isEditor: true);
        game.Arrive();
        game.ClearLogs();
        var watched = new List<bool>();

        Assert.Equal(ShowAdResult.NoFill, AdService.Instance.ShowRewarded(watched.Add));
        foreach (var (answer, count) in new[] { ("Watched", 1), ("Not watched", 2) })
        {
            AdService.Instance.ShowRewarded(watched.Add);
            game.Wait(6);
            game.TapButton(answer);
            game.WaitUntil(() => watched.Count == count, timeoutSeconds: 1.1f);
        }

        game.Wait(1);
        Assert.Equal([true, false], watched);
        Assert.Equal(2, game.Logs.Count(entry => entry.Message.Contains("Reset audio settings")));
    }

    [Fact]
    public void The_log_file_numbers_each_run_from_zero_and_is_cut_once_it_is_huge()
    {
        const int mebibyte = 1024 * 1024;
        const string log = "TarvoGames/Logs/log.txt";
        using var game = new ShellDriver();
        Assert.Matches(
            @"^\[Log 1\d/01-\d\d:\d\d:00 0\]: \[Logger\] New Session Started\n\[Log \S+ 1\]: -{24}\n",
            game.Read(log)
        );

        game.ExpectError("outer");
        Log.Exception(new InvalidOperationException("outer", new FormatException("inner")));
        Assert.Matches(
            @"\[Exception \S+ \d+\]: InvalidOperationException: outer\s+Caused by \S+: inner",
            game.Read(log)
        );

        game.Restart(whileClosed: () =>
        {
            using var file = File.OpenWrite(Path.Combine(game.DataFolder, log));
            file.SetLength(64 * mebibyte);
        });

        Assert.Matches(@"^\[Log \S+ 0\]: \[Logger\] New Session", game.Read(log)[(32 * mebibyte)..]);
    }
}
