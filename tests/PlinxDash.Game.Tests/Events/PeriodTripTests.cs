using Newtonsoft.Json.Linq;

namespace PlinxDash.Game.Tests;

/// <summary>
/// The clock taken over an event's period's beginning, back, and over it again, as a tester does with the time tab and
/// a player with the device's clock: the period pays out once, keeps what was claimed in it, and the next real period
/// still begins.
/// </summary>
public sealed class PeriodTripTests
{
    public const string Restarting = "restarted at every step";
    public const string Running = "while the game runs";

    private static readonly string[] WaysOn = ["Continue", "Collect", "Let's Go", "Close"];
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <summary>How the clock moves, and whether the record was last saved by a version that kept no ledgers.</summary>
    public static TheoryData<string, bool> Trips =>
        new()
        {
            { Restarting, false },
            { Running, false },
            { Restarting, true },
        };

    [Theory]
    [MemberData(nameof(Trips))]
    public void A_season_paid_out_stays_paid_and_keeps_its_claims_when_the_clock_goes_back_over_its_end(
        string trip,
        bool withoutLedgers
    )
    {
        using var game = GameDriver.Boot();
        MoveTo(game, Local(2030, 12, 20), restart: false, settle: false);
        game.QuietOtherEvents().GoToMenu(30).SettleMenu();
        var coins = Wallet.Coins;

        // December's step 1 is left unclaimed, and the turn of the month pays it.
        var stepOne = SeasonPassSettings.Instance.giftSteps[0].freeGift.gifts[0].amount;
        MoveTo(game, Local(2031, 1, 2), trip == Restarting);
        Assert.Equal((coins + stepOne, 1), (Wallet.Coins, game.Reported("battle_pass_deactivated").Length));

        // January's step 1 is claimed, and its step 2 reached and left.
        game.OpenSeasonPass().ClaimStep(1).Wait(0.5f);
        game.Click("Close").Wait(0.5f);
        game.SeasonPass.currency.value += SeasonPassSettings.Instance.giftSteps[1].necessaryCurrencyCount;
        SeasonPassData.Save();
        var (claimed, balls) = (Wallet.Coins, game.SeasonPass.currency.value);
        Assert.Equal(coins + 2 * stepOne, claimed);
        if (withoutLedgers)
            LoadWithoutLedgers(game);

        for (var round = 0; round < 3; round++)
        {
            MoveTo(game, Local(2031, 1, 2).AddDays(-35), trip == Restarting);
            MoveTo(game, Local(2031, 1, 3), trip == Restarting);
        }
        Assert.Equal((claimed, 1), (Wallet.Coins, game.Reported("battle_pass_deactivated").Length));
        Assert.Equal((true, balls), (game.SeasonPass.IsFreeClaimed(1), game.SeasonPass.currency.value));
        Assert.Equal(new DateTime(2031, 1, 1), new DateTime(game.SeasonPass.lastSeasonStartTimeTicks));

        // February is new: January's step 2 is paid at its end.
        var stepTwo = SeasonPassSettings.Instance.giftSteps[1].freeGift.gifts[0].amount;
        MoveTo(game, Local(2031, 2, 2), trip == Restarting);
        Assert.Equal((claimed + stepTwo, 2), (Wallet.Coins, game.Reported("battle_pass_deactivated").Length));
        Assert.Equal(new DateTime(2031, 2, 1), new DateTime(game.SavedPlayer.seasonPassData.lastSeasonStartTimeTicks));
        game.CheckCounters();
    }

    [Fact]
    public void After_a_trip_years_ahead_and_back_the_next_real_month_still_ends_its_season()
    {
        using var game = GameDriver.Boot();
        MoveTo(game, Local(2030, 12, 20), restart: false, settle: false);
        game.QuietOtherEvents().GoToMenu(30).SettleMenu();

        // Ahead to 2040, where December's season ends; back, and on to the real January.
        MoveTo(game, Local(2040, 6, 2), restart: true);
        MoveTo(game, Local(2030, 12, 28), restart: true);
        var coins = Wallet.Coins;
        MoveTo(game, Local(2031, 1, 2), restart: true);

        var stepOne = SeasonPassSettings.Instance.giftSteps[0].freeGift.gifts[0].amount;
        Assert.Equal((coins + stepOne, 2), (Wallet.Coins, game.Reported("battle_pass_deactivated").Length));
        Assert.Equal(new DateTime(2031, 1, 1), new DateTime(game.SavedPlayer.seasonPassData.lastSeasonStartTimeTicks));

        // The month of 2040 had its season end on the trip, and has no second one.
        MoveTo(game, Local(2040, 6, 3), restart: true);
        Assert.Equal(2, game.Reported("battle_pass_deactivated").Length);
    }

