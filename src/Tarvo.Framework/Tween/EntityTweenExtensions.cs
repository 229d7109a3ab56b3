namespace Tarvo.Framework;

/// <summary>Starts and ends the tweens that the <see cref="TweenSystem"/> steps.</summary>
public static class EntityTweenExtensions
{
    /// <summary>Starts a tween on a bound entity; one that was running stops where it is.</summary>
    public static TweenRunner Tween(this Entity entity, bool isLocal = false)
    {
        var runner = new TweenRunner(entity.GetTransform(), isLocal);
        entity.AddComponent(new TweenComp { tweenRunner = runner });
        return runner;
    }

    public static bool HasTween(this Entity entity) =>
        entity.HasComponent<TweenComp>() && !entity.GetComponent<TweenComp>().completed;

    /// <summary>Jumps to the tween's end and fires its pending callbacks; false when none was running.</summary>
    public static bool ForceCompleteTween(this Entity entity)
    {
        if (!entity.HasTween())
            return entity.CancelTween();

        var runner = entity.GetComponent<TweenComp>().tweenRunner;
        runner.ForceToEnd();

        // The callbacks may have moved or destroyed the entity, or given it another tween.
        if (entity.IsAlive() && entity.HasComponent<TweenComp>())
        {
            ref var tween = ref entity.GetComponent<TweenComp>();
            tween.completed |= tween.tweenRunner == runner;
        }
        return true;
    }

    /// <summary>Stops the tween where it is, without its callbacks; false when none was running.</summary>
    public static bool CancelTween(this Entity entity)
    {
        if (!entity.HasComponent<TweenComp>())
            return false;

        var wasRunning = entity.HasTween();
        entity.GetComponent<TweenComp>().completed = true;
        entity.RemoveComponent<TweenComp>();
        return wasRunning;
    }
}
