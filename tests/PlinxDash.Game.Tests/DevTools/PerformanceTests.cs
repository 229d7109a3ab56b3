/*
 * Checks the frame-rate figures from the bottom up: the sampler's arithmetic, the ring buffer, and
 * the display that shows them across panel changes and restarts.
 */
using Tarvo.DevTools;

namespace PlinxDash.Game.Tests;

public class PerformanceTests
{
    /// <summary>
    /// Rates come from times. The first four average 0.02625 s, so the mean is 38; the median takes
    /// the upper middle time, 0.025 s, giving 40. In the second case times are held between 0.001
    /// and 1 s, so the rates stay within 1 and 1000. Without frames, the rates are 30.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.010, 0.020, 0.025, 0.050 }, 4, 38, 40, 100, 20)]
    [InlineData(new[] { 0.0001, 3.0 }, 2, 2, 1, 1000, 1)]
    [InlineData(new double[0], 0, 30, 30, 30, 30)]
    public void The_sampler_reports_the_rate_of_the_mean_time_and_holds_each_time_within_bounds(
        double[] times,
        int frames,
        int mean,
        int median,
        int max,
        int min
    )
    {
        var sampler = FPSSampler.Standard();
        foreach (var time in times)
            sampler.Update((float)time);

        // FPSSample takes min, max and median in a different order from the test's parameters.
        Assert.Equal(new FPSSample(frames, mean, min, max, median), sampler.Sample(int.MaxValue));
    }

    [Fact]
    public void A_full_buffer_drops_its_oldest_frame()
    {
        var buffer = new RingBuffer<double>(100);
        for (var i = 0; i < 101; i++)
            buffer.Add(i);

        Assert.Equal(100, buffer.Count);
        // Adding 0 to 100 makes 101 values, so 0 is dropped: index 0 is the oldest left, 1, and
        // index 99 the newest.
        Assert.Equal(1, buffer[0]);
        Assert.Equal(100, buffer[99]);
        Assert.Throws<ArgumentOutOfRangeException>(() => buffer[100]);
    }

    [Fact]
    public void The_heads_up_display_follows_its_switch_across_restarts_and_leaves_the_corner_free()
    {
        using var game = GameDriver.Launch(GameDriver.SupplyDevLogin).WaitForScene();
        game.OpenDevTab("Main").TapGui("Show DevHUD: False");
        Assert.True(DevUI.ShowHUD);
        var frames = DefaultHUDBehaviour.hud!.Sample.nFrames;
        game.Step(3);
        Assert.True(game.GuiShows($"Sampled Frame Count {frames + 3}"));

        game.TapDevCorner();
        Assert.False(DevUI.Visible);
        Assert.True(game.GuiShows("Current Scene: "));

        game.Restart();
        game.WaitForScene();
        Assert.NotNull(Scenes.FindByName("DefaultHUD"));
        Assert.True(game.GuiShows("Mean FPS: "));

        // A display that has just appeared must not swallow the press on the corner.
        DevUI.ShowHUD = false;
        // Switching off and on makes a new display, and the tap follows with no step between.
        DevUI.ShowHUD = true;
        game.TapDevCorner().TapGui("Performance").Step(5);
        Assert.True(game.GuiShows("Sampled Frame Count "));
        game.TapGui("Main").TapGui("Show DevHUD: True");
        // Switching off also clears the static reference, so no stale display is left to read.
        Assert.Null(DefaultHUDBehaviour.hud);
        Assert.False(game.GuiShows("Current Scene: "));
    }
}
