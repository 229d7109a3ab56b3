/*
 * Opens a slide's door on request and shuts it once the slide's entitiesMovingTowardsList is
 * empty. Awake must come first, as it stores the door that Open reads. ButtonMovingDownComp on the
 * door marks it as open: Open adds it, and Update removes it on closing.
 */
namespace PlinxDash.Game;

/// <summary>On a slide's door while it is open.</summary>
public struct ButtonMovingDownComp : IComponent
{
    public Entity slideEntity;
}

/// <summary>Keeps a slide's door open for as long as a dude is on its way to that slide.</summary>
public sealed class WaterButtonSystem : LevelSystem
{
    private const float DoorFade = 0.2f;

    public void Awake() =>
        Q()
            .For(
                (ref SlideComp slide) =>
                {
                    slide.slideDoorEntity = slide.buttonModelTransform.Object.Get<SceneObjectEntity>().entity;
                    // Normalized time 1 is the end of the clip, so the door starts out shut
                    // without swinging closed.
                    slide.slideDoorEntity.GetAnimator().Play(AnimC.StateHash.Base_Layer_DoorClose, 1f);
                }
            );

    /// <summary>
    /// A door that carries a TweenComp is passed over until that is gone.
    /// </summary>
    public void Update() => Q().Exclude<TweenComp>().For<ButtonMovingDownComp>(CloseWhenNobodyComes);

    public void Open(Entity slide)
    {
        var door = slide.GetComponent<SlideComp>().slideDoorEntity;
        // A further dude for an open door must not restart its animation.
        if (door.HasComponent<ButtonMovingDownComp>())
            return;
        door.AddComponent(new ButtonMovingDownComp { slideEntity = slide });
        door.GetAnimator().CrossFadeNormalized(AnimC.StateHash.Base_Layer_DoorOpen, DoorFade);
    }

    private static void CloseWhenNobodyComes(Entity door, ref ButtonMovingDownComp open)
    {
        if (open.slideEntity.GetComponent<SlideComp>().entitiesMovingTowardsList.Count > 0)
            return;
        door.RemoveComponent<ButtonMovingDownComp>();
        door.GetAnimator().CrossFadeNormalized(AnimC.StateHash.Base_Layer_DoorClose, DoorFade);
    }
}
