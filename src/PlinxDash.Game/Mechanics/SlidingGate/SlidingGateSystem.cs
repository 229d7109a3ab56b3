/*
 * Keeps two lengths for each gate: the one that counts, which drops as soon as a dude leaves
 * nearby, and the shown one, which slides after it. Retracting frees the tip's cell at once and
 * adds a close component, and Update moves the pieces until they reach its target. A gate whose
 * length is 0 then folds up and is destroyed. Update also empties each gate's set of breakers, so
 * it has to run every frame for a dude's departure to count once per frame.
 */
namespace PlinxDash.Game;

/// <summary>Lays gates out, draws one back by a cell for each dude that leaves near it, and removes a spent one.</summary>
public sealed class SlidingGateSystem : LevelSystem
{
    private const float CellsPerSecond = 7.5f;
    private const float CloseEnough = 0.001f;
    private const float PauseSeconds = 0.1f;
    private const float FoldSeconds = 0.15f;
    private const float ShrinkSeconds = 0.1f;
    private const float EffectSeconds = 4f;

    /// <summary>A gate is modelled reaching along +x.</summary>
    private static readonly Quaternion ReachForward = Quaternion.Euler(0f, -90f, 0f);

    public void PlaceSlidingGate() => Q().Include<InitializeComp>().For<SlidingGateComp>(PlaceStep);

    /// <param name="cell">A neighbour of the cell that the dude left. Gates look one step further still.</param>
    public void HandleSlidingGateBreak(Entity breaker, Vector2Int cell)
    {
        // Has to be set before the query runs, because RetractNear reads the departure from this
        // field.
        departure = (breaker, cell);
        Q().For(RetractNearStep);
    }

    public void Update()
    {
        Q().For(static (ref SlidingGateComp gate) => gate.breakerItemEntityHashSet.Clear());
        if (Any<SlidingGateCloseComp>())
            Q().For<SlidingGateComp, SlidingGateCloseComp>(SlideStep);
    }

    private Filter.IteratorWithEntity<SlidingGateComp> PlaceStep => field ??= Place;

    // The departure that the gates are asked about, since a lambda holding it would be made anew for every neighbour.
    private (Entity Breaker, Vector2Int Cell) departure;
    private Filter.IteratorWithEntity<SlidingGateComp> RetractNearStep => field ??= RetractNear;

    private void RetractNear(Entity entity, ref SlidingGateComp gate)
    {
        var (breaker, cell) = departure;
        // The breaker is added last, so it is recorded only if the gate really moves. Recorded
        // sooner, a cell out of reach would use up the dude's one move before a nearer cell is
        // asked about.
        if (
            gate.occupiedGridList.Count > 0
            && TriggerNear(cell, gate.checkGridList) is { } trigger
            && gate.breakerItemEntityHashSet.Add(breaker)
        )
            Retract(entity, ref gate, trigger);
    }

    private void Place(Entity entity, ref SlidingGateComp gate)
    {
        entity.RemoveComponent<InitializeComp>();
        var transform = entity.GetTransform();
        transform.Rotation = gate.gateDirection.ToRotation() * ReachForward;
        gate.selfGridPos = Board.Place(entity);
        gate.gatePieceMoveParentTransform = new SceneObject("MoveParent", transform).Transform;
        // The parent is moved to the full length before it gets its pieces, as moving it
        // afterwards would carry them off their cells. From here on its local x can be read as the
        // shown length.
        gate.gatePieceMoveParentTransform.LocalPosition = Vector3.Right * gate.gateLength;

        (gate.occupiedGridList, gate.gatePieceList) = ([], []);
        for (var index = 0; index < gate.gateLength; index++)
        {
            var cell = gate.selfGridPos + gate.gateDirection.ToVector2Int() * (index + 1);
            // Pieces alternate from the post outwards: the first template for index 0, 2 and so
            // on, the second for those between.
            var template = int.IsEvenInteger(index) ? gate.gatePieceTemplate : gate.gatePieceTemplate2;
            gate.gatePieceList.Add(
                template.Instantiate(
                    Board.GridPosToWorldPos(cell),
                    transform.Rotation,
                    gate.gatePieceMoveParentTransform
                )
            );
            gate.occupiedGridList.Add(cell);
            Board.SetCell(entity, cell);
        }

        // The body keeps this stretch until Vanish, while ShowLength shortens the outline with the
        // pieces.
        gate.gateSkinnedMeshRenderer.StretchTo(gate.gateLength);
        gate.outlineSkinnedMeshRenderer.StretchTo(gate.gateLength);
        gate.checkGridList = [.. gate.occupiedGridList, gate.selfGridPos];
    }

