namespace Tarvo.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private static readonly AudioClip Hum = new("Hum", () => [.. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 2)]);

    private readonly EngineDriver _game = EngineDriver.WithScene(() => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_source_plays_for_its_length_not_counting_pauses_even_with_time_stopped()
    {
        var source = new SceneObject("Sound").Add(new AudioSource { Clip = Hum });
        Time.Scale = 0;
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
        owner.Add(new AudioSource { Clip = Hum }).PlayOnEnable = false;
        owner.Add(new AudioSource { Clip = Hum });
        owner.Add(new AudioSource { Clip = Hum, Loop = true });
        _game.Step();
        Assert.Equal(2, Audio.Voices.Count);

        owner.Destroy();
        _game.Step(2);
        Assert.False(Assert.Single(Audio.Voices).Loops);
    }

    [Fact]
    public void The_mix_never_clips_and_falls_silent_without_a_click()
    {
        var mixer = new AudioMixer();
        var output = new float[1024];
        Audio.PlayOneShot(Hum, volume: 0.5f);
        Mix();
        Mix();
        Assert.Equal(0.25f, output[0]);

        for (int i = 0; i < 4; i++)
            Audio.PlayOneShot(Hum);
        Mix();
        Assert.InRange(output.Max(), 0.9f, 1);

        Audio.ListenerVolume = 0;
        Mix();
        Assert.Equal(0, output[^1]);
        Assert.All(output.Zip(output.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.02f));

        void Mix()
        {
            mixer.Follow();
            mixer.Fill(output);
        }
    }
}
