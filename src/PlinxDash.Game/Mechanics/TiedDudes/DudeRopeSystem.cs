/*
 * Runs a rope from creation to snapping. InitializeConnectedDude makes one rope entity for each
 * newly tied pair and stores it on both dudes through ItemRopeComp. LateUpdate then redraws the
 * ropes, snaps those that carry a DudeRopeDestroyComp, and last files such requests for dudes that
 * have completed their walk to the grid's end. RequestRemoval can also be called directly, and
 * Snap does the untying, so a pair counts as tied until the late step that handles its request.
 */
namespace PlinxDash.Game;

/// <summary>Draws the rope between two tied dudes, and snaps it when one of them has reached the exit row.</summary>
public sealed class DudeRopeSystem : LevelSystem
{
    private const int LoopSegments = 14;

    /// <summary>An end must move this far before the tube is built again.</summary>
    private const float RedrawDistance = 0.01f;

    /// <summary>Has the rope of a dude removed in the next late step. A dude without one is left alone.</summary>
    public static void RequestRemoval(Entity dude)
    {
        if (!dude.HasComponent<ItemRopeComp>())
            return;
        // Both dudes are listed here, while the tie still exists to look the partner up; Snap
        // removes the tie from each of them.
        var request = new DudeRopeDestroyComp { entityToRemoveRopeList = [dude, ConnectedDudeSystem.PartnerOf(dude)] };
        dude.GetComponent<ItemRopeComp>().ropeEntity.AddComponent(request);
    }

    public void InitializeConnectedDude()
    {
        if (Q().Include<ConnectedDudeComp, InitializeComp>().IsEmpty())
            return;
        // Keyed by the dude still to be visited. If A comes first, it finds no entry, creates the
        // rope and stores it under B; B then finds that rope instead of making a second one. This
        // relies on the two naming each other.
        var ropeWaitingFor = new Dictionary<Entity, Entity>();
        Q()
            .Include<ConnectedDudeComp, InitializeComp, ItemComp>()
            .For(dude =>
            {
                var partner = ConnectedDudeSystem.PartnerOf(dude);
                if (!ropeWaitingFor.TryGetValue(dude, out var rope))
                    ropeWaitingFor[partner] = rope = CreateRope(dude, partner);
                dude.AddComponent(new ItemRopeComp { ropeEntity = rope });
            });
    }

    public void LateUpdate()
    {
        if (!Any<DudeRopeComp>())
            return;
        // Redrawing comes before snapping because Snap reads the tube's two middle points, and
        // Redraw leaves at least two in the list.
        Q().For<DudeRopeComp>(Redraw);
        if (Any<DudeRopeDestroyComp>())
            Q().For<DudeRopeDestroyComp, DudeRopeComp>(SnapStep);
        Q().Include<ItemRopeComp, ToGridEndPathWalkerCompletedComp>().For(RequestRemoval);
    }

    private Entity CreateRope(Entity dude, Entity partner)
    {
        var entity = World.Instantiate(Templates.dudeRopeEntityTemplate);
        ref var rope = ref entity.GetComponent<DudeRopeComp>();
        rope.point1 = dude.GetComponent<ItemComp>().ropeParentTransform;
        rope.point2 = partner.GetComponent<ItemComp>().ropeParentTransform;
        // Any finite position is infinitely far from this, so the first Redraw cannot be skipped
        // as too small a move.
        rope.lastPoint1Pos = rope.lastPoint2Pos = new Vector3(float.NegativeInfinity);
        return entity;
    }

    private static void Redraw(ref DudeRopeComp rope)
    {
        var (first, second) = (rope.point1.Position, rope.point2.Position);
        if (
            Vector3.Distance(first, rope.lastPoint1Pos) < RedrawDistance
            && Vector3.Distance(second, rope.lastPoint2Pos) < RedrawDistance
        )
            return;
        (rope.lastPoint1Pos, rope.lastPoint2Pos) = (first, second);

        var points = rope.lineRenderer3D.pathData.positions;
        // Flattened to the ground plane, this points from the first dude to the second; the second
        // loop gets it negated, so each loop is given the direction towards the other dude.
        var across = (second - first).WithY(0f).Normalized;
        points.Clear();
        RopeLoop.Append(points, first, rope.ropeCircleRadius, across, LoopSegments);
        RopeLoop.Append(points, second, rope.ropeCircleRadius, -across, LoopSegments);
        KeepPointsApart(points);
        rope.lineRenderer3D.UpdateMesh();
    }

    /// <summary>A tube needs two points and no segment without length, even when both dudes are on one spot.</summary>
    private static void KeepPointsApart(List<Vector3> points)
    {
        // Runs backwards so that a removal does not shift the points still to be compared.
        for (var i = points.Count - 1; i > 0; i--)
            if (Vector3.Distance(points[i], points[i - 1]) < Maths.Tiny)
                points.RemoveAt(i);
        if (points.Count == 1)
            points.Add(points[0] + Vector3.Forward * RedrawDistance);
    }

    private Filter.IteratorWithEntity<DudeRopeDestroyComp, DudeRopeComp> SnapStep => field ??= Snap;

    private void Snap(Entity entity, ref DudeRopeDestroyComp request, ref DudeRopeComp rope)
    {
        foreach (var dude in request.entityToRemoveRopeList)
        {
            dude.RemoveComponent<ConnectedDudeComp>();
            dude.RemoveComponent<ItemRopeComp>();
        }
        var points = rope.lineRenderer3D.pathData.positions;
        // The average of the two central points: with 30 points, those at indices 15 and 14.
        var middle = (points[points.Count / 2] + points[points.Count / 2 - 1]) / 2f;
        World.InstantiatePooled(Templates.ropeDestroyParticleEntityTemplate, middle, Quaternion.Identity);
        entity.Destroy();
    }
}
