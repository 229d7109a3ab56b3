namespace Tarvo.EcsBridge;

/// <summary>Marks an object that is also an entity. It registers itself to be bound, and the two then end together.</summary>
public sealed class SceneObjectEntity : Behaviour
{
    private static readonly List<SceneObjectEntity> SpawnedEntities = new(1024);

    /// <summary>The default handle until the first binding, and <see cref="Entity.Null"/> while it lies in a pool.</summary>
    [NotCopied]
    public Entity entity;

    /// <summary>Turn off for an object that stands ready until <see cref="Spawn"/> is called.</summary>
    public bool spawnOnAwake = true;

    [NotCopied]
    private bool _waiting;

    [NotCopied]
    private bool _leftByEntity;

    /// <summary>Before the scene's controller, which binds all that have registered.</summary>
    public override int ExecutionOrder => -1000;

    [field: NotCopied]
    public SceneObjectEntityPool? Pool { get; internal set; }

    /// <summary>The length of the registration list: a binding from here covers only what registers from now on.</summary>
    public static int RegisteredCount => SpawnedEntities.Count;

    /// <summary>Activates the object and registers it for the next binding.</summary>
    public void Spawn()
    {
        Object.SetActive(true);
        spawnOnAwake = true;
        Register();
    }

    /// <summary>Moves the markers from a position on out of the registration list, dropping any destroyed meanwhile.</summary>
    internal static void TakeRegistered(int startIdx, List<SceneObjectEntity> taken)
    {
        for (var i = startIdx; i < SpawnedEntities.Count; i++)
        {
            var marker = SpawnedEntities[i];
            if (marker._waiting && !marker.IsDestroyed)
                taken.Add(marker);
            marker._waiting = false;
        }
        SpawnedEntities.RemoveRange(startIdx, SpawnedEntities.Count - startIdx);
    }

    /// <summary>A marker may stand in the list twice; the first binding to reach it binds it, and it alone.</summary>
    internal void Register()
    {
        if (!spawnOnAwake)
            return;
        _waiting = true;
        SpawnedEntities.Add(this);
    }

    /// <summary>
    /// Asked as an entity leaves its object: true takes the object over, to be destroyed later by the one that took
    /// it, which keeps what the player sees of it a moment longer. Otherwise the object is destroyed at once.
    /// </summary>
    public static Func<SceneObjectEntity, bool>? TakesOverLeftObject { get; set; }

    internal void OnLeftByEntity()
    {
        if (Pool is not null)
        {
            Pool.ReleaseView(this);
            return;
        }
        _leftByEntity = true;
        if (TakesOverLeftObject?.Invoke(this) != true)
            Object.Destroy();
    }

    protected override void OnCreate() => Register();

    protected override void OnDestroy()
    {
        if (!_leftByEntity && entity.IsAlive())
            entity.Destroy();
    }

    [StartupHook(StartupPhase.Reset)]
    private static void ClearSpawnedEntities() => SpawnedEntities.Clear();
}
