/*
 * Gives waiting scissors a cell and joins waiting posts in pairs, each pair with one rope entity
 * that is stored in every cell of its run. Each update then casts a ray from all scissors that
 * have not launched, and a rope as the first hit starts their flight. The flight swaps the rope's
 * cells for placeholders at once, while posts, rope and scissors go only after the blades arrive.
 * PlaceRopes has to come before the launch check, since the ray starts from the cell that it
 * stores.
 */
namespace PlinxDash.Game;

/// <summary>Stretches ropes between posts, and launches scissors as soon as a rope is the first thing ahead of them.</summary>
public sealed class ScissorsRopeSystem : LevelSystem
{
    private const float LoopRadius = 0.2f;
    private const float LoopRise = 0.125f;
    private const int LoopSegments = 8;

    /// <summary>How far the rope's span reaches into each loop, which hides the joint in the post.</summary>
    private const float Tuck = 0.15f;

    private const float FlightSpeed = 6f;
    /// <summary>
    /// Flights of more than 3 units (6 * 0.5) take this long and so go faster than FlightSpeed: 6
    /// units are covered at 12 per second.
    /// </summary>
    private const float MaxFlightSeconds = 0.5f;
    private const float StopShortOfRope = 0.2f;
    private const float BladeRoll = 60f;
    private const float ScissorsLingerSeconds = 0.2f;
    private const float PostLingerSeconds = 0.1f;
    private const float ShrinkSeconds = 0.2f;

    /// <summary>From a post's foot to where the rope is tied.</summary>
    private readonly Vector3 offset = new(0f, 0.5f, -0.075f);

    /// <summary>Scissors that have started their flight.</summary>
    public struct ScissorsMovingComp : IComponent;

    /// <summary>
    /// Removing InitializeComp from all that is handled here keeps a later call from placing the
    /// same scissors or stretching the same rope again.
    /// </summary>
    public void PlaceRopes()
    {
        // Asked in every frame that anything waits, and what follows allocates, so it runs only when needed.
        if (
            Q().Include<ScissorsComp, InitializeComp>().IsEmpty()
            && Q().Include<ScissorsRopeEdgeComp, InitializeComp>().IsEmpty()
        )
            return;
        Q()
            .Include<InitializeComp>()
            .For(
                (Entity entity, ref ScissorsComp scissors) =>
                {
                    scissors.selfGridPos = Board.Place(entity);
                    entity.RemoveComponent<InitializeComp>();
                }
            );

        // Gathered before any rope is made, because posts are paired by the identity of their type
        // object. A rope runs from the first to the last of a group, so both posts of a pair have
        // to be waiting in the same call.
        var posts = new List<Entity>();
        Q().Include<ScissorsRopeEdgeComp, InitializeComp>().For(posts.Add);
        posts.ForEach(post => post.RemoveComponent<InitializeComp>());
        foreach (var ends in posts.GroupBy(post => post.GetComponent<ScissorsRopeEdgeComp>().type))
            Stretch(ends.First(), ends.Last());
    }

    public void Update()
    {
        if (Any<ScissorsComp>())
            Q().Exclude<ScissorsMovingComp>().For<ScissorsComp>(LaunchAtRopeStep);
    }

    private void Stretch(Entity firstPost, Entity secondPost)
    {
        var entity = World.Instantiate(Templates.scissorsRopeEntityTemplate);
        // Taken by reference, so that the posts and the cell list are written to the stored
        // component and not to a copy.
        ref var rope = ref entity.GetComponent<ScissorsRopeComp>();
        (rope.edgeEntity1, rope.edgeEntity2) = (firstPost, secondPost);
        Draw(rope.lineRenderer3D, firstPost.GetTransform().Position, secondPost.GetTransform().Position);
        rope.occupiedGridPosList = CellsBetween(Board.CellUnder(firstPost), Board.CellUnder(secondPost));
        foreach (var cell in rope.occupiedGridPosList)
            Board.SetCell(entity, cell);
    }

    private void Draw(LineRenderer3D line, Vector3 firstPost, Vector3 secondPost)
    {
        // For posts apart along +x, reach is (0.2, 0, 0), toKnot is (0.2, 0.125, 0) and outwards
        // is about (0.85, 0.53, 0). Both loops get the same outwards, so the span between them
        // runs parallel to the line between the posts.
        var reach = (secondPost - firstPost).Normalized * LoopRadius;
        var toKnot = reach.WithY(LoopRise);
        var outwards = toKnot.Normalized;
        var points = line.pathData.positions;
        // The line's own list is refilled, so points from an earlier path have to go first, and
        // the mesh is rebuilt only once the list is complete.
        points.Clear();
        RopeLoop.Append(points, firstPost + offset, LoopRadius, outwards, LoopSegments);
        points.Add(points[^1] - Tuck * outwards);
        points.Add(secondPost + offset + toKnot - Tuck * outwards);
        RopeLoop.Append(points, secondPost + offset, LoopRadius, outwards, LoopSegments);
        line.UpdateMesh();
    }

