namespace PlinxDash.Content;

/// <summary>What the one-cell boxes have in common.</summary>
internal static class BoxParts
{
    /// <summary>A root that waits for placement and catches taps, so that they don't slip through to a dude beside it.</summary>
    public static SceneObject Root(string name, float height)
    {
        const float Width = 0.8f;
        var root = new SceneObject(name) { Layer = LayerC.BoxLayer };
        root.Add(new BoxCollider { Center = new Vector3(0, height / 2, 0), Size = new Vector3(Width, height, Width) });
        return root.Feed<InitializeComp>();
    }

    /// <summary>Lifts an effect from the floor into the box.</summary>
    public static ParticleSystem Raised(this ParticleSystem effect, float height)
    {
        effect.Transform.LocalPosition = Vector3.Up * height;
        return effect;
    }
}
