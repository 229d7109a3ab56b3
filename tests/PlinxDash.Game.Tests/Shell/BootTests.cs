/*
 * Boots the headless game from prepared data folders and checks what the player record, the first
 * scene and the log become. Each setup passed to ShellDriver runs before the boot, and setups
 * joined with + run from left to right, so later ones can overwrite or re-date the files of
 * earlier ones. The record lives in numbered copies under player_data, of which the newest
 * readable one is loaded. Restart closes and boots again on the same folder, which shows what
 * really reached the disk.
 */
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void A_first_start_shows_the_title_and_enters_level_one_with_coins_and_hearts()
    {
        using var game = GameDriver.Launch();
        // A single step, since the title has to be on screen before the first level replaces it.
        game.Step();
        Assert.NotNull(Scenes.FindByName("Logo"));
        Assert.True(game.Shows("Loading"));

        game.WaitForScene();

        Assert.Equal(LevelLibrary.Campaign[0].Name, Scenes.Active.Name);

        Assert.Equal(
            (1, "100", 5),
            (CustomSceneManager.CurrentLevelNo, Player.coinCurrency.ToString(), Player.heartData.heartCount)
        );
        // The session is already on disk at this point, without the game having been closed.
        Assert.Contains("\"sessionCounter\":1,", game.Read("TarvoGames/player_data/player_data_1.data"));
        Assert.Contains("Fresh Install", game.Read("TarvoGames/Logs/log.txt"));
    }

    [Fact]
    public void Being_killed_in_a_level_costs_a_heart_like_quitting()
    {
        using var game = GameDriver.Boot();
        // With the auto save object gone, closing can't save through it, much as when the process
        // is killed. The lost heart, 5 - 1 = 4, then has to follow from what was written earlier.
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
        // 100 - 30 = 70 coins must come back. Giving the starting coins a second time would show
        // as 170.
        Player.coinCurrency.value -= 30;
        CustomSceneManager.LevelCompletedApplyProgression();

        game.Restart();

        Assert.Equal(("Room2", "70", 2), (game.Arrive(), Player.coinCurrency.ToString(), Player.sessionCounter));
    }

    /// <summary>
    /// Level 10 with a heart starts straight in its room. Level 11, or level 3 without a heart,
    /// opens the menu and clears the lock on it.
    /// </summary>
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

        // The tuple is evaluated from left to right, so the lock is read only after the arrival
        // that may have cleared it.
        Assert.Equal((scene, scene != "MainMenu"), (game.Arrive(), Player.isMainMenuLocked));
    }

    /// <summary>
    /// The saved position is 7 in each row, but only the 3.1.0 row keeps it. The 2.9 and 3.0.0 rows
    /// take the level itself, 15, and the 2.8.5 row lands on 21, one past its list of 20. The two
    /// oldest versions take their hearts from health (2), the later ones from heartCount (4).
    /// </summary>
    [Theory]
    [InlineData("2.7", 500, 600, 2, 401)]
    [InlineData("2.8.5", 500, 20, 2, 21)]
    [InlineData("2.9", 15, 20, 4, 15)]
    [InlineData("3.0.0", 15, 20, 4, 15)]
    [InlineData("3.1.0", 15, 20, 4, 7)]
    public void An_old_save_is_upgraded(string version, int level, int listLength, int hearts, int listPosition)
    {
        // A grant begun on a clock a year ahead, which loads run out and so fills no hearts, but is kept whole.
        var start = new DateTime(2031, 1, 15).Ticks;
        // The text in heartRenewalTimer must not cost the player the rest of the record.
        var members = $$"""
            "lastUnlockedLevel":{{level}},"realLastUnlockedLevel":7,"heartData":{"health":2,"heartCount":4},
            "unlimitedHeartTimer":{"startTimeTicks":{{start}},"durationTicks":6},"heartRenewalTimer":"mistyped"
            """;
        using var game = new ShellDriver(Saved(members, version), Levels(listLength));

        Assert.Equal((hearts, listPosition), (Player.heartData.heartCount, Player.realLastUnlockedLevel));
        // Two hearts single out the two oldest versions, which keep the 6 ticks; the other rows
        // load with a duration of 0.
        Assert.Equal(hearts == 2 ? 6 : 0, Player.heartData.unlimitedHeartTimer.durationTicks);
    }

    /// <summary>
    /// A save of 3.0.0 counted its lengths of time on the local clock. Read in a zone 3 hours ahead, whether from the
    /// newest copy or from the one before a damaged newest, every timer has the time left that it had as it was
    /// written, the seeds once read from the starts deal the same players, and the calendar's moments stay as saved.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_timers_of_a_save_written_on_the_local_clock_load_with_the_time_left_that_they_had(bool damaged)
    {
        var zone = GameDriver.FixedZone(3);
        var local = Application.ToLocal(new HeadlessHost().UtcNow, zone);
        // Gives the local ticks of a moment some minutes ago, as the old save wrote them: at 12:00
        // UTC, At(10) is 14:50.
        long At(int minutesAgo) => local.AddMinutes(-minutesAgo).Ticks;
        var day = local.Date.Ticks;
        var (halfHour, wholeDay) = (TimeSpan.FromMinutes(30).Ticks, TimeSpan.FromDays(1).Ticks);
        // Three dollar signs make {{{ }}} the holes, so the JSON's own braces can stand as they
        // are. The space after a hole that is followed by a closing brace keeps the two from
        // running together.
        var members = $$$"""
            "lastUnlockedLevel":60,"realLastUnlockedLevel":60,"installDateTicks":{{{day}}},
            "heartData":{"heartCount":5,"unlimitedHeartTimer":{"startTimeTicks":{{{At(
                10
            )}}},"durationTicks":{{{halfHour}}} } },
            "luckyWheelData":{"eventUnlocked":true,"dailySpinTimer":{"startTimeTicks":{{{At(
                60
            )}}},"durationTicks":{{{wholeDay}}} } },
            "wipeOutData":{"inActiveSession":true,"dailyEventState":2,"lastSavedEventDayTicks":{{{day}}},
              "sessionFailedTimer":{"startTimeTicks":{{{At(10)}}},"durationTicks":{{{halfHour}}} },
              "activeSession":{"remainingPlayers":20,"sessionFailed":true,
                "sessionTimer":{"startTimeTicks":{{{At(120)}}},"durationTicks":{{{wholeDay}}} } } },
            "poolRaceEventData":{"poolRaceProgress":1,"poolRaceParticipantCount":4,"poolRaceFakeRacerIdx":[1,2,3],
              "raceStartTimeTicks":{{{At(60)}}},"poolRaceRacers":[{"currentStanding":2},
              {"currentStanding":1,"currentLevel":15,"finishedRaceTimeTicks":{{{At(
                30
            )}}} },{"currentStanding":3},{"currentStanding":4}]}
            """;
        using var game = new ShellDriver(driver =>
        {
            // The zone has to be in place before the boot, since the load needs it to convert the
            // local starts.
            driver.Host.TimeZone = zone;
            Saved(members, "3.0.0")(driver);
            if (!damaged)
                return;
            const string newest = "TarvoGames/player_data/player_data_1.data";
            driver.ExpectError("");
            // The intact save stays as the older copy, and this one gets a currentFileIdx of 3,
            // which the loader takes for damage.
            FileAt(newest, SaveText("\"currentFileIdx\":3", "3.0.0", 1))(driver);
            // Dated a minute ahead so that the damaged copy counts as the newest and is tried
            // first.
            File.SetLastWriteTimeUtc(Path.Combine(driver.DataFolder, newest), DateTime.UtcNow.AddMinutes(1));
        });
        Assert.Equal(damaged, game.Logged("File Corrupted"));

        var (wipeOut, race) = (Player.wipeOutData, Player.poolRaceEventData);
        TimeSpan Since(long ticks) => TimeProvider.UtcNow - new DateTime(ticks);
        TimeSpan[] left =
        [
            Player.heartData.UnlimitedHeartTimeLeft(),
            TimeSpan.FromTicks(Player.luckyWheelData.dailySpinTimer.GetTimeLeft(out _)),
            WipeOutTimeUtils.TimeLeftOf(wipeOut.sessionFailedTimer),
            wipeOut.activeSession.TimeLeft,
            TimeSpan.FromDays(1) - Since(race.raceStart.startTimeTicks),
            TimeSpan.FromDays(1) - Since(race.poolRaceRacers[1].finishedRaceTimeTicks),
        ];
        // Minutes left, each as length minus age: 30 - 10 = 20, a day less 60 minutes is 23 hours,
        // and a day less 120 minutes is 22. Read as UTC without conversion, a start 10 minutes ago
        // would lie 170 minutes ahead and these sums would be off by three hours.
        int[] had = [20, 23 * 60, 20, 22 * 60, 23 * 60, 23 * 60 + 30];
        // Up to a minute may have passed during the boot, but a timer may not gain time.
        Assert.All(
            had.Zip(left),
            pair => Assert.InRange(pair.Second, TimeSpan.FromMinutes(pair.First - 1), TimeSpan.FromMinutes(pair.First))
        );
        // The seeds are the low 32 bits of the starts as saved on the local clock. Taking them
        // from the converted starts would deal other players in a session or race already under
        // way.
        Assert.Equal((unchecked((int)At(120)), unchecked((int)At(60))), (wipeOut.activeSession.Seed, race.RaceSeed));
        // These mark calendar days, not lengths of time, so shifting them by the zone would be
        // wrong.
        Assert.Equal((day, day), (wipeOut.lastSavedEventDayTicks, Player.installDateTicks));
    }

    /// <summary>
    /// Serves both as the key of a test case and as the path that the loader's message must name.
    /// </summary>
    private const string Grant = "PlayerData.heartData.unlimitedHeartTimer";

    /// <summary>The race's start, which the record saves as three moments of the race.</summary>
    private const string RaceStart =
        "PlayerData.poolRaceEventData.raceStartTimeTicks, PlayerData.poolRaceEventData.raceStartLeftTicks and "
        + "PlayerData.poolRaceEventData.raceStartFollowedTicks";

    /// <summary>Which timer's follow memory play never wrote, and how.</summary>
    public static TheoryData<string, string> UnwrittenMemories =>
        new()
        {
            { Grant, "past the calendar" },
            { Grant, "before the followed start" },
            { RaceStart, "before the followed start" },
            { RaceStart, "a followed start that is not the start" },
        };

    /// <summary>
    /// A 3.1.0 save, in all three copies, of a player at level 45 with a grant that has a day left and a race under
    /// way, one of whose follow memories play never wrote: past the calendar's end, a left start before the followed
    /// one, or a followed start that the timer does not count from. That memory is forgotten with the loader's word,
    /// which names the fields that the save holds, and the player keeps the level, the day and the race, neither more
    /// nor less; the other timer, whose memory play wrote, keeps it.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnwrittenMemories))]
    public void A_follow_memory_that_play_never_writes_is_forgotten_and_the_record_kept(string timer, string memory)
    {
        var now = new HeadlessHost().UtcNow;
        // A grant of 30 days that began 29 days ago has one day left.
        var (month, start) = (TimeSpan.FromDays(30), now.AddDays(-29).Ticks);
        var raceStart = now.AddHours(-1).Ticks;
        // When the race is the case under test, the grant has no memory, written as two zeros.
        // Otherwise its left start is one tick past the last DateTime, or 30 days ago and so
        // earlier than the followed start of 29 days ago.
        var (left, followed) = (timer, memory) switch
        {
            (RaceStart, _) => (0L, 0L),
            (_, "past the calendar") => (DateTime.MaxValue.Ticks + 1, start),
            _ => (now.AddDays(-30).Ticks, start),
        };
        // For a grant case this is a sound memory that must survive: left ten days ahead,
        // following the race's own start. The bad ones put the left start a day ago, before the
        // start of an hour ago, or follow a start of two hours ago that the race doesn't have.
        var (raceLeft, raceFollowed) = (timer, memory) switch
        {
            (Grant, _) => (now.AddDays(10).Ticks, raceStart),
            (_, "before the followed start") => (now.AddDays(-1).Ticks, raceStart),
            _ => (now.AddDays(10).Ticks, now.AddHours(-2).Ticks),
        };
        var members = $$"""
            "lastUnlockedLevel":45,"realLastUnlockedLevel":45,"heartData":{"heartCount":5,"unlimitedHeartTimer":
              {"startTimeTicks":{{start}},"durationTicks":{{month.Ticks}},"leftStartTicks":{{left}},
               "followedStartTicks":{{followed}} } },
            "poolRaceEventData":{"poolRaceProgress":1,"poolRaceParticipantCount":4,"poolRaceFakeRacerIdx":[1,2,3],
              "raceStartTimeTicks":{{raceStart}},"raceStartLeftTicks":{{raceLeft}},
              "raceStartFollowedTicks":{{raceFollowed}},"raceSeed":7,
              "poolRaceRacers":[{"currentStanding":1},{"currentStanding":2},{"currentStanding":3},{"currentStanding":4}]}
            """;
        // All three copies carry the same bad memory, so no better copy can stand in and the
        // loader has to mend the record itself.
        using var game = new ShellDriver(
            Saved(members, "3.1.0") + Saved(members, "3.1.0", 1) + Saved(members, "3.1.0", 2) + Mending
        );

        Assert.Equal(45, Player.lastUnlockedLevel);
        Assert.False(game.Logged("File Corrupted"));
        // Exactly one message may appear, which proves that the other timer was left alone. The
        // split drops the details after the first colon.
        Assert.Equal(
            [$"[SaveUtils] The saved memory of a follow of the clock that {timer} kept was forgotten"],
            game.Logs.Where(entry => entry.Message.Contains("was forgotten"))
                .Select(entry => entry.Message.Split(':')[0])
        );
        Assert.InRange(Player.heartData.UnlimitedHeartTimeLeft(), TimeSpan.FromHours(23), TimeSpan.FromDays(1));
        var race = Player.poolRaceEventData;
        // The race's memory stays when the grant's was the bad one, and becomes two zeros when it
        // was itself forgotten.
        var kept = timer == Grant ? (raceLeft, raceFollowed) : (0L, 0L);
        Assert.Equal(
            (PoolRaceProgress.RaceInProgress, raceStart, kept, TimeSpan.FromDays(7).Ticks, 7),
            (
                race.poolRaceProgress,
                race.raceStartTimeTicks,
                (race.raceStart.leftStartTicks, race.raceStart.followedStartTicks),
                race.raceStart.durationTicks,
                race.RaceSeed
            )
        );
    }

    /// <summary>
    /// The first value adds members to a good record, the second names members to take out, so each
    /// row spoils the copy in one way. An absent, null, negative, mistyped or out-of-range value is
    /// enough to reject it.
    /// </summary>
    [Theory]
    [InlineData("", "currentFileIdx,lastUnlockedLevel,sessionCounter,coinCurrency,toolMap,heartData")]
    [InlineData("", "coinCurrency")]
    [InlineData("", "lastUnlockedLevel")]
    [InlineData("", "toolMap")]
    [InlineData("\"heartData\":null", "")]
    [InlineData("\"coinCurrency\":{\"serializedNumber\":\"12abc\"}", "")]
    [InlineData("\"coinCurrency\":{\"serializedNumber\":\"-3\"}", "")]
    [InlineData("\"lastUnlockedLevel\":-5,\"realLastUnlockedLevel\":-5", "")]
    [InlineData("\"lastUnlockedLevel\":\"many\"", "")]
    [InlineData("\"heartData\":{\"heartCount\":-1}", "")]
    [InlineData("\"toolMap\":{\"keys\":[\"Shuffle\"],\"values\":[-2]}", "")]
    [InlineData("\"currentFileIdx\":3", "")]
    public void A_newest_copy_that_no_play_can_write_is_damaged_and_the_one_before_it_loads(
        string members,
        string without
    )
    {
        const string folder = "TarvoGames/player_data/";
        const string good = """
            "lastUnlockedLevel":7,"realLastUnlockedLevel":7,"coinCurrency":{"serializedNumber":"250"},"heartData":{"heartCount":5}
            """;
        // Added members come after the good ones, so a repeated name such as lastUnlockedLevel
        // relies on the later value winning. TrimEnd removes the comma left over when nothing is
        // added.
        var damaged = SaveText(
            $"{good},{members}".TrimEnd(','),
            slot: 1,
            without: without.Split(',', StringSplitOptions.RemoveEmptyEntries)
        );
        // The good save goes in first, then the damaged copy beside it, then the later date that
        // makes the damaged one the newest.
        using var game = new ShellDriver(
            Saved(good)
                + FileAt(folder + "player_data_1.data", damaged)
                + (
                    driver =>
                        File.SetLastWriteTimeUtc(
                            Path.Combine(driver.DataFolder, folder + "player_data_1.data"),
                            DateTime.UtcNow.AddMinutes(1)
                        )
                )
                + Expecting("")
        );

        Assert.True(game.Logged("File Corrupted " + Path.Combine(game.DataFolder, folder + "player_data_1.data")));
        Assert.Equal(("Room7", "250"), (game.Arrive(), Player.coinCurrency.ToString()));
        // The second boot shows that the recovered progress was kept and that the damaged copy
        // doesn't come back as the newest.
        game.Restart();
        Assert.Equal((7, "250"), (Player.lastUnlockedLevel, Player.coinCurrency.ToString()));
        Assert.Contains("\"lastUnlockedLevel\":7,", game.Read(folder + "player_data_0.data"));
    }

    [Fact]
    public void With_no_readable_copy_the_game_starts_afresh_and_keeps_the_copies_aside()
    {
        // Valid JSON, but with nothing beyond the version, so it can't pass for a record.
        const string damaged = "{\"applicationVersionAtLastSave\":\"3.0.0\"}";
        using var game = new ShellDriver(FileAt("TarvoGames/player_data/player_data_2.data", damaged) + Expecting(""));

        var aside = Path.Combine(game.DataFolder, "TarvoGames/player_data.damaged");
        Assert.True(game.Logged("moved to " + aside));
        Assert.Equal((1, "100"), (Player.lastUnlockedLevel, Player.coinCurrency.ToString()));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(aside, "player_data_2.data")));

        // Emptying the copies while the game is closed forces a second rescue. It must go to a
        // folder of its own, ending in .2, and leave the first damaged copy as it was.
        game.Restart(whileClosed: () =>
        {
            foreach (var file in Directory.GetFiles(Path.Combine(game.DataFolder, "TarvoGames/player_data")))
                File.WriteAllText(file, "");
        });
        Assert.True(game.Logged("moved to " + aside + ".2"));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(aside, "player_data_2.data")));
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_logged_and_the_boot_goes_on()
    {
        // A folder where the save wants its temporary file makes the write fail.
        using var game = new ShellDriver(
            (driver => Directory.CreateDirectory(Path.Combine(driver.DataFolder, "TarvoGames/player_data.tmp")))
                + Expecting("can't be saved")
        );

        Assert.True(game.Logged("[Save] The progress can't be saved"));
        Assert.True(game.Logged("[Tarvo Preload] PlayerData:"));
        Assert.Equal("Room1", game.Arrive());
    }

    [Fact]
    public void A_damaged_preferences_file_is_reported_in_the_log_file()
    {
        // JSON broken off in the middle of a name. The report is looked for in the log file on
        // disk, not just among the messages in memory.
        using var game = new ShellDriver(FileAt(Preferences.FileName, "{\"vol"));

        Assert.Contains("[Preferences] preferences.json can't be read", game.Read("TarvoGames/Logs/log.txt"));
    }

    [Fact]
    public void In_the_editor_fake_ads_end_as_chosen_and_the_audio_is_reset_after_each()
    {
        using var game = new ShellDriver(isEditor: true);
        game.Arrive();
        // Clears what the boot logged, so that the count of audio resets at the end covers the ads
        // alone.
        game.ClearLogs();
        var watched = new List<bool>();

        // The first request finds no ad and must not call back: the counts of 1 and 2 awaited
        // below would otherwise be off by one.
        Assert.Equal(ShowAdResult.NoFill, AdService.Instance.ShowRewarded(watched.Add));
        foreach (var (answer, count) in new[] { ("Watched", 1), ("Not watched", 2) })
        {
            AdService.Instance.ShowRewarded(watched.Add);
            game.Wait(6);
            game.TapButton(answer);
            game.WaitUntil(() => watched.Count == count, timeoutSeconds: 1.1f);
        }

        // Leaves time for the audio reset after the second ad. Two resets are expected, one for
        // each ad shown and none for the request without one.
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
        // The number after the time counts the entries of this run: 0 for the session line, 1 for
        // the rule of 24 dashes.
        Assert.Matches(
            @"^\[Log 1\d/01-\d\d:\d\d:00 0\]: \[Logger\] New Session Started\n\[Log \S+ 1\]: -{24}\n",
            game.Read(log)
        );

        // Announced before the exception is logged, so that the driver knows this error is
        // intended.
        game.ExpectError("outer");
        Log.Exception(new InvalidOperationException("outer", new FormatException("inner")));
        Assert.Matches(
            @"\[Exception \S+ \d+\]: InvalidOperationException: outer\s+Caused by \S+: inner",
            game.Read(log)
        );

        game.Restart(whileClosed: () =>
        {
            using var file = File.OpenWrite(Path.Combine(game.DataFolder, log));
            // OpenWrite doesn't truncate, so the old text stays and the file is stretched to 64
            // MiB.
            file.SetLength(64 * mebibyte);
        });

        // The new session has to begin exactly 32 MiB in, so half of the huge file was cut away,
        // and its entries count from 0 again.
        Assert.Matches(@"^\[Log \S+ 0\]: \[Logger\] New Session", game.Read(log)[(32 * mebibyte)..]);
    }
}