    /// <summary>The cells of a straight run, both ends included.</summary>
    private static List<Vector2Int> CellsBetween(Vector2Int from, Vector2Int to)
    {
        // Needs ends that share a row or column, as the count comes from the sum of both spans.
        // From (2, 1) to (2, 4) the span is (0, 3) and the step (0, 1), which gives four cells;
        // equal ends give one.
        var span = to - from;
        var step = new Vector2Int(Math.Sign(span.X), Math.Sign(span.Y));
        return [.. Enumerable.Range(0, Math.Abs(span.X + span.Y) + 1).Select(i => from + step * i)];
    }

    private Filter.IteratorWithEntity<ScissorsComp> LaunchAtRopeStep => field ??= LaunchAtRope;

    private void LaunchAtRope(Entity entity, ref ScissorsComp scissors)
    {
        // The start is ignored because the scissors stand in that cell themselves. Anything else
        // ahead of the rope leaves them waiting, and the next update asks again.
        if (
            !Board.RayCast(scissors.selfGridPos, scissors.directionVector, out var hit, ignoreStartPos: true)
            || !hit.Entity.IsAliveWith<ScissorsRopeComp>()
        )
            return;
        Board.SetEmpty(scissors.selfGridPos);
        // Takes the scissors out of the query in Update, which would otherwise launch them again
        // during the flight.
        entity.AddComponent<ScissorsMovingComp>();
        entity.StopTakingTaps();
        Fly(entity, hit.Entity, Board.GridPosToWorldPos(hit.EntityGridPos));
    }

    private void Fly(Entity scissors, Entity rope, Vector3 ropeCell)
    {
        // Placeholders replace the rope in all its cells before the flight begins, so no other
        // scissors can hit and cut the same rope, yet the cells stay taken until the cut.
        var reserved = rope.GetComponent<ScissorsRopeComp>().occupiedGridPosList.ConvertAll(Reserve);
        var transform = scissors.GetTransform();
        var start = transform.Position;
        // Stops on the scissors' own side of the rope cell and at their own height. From x = 2 to
        // a rope at x = 5 the target is x = 4.8, so 2.8 units take about 0.47 seconds.
        var target = (ropeCell + (start - ropeCell).Normalized * StopShortOfRope).WithY(start.Y);
        var seconds = MathF.Min(Vector3.Distance(start, target) / FlightSpeed, MaxFlightSeconds);

        scissors.GetAnimator().Play(AnimC.StateHash.Base_Layer_ScissorsCutAnim);
        var blades = transform.GetChild(0).GetChild(0);
        blades.Tween(isLocal: true).Rotate(seconds / 2f, Vector3.Forward, BladeRoll, Easing.SmoothStart2).RunRoutine();
        var flight = scissors
            .Tween(false)
            .MoveTo(seconds, target, Easing.Linear)
            .AddCallback(() => Cut(rope, reserved, target));
        ShrinkAway(scissors, flight.Wait(ScissorsLingerSeconds));
    }

    private (Entity PlaceHolder, Vector2Int Cell) Reserve(Vector2Int cell) =>
        (Get<DudeReleaseSystem>().Reserve(cell), cell);

    /// <summary>
    /// Runs when the flight ends. The component is read before the rope entity is destroyed, since
    /// it names the two posts that have to shrink away too.
    /// </summary>
    private void Cut(Entity entity, List<(Entity PlaceHolder, Vector2Int Cell)> reserved, Vector3 position)
    {
        foreach (var (placeHolder, cell) in reserved)
            placeHolder.AddComponent(new HandleSetEmptyComp { gridPos = cell });
        var rope = entity.GetComponent<ScissorsRopeComp>();
        foreach (var post in (ReadOnlySpan<Entity>)[rope.edgeEntity1, rope.edgeEntity2])
            ShrinkAway(post, post.Tween(false).Wait(PostLingerSeconds));
        var burst = Templates.ropeDestroyParticleEntityTemplate;
        World.InstantiatePooled(burst, position + offset, Quaternion.Euler(-90f, 0f, 0f));
        entity.Destroy();
    }

    private static void ShrinkAway(Entity entity, TweenRunner tween) =>
        tween.ScaleTo(ShrinkSeconds, Vector3.Zero, Easing.SmoothStop2).AddCallback(() => entity.Destroy());
}
