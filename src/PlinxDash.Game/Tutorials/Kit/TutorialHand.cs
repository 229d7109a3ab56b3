namespace PlinxDash.Game;

/// <summary>The pointing hand of a scene's tutorials.</summary>
public struct TutorialHandComp : IComponent
{
    /// <summary>Its position is where the hand points.</summary>
    public RectTransform rectTransform;
    public SceneObject fingerGO;
    public Animator animator;
}

/// <summary>Moves and animates the hand. In a world without one, nothing happens.</summary>
public static class TutorialHand
{
    public static readonly int TutorialHandClickLooped = Animator.Hash(nameof(TutorialHandClickLooped));
    public static readonly int TutorialHandFingerDown = Animator.Hash(nameof(TutorialHandFingerDown));
    public static readonly int TutorialHandFingerUp = Animator.Hash(nameof(TutorialHandFingerUp));

    // The hand follows its target every frame, and a lambda holding the point would be made anew each time.
    private static Vector3 _moveTo;
    private static readonly Filter.Iterator<TutorialHandComp> MoveStep = static (ref TutorialHandComp hand) =>
        hand.rectTransform.Position = _moveTo;

    public static void Move(World world, Vector3 posRectWorld)
    {
        _moveTo = posRectWorld;
        world.Q().For(MoveStep);
    }

    public static void Show(World world) => world.Q().For((ref TutorialHandComp hand) => hand.fingerGO.SetActive(true));

    public static void Hide(World world) =>
        world.Q().For((ref TutorialHandComp hand) => hand.fingerGO.SetActive(false));

    public static void PlayClickAnimationLooped(World world) =>
        world.Q().For((ref TutorialHandComp hand) => hand.animator.Play(TutorialHandClickLooped));

    public static void PlayFingerDownAnimation(World world) => Restart(world, TutorialHandFingerDown);

    public static void PlayFingerUpAnimation(World world) => Restart(world, TutorialHandFingerUp);

    public static void ChangeSortingOrder(World world, string sortingLayer, int sortingOrder) =>
        world.Q().For((ref TutorialHandComp hand) => hand.rectTransform.Object.SortAt(sortingLayer, sortingOrder));

    public static void SetScale(World world, Vector3 scale) =>
        world.Q().For((ref TutorialHandComp hand) => hand.rectTransform.LocalScale = scale);

    private static void Restart(World world, int state) =>
        world.Q().For((ref TutorialHandComp hand) => hand.animator.Play(state, 0f));
}
