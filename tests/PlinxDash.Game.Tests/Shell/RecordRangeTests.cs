using System.Reflection;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace PlinxDash.Game.Tests;

/// <summary>
/// A player well into the game whose newest copy was damaged or edited. Each case starts the real game on it, and the
/// menu runs for a while.
/// </summary>
public sealed class RecordRangeTests
{
    private const string Folder = "TarvoGames/player_data/";

    /// <summary>A sub-record that is null, or holds none of its members: the copy before, and its progress, load.</summary>
    public static TheoryData<string, string, string> Hollow =>
        new()
        {
            { "luckyWheelData", "{}", "freeUsesLeft" },
            { "luckyWheelData", "null", "freeUsesLeft" },
            { "winStreakData", "{}", "tutorialCompleted" },
            { "winStreakData", "null", "tutorialCompleted" },
            { "profileData", "{}", "unlockedHeadItemsId" },
            { "profileData", "null", "unlockedHeadItemsId" },
            { "seasonPassData", "{}", "tutorialShown" },
            { "seasonPassData", "null", "tutorialShown" },
            { "wipeOutData", "{}", "tutorialShown" },
            { "wipeOutData", "null", "tutorialShown" },
            { "poolRaceEventData", "{\"unknown\":1}", "tutorialShown" },
            { "poolRaceEventData", "null", "tutorialShown" },
            { "waterParkData", "{}", "currentBuildingIndex" },
            { "waterParkData", "null", "currentBuildingIndex" },
            { "wipeOutData.activeSession", "{}", "tutorialShown" },
            { "heartData.unlimitedHeartTimer", "null", "heartCount" },
        };

    [Theory]
    [MemberData(nameof(Hollow))]
    public void A_hollow_sub_record_is_damage_and_the_copy_before_loads(string path, string value, string marker)
    {
        using var game = StartOn(path, value, damaged: true);

        var record = path.Split('.')[0];
        Assert.True(game.Logged($"File Corrupted {Path.Combine(game.DataFolder, Folder)}player_data_1.data"));
        Assert.True(
            game.Logged($"Its PlayerData.{path} "),
            string.Join("\n", game.Logs.Select(entry => entry.Message))
        );
        Assert.Equal(Good()[record]![marker]!.ToString(), Loaded(record, marker));
    }

