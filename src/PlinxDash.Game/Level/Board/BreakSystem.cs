namespace PlinxDash.Game;

/// <summary>On a dude that has just left its cell: its neighbours must be told.</summary>
public struct CheckBreakComp : IComponent;

/// <summary>Tells an occupant, for the length of one break pass, that a dude beside it has left.</summary>
public struct CheckBreakNeighborComp : IComponent
{
    /// <summary>The cell of the occupant that is told.</summary>
    public Vector2Int neighborGridPos;

    /// <summary>The colour of the dude that left.</summary>
    public Template type;

    /// <summary>The cell that the dude left.</summary>
    public Vector2Int itemSelfGridPos;
}

/// <summary>The hub that tells obstacles of departures next to them and of matches at the slides.</summary>
public sealed class BreakSystem : LevelSystem
{
    /// <summary>Call it outside any iteration, so that the notifications are in place before the mechanics look.</summary>
    public void HandleBreak()
    {
        Q().Include<CheckBreakComp>().For<ItemGameGridPosComp, ItemComp>(NotifyNeighborsStep);

        Get<WoodenLogSystem>().HandleWoodenLogBreak();
        Get<GiftBoxSystem>().HandleGiftBoxBreak();
        Get<DudeBoxSystem>().HandleDudeBoxBreak();
        Get<IceDudeBoxSystem>().HandleIceDudeBoxBreak();
        Get<RockDudeBoxSystem>().HandleRockDudeBoxBreak();
        Get<SwimRingSystem>().HandleSwimRingBreak();
        Get<SandDudeSystem>().HandleSandDudeBreak();

        World.CreateEntity<CheckKeyPathComp>();
        RemoveAll<CheckBreakComp>();
        RemoveAll<CheckBreakNeighborComp>();
    }

    public void HandleSlideBreak(Entity matchedDude)
    {
        var type = matchedDude.GetComponent<ItemComp>().type;
        Get<DudeSlideBoxSystem>().RequestHit();
        Get<ColoredSlideBoxSystem>().RequestHit(type);
        World.CreateEntity(new MatchHappenedComp { type = type });
    }

    private Filter.IteratorWithEntity<ItemGameGridPosComp, ItemComp> NotifyNeighborsStep => field ??= NotifyNeighbors;

    // An occupant that several leavers touch hears of the last one only.
    private void NotifyNeighbors(Entity leaver, ref ItemGameGridPosComp left, ref ItemComp item)
    {
        foreach (var cell in Board.description.IterateNeighborPositions(left.gridPos))
        {
            if (!Board.Contains(cell))
                continue;
            Get<SlidingGateSystem>().HandleSlidingGateBreak(leaver, cell);
            if (!Board.IsEmpty(cell))
                Board
                    .GetCell(cell)
                    .AddComponent(
                        new CheckBreakNeighborComp
                        {
                            neighborGridPos = cell,
                            type = item.type,
                            itemSelfGridPos = left.gridPos,
                        }
                    );
        }
    }
}
