/*
 * Measures the game's synthesized sounds instead of listening to them: spectrum, key, length,
 * peaks and loudness. The clips are found by reflection over the properties of Sounds, so a new
 * sound comes under the general checks by itself. Other tests feed plain sine waves with known
 * answers to the measuring tools, which gives the limits used on the clips their meaning.
 */
namespace PlinxDash.Content.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Each property of Sounds has to be an AudioClip, or the cast fails.
    /// </summary>
    private static IEnumerable<AudioClip> Clips =>
        typeof(Sounds).GetProperties().Select(property => (AudioClip)property.GetValue(null)!);

    /// <summary>Every clip, and each clip moved by the steps that the counters' landings climb.</summary>
    private static IEnumerable<AudioClip> ClipsAndRuns =>
        Clips.Concat(Mix.Run(Sounds.Coin, -3, 3)).Concat(Mix.Run(Sounds.Pop, -3, 3));

    /// <summary>
    /// The share is in decibels of power, so -50 dB is one part in 100,000.
    /// </summary>
    [Fact]
    public void No_sound_hisses_above_16_kHz() =>
        Assert.All(
            ClipsAndRuns,
            clip =>
                Assert.True(
                    Spectrum.ShareAbove(clip.Samples, 16_000) < -50,
                    $"{clip.Name}: {Spectrum.ShareAbove(clip.Samples, 16_000):F1} dB"
                )
        );

    [Fact]
    public void Every_note_of_every_sound_and_of_a_chord_moved_by_steps_is_in_key()
    {
        Assert.All(
            ClipsAndRuns,
            clip => Assert.All(Mix.NotesOf(clip), hz => Assert.True(Note.IsInKey(hz), $"{clip.Name}: {hz:F1} Hz"))
        );
        // The coin's G6 and C7, a step lower, are E6 and A6: one rate would have moved the C to an F.
        Assert.Equal([1318.5f, 1760f], Mix.NotesOf(Mix.Moved(Sounds.Coin, -1)), (a, b) => MathF.Abs(a - b) < 1);
        // Assert.All passes on an empty sequence, so this shows that notes are in fact recorded
        // for a clip; the whoosh is one that has none.
        Assert.NotEmpty(Mix.NotesOf(Sounds.Tap));
        Assert.Empty(Mix.NotesOf(Sounds.Whoosh));
    }

    [Fact]
    public void The_sounds_heard_most_have_a_body_of_overtones_and_room_round_their_note() =>
        Assert.All(
            [Sounds.Tap, Sounds.Settle, Sounds.Tick, Sounds.Star, Sounds.Jump],
            clip =>
                Assert.True(
                    Spectrum.ShareOfStrongest(clip.Samples) < 0.8,
                    $"{clip.Name}: {Spectrum.ShareOfStrongest(clip.Samples):P1}"
                )
        );

    /// <summary>
    /// 349.23 Hz is an F and 622.25 Hz an E flat, both outside the five notes, while 450 Hz lies
    /// between A and B flat.
    /// </summary>
    [Theory]
    [InlineData(440, true)]
    [InlineData(523.25f, true)]
    [InlineData(659.26f, true)]
    [InlineData(349.23f, false)]
    [InlineData(622.25f, false)]
    [InlineData(450, false)]
    public void The_key_holds_C_D_E_G_and_A_in_every_octave(float hz, bool isInKey)
    {
        Assert.Equal(isInKey, Note.IsInKey(hz));
        // Four times the frequency is two octaves up: 440 Hz becomes 1760 Hz, again an A.
        Assert.Equal(isInKey, Note.IsInKey(hz * 4));
    }

    [Fact]
    public void A_band_of_noise_reads_its_share_of_the_spectrum()
    {
        float[] Sine(float hz) =>
            [.. Enumerable.Range(0, AudioClip.SampleRate / 2).Select(i => Wave.Sin(i * hz / AudioClip.SampleRate))];
        Assert.True(Spectrum.ShareAbove(Sine(1000), 16_000) < -80);
        // Two sines of equal strength put half the power above the limit, and 10 · log10(0.5) is
        // about -3 dB.
        Assert.InRange(
            Spectrum.ShareAbove(Sine(1000).Zip(Sine(18_000), (a, b) => a + b).ToArray(), 16_000),
            -3.5,
            -2.5
        );
    }

    [Fact]
    public void Every_sound_is_short_and_audible_and_neither_clips_nor_clicks() =>
        Assert.All(
            Clips,
            clip =>
            {
                float[] samples = [.. clip.Samples];
                // The length is in seconds.
                Assert.InRange(clip.Length, 0.05f, 2.5f);
                Assert.True(samples.All(float.IsFinite));
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.7f);
                // A clip that starts or ends away from zero would jump from or to silence, which
                // is heard as a click.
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
        // The groups are 4 apart and the tolerance is 2, so two neighbouring groups can meet at
        // the edge but not change places.
        Assert.All(expected, pair => Assert.Equal(pair.Loudness, Loudness.Of(pair.Clip.Samples), tolerance: 2));

        var loudest = typeof(Sounds)
            .GetProperties()
            .Select(property => (AudioClip)property.GetValue(null)!)
            .MaxBy(clip => Loudness.Of(clip.Samples));
        // Compares references, so Sounds.Win has to return the same clip on each read.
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
        // Halving the samples takes off 20 · log10(2), about 6 dB: -3 becomes -9.
        Assert.Equal(-9.0, Loudness.Of([.. Sine(1000).Select(sample => sample / 2)]), tolerance: 0.1);
    }

    /// <summary>
    /// Five steps make an octave, so the steps -6 and -1 are the A at 220 Hz and the one at 440 Hz.
    /// </summary>
    [Theory]
    [InlineData(-6, 220)]
    [InlineData(-1, 440)]
    [InlineData(3, 784)]
    [InlineData(9, 1760)]
    public void A_plucked_step_of_the_scale_is_in_tune(int step, float hz)
    {
        const float seconds = 0.25f;
        var samples = Instruments.Pluck(Note.Hz(new(step)))[..Synth.SampleCount(seconds)];
        // Counts the crossings from below zero upwards, one for each cycle of the tone.
        int cycles = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        // 440 Hz makes 110 cycles in a quarter of a second. The tolerance of 1.5 cycles amounts to
        // 6 Hz.
        Assert.Equal(hz * seconds, cycles, tolerance: 1.5f);
    }
}
