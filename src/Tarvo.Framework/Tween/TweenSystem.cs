namespace Tarvo.Framework;

/// <summary>The one tween that runs on an entity's transform.</summary>
public struct TweenComp : IComponent
{
    public TweenRunner tweenRunner;
    public bool completed;
}

/// <summary>Steps every entity's tween once per frame and takes it off when it is done.</summary>
public sealed class TweenSystem : SystemBase
{
    public void Update() =>
        Q()
            .For(
                static (Entity entity, ref TweenComp tween) =>
                {
                    if (!tween.tweenRunner.UpdateForward(Time.Delta))
                        return;

                    tween.completed = true;
                    entity.RemoveComponent<TweenComp>();
                }
            );
}
