namespace PlinxDash.Game;

/// <summary>A component that knows when it was made, relative to others of its kind.</summary>
public interface ISpawnOrdered : IComponent
{
    int SpawnIndex { get; set; }
}

/// <summary>The entities that carry a component, oldest first, of which only the newest is to be switched on.</summary>
internal sealed class SpawnOrderStack<T>
    where T : struct, ISpawnOrdered
{
    private const int Capacity = 64;

    private readonly Entity[] entities = new Entity[Capacity];
    private int count;
    private int spawnCounter;
    private bool dirty;

    public Entity Top => count > 0 ? entities[count - 1] : Entity.Null;

    /// <summary>Starts empty, and from now on notices every such component that comes or goes.</summary>
    public void Init()
    {
        (count, spawnCounter, dirty) = (0, 0, false);
        ComponentPool<T>.Assign = (ref row, value) => (row, dirty) = (value with { SpawnIndex = spawnCounter++ }, true);
        ComponentPool<T>.Reset = (ref row) => (row, dirty) = (default, true);
    }

    /// <summary>False when nothing has come or gone since the last time.</summary>
    public bool Rebuild(World world)
    {
        if (!dirty)
            return false;
        dirty = false;
        count = world.Q().Include<T>().GetEntities(entities);
        entities
            .AsSpan(0, count)
            .Sort(static (a, b) => a.GetComponent<T>().SpawnIndex - b.GetComponent<T>().SpawnIndex);
        return true;
    }

    public void SwitchOnTopOnly()
    {
        for (var i = 0; i < count; i++)
            entities[i].GetSceneObject().SetActive(i == count - 1);
    }
}
