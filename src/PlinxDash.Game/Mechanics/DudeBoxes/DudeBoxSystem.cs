/*
 * Opens a cabin on the first neighbour mark that reaches it. Open grows the dude out of the box
 * towards the cell that the mark names, then hands both models and the rigidbodies to
 * DebrisSystem.
 */
namespace PlinxDash.Game;

/// <summary>A cabin with a dude inside.</summary>
public struct DudeBoxComp : IComponent
{
    public SceneObject originalDudeBoxModel;
    public SceneObject destroyedDudeBoxModel;
    public Rigidbody[] rigidbodyArray;
    public Template typeInside;
}

/// <summary>Bursts a cabin open as soon as a dude beside it leaves.</summary>
public sealed class DudeBoxSystem : LevelSystem
{
    public void HandleDudeBoxBreak() => Q().For<DudeBoxComp, CheckBreakNeighborComp>(OpenStep);

    private Filter.IteratorWithEntity<DudeBoxComp, CheckBreakNeighborComp> OpenStep => field ??= Open;

    private void Open(Entity entity, ref DudeBoxComp box, ref CheckBreakNeighborComp hit)
    {
        Get<DudeReleaseSystem>().GrowIn(box.typeInside, entity.GetTransform().Position, hit.neighborGridPos);
        Get<DebrisSystem>()
            .ActivateRigidbodies(entity, box.originalDudeBoxModel, box.destroyedDudeBoxModel, box.rigidbodyArray);
        // Without this component the query no longer finds the entity, so a later mark cannot
        // release a second dude. It goes last because box refers into it.
        entity.RemoveComponent<DudeBoxComp>();
    }
}
