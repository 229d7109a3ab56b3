namespace Tarvo.Framework;

/// <summary>Makes sounds as entities.</summary>
public static class SoundWorldExtensions
{
    /// <summary>The sound starts in the <see cref="SoundSystem"/>'s next late step.</summary>
    public static Entity InstantiateSound(this World world, Template soundEntityTemplate)
    {
        var entity = world.Instantiate(soundEntityTemplate);
        ref var sound = ref entity.GetComponent<AudioSourceComp>();
        sound.audioSource.PlayOnEnable = false;
        sound.template = soundEntityTemplate;
        return entity;
    }
}
