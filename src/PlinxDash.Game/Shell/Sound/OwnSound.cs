namespace PlinxDash.Game;

public static class OwnSound
{
    /// <summary>
    /// Plays the sound that the entity's object carries for a moment of its own, if it has one. It rings out even if
    /// the entity goes in the same frame.
    /// </summary>
    public static void PlayOwnSound(this Entity entity)
    {
        if (entity.GetSceneObject().TryGet<AudioSource>(out var sound))
            sound.Play();
    }
}
