namespace PlinxDash.Content.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_short_and_audible_and_neither_clips_nor_clicks() =>
        Assert.All(
            typeof(Sounds).GetProperties().Select(property => (AudioClip)property.GetValue(null)!),
            clip =>
            {
                float[] samples = [.. clip.Samples];
                Assert.InRange(clip.Length, 0.05f, 2.5f);
                Assert.True(samples.All(float.IsFinite));
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.7f);
                Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, 1e-3f);
            }
        );

    [Theory]
    [InlineData(-6, 220)]
    [InlineData(-1, 440)]
    [InlineData(3, 784)]
    [InlineData(9, 1760)]
    public void A_plucked_step_of_the_scale_is_in_tune(int step, float hz)
    {
        const float seconds = 0.25f;
        var samples = Instruments.Pluck(Note.Hz(step))[..Synth.SampleCount(seconds)];
        int cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.Equal(hz * seconds, cycles, tolerance: 1.5f);
    }
}
