namespace PlinxDash.Content;

/// <summary>Templates of entities that play once and then go, or return to their pool.</summary>
public static class OneShot
{
    /// <summary>A sound rings out even after its entity has gone.</summary>
    private const float SoundSeconds = 1f;
    private const float EffectSeconds = 2f;

    /// <summary>A sound that a level's sound system starts, once a frame however often it is asked for.</summary>
    public static Template Sound(AudioClip clip, IReadOnlyList<float>? pitches = null)
    {
        Template template = null!;
        return template = new Template(
            $"{clip.Name}Sound",
            () =>
            {
                var root = new SceneObject("Sound");
                var source = root.Add(
                    new AudioSource
                    {
                        Clip = clip,
                        Pitches = pitches ?? [],
                        PlayOnEnable = false,
                    }
                );
                return root.Feed(new AudioSourceComp { audioSource = source, template = template })
                    .Feed(new DestroyLaterComp { lifeTime = SoundSeconds });
            }
        );
    }

    /// <param name="build">Puts the particles under the given parent.</param>
    public static Template Effect(string name, Action<Transform> build, AudioClip? sound = null) =>
        new(
            name,
            () =>
            {
                var root = new SceneObject(name);
                build(root.Transform);
                if (sound is not null)
                    root.Add(new AudioSource { Clip = sound });
                return root.Feed(new DestroyLaterComp { lifeTime = EffectSeconds });
            }
        );
}
