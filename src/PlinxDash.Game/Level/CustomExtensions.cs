namespace PlinxDash.Game;

/// <summary>Small things that the level's rules do to entities and to their world.</summary>
public static class CustomExtensions
{
    private const float SwingSeconds = 0.3f;
    private const int Swings = 2;
    private const float RockingSeconds = 0.5f;
    private const float RockingDegrees = 10f;

    /// <summary>
    /// Makes a placeholder. Storing it in the cell that it reserves is the caller's business. Every tap, match and
    /// obstacle that frees a cell makes one, so they come from the template's pool: destroying one hands it back.
    /// </summary>
    public static Entity CreatePlaceHolderEntity(
        this World world,
        Vector3 position,
        Quaternion rotation,
        Transform? parent
    )
    {
        var template = world.GetInjection<TemplateReferences>().placeHolderEntityTemplate;
        var placeHolder = world.InstantiatePooled(template, position, rotation);
        placeHolder.GetTransform().SetParent(parent);
        return placeHolder;
    }

    /// <summary>Makes a placeholder that reserves no cell, and only keeps the level from being won.</summary>
    public static Entity HoldOffWin(this World world) =>
        world.CreatePlaceHolderEntity(Vector3.Zero, Quaternion.Identity, null);

    public static bool IsAliveWith<T>(this Entity entity)
        where T : struct, IComponent => entity.IsAlive() && entity.HasComponent<T>();

    public static Animator GetAnimator(this Entity entity) => entity.GetComponent<AnimatorComp>().animator;

    /// <summary>For an obstacle that has given up its cells: what is left of it must not cover the dudes there.</summary>
    public static void StopTakingTaps(this Entity obstacle)
    {
        foreach (var collider in obstacle.GetSceneObject().AllInChildren<Collider>())
            collider.Enabled = false;
    }

    /// <summary>Starts a tween from where the entity's running one would have ended.</summary>
    public static TweenRunner RestartTween(this Entity entity, bool isLocal = false)
    {
        entity.ForceCompleteTween();
        return entity.Tween(isLocal);
    }

    /// <summary>The wobble with which a tapped thing says that it can't move.</summary>
    public static void SwingInRefusal(this Entity entity, Vector3 eulerAngles, bool isLocal = false) =>
        entity.RestartTween(isLocal).Swing(SwingSeconds, Quaternion.Euler(eulerAngles), Swings);

    /// <summary>The slow sideways rocking of a heavy thing that was hit and holds.</summary>
    public static void RockFromHit(this Entity entity) =>
        entity.RestartTween().Swing(RockingSeconds, Quaternion.Euler(0f, 0f, RockingDegrees), Swings);

    /// <summary>A swelling and shrinking that draws the eye.</summary>
    public static void Pulse(this Entity entity, float amount, float seconds, int times = 1) =>
        entity.RestartTween().ShakeScale(seconds, new Vector3(amount), times);
}
