/*
 * Drives the hearts' renewal, unlimited time, loss on quitting and display by moving the host's
 * clock and stepping the game. The constructor brings a fresh driver into play for each test, and
 * Pass is how time goes by within a session, while Restart covers time spent closed.
 */
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

public sealed class HeartTests : IDisposable
{
    private readonly ShellDriver game = new();

    public HeartTests() => game.Arrive();

    /// <summary>
    /// Fetched anew at each use, so a check after a restart reads the loaded data and not an object
    /// from before it.
    /// </summary>
    private static HeartData Hearts => HeartData.Get();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_heart_comes_back_every_five_minutes_also_while_the_game_is_closed()
    {
        // Time spent with full hearts must not count towards the next one: after the spend, 299
        // seconds still give none and 301 give one.
        Pass(seconds: 1000);
        Hearts.Spend(5);
        Pass(seconds: 299);
        Assert.False(Hearts.CanPlay());
        Pass(seconds: 2);
        Assert.Equal(1, Hearts.heartCount);

        game.Restart(closedFor: TimeSpan.FromMinutes(12));
        // 301 + 720 = 1021 seconds since the spend: three hearts at 300 each and 121 towards the
        // fourth. That leaves just under 179, cut to 178 by the cast.
        Assert.Equal((3, 178), (Hearts.heartCount, (int)Hearts.RenewalTimeLeft().TotalSeconds));

        game.Restart(closedFor: TimeSpan.FromDays(30));
        Assert.Equal(5, Hearts.heartCount);
    }

    [Fact]
    public void Quitting_in_a_level_costs_one_heart_at_the_next_start_and_a_won_level_none()
    {
        game.Restart();
        Assert.Equal(4, Hearts.heartCount);
        Assert.True(game.Logged("Spend called from src/PlinxDash.Game/Economy/Hearts/HeartData.cs at line"));

        // Started from where the last restart left the game, with no level entered, so this one
        // costs nothing either.
        game.Restart();
        game.Arrive();
        Hearts.RemoveLoseHeartProgressInterruptionLock();
        game.Restart();
        Assert.Equal(4, Hearts.heartCount);
    }

    [Fact]
    public void Unlimited_time_adds_up_and_keeps_the_hearts_full_until_it_runs_out()
    {
        Hearts.EarnUnlimitedHeart(TimeSpan.FromMinutes(20));
        Hearts.EarnUnlimitedHeart(TimeSpan.FromMinutes(60));
        Hearts.Spend(5);
        // 20 + 60 minutes make 80, so one minute is left here; the spend of 5 took nothing.
        Pass(seconds: 79 * 60);
        Assert.Equal((5, 100), (Hearts.heartCount, Hearts.EventHeartCount()));

        Pass(seconds: 61);
        Assert.Equal((5, TimeSpan.Zero), (Hearts.EventHeartCount(), Hearts.UnlimitedHeartTimeLeft()));
        // Once run out, a new grant counts from now and not from the old end.
        Hearts.EarnUnlimitedHeart(TimeSpan.FromMinutes(60));
        Assert.Equal(TimeSpan.FromMinutes(60), Hearts.UnlimitedHeartTimeLeft());
    }

    [Fact]
    public void The_timer_and_the_counter_follow_the_hearts()
    {
        var screen = Ui.Screen("Hearts");
        var (normal, unlimited) = (screen.Text(""), screen.Text(""));
        RoomWorld.CreateEntity(
            new HeartUIComp
            {
                healthFillTimerText = normal,
                normalHeart = normal.Object,
                healthUnlimitedTimerText = unlimited,
                unlimitedHeart = unlimited.Object,
            }
        );
        var counter = RoomWorld.CreateEntity(new CurrencyTagComp { currencyType = CurrencyType.Heart });
        counter.AddComponent<CurrencyDataComp>();
        game.Step();
        Assert.Equal(["MAX"], game.VisibleTexts());

        Hearts.Spend(2);
        Pass(seconds: 352);
        // 352 seconds renew one heart and run 52 into the next; 248 are left, less the moment that
        // the step takes.
        Assert.Equal(["04:07"], game.VisibleTexts());
        Assert.Equal(4, counter.GetComponent<CurrencyDataComp>().DisplayValue);

        Hearts.EarnUnlimitedHeart(new TimeSpan(25, 5, 10));
        game.Step();
        // Hours run on past 24 rather than turning into days.
        Assert.Equal(["25:05:09"], game.VisibleTexts());
    }

    /// <summary>
    /// The step after the clock's move lets the game's systems see the new time before a check.
    /// </summary>
    private void Pass(int seconds)
    {
        game.Host.UtcNow += TimeSpan.FromSeconds(seconds);
        game.Step();
    }
}
