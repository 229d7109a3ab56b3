/*
 * Puts waiting entities into the board's cells, in one pass at level start and in later passes for
 * whatever arrives afterwards. HandleInitialization deals with gaps, tunnels and doors, flags
 * everything that waits, then runs PreUpdate itself. PreUpdate does nothing unless some entity
 * carries InitializeComp; losing that component is what takes an entity out of later passes.
 */
namespace PlinxDash.Game;

/// <summary>Puts everything that waits with <see cref="InitializeComp"/> into its cell: dudes first, then obstacles.</summary>
public sealed class GameGridPlacementSystem : LevelSystem
{
    public void HandleInitialization()
    {
        Q().Include<GapComp>().For(PlaceGapStep);
        // Must precede PreUpdate, which strips the marker from unflagged entities and would leave
        // them without a cell.
        Q().For((ref InitializeComp waiting) => waiting.autoInitialize = true);
        Get<TunnelSystem>().PlaceTunnels();
        Get<GameGridButtonSystem>().PlaceDoors();
        PreUpdate();
    }

    public void PreUpdate()
    {
        if (!Any<InitializeComp>())
            return;
        Q()
            .For(
                (Entity entity, ref InitializeComp waiting) =>
                {
                    // Without the marker, the queries below for InitializeComp pass this entity
                    // over, so its maker's placement stands.
                    if (!waiting.autoInitialize)
                        entity.RemoveComponent<InitializeComp>();
                }
            );

        Get<DudeWithHatSystem>().InitializeDudeWithHat();
        Get<DudeRopeSystem>().InitializeConnectedDude();
        Get<SandDudeSystem>().InitializeSandDude();
        // Takes only dudes that still carry the marker after the three calls above.
        Q().Include<ItemComp, InitializeComp>().For(PlaceDudeStep);

        Get<GiftBoxSystem>().PlaceGiftBoxes();
        Get<SlidingGateSystem>().PlaceSlidingGate();
        Get<IceDudeBoxSystem>().PlaceIceDudeBox();
        Get<KeyLockSystem>().PlaceKeyAndLock();
        Get<TeleporterSystem>().PlaceTeleporter();
        Get<DudeSlideBoxSystem>().PlaceDudeSlideBox();
        Get<CannonSystem>().PlaceCannonAndTarget();
        Get<SwimRingSystem>().PlaceSwimRingHolder();
        Get<ScissorsRopeSystem>().PlaceRopes();
        Get<HuggingDudesSystem>().PlaceHuggingDude();
        Get<WoodenLogSystem>().PlaceWoodenLog();

        Q().Include<GridAutoPlaceComp, InitializeComp>().For(PlaceInCellBelowStep);
        Get<PinObstacleSystem>().CreatePins();
        Get<SnakeObstacleSystem>().CreateSnakes();
    }

    private Filter.IteratorWithEntity PlaceGapStep => field ??= PlaceGap;

    private void PlaceGap(Entity gap)
    {
        // The gap query doesn't ask for InitializeComp, so a gap is placed without it. The gap
        // needs at least one child, which is hidden here.
        Board.Place(gap);
        gap.GetTransform().GetChild(0).Object.SetActive(false);
    }

    private Filter.IteratorWithEntity PlaceDudeStep => field ??= PlaceDude;

    private void PlaceDude(Entity dude)
    {
        dude.GetTransform().Rotation = FacingPlayer;
        // Board.Place returns the cell it wrote to, so the dude's own record and the board agree
        // from the start.
        dude.AddComponent(new ItemGameGridPosComp { gridPos = Board.Place(dude) });
        dude.RemoveComponent<InitializeComp>();
    }

    private Filter.IteratorWithEntity PlaceInCellBelowStep => field ??= PlaceInCellBelow;

    private void PlaceInCellBelow(Entity entity)
    {
        Board.Place(entity);
        entity.RemoveComponent<InitializeComp>();
        entity.RemoveComponent<GridAutoPlaceComp>();
    }
}
