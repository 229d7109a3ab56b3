/*
 * Prepares the routes between tunnel entrances once, then moves dudes along them and animates both
 * sides. PlaceTunnels records each cell's position, which SetTunnelsAndPaths needs to search
 * between entrances and store the routes in a single manager entity. WayThrough turns a stored
 * route into world points. While a dude has a TunnelMovementComp, WalkTunnels advances it and
 * swells the pieces it passes, and SqueezeDudesInside sets its size from the cell under it.
 */
namespace PlinxDash.Game;

/// <summary>Links each tunnel's entrances when the level starts, and walks dudes through.</summary>
public sealed class TunnelSystem : LevelSystem
{
    private const float Bulge = 1.3f;
    private const float SwellSeconds = 0.1f;
    private const float RelaxSeconds = 0.2f;

    /// <summary>A dude is taller than the tube, and squeezes through at this size.</summary>
    private const float SqueezedScale = 0.5f;

    public void PlaceTunnels() =>
        Q().For((Entity entity, ref TunnelComp tunnel) => tunnel.selfGridPos = Board.Place(entity));

    /// <summary>
    /// Run this once, after PlaceTunnels: it reads selfGridPos throughout, and WayThrough expects a
    /// single manager.
    /// </summary>
    public void SetTunnelsAndPaths()
    {
        var search = new TunnelAStar(Board);
        var manager = new TunnelManagerComp { tunnelTypeToTunnelPathDictDict = [] };
        Q()
            .For(
                (ref TunnelComp tunnel, ref TunnelEntranceComp entrance) =>
                {
                    entrance.placeHolder?.Destroy();
                    entrance.otherEntranceGridPosList = OtherEntrances(tunnel);
                    if (entrance.otherEntranceGridPosList.Count == 0)
                        Log.Error($"Path not found: the entrance at {tunnel.selfGridPos} has no partner");
                    // The first entrance of a tunnel makes the dictionary and later ones share it.
                    // An entrance without a partner gets one too, so WayThrough can still look up
                    // its type.
                    manager.tunnelTypeToTunnelPathDictDict.TryAdd(tunnel.type, []);
                    var ways = manager.tunnelTypeToTunnelPathDictDict[tunnel.type];
                    // Each entrance searches only outwards from itself, so both directions of a
                    // pair are stored separately: three entrances, A, B and C, give six entries,
                    // with A to B and B to A apart.
                    foreach (var exit in entrance.otherEntranceGridPosList)
                        ways.Add(
                            new(tunnel.selfGridPos, exit),
                            search.GetTunnelPath(tunnel.selfGridPos, exit, tunnel.type)
                        );

                    // A partner that no way reaches is no way out: paths and the flood read only this list.
                    var enter = tunnel.selfGridPos;
                    entrance.otherEntranceGridPosList.RemoveAll(exit => ways[new(enter, exit)] is []);
                }
            );
        World.CreateEntity(manager);
        Q().Exclude<TunnelEntranceComp>().For((ref TunnelComp tunnel) => tunnel.placeHolder?.Destroy());
    }

    /// <summary>The points from one entrance to another; just the far one where no tunnel runs between them.</summary>
    public List<Vector3> WayThrough(Vector2Int enter, Vector2Int exit)
    {
        var type = Board.GetCell(enter).GetComponent<TunnelComp>().type;
        var ways = Q().Singleton<TunnelManagerComp>().Ref1.tunnelTypeToTunnelPathDictDict[type];
        // The pattern fails on null, for a pair that was never stored, as well as on the empty
        // list of a failed search; both fall back to the exit alone.
        var cells = ways.GetValueOrDefault(new TunnelEnterExitPair(enter, exit)) is [_, ..] way ? way : [exit];
        return cells.ConvertAll(cell => Board.GridPosToWorldPos(cell));
    }

    public void WalkTunnels()
    {
        if (Any<TunnelMovementComp>())
            Q().For<TunnelMovementComp, ToGridEndPathHandlerComp>(WalkStep);
    }

    /// <summary>Call after the dudes have moved.</summary>
    public void SqueezeDudesInside()
    {
        if (Any<TunnelComp>() && Any<ToGridEndPathHandlerComp>())
            Q().Include<ToGridEndPathHandlerComp>().For(SqueezeStep);
    }

    // Made once, since the method group would make a new delegate every frame.
    private Filter.IteratorWithEntity SqueezeStep => field ??= SqueezeIfInside;

    private void SqueezeIfInside(Entity dude)
    {
        var transform = dude.GetTransform();
        // A dude with a running tween counts as outside. The scale is written on every call, so a
        // dude that steps off the tunnel goes from 0.5 back to 1 without any record of having been
        // inside.
        var isInside = !dude.HasTween() && Board.Holds<TunnelComp>(Board.CellUnder(dude));
        transform.LocalScale = new Vector3(isInside ? SqueezedScale : 1f);
    }

    private List<Vector2Int> OtherEntrances(TunnelComp entrance)
    {
        var cells = new List<Vector2Int>();
        Q()
            .Include<TunnelEntranceComp>()
            .For(
                (ref TunnelComp other) =>
                {
                    // Types are compared by reference, so two equal but separate objects make two
                    // tunnels. The cell comparison keeps an entrance from being its own partner.
                    if (other.type == entrance.type && other.selfGridPos != entrance.selfGridPos)
                        cells.Add(other.selfGridPos);
                }
            );
        return cells;
    }

    private Filter.IteratorWithEntity<TunnelMovementComp, ToGridEndPathHandlerComp> WalkStep => field ??= Walk;

    private void Walk(Entity dude, ref TunnelMovementComp walk, ref ToGridEndPathHandlerComp journey)
    {
        if (Gait.WalkOnBoard(dude.GetTransform(), walk.pathList, ref walk.pathWalker))
        {
            // The walk was one step of a longer journey: the index moves on to the next, and
            // without the component this dude no longer matches the query in WalkTunnels.
            journey.currentIndex++;
            dude.RemoveComponent<TunnelMovementComp>();
        }

        var piece = Board.OccupantAt(dude.GetTransform().Position);
        // Add returns true only the first time, so a piece swells once per walk however many
        // frames the dude spends on it. The set belongs to the walk, so a second dude makes the
        // same piece swell again.
        if (walk.tunnelEntityHashSet.Add(piece))
            Swell(piece);
    }

    private static void Swell(Entity piece)
    {
        piece
            .RestartTween()
            .ScaleToRelative(SwellSeconds, new Vector3(Bulge), Easing.Linear)
            .ScaleToRelative(RelaxSeconds, Vector3.One, Easing.SmoothStart2Stop2);
        if (piece.HasComponent<TunnelEntranceComp>())
            piece.GetComponent<TunnelEntranceComp>().puff.Play();
    }
}
