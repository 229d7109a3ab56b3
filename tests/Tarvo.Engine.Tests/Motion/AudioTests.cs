/*
 * Checks when audio sources start and stop their voices, and what the mixer makes of those voices
 * as samples. Tests of sources run game frames and look at Audio.Voices. Tests of the mixer call
 * Follow, which takes up the current voices, and then Fill, which renders them into an array, so
 * no sound device is needed. The clips hold mostly constant samples, so a level in the output can
 * be worked out by adding up what sounds.
 */
namespace Tarvo.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// Half a second of a constant 0.5, so a change in the output level comes from the mixer and
    /// not from the sound.
    /// </summary>
    private static readonly AudioClip Hum = new("Hum", () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 2)]);

    private readonly EngineDriver _game = EngineDriver.WithScene(() => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_source_plays_for_its_length_not_counting_pauses_even_with_time_stopped()
    {
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = Hum });
        Time.Scale = 0;
        // The source starts by itself when enabled. It plays 0.3 s, then 0.15 s after the pause,
        // which is 0.45 of its 0.5 s; the last 0.1 s takes it past the end.
        _game.Wait(0.3f);
        source.Pause();
        _game.Wait(1);
        Assert.False(source.IsPlaying);

        source.Resume();
        _game.Wait(0.15f);
        Assert.True(source.IsPlaying);
        _game.Wait(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_can_be_held_back_by_its_maker_and_only_a_loop_dies_with_its_object()
    {
        var owner = new SceneObject("Sounds");
        // The flag is set after Add but before the first frame, which is still early enough to
        // keep the source silent.
        owner.Add(new AudioSource { Clip = Hum }).PlayOnEnable = false;
        owner.Add(new AudioSource { Clip = Hum });
        owner.Add(new AudioSource { Clip = Hum, Loop = true });
        _game.Step();
        Assert.Equal(2, Audio.Voices.Count);

        owner.Destroy();
        // The one-shot sound is still within its half second, so it is the voice that remains.
        _game.Step(2);
        Assert.False(Assert.Single(Audio.Voices).Loops);
    }

    [Fact]
    public void A_source_varies_its_pitch_only_by_the_rates_it_is_given()
    {
        var source = new SceneObject("Sound").Add(
            new AudioSource
            {
                Clip = Hum,
                Pitch = 2,
                Pitches = [1, 1.5f],
            }
        );
        _game.Step();
        // Twenty plays within one frame give both rates a chance to turn up. The source's own
        // pitch multiplies them: 2 * 1 and 2 * 1.5.
        for (int i = 0; i < 20; i++)
            source.Play();
        Assert.Equal([2f, 3f], Audio.Voices.Select(voice => voice.Pitch).Distinct().Order());
    }

    [Fact]
    public void Copies_started_together_are_each_heard_as_loud_as_two_at_most_and_a_pile_up_dips_under_full_scale_without_a_click()
    {
        var mixer = new AudioMixer();
        var output = new float[4096];
        Audio.PlayOneShot(Hum, volume: 0.5f);
        Mix();
        float alone = output[^1];
        // The reset voices and a new mixer keep the single sound out of the measurement of the
        // four.
        Audio.Reset();
        mixer = new AudioMixer();
        for (int i = 0; i < 4; i++)
            Audio.PlayOneShot(Hum, volume: 0.5f);
        Mix();
        // Each comes in 5 ms after the one before, at a share that makes the four as loud as two heard apart.
        float share = 1.41f / MathF.Sqrt(4);
        // Reads the middle of each 5 ms stretch, at 2.5, 7.5, 12.5 and 17.5 ms, where one, two,
        // three and four copies sound.
        float[] steps =
        [
            .. Enumerable.Range(0, 4).Select(copy => output[(int)((copy + 0.5f) * 0.005f * AudioClip.SampleRate)]),
        ];
        Assert.Equal([1, 2, 3, 4], steps.Select(step => MathF.Round(step / (alone * share), 2)));

        // Clips of their own, though with equal samples, so that they do not count as copies of
        // one sound and share its loudness. Together they add up to 12 * 0.5 = 6, far over full
        // scale.
        AudioClip[] chord =
        [
            .. Enumerable.Range(0, 12).Select(i => new AudioClip($"Hum{i}", () => Hum.Samples.ToArray())),
        ];
        foreach (var clip in chord)
            Audio.PlayOneShot(clip);
        Mix();
        Assert.InRange(output.Max(), 0.85f, 0.891f);
        Assert.True(mixer.LowestLimiterGain < 0.5f);

        Audio.ListenerVolume = 0;
        Mix();
        Assert.Equal(0, output[^1]);
        // From one sample to the next the output may not rise, nor fall by more than 0.02, so a
        // fall from 0.85 has to take at least 43 samples.
        Assert.All(output.Zip(output.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.02f));
        Assert.Equal(0, mixer.Dropped);

        void Mix()
        {
            mixer.Follow();
            mixer.Fill(output);
        }
    }

    [Fact]
    public void A_pile_up_of_pitched_sounds_over_a_loop_is_turned_down_to_just_fit_under_the_limiter_and_allocates_nothing_the_second_time()
    {
        var mixer = new AudioMixer();
        var output = new float[AudioClip.SampleRate / 5];
        new SceneObject("Loop").Add(
            new AudioSource { Clip = new AudioClip("Drone", () => [.. Enumerable.Repeat(0.2f, 1000)]), Loop = true }
        );
        // A frame starts the loop and the mix after it takes it up, so the drone is already
        // sounding when the others come in.
        _game.Step();
        Mix();
        // Each has a loud stretch late in its clip, placed by its pitch so that all three are heard at once, a tenth of
        // a second ahead: only a mixer that foresees where each plays what finds them.
        float[] pitches = [0.5f, 1.5f, 2];
        AudioClip[] late =
        [
            .. pitches.Select(pitch => new AudioClip(
                $"Late{pitch}",
                () =>
                    [.. Enumerable.Range(0, 12000).Select(i => i >= pitch * 4410 && i < pitch * 4410 + 2000 ? 0.5f : 0)]
            )),
        ];
        for (int round = 0; round < 2; round++)
        {
            // Started before the counter is read, so that only the work of Follow is measured.
            for (int i = 0; i < late.Length; i++)
                Audio.PlayOneShot(late[i], pitch: pitches[i]);
            long before = GC.GetAllocatedBytesForCurrentThread();
            mixer.Follow();
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            mixer.Fill(output);
            // The drone and the three loud stretches add up to 0.2 + 3 * 0.5 = 1.7. A gain of 1
            // shows that they were turned down before the limiter had to act.
            Assert.Equal(1, mixer.LowestLimiterGain);
            Assert.InRange(output.Max(), 0.835f, 0.841f);
            if (round == 1)
                Assert.Equal(0, allocated);
            // Until the first round has played out, so that the second finds its lines to use again.
            _game.Step();
            // With the fill above, these make 3 * 8820 = 26460 samples, more than the 12000 / 0.5
            // = 24000 that the slowest sound lasts.
            Mix();
            Mix();
        }

        void Mix()
        {
            mixer.Follow();
            mixer.Fill(output);
        }
    }

    [Fact]
    public void When_every_line_is_taken_the_voice_nearest_its_end_makes_way()
    {
        var mixer = new AudioMixer();
        var output = new float[2048];
        var early = new AudioClip("Early", () => [.. Enumerable.Repeat(0.01f, AudioClip.SampleRate)]);
        Audio.PlayOneShot(early);
        // Gives Early a lead of 2048 samples, so that it is nearest its end among clips of equal
        // length.
        mixer.Follow();
        mixer.Fill(output);
        // With Early these make 48 voices, which still fit without a drop. Each has a clip of its
        // own, because copies of one clip would be turned down.
        for (int i = 0; i < 47; i++)
            Audio.PlayOneShot(new AudioClip($"Late{i}", () => [.. Enumerable.Repeat(0.01f, AudioClip.SampleRate)]));
        mixer.Follow();
        Assert.Equal(0, mixer.Dropped);

        var last = new AudioClip("Last", () => [.. Enumerable.Repeat(0.01f, AudioClip.SampleRate)]);
        Audio.PlayOneShot(last);
        mixer.Follow();
        mixer.Fill(output);
        mixer.Follow();
        mixer.Fill(output);
        Assert.Equal(1, mixer.Dropped);
        // 48 voices sound again at the end, each at 0.01 and scaled by the mixer's 0.75.
        Assert.Equal(48 * 0.01f * 0.75f, output[^1], tolerance: 1e-4f);
    }
}