    /// <summary>
    /// A value that play could not have written, and what it is brought to; "damaged" loads the copy before: a count
    /// against its list, and a value whose clamp would pay what play never earned. A moment past the last that play
    /// keeps, up to the calendar's end, is a clock's that once stood there, and is brought to that last moment: no
    /// copy is lost for a clock.
    /// </summary>
    public static TheoryData<string, string, string> Absurd =>
        new()
        {
            { "luckyWheelData.dailySpinLeft", "-5", "0" },
            { "luckyWheelData.dailySpinLeft", "1000000000", "2" },
            { "luckyWheelData.freeUsesLeft", $"{int.MaxValue}", "2" },
            { "luckyWheelData.dailySpinTimer.startTimeTicks", "-9000000000000000000", "0" },
            { "luckyWheelData.dailySpinTimer.durationTicks", $"{long.MaxValue}", "0" },
            {
                "luckyWheelData.dailySpinTimer.startTimeTicks",
                $"{DateTime.MaxValue.Ticks}",
                $"{Ranges.LatestClock.Ticks}"
            },
            {
                "wipeOutData.activeSession.sessionTimer.startTimeTicks",
                $"{DateTime.MaxValue.Ticks}",
                $"{Ranges.LatestClock.Ticks}"
            },
            { "poolRaceEventData.raceStartTimeTicks", $"{DateTime.MaxValue.Ticks}", $"{Ranges.LatestClock.Ticks}" },
            { "seasonPassData.currency.value", "-500", "0" },
            { "seasonPassData.currency.value", $"{int.MaxValue}", "damaged" },
            { "seasonPassData.lastSeasonStartTimeTicks", "-9000000000000000000", "0" },
            { "seasonPassData.lastSeasonStartTimeTicks", $"{DateTime.MaxValue.Ticks}", "Clock" },
            { "winStreakData.nextEventRestartDate", $"{DateTime.MaxValue.Ticks}", "Clock" },
            { "seasonPassData.activationTypeSeasonPass", "7", "damaged" },
            { "poolRaceEventData.poolRaceRacers", Racers(1), "damaged" },
            { "poolRaceEventData.poolRaceRacers", Racers(10_001), "damaged" },
            { "poolRaceEventData.poolRaceFakeRacerIdx", "[1,2,9]", "damaged" },
            { "poolRaceEventData.poolRaceFakeRacerIdx", "[1,2]", "damaged" },
            { "poolRaceEventData.poolRaceParticipantCount", "10000", "damaged" },
            { "poolRaceEventData.poolRaceParticipantCount", "5", "damaged" },
            { "poolRaceEventData.raceStartTimeTicks", "-9000000000000000000", "damaged" },
            { "poolRaceEventData.poolRaceRacers[0].currentLevel", "99", "damaged" },
            { "poolRaceEventData.poolRaceRacers[2].currentLevel", "-50", "0" },
            { "poolRaceEventData.poolRaceRacers[1].racerOutfit.headItemID", "99999", "-1" },
            { "winStreakData.winStreakLives", "-1", "1" },
            { "winStreakData.winStreakLives", "99", "3" },
            { "winStreakData.winStreakCount", "99999", "damaged" },
            { "winStreakData.winStreakCountCache", "99999", "damaged" },
            { "wipeOutData.activeSession.currentStep", "99", "damaged" },
            { "wipeOutData.activeSession.remainingPlayers", "-1", "0" },
            { "wipeOutData.activeSession.sessionTimer.startTimeTicks", "-9000000000000000000", "0" },
            { "wipeOutData.lastSavedEventDayTicks", "-9000000000000000000", "0" },
            { "waterParkData.currency.value", "-100", "0" },
            { "waterParkData.currency.value", $"{int.MaxValue}", "damaged" },
            { "waterParkData.currentLevelIndex", "9999", "LastArea" },
            { "waterParkData.currentBuildingIndex", "9999", "damaged" },
            { "waterParkData.currentBuildingDepositedCurrency", $"{int.MaxValue}", "damaged" },
            { "profileData.outfit.headItemID", "-5", "-1" },
            { "profileData.outfit.skinColorItemID", "99999", "0" },
            { "profileData.unlockedHeadItemsId", $"[{string.Join(',', Enumerable.Range(0, 100_000))}]", "AllHeads" },
            { "lastUnlockedLevel", $"{int.MaxValue}", "damaged" },
            { "realLastUnlockedLevel", "500", "60" },
            { "coinCurrency.serializedNumber", $"\"{new string('9', 20_000)}\"", "damaged" },
            { "installDateTicks", "9000000000000000000", "Clock" },
            { "heartData.unlimitedHeartTimer.durationTicks", "9000000000000000000", "damaged" },
            { "heartData.unlimitedHeartTimer.startTimeTicks", "9000000000000000000", "damaged" },
            { "heartData.heartCount", "-1", "damaged" },
            { "heartData.heartCount", "9999", "damaged" },
        };

    [Theory]
    [MemberData(nameof(Absurd))]
    public void A_value_that_play_could_not_have_written_is_brought_into_range(string path, string value, string kept)
    {
        using var game = StartOn(path, value, damaged: kept == "damaged", mended: true);

        if (kept == "damaged")
        {
            // The race's standings move on at once; what the copy before is made of stays.
            Assert.True(game.Logged("File Corrupted"));
            Assert.Equal(Shape(Good().SelectToken(path)!), Shape(JToken.Parse(Loaded(path)!)));
            return;
        }
        var expected = kept switch
        {
            "AllHeads" => $"{ProfileItemDataContainer.Instance.LastId(ProfileItemCategory.Head) + 1} items within .+",
            "LastArea" => $"{WaterParkSceneSettings.Instance.waterParkScenes.Length - 1}",
            "Clock" => @"\d+",
            _ => Regex.Escape(kept),
        };
        var field = path.Replace("coinCurrency.serializedNumber", "coinCurrency", StringComparison.Ordinal);
        var adjustment = game.Logs.Single(entry => entry.Message.Contains($"The saved PlayerData.{field} ")).Message;
        Assert.Matches($@"\[SaveUtils\] The saved PlayerData\.{Regex.Escape(field)} .+ {expected}\.$", adjustment);
    }

