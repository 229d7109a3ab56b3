namespace PlinxDash.Game;

/// <summary>
/// Effects that play on after their owner has gone, and the wakes that drift behind a rider. Kept in lists rather than
/// run as routines, since a dude on a slide starts three of them and a routine costs an entity and its sequences.
/// Stepped where the routines are, so that they keep the routines' frames and stop with them in a pause.
/// </summary>
public sealed class LingeringEffectSystem : SystemBase
{
    private readonly List<Expiring> expiring = [];
    private readonly List<Drifting> drifting = [];

    /// <summary>Destroys the effect once it has lived for so many seconds of scaled time.</summary>
    public void DestroyLater(SceneObject effect, float seconds) => expiring.Add(new(effect, seconds, 0f));

    /// <summary>After a delay, moves the effect at a steady velocity for so many seconds, or until it is destroyed.</summary>
    public void Drift(Transform effect, float delay, float seconds, Vector3 velocity) =>
        drifting.Add(new(effect, delay, seconds, velocity, 0f, 0f));

    public void Update()
    {
        StepExpiring();
        StepDrifting();
    }

    // Each counts the frame it began in and acts in the frame after its time is up, as a routine's wait does.
    private void StepExpiring()
    {
        var kept = 0;
        for (var i = 0; i < expiring.Count; i++)
        {
            var effect = expiring[i];
            if (effect.Elapsed >= effect.Seconds)
            {
                effect.Object.Destroy();
                continue;
            }
            expiring[kept++] = effect with { Elapsed = effect.Elapsed + Time.Delta };
        }
        expiring.RemoveRange(kept, expiring.Count - kept);
    }

    private void StepDrifting()
    {
        var kept = 0;
        for (var i = 0; i < drifting.Count; i++)
        {
            var effect = drifting[i];
            if (effect.Waited < effect.Delay)
                effect = effect with { Waited = effect.Waited + Time.Delta };
            else if (effect.Moved < effect.Seconds && !effect.Transform.Object.IsDestroyed)
            {
                effect = effect with { Moved = effect.Moved + Time.Delta };
                effect.Transform.Position += effect.Velocity * Time.Delta;
            }
            else
                continue;
            drifting[kept++] = effect;
        }
        drifting.RemoveRange(kept, drifting.Count - kept);
    }

    private readonly record struct Expiring(SceneObject Object, float Seconds, float Elapsed);

    private readonly record struct Drifting(
        Transform Transform,
        float Delay,
        float Seconds,
        Vector3 Velocity,
        float Waited,
        float Moved
    );
}