    [Theory]
    [MemberData(nameof(Trips))]
    public void A_week_that_has_begun_keeps_its_streak_and_claims_when_the_clock_goes_back_over_its_start(
        string trip,
        bool withoutLedgers
    )
    {
        // The game starts on a Tuesday at noon, a day after the week's start at 11:00.
        using var game = GameDriver.Boot().GoToWinStreak();
        var monday = TimeProvider.Now.Date.AddDays(6).AddHours(11);
        game.Streak.winStreakCount = 2;
        WinStreakData.Save();

        MoveTo(game, monday.AddHours(1), trip == Restarting);
        Assert.Equal(0, game.Streak.winStreakCount);
        // A streak of 4, its first chest claimed, its second to claim.
        game.Streak.winStreakCount = 4;
        game.Streak.playerLastWonStepCount = 3;
        game.Streak.winStreakGiftClaimedMap.Unlock(WinStreakData.WinStreakGiftClaimedMapKey(3));
        WinStreakData.Save();
        if (withoutLedgers)
            LoadWithoutLedgers(game);

        // To the Sunday before the week's start, and back, as well as over the start by hours.
        MoveTo(game, monday.AddDays(-1), trip == Restarting);
        MoveTo(game, monday.AddHours(1), trip == Restarting);
        MoveTo(game, monday.AddHours(-2), trip == Restarting);
        MoveTo(game, monday.AddHours(2), trip == Restarting);
        var week = game.SavedPlayer.winStreakData;
        Assert.Equal((4, 3, true), (week.winStreakCount, week.playerLastWonStepCount, IsClaimed(week, 3)));
        Assert.Single(game.Reported("win_streak_activated"));

        MoveTo(game, monday.AddDays(7).AddHours(1), trip == Restarting);
        week = game.SavedPlayer.winStreakData;
        Assert.Equal((0, false), (week.winStreakCount, IsClaimed(week, 3)));
        Assert.Equal(2, game.Reported("win_streak_activated").Length);
    }

    [Theory]
    [MemberData(nameof(Trips))]
    public void A_day_played_is_not_offered_again_when_the_clock_goes_back_over_its_start(
        string trip,
        bool withoutLedgers
    )
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(30).SettleMenu();
        var day = WipeOutTimeUtils.CurrentEventDate();
        game.Player.wipeOutData.dailyEventState = WipeOutData.DailyEventState.Win;
        WipeOutData.Save();
        var offers = game.Reported("event_join_popup_showed").Count(IsOffer);
        if (withoutLedgers)
            LoadWithoutLedgers(game);

        for (var round = 0; round < 2; round++)
        {
            MoveTo(game, day.AddHours(-3), trip == Restarting);
            MoveTo(game, day.AddHours(3), trip == Restarting);
        }
        Assert.Equal(WipeOutData.DailyEventState.Win, game.SavedPlayer.wipeOutData.dailyEventState);
        Assert.Equal(offers, game.Reported("event_join_popup_showed").Count(IsOffer));
        game.TapWipeOut().Wait(0.5f);
        Assert.True(game.Shows("Well Done!"));

