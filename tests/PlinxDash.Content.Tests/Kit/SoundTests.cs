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

    [Fact]
    public void The_commoner_a_sound_the_softer_and_the_fanfare_loudest()
    {
        (AudioClip Clip, double Loudness)[] expected =
        [
            (Sounds.Tap, -24),
            (Sounds.Slide, -24),
            (Sounds.Splash, -24),
            (Sounds.Coin, -24),
            (Sounds.Match, -20),
            (Sounds.HitRock, -20),
            (Sounds.Door, -20),
            (Sounds.Land, -20),
            (Sounds.Cannon, -16),
            (Sounds.Booster, -16),
            (Sounds.Win, -12),
        ];
        Assert.All(expected, pair => Assert.Equal(pair.Loudness, Loudness.Of(pair.Clip.Samples), tolerance: 2));

        var loudest = typeof(Sounds)
            .GetProperties()
            .Select(property => (AudioClip)property.GetValue(null)!)
            .MaxBy(clip => Loudness.Of(clip.Samples));
        Assert.Same(Sounds.Win, loudest);
    }

    [Fact]
    public void Loudness_weighs_a_steady_tone_as_the_ear_does()
    {
        // A full-scale sine at 1 kHz reads -3 LUFS; at 100 Hz the weighting takes nearly 2 dB off.
        float[] Sine(float hz) =>
            [.. Enumerable.Range(0, AudioClip.SampleRate).Select(i => Wave.Sin(i * hz / AudioClip.SampleRate))];
        Assert.Equal(-3.0, Loudness.Of(Sine(1000)), tolerance: 0.1);
        Assert.InRange(Loudness.Of(Sine(100)), -5.2, -4.5);
        Assert.Equal(-9.0, Loudness.Of([.. Sine(1000).Select(sample => sample / 2)]), tolerance: 0.1);
    }

    [Theory]
    [InlineData(-6, 220)]
    [InlineData(-1, 440)]
    [InlineData(3, 784)]
    [InlineData(9, 1760)]
    public void A_plucked_step_of_the_scale_is_in_tune(int step, float hz)
    {
        const float seconds = 0.25f;
        var samples = Instruments.Pluck(Note.Hz(new(step)))[..Synth.SampleCount(seconds)];
        int cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.Equal(hz * seconds, cycles, tolerance: 1.5f);
    }
}
