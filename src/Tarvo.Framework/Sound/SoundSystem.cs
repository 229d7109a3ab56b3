/*
 * Late in the frame, sounds not yet marked initialized are started, then request components are
 * carried out on the audio sources. Emptying the set of played templates first limits the
 * duplicate check to one step.
 */
namespace Tarvo.Framework;

/// <summary>Starts new sounds, one per template and frame so that a burst is heard once, and serves requests.</summary>
public sealed class SoundSystem : SystemBase
{
    private readonly HashSet<Template?> _playedSoundsThisFrame = [];
    private readonly Filter.Iterator<AudioSourceComp> _startIfNew;

    public SoundSystem() => _startIfNew = StartIfNew;

    public void LateUpdate()
    {
        _playedSoundsThisFrame.Clear();
        InitializeSounds();
        UpdateSoundSettings();
    }

    private void InitializeSounds() => Q().For(_startIfNew);

    private void StartIfNew(ref AudioSourceComp sound)
    {
        if (sound.initialized)
            return;

        // Set before the duplicate check, so a held-back sound is not started a step later: of
        // three new ones sharing a template, one plays.
        sound.initialized = true;
        if (_playedSoundsThisFrame.Add(sound.template))
            sound.audioSource.Play();
    }

    private void UpdateSoundSettings()
    {
        // Order settles conflicts: a sound with both play and stop requests ends up stopped.
        Serve<SoundPlayComp>(static (ref sound) => sound.audioSource.Play());
        Serve<SoundStopComp>(static (ref sound) => sound.audioSource.Stop());
        Serve<SoundPauseComp>(static (ref sound) => sound.audioSource.Pause());
        Serve<SoundUnpauseComp>(static (ref sound) => sound.audioSource.Resume());
        Serve<SoundMuteComp>(static (ref sound) => sound.audioSource.Mute = true);
        Serve<SoundUnmuteComp>(static (ref sound) => sound.audioSource.Mute = false);
        Q().Include<AudioSourceComp, SoundDestroyComp>().DestroyAll();
    }

    private void Serve<TRequest>(Filter.Iterator<AudioSourceComp> action)
        where TRequest : struct, IComponent
    {
        Q().Include<TRequest>().For(action);
        // Without this removal the request would be served again next step.
        Q().Include<AudioSourceComp, TRequest>().RemoveComponentAll<TRequest>();
    }
}