    /// <summary>
    /// A race not begun whose start was saved before every moment: the start is brought to none, with one word that
    /// names the field that the save holds, and the race has no week to count; a race under way there is refused above.
    /// </summary>
    [Fact]
    public void A_race_not_begun_with_a_start_before_every_moment_loads_with_none_and_one_word_of_its_saved_field()
    {
        using var game = StartOn(
            newest =>
            {
                newest["poolRaceEventData"]!["poolRaceProgress"] = (int)PoolRaceProgress.RaceNotStarted;
                newest["poolRaceEventData"]!["raceStartTimeTicks"] = -9_000_000_000_000_000_000;
            },
            damaged: false,
            mended: true
        );

        Assert.Equal(
            [
                "[SaveUtils] The saved PlayerData.poolRaceEventData.raceStartTimeTicks -9000000000000000000 was brought to 0.",
            ],
            game.Logs.Where(entry => entry.Message.Contains("[SaveUtils] The saved")).Select(entry => entry.Message)
        );
        var race = game.Player.poolRaceEventData;
        Assert.Equal((0L, 0L), (race.raceStartTimeTicks, race.raceStart.durationTicks));
    }

    /// <summary>Values at the top of what play writes: a full streak, a full pass, the bound of buildings, a race's last level.</summary>
    public static TheoryData<string, string> Playable =>
        new()
        {
            { "winStreakData.winStreakCount", $"{WinStreakSettings.Instance.MaxWinStreakCount}" },
            {
                "seasonPassData.currency.value",
                $"{SeasonPassSettings.Instance.giftSteps.Sum(step => step.necessaryCurrencyCount)}"
            },
            { "waterParkData.currentBuildingIndex", "100" },
            { "wipeOutData.activeSession.currentStep", $"{WipeOutData.MaxStepCount}" },
            { "poolRaceEventData.poolRaceParticipantCount", "4" },
            {
                "poolRaceEventData.poolRaceRacers[0].currentLevel",
                $"{PoolRaceEventSettings.Instance.levelCountToWin - 1}"
            },
            { "coinCurrency.serializedNumber", "\"1000000000000000000\"" },
        };

    [Theory]
    [MemberData(nameof(Playable))]
    public void A_value_that_play_writes_loads_as_it_was_saved(string path, string value)
    {
        using var game = StartOn(path, value, damaged: false);

        Assert.False(game.Logged("File Corrupted"));
        Assert.DoesNotContain(game.Logs, entry => entry.Message.Contains("[SaveUtils] The saved"));
    }

    /// <summary>
    /// The level tab puts a player back below the levels that paid the balls and the park currency; the record it
    /// leaves loads again as it was left, its counters held to what the lower level could have paid.
    /// </summary>
    [Fact]
    public void A_level_lowered_by_the_developer_tools_leaves_a_record_that_loads_again()
    {
        using var game = GameDriver.Boot().GoToMenu(60);
        game.Player.seasonPassData.currency.value = SeasonPassData.MostBalls(60);
        game.Player.waterParkData.currency.Increase(WaterParkData.MostCurrency(60));
        LevelTab.SetLevel(5);
        game.WaitForScene();

        game.Restart();
        game.WaitForScene();
        Assert.False(game.Logged("File Corrupted"));
        Assert.Equal(
            (5, SeasonPassData.MostBalls(5), WaterParkData.MostCurrency(5)),
            (
                game.Player.lastUnlockedLevel,
                game.Player.seasonPassData.currency.value,
                game.Player.waterParkData.currency.value
            )
        );
    }

    /// <summary>
    /// Every saved class of the record has its rules of range, so that none is loaded unchecked, and the rules take a
    /// new record and one that play wrote as they are.
    /// </summary>
    [Fact]
    public void Every_sub_record_of_the_player_has_rules_of_range_that_play_keeps()
    {
        var unruled = typeof(PlayerData)
            .GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => field.FieldType.Assembly == typeof(PlayerData).Assembly && field.FieldType.IsClass)
            .Where(field => !field.FieldType.IsAssignableTo(typeof(IRanged)))
            .Select(field => field.Name);

