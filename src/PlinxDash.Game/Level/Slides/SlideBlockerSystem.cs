namespace PlinxDash.Game;

/// <summary>An obstacle that holds back the colour of the slide it stands on; none before the first match.</summary>
public struct SlideBlockerComp : IComponent
{
    public Entity currentBlockingSlideEntity;
}

/// <summary>Moves the slide blocker onto the colour that matched last, so that no colour matches twice in a row.</summary>
public sealed class SlideBlockerSystem : LevelSystem
{
    private const float ReleaseDelay = 0.3f;
    private const float MoveSeconds = 0.5f;

    public void Update() => Q().For(BlockStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<MatchHappenedComp> BlockStep =>
        field ??= (ref MatchHappenedComp match) => BlockSlide(SlideOf(match.type));

    /// <summary>A group that is held back still counts as free room in the pool.</summary>
    public int GetSlideBlockingMatchCount() => 0;

    public bool IsBlocked(Template type)
    {
        var blocked = false;
        Q()
            .For(
                (ref SlideBlockerComp blocker) =>
                    blocked |=
                        blocker.currentBlockingSlideEntity is var slide
                        && slide.IsAlive()
                        && slide.GetComponent<SlideComp>().type == type
            );
        return blocked;
    }

    private Entity SlideOf(Template type) =>
        Get<TileAreaMatchSystem>()
            .Slides.LastOrDefault(slide => slide.GetComponent<SlideComp>().type == type, Entity.Null);

    /// <summary>A colour without a slide blocks nothing, and the group that was held back may leave at once.</summary>
    private void BlockSlide(Entity slide) =>
        Q()
            .For(
                (Entity entity, ref SlideBlockerComp blocker) =>
                {
                    blocker.currentBlockingSlideEntity = slide;
                    if (slide.IsAlive())
                        MoveOnto(entity, slide);
                    else
                        RequestMatchCheck();
                }
            );

    private void MoveOnto(Entity blocker, Entity slide)
    {
        // The cancelled move may not have asked yet for the check that frees the colour before.
        if (blocker.HasComponent<TweenComp>())
        {
            blocker.CancelTween();
            RequestMatchCheck();
        }
        blocker
            .Tween(false)
            .Wait(ReleaseDelay)
            .AddCallback(RequestMatchCheck)
            .MoveTo(MoveSeconds, slide.GetTransform().Position, Easing.Linear);
    }

    private void RequestMatchCheck() => World.CreateEntity<CheckMatchComp>();
}
