namespace Tarvo.Framework;

/// <summary>A sound as an entity.</summary>
public struct AudioSourceComp : IComponent
{
    public AudioSource audioSource;

    /// <summary>The sound has been started, or held back as a repeat.</summary>
    public bool initialized;
    public Template? template;
}

/// <summary>Asks for a sound to be played.</summary>
public struct SoundPlayComp : IComponent;

/// <summary>Asks for a sound to be stopped.</summary>
public struct SoundStopComp : IComponent;

/// <summary>Asks for a sound to be paused.</summary>
public struct SoundPauseComp : IComponent;

/// <summary>Asks for a paused sound to go on.</summary>
public struct SoundUnpauseComp : IComponent;

/// <summary>Asks for a sound to be muted.</summary>
public struct SoundMuteComp : IComponent;

/// <summary>Asks for a muted sound to be heard again.</summary>
public struct SoundUnmuteComp : IComponent;

/// <summary>Asks for a sound's entity to be destroyed, after its other requests.</summary>
public struct SoundDestroyComp : IComponent;
