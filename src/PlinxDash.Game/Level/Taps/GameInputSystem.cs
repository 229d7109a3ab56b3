namespace PlinxDash.Game;

/// <summary>Marks the entity that was tapped, for the length of one input pass.</summary>
public struct HandleInputComp : IComponent;

/// <summary>Finds what a touch on the board lands on.</summary>
public sealed class GameInputSystem : LevelSystem
{
    // Ever wider spheres are cast, so a near miss still counts but never beats a direct hit.
    private const float MaxTapRadius = 0.5f;
    private const int TapRadiusSteps = 5;

    private readonly int inputLayerMask = Layers.Mask("DudeInput", "Box", "Slide", "NonMechanic", "Hugging");

    /// <summary>The entity on those layers that a tap at this point means, or a dead handle.</summary>
    public static Entity EntityUnder(Vector2 screenPosition, int layerMask) =>
        ColliderUnder(screenPosition, layerMask)?.TvoGetEntity() ?? Entity.Null;

    public static Collider? ColliderUnder(Vector2 screenPosition, int layerMask)
    {
        var ray = Camera.Main!.ScreenPointToRay(screenPosition);
        return PhysicsUtils.SphereCast(ray, out var hit, float.MaxValue, MaxTapRadius, layerMask, TapRadiusSteps)
            ? hit.Collider
            : null;
    }

    public Entity EntityUnder(Vector2 screenPosition) => EntityUnder(screenPosition, inputLayerMask);

    public void Update()
    {
        var finger = FingerInput.Default();
        if (State.state != LevelState.GameState.Game || !finger.downThisFrameNoUI)
            return;

        if (!PoolHasRoom)
            PlayWrongTap();
        else if (EntityUnder(finger.pos) is var tapped && tapped.IsAlive())
            tapped.AddComponent<HandleInputComp>();
    }
}
