namespace PlinxDash.Game.Tests;

/// <summary>Every time that a popup shows counts down while it is open, and says what the rest of the game says.</summary>
public sealed class ShownClockTests
{
    private sealed record Case(Func<GameDriver> Open, Func<GameDriver, string> Shown, TimeSpan Step);

    // Before the cases, which read it as they are made.
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["new season"] = new(OpenNewSeason, SeasonEnd, TimeSpan.FromDays(1)),
        ["pass purchase"] = new(
            () => Settled(Quiet().StartSeasonPass().OpenSeasonPass().Click("Get the Pass")),
            _ => SeasonPassTimeUtils.FormatDaysAndHours(SeasonPassTimeUtils.SeasonTimeLeft(SeasonPassData.Get())),
            TimeSpan.FromDays(1)
        ),
        ["out of hearts"] = new(OpenOutOfHearts, game => Countdown.InMinutes(Hearts(game).RenewalTimeLeft()), Minute),
        ["level failed"] = new(
            () => Settled(WithUnlimitedHearts(Quiet().GoToMenu().SettleMenu()).LoseLevel()),
            UnlimitedLeft,
            Minute
        ),
        ["leave level"] = new(
            () => Settled(WithUnlimitedHearts(GameDriver.Play("R R R\n. . .")).Click("Settings").Click("Home")),
            UnlimitedLeft,
            Minute
        ),
        ["lucky wheel"] = new(OpenEmptyWheel, _ => LuckyWheelSystem.GetLuckySpinTimeLeft(LuckyWheelData.Get()), Minute),
        ["wipe-out join"] = new(
            () =>
            {
                var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(30);
                game.WaitUntil(() => game.CanTap("Join"));
                return game;
            },
            _ => Countdown.InHours(WipeOutTimeUtils.TimeLeftToEventRenewal()),
            Minute
        ),
        ["win streak"] = new(
            () => GameDriver.Boot().GoToWinStreak().OpenWinStreak(),
            _ => Countdown.InDaysOrHours(WinStreakData.EventTimeLeft()),
            TimeSpan.FromHours(1)
        ),
    };

    public static TheoryData<string> Popups => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Popups))]
    public void A_shown_time_counts_down_while_its_popup_is_open(string popup)
    {
        var (open, shown, step) = Cases[popup];
        using var game = open();
        var before = shown(game);
        Assert.True(game.Shows(before), $"{popup} shows {before}");

        game.Host.UtcNow += step;
        game.Step(2);
        var after = shown(game);
        Assert.NotEqual(before, after);
        Assert.True(game.Shows(after), $"{popup} shows {after}");
    }

    /// <summary>
    /// A clock reads the moment that it counts to from the clock as it stands, not from where an event's own step
    /// last left its record: the step may not have run since the clock moved, as in a level, which takes it once.
    /// </summary>
    [Fact]
    public void Every_shown_clock_counts_from_the_clock_as_it_stands_before_its_event_has_stepped()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(wipeOut: false).GoToMenu(40);
        game.WaitUntil(() => game.CanTap("Join"));
        // The next heart's period begins as the hearts' step pays the last, which every scene takes before its clocks.
        var clocks = Enum.GetValues<ShownClock>().Where(clock => clock != ShownClock.HeartRenewal).ToList();
        TimeSpan[] moves =
        [
            TimeSpan.FromDays(3) + TimeSpan.FromHours(21) + TimeSpan.FromMinutes(40),
            TimeSpan.FromHours(26),
            -TimeSpan.FromDays(2),
            TimeSpan.FromMinutes(3),
        ];
        foreach (var move in moves)
        {
            game.Host.UtcNow += move;
            var read = clocks.Select(ClockTextSystem.TimeLeft).ToList();
            var before = TimeProvider.Now;
            game.Step(2);
            var stepped = TimeProvider.Now - before;
            foreach (var (clock, left) in clocks.Zip(read))
            {
                var then = ClockTextSystem.TimeLeft(clock);
                Assert.True(
                    left - then >= TimeSpan.Zero && left - then <= stepped,
                    $"{clock} after a move of {move}: {left} before its event stepped, {then} after"
                );
            }
        }
        Assert.True(game.Shows(Countdown.InHours(WipeOutTimeUtils.TimeLeftToEventRenewal())));
    }

    /// <summary>Lets the popup that has just been asked for open.</summary>
    private static GameDriver Settled(GameDriver game)
    {
        game.Wait(1);
        return game;
    }

    private static GameDriver Quiet() => GameDriver.Boot().QuietOtherEvents();

    private static HeartData Hearts(GameDriver game) => game.Player.heartData;

    private static string UnlimitedLeft(GameDriver game) => Countdown.InHours(Hearts(game).UnlimitedHeartTimeLeft());

    private static string SeasonEnd(GameDriver game) =>
        SeasonPassTimeUtils.FormatTimeLeft(SeasonPassTimeUtils.SeasonTimeLeft(game.SeasonPass));

    private static GameDriver WithUnlimitedHearts(GameDriver game)
    {
        Hearts(game).EarnUnlimitedHeart(TimeSpan.FromHours(2));
        return game;
    }

    /// <summary>Ends the season, and closes what its end shows before the popup of the new one.</summary>
    private static GameDriver OpenNewSeason()
    {
        var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false).StartSeasonPass();
        game.Host.UtcNow = Application.ToUtc(SeasonPassTimeUtils.EndOfTheSeason(game.SeasonPass)).AddHours(5);
        game.WaitUntil(() => game.CanTap("Let's Go") || game.CanTap("Continue") || game.CanTap("Collect"));
        while (!game.CanTap("Let's Go"))
        {
            game.Click(game.CanTap("Continue") ? "Continue" : "Collect").Wait(0.5f);
            game.WaitUntil(() => game.CanTap("Let's Go") || game.CanTap("Collect"));
        }
        return game;
    }

    private static GameDriver OpenOutOfHearts()
    {
        var game = Quiet().GoToMenu().SettleMenu();
        Hearts(game).Spend(Hearts(game).heartCount);
        return Settled(game.Click("Play"));
    }

    private static GameDriver OpenEmptyWheel()
    {
        var game = GameDriver.Boot().QuietOtherEvents().GoToMenu(15).SettleMenu();
        LuckyWheelData.Get().dailySpinLeft = 0;
        return Settled(game.Click("LuckyWheelButton"));
    }
}