        Assert.Empty(unruled);
        Assert.True(typeof(PlayerData).IsAssignableTo(typeof(IRanged)));

        using var game = GameDriver.Boot().GoToMenu(60);
        game.Wait(3);
        game.Player.Save();
        foreach (var record in new[] { new PlayerData(), game.SavedPlayer, RecordJson.Read<PlayerData>($"{Good()}") })
            Assert.Null(Ranges.Apply(record, JObject.Parse(RecordJson.Write(record)), nameof(PlayerData)));
        Assert.DoesNotContain(game.Logs, entry => entry.Message.Contains("[SaveUtils] The saved"));
    }

    /// <summary>
    /// Every timer of the record loads through a rule, and a start further ahead of the clock than its period, as a
    /// clock that was wrong leaves it, is followed to the clock before anything reads it: planted at the last moment
    /// that play keeps, each counts from now as the record is loaded, and a grant, which the record says it is by its
    /// type, has run out, so that a timer added later without its rule, or a grant taken for a period, fails here.
    /// </summary>
    [Fact]
    public void Every_timer_of_the_player_loads_no_further_ahead_of_the_clock_than_its_period()
    {
        var timers = TimersOf(typeof(PlayerData), "").ToList();
        Assert.Contains(("wipeOutData.activeSession.sessionTimer", false), timers);
        Assert.Equal("heartData.unlimitedHeartTimer", Assert.Single(timers, timer => timer.Grant).Path);
        var length = TimeSpan.FromHours(1).Ticks;

        using var game = GameDriver.Boot();
        game.ExpectMendedSave();
        var newest = Good();
        foreach (var (timer, _) in timers)
        {
            newest.SelectToken(timer)!["startTimeTicks"] = Ranges.LatestClock.Ticks;
            newest.SelectToken(timer)!["durationTicks"] = length;
        }
        var loaded = RecordJson.Read<PlayerData>($"{newest}");
        var now = TimeProvider.UtcNow.Ticks;

        Assert.Null(Ranges.Apply(loaded, newest, nameof(PlayerData)));
        var json = JObject.Parse(RecordJson.Write(loaded));
        foreach (var (timer, grant) in timers)
        {
            var start = json.SelectToken($"{timer}.startTimeTicks")!.Value<long>();
            Assert.Equal((timer, grant ? now - length : now), (timer, start));
        }
        Assert.False(loaded.heartData.IsUnlimited);
    }

    private static IEnumerable<(string Path, bool Grant)> TimersOf(Type type, string path) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .SelectMany(field =>
                field.FieldType.IsAssignableTo(typeof(DateTimeTimer))
                    ? [(path + field.Name, field.FieldType == typeof(GrantTimer))]
                : field.FieldType.IsClass && field.FieldType.Assembly == typeof(PlayerData).Assembly
                    ? TimersOf(field.FieldType, $"{path}{field.Name}.")
                : []
            );

    /// <summary>
    /// Boots on two copies: the good one, and a newer one with the value at <paramref name="path"/> replaced. Waits
    /// for the menu and lets it run. Unless <paramref name="mended"/>, the copy loads without the loader's word.
    /// </summary>
    private static GameDriver StartOn(string path, string value, bool damaged, bool mended = false) =>
        StartOn(
            newest =>
                (newest.SelectToken(path) ?? throw new ArgumentException($"The good copy has no {path}.")).Replace(
                    JToken.Parse(value)
                ),
            damaged,
            mended
        );

    /// <inheritdoc cref="StartOn(string, string, bool, bool)"/>
    private static GameDriver StartOn(Action<JObject> edit, bool damaged, bool mended = false)
    {
        var newest = Good();
        newest["currentFileIdx"] = 1;
        edit(newest);
        var game = GameDriver.Launch(driver =>
        {
            if (damaged)
                driver.ExpectError("");
            if (mended)
                driver.ExpectMendedSave();
            Write(driver, "player_data_0.data", Good(), DateTime.UtcNow.AddMinutes(-1));
            Write(driver, "player_data_1.data", newest, DateTime.UtcNow);
        });
        game.WaitForScene().Wait(3);
        Assert.Equal("MainMenu", Scenes.Active.Name);
        return game;
    }

    private static void Write(EngineDriver driver, string name, JObject record, DateTime written)
    {
        var file = Path.Combine(driver.DataFolder, Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, record.ToString(Newtonsoft.Json.Formatting.None));
        File.SetLastWriteTimeUtc(file, written);
    }

    private static string? Loaded(string path) =>
        JObject
            .Parse(RecordJson.Write(PlayerData.Current))
            .SelectToken(path)
            ?.ToString(Newtonsoft.Json.Formatting.None);

    private static string? Loaded(string record, string marker) =>
        JToken.Parse(Loaded($"{record}.{marker}")!).ToString();

    private static string Shape(JToken token) =>
        token is JArray items ? $"{items.Count} items" : token.ToString(Newtonsoft.Json.Formatting.None);

    private static DateTimeTimer Timer(DateTime start, TimeSpan length) =>
        new() { startTimeTicks = start.Ticks, durationTicks = length.Ticks };

    private static string Racers(int count) =>
        $"[{string.Join(',', Enumerable.Range(0, count).Select(_ => "{\"currentStanding\":1,\"currentLevel\":3}"))}]";

    /// <summary>A player at level 60 with progress in every event, as the game writes it.</summary>
    private static JObject Good()
    {
        var player = new PlayerData
        {
            applicationVersionAtLastSave = GameContent.Definition.Version,
            lastUnlockedLevel = 60,
            realLastUnlockedLevel = 60,
            isMainMenuLocked = false,
            sessionCounter = 5,
            coinCurrency = new BigNumber(250),
            installDateTicks = new DateTime(2029, 1, 1).Ticks,
        };
        (player.heartData.heartCount, player.heartData.maxHeartCount) = (3, 5);

        var wheel = player.luckyWheelData;
        (wheel.eventUnlocked, wheel.firstTimeShown, wheel.freeUsesLeft, wheel.luckySpinCurrentDay) = (true, true, 1, 7);

        var streak = player.winStreakData;
        (streak.eventUnlocked, streak.tutorialCompleted, streak.winStreakCount) = (true, true, 4);
        (streak.playerLastWonStepCount, streak.winStreakLives) = (3, 3);

        player.profileData.unlockedHeadItemsId.AddRange([0, 2]);
        player.profileData.outfit.headItemID = 2;

        var pass = player.seasonPassData;
        (pass.tutorialShown, pass.currency.value) = (true, 30);
        pass.freeGiftClaimedMap.Unlock(SeasonPassData.FreeClaimKey(1));

        var wipeOut = player.wipeOutData;
        (wipeOut.tutorialShown, wipeOut.joinWipeOutPopupFirstTimeShown) = (true, true);
        wipeOut.activeSession.currentStep = 3;
        wipeOut.activeSession.remainingPlayers = 20;
        wipeOut.activeSession.sessionTimer = Timer(new DateTime(2030, 1, 15, 9, 0, 0), TimeSpan.FromHours(24));

        var race = player.poolRaceEventData;
        (race.tutorialShown, race.unlockedFirstTime, race.joinPopupShownFirstTime) = (true, true, true);
        race.poolRaceProgress = PoolRaceProgress.RaceInProgress;
        race.poolRaceParticipantCount = 4;
        race.poolRaceRacers = [.. Enumerable.Range(0, 4).Select(i => new PoolRaceRacer { currentStanding = i + 1 })];
        race.poolRaceFakeRacerIdx = [1, 2, 3];
        race.raceStart = new DateTimeTimer
        {
            startTimeTicks = new DateTime(2030, 1, 15, 11, 0, 0).Ticks,
            durationTicks = TimeSpan.FromDays(7).Ticks,
        };

        var park = player.waterParkData;
        (park.tutorialShown, park.currentBuildingIndex, park.unlockedEventSent) = (true, 2, true);

        return JObject.Parse(RecordJson.Write(player));
    }
}