        game.Click("OK").Wait(0.5f);
        MoveTo(game, day.AddDays(1).AddHours(3), trip == Restarting);
        Assert.Equal(WipeOutData.DailyEventState.None, game.Player.wipeOutData.dailyEventState);
        Assert.Equal(offers + 1, game.Reported("event_join_popup_showed").Count(IsOffer));
    }

    [Theory]
    [InlineData(Restarting)]
    [InlineData(Running)]
    public void A_race_under_way_keeps_its_opponents_when_the_clock_goes_back_to_an_earlier_week(string trip)
    {
        // The game starts on a Tuesday at noon, inside the window from Monday to Sunday 21:00.
        using var game = GameDriver.Boot().QuietOtherEvents().GoToMenu(25).SettleMenu();
        var race = game.PoolRace;
        Assert.Equal(PoolRaceEventState.EventUnlockedTutorialShown, PoolRaceState(race));
        StartRaceOfFour(race);
        var start = race.raceStart.startTimeTicks;
        MoveTo(game, TimeProvider.Now.AddHours(1), restart: false);
        var swum = Opponents(game);
        Assert.Contains(swum, level => level > 0);

        // Back to the Sunday evening before, when no window is open, and forward again.
        MoveTo(game, new DateTime(start).Date.AddDays(-2).AddHours(22), trip == Restarting);
        Assert.Equal(
            (PoolRaceProgress.RaceInProgress, start),
            (game.PoolRace.poolRaceProgress, game.PoolRace.raceStart.startTimeTicks)
        );
        Assert.Equal(swum, Opponents(game));
        MoveTo(game, new DateTime(start).AddHours(1), trip == Restarting);

        int[] paces = [],
            levels = [];
        PoolRaceEventUtils.PoolRaceCalculateWins(start, ref paces, ref levels);
        Assert.Equal(levels, Opponents(game));
        Assert.All(levels.Zip(swum), pair => Assert.True(pair.First >= pair.Second));
    }

    /// <summary>
    /// A race 20 minutes in, the clock back ten days and forward again a day at a time with the time tab's day button:
    /// every step is the clock coming back, and the opponents stand where they stood until the clock is home, where the
    /// race counts from the start that it left. A race joined while the clock is back counts from its own start, and
    /// the clock home returns it to none of the last race's.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_race_followed_to_a_clock_gone_back_stands_while_the_clock_comes_back_a_day_at_a_time(bool newRace)
    {
        using var game = GameDriver.Boot().QuietOtherEvents().GoToMenu(25).SettleMenu();
        StartRaceOfFour(game.PoolRace);
        var start = game.PoolRace.raceStart.startTimeTicks;
        game.Host.Pass(TimeSpan.FromMinutes(20));
        game.Wait(1);
        var swum = Opponents(game);
        Assert.Contains(swum, level => level > 0);

        TimeTab.AddOffset(TimeSpan.FromDays(-10));
        game.Wait(1);
        if (newRace)
        {
            game.PoolRace.InitializeData();
            StartRaceOfFour(game.PoolRace);
            (start, swum) = (game.PoolRace.raceStart.startTimeTicks, Opponents(game));
        }
        for (var day = 0; day < 10; day++)
        {
            TimeTab.AddOffset(TimeSpan.FromDays(1));
            game.Wait(1);
            if (!newRace)
                Assert.Equal(swum, Opponents(game));
        }

        if (!newRace)
            Assert.Equal(PoolRaceProgress.RaceInProgress, game.PoolRace.poolRaceProgress);
        Assert.Equal(start, game.PoolRace.raceStart.startTimeTicks);
    }

    /// <summary>
    /// The race's start read and set by the record's name for it. Set while the race counts from a start that a follow
    /// of the clock gone back set, it is a start that play set: the week counts from there, none while it is 0, and
    /// the follow is forgotten. It is saved as the record's own moments, and loads as it was set.
    /// </summary>
    [Fact]
    public void A_race_start_set_by_its_saved_name_forgets_the_follow_and_loads_as_set()
    {
        using var game = GameDriver.Boot().QuietOtherEvents().GoToMenu(25).SettleMenu();
        var joined = TimeProvider.UtcNow.Ticks;
        StartRaceOfFour(game.PoolRace);
        Assert.InRange(game.PoolRace.raceStartTimeTicks, joined, TimeProvider.UtcNow.Ticks);
        MoveTo(game, TimeProvider.Now.AddDays(-10), restart: false);
        var race = game.PoolRace;
        Assert.True(race.raceStart.IsFollowing);

        var timer = race.raceStart;
        race.raceStartTimeTicks = 0;
        Assert.Equal(
            (0L, 0L, 0L, 0L),
            (timer.startTimeTicks, timer.durationTicks, timer.leftStartTicks, timer.followedStartTicks)
        );
        var moved = TimeProvider.UtcNow.AddMinutes(-20).Ticks;
        race.raceStartTimeTicks = moved;
        Assert.Equal(
            (moved, Week.Ticks, 0L, 0L),
            (timer.startTimeTicks, timer.durationTicks, timer.leftStartTicks, timer.followedStartTicks)
        );
        PoolRaceEventData.Save();

        var saved = JObject.Parse(File.ReadAllText(SaveUtils.NewestFile<PlayerData>()!.FullName))["poolRaceEventData"]!;
        Assert.Equal(
            [("raceStartTimeTicks", moved), ("raceStartLeftTicks", 0L), ("raceStartFollowedTicks", 0L)],
            saved
                .Children<JProperty>()
                .Where(member => member.Name.StartsWith("raceStart", StringComparison.Ordinal))
                .Select(member => (member.Name, member.Value.Value<long>()))
        );
        MoveTo(game, TimeProvider.Now.AddMinutes(1), restart: true);
        Assert.Equal(
            (PoolRaceProgress.RaceInProgress, moved, Week.Ticks, false),
            (
                game.PoolRace.poolRaceProgress,
                game.PoolRace.raceStartTimeTicks,
                game.PoolRace.raceStart.durationTicks,
                game.PoolRace.raceStart.IsFollowing
            )
        );
    }

    /// <summary>
    /// A race joined on a clock that stood years ahead, on a machine whose clock was put right since: the opponents set
    /// out from now rather than stand still until the clock reaches the start.
    /// </summary>
    [Theory]
    [InlineData(Restarting)]
    [InlineData(Running)]
    public void A_race_started_further_ahead_than_a_week_sets_its_opponents_off_from_now(string trip)
    {
        using var game = GameDriver.Boot().QuietOtherEvents().GoToMenu(25).SettleMenu();
        var home = TimeProvider.Now;
        MoveTo(game, Local(2100, 3, 9), restart: false);
        var race = game.PoolRace;
        StartRaceOfFour(race);

        MoveTo(game, home, trip == Restarting);
        Assert.Equal(PoolRaceProgress.RaceInProgress, game.PoolRace.poolRaceProgress);
        // Half an hour waited: a clock set forward while the game runs would be the clock coming back.
        if (trip == Restarting)
            MoveTo(game, home.AddMinutes(30), restart: true);
        else
        {
            game.Host.Pass(TimeSpan.FromMinutes(30));
            game.Wait(1);
        }
        Assert.Contains(Opponents(game), level => level > 0);
        Assert.True(new DateTime(game.PoolRace.raceStart.startTimeTicks) <= home.AddMinutes(1));
    }

    /// <summary>
    /// A race joined on Tuesday, with the clock back on the Sunday before, inside last week's window, and on Tuesday
    /// again: the window comes with the clock both ways, and the race runs on in its own week with its time left.
    /// </summary>
    [Theory]
    [InlineData(Restarting, false)]
    [InlineData(Running, false)]
    [InlineData(Restarting, true)]
    [InlineData(Running, true)]
    public void A_race_under_way_follows_the_clock_into_last_weeks_window_and_back_into_its_own(
        string trip,
        bool withoutLedgers
    )
    {
        using var game = GameDriver.Boot().QuietOtherEvents().GoToMenu(25).SettleMenu();
        var race = game.PoolRace;
        Assert.Equal(PoolRaceEventState.EventUnlockedTutorialShown, PoolRaceState(race));
        StartRaceOfFour(race);
        var (tuesday, start) = (TimeProvider.Now, race.raceStart.startTimeTicks);
        if (withoutLedgers)
            LoadWithoutLedgers(game);

        var sunday = tuesday.Date.AddDays(-2).AddHours(12);
        MoveTo(game, sunday, trip == Restarting);
        Assert.Equal((PoolRaceProgress.RaceInProgress, sunday.Date.AddHours(21)), RaceWindow(game));
        Assert.StartsWith("08:5", Countdown.InDaysOrHours(game.PoolRace.EventTimeLeft()), StringComparison.Ordinal);

        MoveTo(game, tuesday.AddMinutes(30), trip == Restarting);
        Assert.Equal((PoolRaceProgress.RaceInProgress, tuesday.Date.AddDays(5).AddHours(21)), RaceWindow(game));
        Assert.Equal(start, game.PoolRace.raceStart.startTimeTicks);
        game.OpenPoolRace();
        Assert.True(game.Shows("5d 8h"));
        Assert.False(game.Shows("00:00:00"));
    }

    /// <summary>
    /// A race, a wipe-out session and a season running while the clock goes to 2100, to 1969, where a race starts,
    /// and back: every record that the trips leave, its moments ahead of the clock or before 1970, loads as it was left.
    /// </summary>
    [Fact]
    public void Trips_to_2100_and_before_1970_leave_the_running_events_as_they_were()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(30).SettleMenu();
        var home = TimeProvider.Now;
        var wipeOut = game.Player.wipeOutData;
        wipeOut.StartNewSession();
        wipeOut.StepWin();
        WipeOutData.Save();
        var race = game.PoolRace;
        race.tutorialShown = true;
        StartRaceOfFour(race);

        MoveTo(game, Local(2100, 3, 10), restart: true);
        MoveTo(game, Local(1969, 7, 20), restart: true);

        // A race begun on a clock of 1969 is a race of its own, and loads again.
        game.PoolRace.InitializeData();
        StartRaceOfFour(game.PoolRace);
        var early = game.PoolRace.raceStart.startTimeTicks;
        // Less than the half hour in which the fastest opponent swims the race, so that it still runs whatever the seed.
        MoveTo(game, Local(1969, 7, 20).AddMinutes(20), restart: true);
        Assert.Equal(
            (PoolRaceProgress.RaceInProgress, early),
            (game.PoolRace.poolRaceProgress, game.PoolRace.raceStart.startTimeTicks)
        );
        MoveTo(game, home.AddHours(2), restart: true);
        Assert.True(game.Player.lastUnlockedLevel >= 30);
    }

    [Fact]
    public void The_join_popup_left_open_over_three_quick_days_and_a_seasons_end_is_not_offered_again()
    {
        using var game = GameDriver.Boot();
        MoveTo(game, Local(2030, 12, 30, 13), restart: false, settle: false);
        game.QuietOtherEvents(wipeOut: false).GoToMenu(30).SettleMenu();
        var offers = game.Reported("event_join_popup_showed").Count(IsOffer);

        var seen = new List<string>();
        var joins = new HashSet<Entity>();
        for (var frame = 0; frame < 1500; frame++)
        {
            if (frame is 10 or 14 or 18)
                game.Host.UtcNow += TimeSpan.FromDays(1);
            game.Step();
            joins.UnionWith(game.All<JoinWipeOutPopupComp>());
            var top = PopupStack.Topmost(game.World);
            var name = top.IsAlive() ? top.GetSceneObject().Name.Split('(')[0].Trim() : null;
            if (name is not null && (seen.Count == 0 || seen[^1] != name))
                seen.Add(name);
            if (frame > 20 && frame % 40 == 39 && WaysOn.FirstOrDefault(game.CanTap) is { } button)
                game.Click(button);
        }

        Assert.Equal(["JoinWipeOutPopup", "SeasonEndPopup", "SeasonUnclaimedGiftsPopup", "SeasonStartedPopup"], seen);
        Assert.Single(joins);
        Assert.Equal(offers + 1, game.Reported("event_join_popup_showed").Count(IsOffer));
    }

    /// <summary>
    /// Leaves the record on disk as a version before the ledgers wrote it, the periods that it holds as they are, and
    /// starts the game on it.
    /// </summary>
    private static void LoadWithoutLedgers(GameDriver game)
    {
        var player = game.Player;
        player.seasonPassData.periodLedger = player.winStreakData.periodLedger = default;
        player.wipeOutData.periodLedger = player.poolRaceEventData.periodLedger = default;
        player.Save();
        MoveTo(game, TimeProvider.Now, restart: true);
    }

    /// <summary>Starts a race of the player and three opponents now, and saves it.</summary>
    private static void StartRaceOfFour(PoolRaceEventData race)
    {
        race.poolRaceParticipantCount = 4;
        race.StartEvent();
        PoolRaceEventData.Save();
    }

    private static PoolRaceEventState PoolRaceState(PoolRaceEventData race)
    {
        race.tutorialShown = true;
        return race.GetState();
    }

    private static (PoolRaceProgress, DateTime) RaceWindow(GameDriver game) =>
        (game.PoolRace.poolRaceProgress, new DateTime(game.PoolRace.eventEndDateTimeTicks));

    private static int[] Opponents(GameDriver game) =>
        [.. game.PoolRace.poolRaceRacers.Skip(1).Select(racer => racer.currentLevel)];

    /// <summary>A join popup that the menu opened by itself.</summary>
    private static bool IsOffer(string reported) => reported.Contains(" auto", StringComparison.Ordinal);

    private static bool IsClaimed(WinStreakData week, int step) =>
        week.winStreakGiftClaimedMap.IsUnlocked(WinStreakData.WinStreakGiftClaimedMapKey(step));

    private static DateTime Local(int year, int month, int day, int hour = 12) => new(year, month, day, hour, 0, 0);

    /// <summary>Sets the local clock, in the menu, with the game closed over the change or running through it.</summary>
    private static void MoveTo(GameDriver game, DateTime local, bool restart, bool settle = true)
    {
        var to = Application.ToUtc(local, game.Host.TimeZone);
        if (restart)
        {
            game.Restart(closedFor: to - game.Host.UtcNow);
            game.WaitForScene();
        }
        else
            game.Host.UtcNow = to;
        if (settle)
        {
            game.Wait(1);
            game.SettleMenu();
        }
        // A record that a trip of the clock left loads as it was left: nothing of it is damage, nor brought anywhere.
        Assert.False(game.Logged("File Corrupted"));
        Assert.DoesNotContain(game.Logs, entry => entry.Message.Contains("[SaveUtils] The saved"));
    }
}
