/*
 * Checks how sounds start and how request components act on them. Each test creates sound entities
 * from templates, adds requests, steps the game so that they are served, and reads the outcome
 * from the entity's AudioSource.
 */
namespace Tarvo.Framework.Tests;

public sealed class SoundSystemTests : WorldTest
{
    [Fact]
    public void A_burst_from_one_template_is_heard_once_per_frame()
    {
        var (pop, ding) = (Sound("Pop"), Sound("Ding"));
        Entity[] burst = [World.InstantiateSound(pop), World.InstantiateSound(pop), World.InstantiateSound(ding)];
        Game.Step();
        // The second Pop shares its template with the first and stays silent, while Ding, from
        // another template, plays.
        Assert.Equal([true, false, true], burst.Select(sound => Source(sound).IsPlaying));

        var later = World.InstantiateSound(pop);
        Game.Step();
        Assert.True(Source(later).IsPlaying);
        // The skipped sound is dropped, not postponed to the next frame.
        Assert.False(Source(burst[1]).IsPlaying);
    }

    [Fact]
    public void Requests_are_served_once_and_in_their_fixed_order()
    {
        var sound = World.InstantiateSound(Sound("Hum"));
        sound.AddComponent<SoundStopComp>();
        sound.AddComponent<SoundPlayComp>();
        sound.AddComponent<SoundMuteComp>();
        Game.Step();
        // Stop was added before play and still wins, so the order of adding does not decide.
        Assert.True(Source(sound) is { IsPlaying: false, Mute: true });

        sound.AddComponent<SoundPlayComp>();
        sound.AddComponent<SoundUnpauseComp>();
        sound.AddComponent<SoundPauseComp>();
        sound.AddComponent<SoundUnmuteComp>();
        Game.Step(2);
        // Pause was added after unpause, yet the sound plays: unpause is served last of the two.
        Assert.True(Source(sound) is { IsPlaying: true, Mute: false });

        sound.AddComponent<SoundDestroyComp>();
        Game.Step();
        Assert.False(sound.IsAlive());
    }

    private static AudioSource Source(Entity sound) => sound.GetComponent<AudioSourceComp>().audioSource;

    private static Template Sound(string name) =>
        new(
            name,
            () =>
            {
                var root = new SceneObject(name);
                var source = root.Add(
                    new AudioSource { Clip = new AudioClip(name, () => new float[AudioClip.SampleRate]) }
                );
                return root.Feed(new AudioSourceComp { audioSource = source });
            }
        );
}
