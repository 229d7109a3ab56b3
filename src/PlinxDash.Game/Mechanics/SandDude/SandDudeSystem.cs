namespace PlinxDash.Game;

/// <summary>A dude whose colour is still hidden under sand.</summary>
public struct SandDudeComp : IComponent
{
    public DudeMaterialScriptable dudeMaterialScriptable;
    public Template sandParticleEntityTemplate;

    /// <summary>What is heaped on and around the dude, and goes in the puff.</summary>
    public SceneObject[] sandHeaps;
}

/// <summary>Shakes the sand off a dude when a neighbour leaves, or when it leaves itself.</summary>
public sealed class SandDudeSystem : LevelSystem
{
    private readonly Vector3 particleSpawnOffset = new(0f, 0.5f, 0f);

    public void InitializeSandDude() =>
        Q()
            .Include<InitializeComp>()
            .For((ref SandDudeComp sand, ref ItemComp item) => sand.dudeMaterialScriptable.CoverInSand(item));

    public void HandleSandDudeBreak()
    {
        Q().Include<CheckBreakNeighborComp>().For<SandDudeComp, ItemComp>(RevealStep);
        Q().Include<CheckBreakComp>().For<SandDudeComp, ItemComp>(RevealStep);
    }

    private Filter.IteratorWithEntity<SandDudeComp, ItemComp> RevealStep => field ??= Reveal;

    private void Reveal(Entity dude, ref SandDudeComp sand, ref ItemComp item)
    {
        sand.dudeMaterialScriptable.Reveal(item);
        foreach (var heap in sand.sandHeaps)
            heap.Destroy();
        var puffPosition = dude.GetTransform().Position + particleSpawnOffset;
        World.InstantiatePooled(sand.sandParticleEntityTemplate, puffPosition, Quaternion.Identity);
        dude.RemoveComponent<SandDudeComp>();
    }
}