    /// <summary>
    /// Prefers the cell itself to its neighbours, and gives null if none is a trigger. The result
    /// is also where Retract shows its puff.
    /// </summary>
    private Vector2Int? TriggerNear(Vector2Int cell, List<Vector2Int> triggers)
    {
        if (triggers.Contains(cell))
            return cell;
        foreach (var neighbor in Board.description.IterateNeighborPositions(cell))
            if (triggers.Contains(neighbor))
                return neighbor;
        return null;
    }

    private void Retract(Entity entity, ref SlidingGateComp gate, Vector2Int trigger)
    {
        World.InstantiatePooled(
            Templates.lockDestroyParticleEntityTemplate,
            Board.GridPosToWorldPos(trigger),
            Quaternion.Identity
        );
        // The list runs from the post outwards, so its last cell is the tip. The post's own cell
        // is given up only along with the last of these.
        GiveUpCell(gate.occupiedGridList[^1]);
        gate.occupiedGridList.TvoRemoveLast();
        if (--gate.gateLength == 0)
            GiveUpCell(gate.selfGridPos);
        entity.AddComponent(new SlidingGateCloseComp { targetLength = gate.gateLength });
    }

    private Filter.IteratorWithEntity<SlidingGateComp, SlidingGateCloseComp> SlideStep => field ??= Slide;

    private void Slide(Entity entity, ref SlidingGateComp gate, ref SlidingGateCloseComp close)
    {
        var shown = gate.gatePieceMoveParentTransform.LocalPosition.X;
        // At 7.5 cells per second a frame of 0.02 seconds moves the pieces 0.15 cells, so one cell
        // takes about 0.13 seconds. On arrival the exact target is shown, which leaves no rounding
        // error for the next slide.
        var length = Maths.MoveTowards(shown, close.targetLength, CellsPerSecond * Time.Delta);
        var hasArrived = Math.Abs(length - close.targetLength) < CloseEnough;
        ShowLength(gate, hasArrived ? close.targetLength : length);
        if (!hasArrived)
            return;

        entity.RemoveComponent<SlidingGateCloseComp>();
        if (gate.gateLength == 0)
            Vanish(entity, gate);
    }

    /// <summary>Pieces disappear as they pass the middle of the post.</summary>
    private static void ShowLength(in SlidingGateComp gate, float length)
    {
        gate.outlineSkinnedMeshRenderer.StretchTo(length);
        gate.gatePieceMoveParentTransform.LocalPosition = Vector3.Right * length;
        // With three pieces, a length of 2 hides none, 1.9 hides the one nearest the post, and 0
        // hides all but the tip, which Vanish hides.
        for (var fromTip = Maths.FloorToInt(length) + 1; fromTip < gate.gatePieceList.Count; fromTip++)
            gate.gatePieceList[^(fromTip + 1)].SetActive(false);
    }

    private void Vanish(Entity entity, in SlidingGateComp gate)
    {
        gate.outlineSkinnedMeshRenderer.Object.SetActive(false);
        foreach (var piece in gate.gatePieceList)
            piece.SetActive(false);

        // Held in a local because a lambda can't capture an in parameter. The body folds from its
        // full starting stretch, for example from weight 30 for three cells, and the entity is
        // destroyed last because the effect is read from it.
        var body = gate.gateSkinnedMeshRenderer;
        var weight = body.GetShapeWeight(0);
        entity
            .Tween()
            .Wait(PauseSeconds)
            .Generic(FoldSeconds, Easing.SmoothStop2, t => body.SetShapeWeight(0, Maths.Lerp(weight, 0f, t)))
            .AddCallback(() => PlayDetached(entity.GetComponent<ParticleComp>().particle, EffectSeconds))
            .ScaleTo(ShrinkSeconds, Vector3.Zero, Easing.SmoothStop3)
            .AddCallback(() => entity.Destroy());
    }
}
