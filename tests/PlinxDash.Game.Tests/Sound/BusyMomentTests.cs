/*
 * Plays prepared sets of sound cues through SoundBench and judges the mix by its figures.
 * AssertClean holds the shared standard: no voice dropped, a peak under the ceiling and a limiter
 * that hardly moves. The coin showers must meet a stricter one, and one test compares loudness
 * between moments instead.
 */
namespace PlinxDash.Game.Tests;

public sealed class BusyMomentTests
{
    /// <summary>
    /// In decibels below full scale, so the highest sample may reach about 0.90 of it.
    /// </summary>
    private const double Ceiling = -0.9;

    /// <summary>
    /// What plays together is balanced before the limiter, which only catches the rest: deeper than this, its dip would
    /// be heard as the mix ducking.
    /// </summary>
    private const double DeepestDip = -1;

    public static TheoryData<string> Moments => [.. SoundBench.BusyMoments.Select(moment => moment.Name)];

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_busy_moment_stays_under_full_scale_with_every_voice_heard(string name) =>
        AssertClean(SoundBench.Play(SoundBench.BusyMoments.Single(moment => moment.Name == name).Cues));

    [Fact]
    public void The_first_win_as_played_stays_under_full_scale_with_every_voice_heard()
    {
        var cues = SoundBench.FirstWin();
        // Without these two checks a win that lost its sounds would pass as a clean mix.
        Assert.Contains(cues, cue => cue.Clip == Sounds.Win);
        Assert.Contains(cues, cue => cue.Clip == Sounds.Coin);
        AssertClean(SoundBench.Play(cues));
    }

    [Fact]
    public void A_spin_of_the_wheel_and_a_building_raised_as_played_stay_under_full_scale_with_every_voice_heard()
    {
        AssertClean(SoundBench.Play(SoundBench.WheelSpin()));
        AssertClean(SoundBench.Play(SoundBench.LastBuilding()));
    }

    [Fact]
    public void No_pile_up_of_obstacles_is_louder_than_the_win()
    {
        double win = SoundBench.Play(SoundBench.BusyMoments.Single(moment => moment.Name == "Win").Cues).Loudness;
        Assert.All(
            SoundBench.BusyMoments.Where(moment => moment.Name != "Win"),
            moment => Assert.InRange(SoundBench.Play(moment.Cues).Loudness, double.NegativeInfinity, win)
        );
    }

    [Fact]
    public void Coin_showers_climb_the_scale_and_never_reach_the_limiter()
    {
        // Each seed gives the same shower in every run, so a failure can be repeated; Next
        // excludes its upper bound, so sizes run from 26 to 49.
        for (int seed = 0; seed < 300; seed++)
        {
            var random = new Random(seed);
            var shower = SoundBench.CoinShower(random, random.Next(26, 50));
            // A gain of exactly 1 means that the limiter never stepped in.
            Assert.Equal(1, SoundBench.Play(shower).LowestLimiterGain);
            if (seed == 0)
                Assert.True(shower.Select(cue => cue.Clip).Distinct().Count() > 4);
        }
    }

    private static void AssertClean(SoundBench.Take take)
    {
        Assert.Equal(0, take.Dropped);
        Assert.InRange(take.PeakDb, double.NegativeInfinity, Ceiling);
        // The gain is a factor, turned into decibels here: 1 gives 0, and about 0.89 gives the
        // deepest dip allowed.
        Assert.InRange(20 * Math.Log10(take.LowestLimiterGain), DeepestDip, 0);
    }
}
