/*
 * Builds stacks of rings round dudes and takes them apart ring by ring. PlaceSwimRingHolder sets
 * up each stack that still has its InitializeComp, and HandleSwimRingBreak answers stacks that
 * carry a CheckBreakNeighborComp. The rings that remain get a SwimRingDropComp, which Update works
 * off frame by frame. The order of spawnedRingList ties these steps together, since a ring's index
 * is its level and so decides its height.
 */
namespace PlinxDash.Game;

/// <summary>Pops the lowest ring of a colour when a dude of that colour leaves beside the stack.</summary>
public sealed class SwimRingSystem : LevelSystem
{
    /// <summary>Each ring is this much smaller than the one below it.</summary>
    private const float Taper = 0.1f;
    private const float PopSeconds = 0.1f;
    private const float DropSpeed = 2f;
    private const float SnapDistance = 0.1f;

    /// <summary>A ring on its way down to its new place in the stack.</summary>
    public struct SwimRingDropComp : IComponent
    {
        public Vector3 targetPos;
    }

    public void PlaceSwimRingHolder() => Q().Include<InitializeComp>().For<SwimRingHolderComp>(StackStep);

    public void HandleSwimRingBreak() => Q().For<SwimRingHolderComp, CheckBreakNeighborComp>(PopMatchingRingStep);

    public void Update() => Q().For<SwimRingDropComp>(Drop);

    private Filter.IteratorWithEntity<SwimRingHolderComp> StackStep => field ??= Stack;

    private void Stack(Entity entity, ref SwimRingHolderComp holder)
    {
        var floor = entity.GetTransform().Position;
        entity.RemoveComponent<InitializeComp>();
        holder.selfGridPos = Board.Place(entity);
        holder.dudeEntity = Get<DudeReleaseSystem>()
            .Create(holder.dudeType, floor, holder.selfGridPos, takesTaps: true);

        holder.spawnedRingList = [];
        // Level 0 is the bottom ring at full size, and level 3 has scale 0.7; level 10 would
        // shrink to 0. Rings keep this scale when they drop.
        foreach (var (level, type) in holder.ringTypes.Index())
        {
            var ring = World.Instantiate(holder.ringEntityTemplate, PlaceOf(level, floor, holder), Quaternion.Identity);
            ring.GetTransform().LocalScale = new Vector3(1f - Taper * level);
            // A colour without a pair leaves the ring with the type and material of its template,
            // and later matching goes by that type.
            if (Array.Find(holder.ringTypeMaterialPairs, pair => pair.ringType == type) is { } look)
            {
                ref var comp = ref ring.GetComponent<SwimRingComp>();
                (comp.type, comp.meshRenderer.Material) = (type, look.ringMaterial);
            }
            holder.spawnedRingList.Add(ring);
        }
    }

    private Filter.IteratorWithEntity<SwimRingHolderComp, CheckBreakNeighborComp> PopMatchingRingStep =>
        field ??= PopMatchingRing;

    private void PopMatchingRing(Entity entity, ref SwimRingHolderComp holder, ref CheckBreakNeighborComp hit)
    {
        var (rings, colour) = (holder.spawnedRingList, hit.type);
        // One hit pops at most one ring. With red, blue, red from the bottom, a red hit takes
        // index 0, and blue and red move to levels 0 and 1.
        var lowest = rings.FindIndex(ring => ring.GetComponent<SwimRingComp>().type == colour);
        if (lowest < 0)
            return;

        Pop(rings[lowest]);
        // Taken off the list at once, though the ring still shows while it shrinks, so that the
        // levels below are counted without it.
        rings.RemoveAt(lowest);
        // Rings under the gap get a target too, but they are already there, so Drop just removes
        // the component again.
        foreach (var (level, ring) in rings.Index())
            ring.AddComponent(
                new SwimRingDropComp { targetPos = PlaceOf(level, entity.GetTransform().Position, holder) }
            );

        if (rings.Count > 0)
            return;
        // With no ring left, the dude takes over the cell named in the hit, and the holder goes.
        Board.SetCell(holder.dudeEntity, hit.neighborGridPos);
        entity.Destroy();
    }

    private void Pop(Entity ring)
    {
        World.Instantiate(
            Templates.lockDestroyParticleEntityTemplate,
            ring.GetTransform().Position,
            Quaternion.Identity
        );
        ring.Tween().ScaleTo(PopSeconds, Vector3.Zero, Easing.SmoothStop2).AddCallback(() => ring.Destroy());
    }

    private static void Drop(Entity ring, ref SwimRingDropComp drop)
    {
        var transform = ring.GetTransform();
        // Within 0.1 of the target the ring snaps into place and stops being updated. At speed 2,
        // a drop of 0.5 takes about 0.2 s to get that near.
        if (Vector3.Distance(transform.Position, drop.targetPos) >= SnapDistance)
        {
            transform.Position = Vector3.MoveTowards(transform.Position, drop.targetPos, DropSpeed * Time.Delta);
            return;
        }
        transform.Position = drop.targetPos;
        ring.RemoveComponent<SwimRingDropComp>();
    }

    private static Vector3 PlaceOf(int level, Vector3 floor, in SwimRingHolderComp holder) =>
        floor + Vector3.Up * (holder.spawnOffset * level);
}
