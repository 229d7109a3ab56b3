/*
 * Takes a gift box apart in stages, each marked by a component. HandleGiftBoxBreak drops a side
 * from the box's list when the cell that was left touches it, and hands the ribbon to a new entity
 * with a RibbonMoveComp. Update shortens that ribbon, swaps the component for a
 * RibbonScaleDownComp and flattens it. The last ribbon to sink puts a GiftBoxDestroyComp on the
 * box, which opens after a short delay. The list shrinks at the pull but toDestroyCount at the end
 * of the sinking, so the two differ in between.
 */
namespace PlinxDash.Game;

/// <summary>Pulls a ribbon off a gift box when a dude leaves that side, and opens the box when all four are gone.</summary>
public sealed partial class GiftBoxSystem : LevelSystem
{
    private const int StretchShape = 0;
    private const float PullWeightPerSecond = 400f;
    private const float RibbonSinkSeconds = 0.15f;
    private const float OpenDelay = 0.15f;
    private static readonly Vector3 BowSwing = new(0f, 45f, 0f);

    public void HandleGiftBoxBreak() => Q().For<GiftBoxHolderComp, CheckBreakNeighborComp>(UntieSideStep);

    public void Update()
    {
        if (!Any<GiftBoxHolderComp>())
            return;
        Q().For<RibbonMoveComp>(PullRibbon);
        // Runs before SinkRibbon, so a box whose last ribbon sinks in this frame starts its delay
        // in the next.
        Q().For<GiftBoxHolderComp, GiftBoxDestroyComp>(OpenWhenDueStep);
        Q().For<RibbonScaleDownComp>(SinkRibbon);
    }

    private Filter.IteratorWithEntity<GiftBoxHolderComp, CheckBreakNeighborComp> UntieSideStep => field ??= UntieSide;

    private void UntieSide(Entity entity, ref GiftBoxHolderComp box, ref CheckBreakNeighborComp hit)
    {
        var (tied, left) = (box.checkGridDirectionPosHashSetPairList, hit.itemSelfGridPos);
        var index = tied.FindIndex(side => side.Cells.Contains(left));
        if (index < 0)
            return;

        var ribbon = box.gridDirectionToRibbonSkinnedMeshRendererDict[tied[index].Side];
        // Once the side is off the list, a second dude that leaves there finds no match and cannot
        // pull the same ribbon again.
        tied.RemoveAt(index);
        World.InstantiatePooled(
            Templates.lockDestroyParticleEntityTemplate,
            Board.GridPosToWorldPos(left),
            Quaternion.Identity
        );
        box.ribbonEntity.SwingInRefusal(BowSwing, isLocal: true);
        World.CreateEntity(new RibbonMoveComp { skinnedMeshRenderer = ribbon, giftBoxHolderEntity = entity });
        // The hold must start now, while the ribbon still moves, because the hidden dudes are not
        // spawned until the box opens.
        if (tied.Count == 0)
            box.placeHolderEntity = World.HoldOffWin();
    }

    private static void PullRibbon(Entity entity, ref RibbonMoveComp pull)
    {
        var ribbon = pull.skinnedMeshRenderer;
        if (ribbon.GetShapeWeight(StretchShape) is > 0f and var weight)
        {
            // Across three cells a ribbon starts at (1.5 - 0.25) * 25 = 31.25, which takes about
            // 0.08 seconds to reach 0.
            ribbon.SetShapeWeight(StretchShape, Maths.MoveTowards(weight, 0f, PullWeightPerSecond * Time.Delta));
            return;
        }

        entity.AddComponent(
            new RibbonScaleDownComp
            {
                scaleDownTimer = new Timer(RibbonSinkSeconds),
                giftBoxHolderEntity = pull.giftBoxHolderEntity,
                ribbonTransform = ribbon.Transform,
                startScale = ribbon.Transform.LocalScale,
                endScale = ribbon.Transform.LocalScale.WithY(0f),
            }
        );
        entity.RemoveComponent<RibbonMoveComp>();
    }

    private static void SinkRibbon(Entity entity, ref RibbonScaleDownComp sink)
    {
        if (!sink.scaleDownTimer.Update(Time.Delta))
        {
            var progress = sink.scaleDownTimer.NormalizedTime;
            sink.ribbonTransform.LocalScale = Vector3.Lerp(sink.startScale, sink.endScale, progress);
            return;
        }

        sink.ribbonTransform.LocalScale = Vector3.Zero;
        entity.Destroy();
        ref var box = ref sink.giftBoxHolderEntity.GetComponent<GiftBoxHolderComp>();
        if (--box.toDestroyCount > 0)
            return;
        // The bow shrinks for as long as the box waits, so it is gone about when the box opens.
        box.ribbonEntity.RestartTween().ScaleTo(OpenDelay, Vector3.Zero, Easing.SmoothStart2Stop2);
        sink.giftBoxHolderEntity.AddComponent(new GiftBoxDestroyComp { destroyDelayTimer = new Timer(OpenDelay) });
    }

    private Filter.IteratorWithEntity<GiftBoxHolderComp, GiftBoxDestroyComp> OpenWhenDueStep => field ??= OpenWhenDue;

    private void OpenWhenDue(Entity entity, ref GiftBoxHolderComp box, ref GiftBoxDestroyComp opening)
    {
        if (!opening.destroyDelayTimer.Update(Time.Delta))
            return;
        foreach (var (cell, content) in box.occupiedGridPosEntityPairArray)
        {
            var position = Board.GridPosToWorldPos(cell);
            World.Instantiate(Templates.lockDestroyParticleEntityTemplate, position, Quaternion.Identity);
            Get<DudeSlideBoxSystem>().SpawnDude(cell, content.GetComponent<GiftBoxComp>().dudeTypeInside);
        }
        // Let go after the loop, so that the dudes are spawned before a win is possible again.
        box.placeHolderEntity.Destroy();
        entity.Destroy();
    }
}
