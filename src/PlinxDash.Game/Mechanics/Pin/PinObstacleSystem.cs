/*
 * Lays each new pin over its cells as a stretched model, then watches the cell in front of its
 * head. CreatePins has to run before Update meets a pin, since it sets checkGridPos and
 * occupiedGridPositionList, on which the pull depends. When the watched cell is free,
 * PullOutWhenFree gives up the pin's cells, removes PinComp so that the pull starts once, and
 * plays the clip. Shrink follows the time of that clip to draw the body in, and the entity is
 * destroyed when the clip ends.
 */
namespace PlinxDash.Game;

/// <summary>Builds pins, and pulls one out once the cell in front of its head is free.</summary>
public sealed class PinObstacleSystem : LevelSystem
{
    /// <summary>How far above the floor a pin lies.</summary>
    public const float Height = 0.4f;

    /// <summary>The body is drawn in this many times faster than the pulling clip plays.</summary>
    private const float ShrinkRate = 4.5f;

    private static readonly Vector3 RefusalRoll = new(25f, 0f, 0f);

    public void CreatePins() => Q().Include<InitializeComp>().For<PinComp, AnimatorComp>(CreateStep);

    public void AnswerTap() =>
        Q().Include<PinModelComp, HandleInputComp>().For(model => model.SwingInRefusal(RefusalRoll, isLocal: true));

    public void Update()
    {
        Q().For<AnimatorComp, PinSkinnedMeshScaleComp>(Shrink);
        if (Any<PinComp>())
            Q().For(PullOutStep);
    }

    // Made once, since the method group would make a new delegate every frame.
    private Filter.IteratorWithEntity<PinComp> PullOutStep => field ??= PullOutWhenFree;

    private Filter.IteratorWithEntity<PinComp, AnimatorComp> CreateStep => field ??= Create;

    private void Create(Entity entity, ref PinComp pin, ref AnimatorComp animated)
    {
        entity.RemoveComponent<InitializeComp>();
        pin.placeHolder.Destroy();
        // Points from the head to the first body cell, so the body list must not be empty. A head
        // at (3, 2) with a body from (4, 2) gives (1, 0), and the watched cell is (2, 2).
        var step = pin.bodyGridPosList[0] - pin.headGridPos;
        pin.checkGridPos = pin.headGridPos - step;

        var transform = entity.GetTransform();
        // The model stretches along its own +x, so the forward axis is the step turned by a
        // quarter, which brings +x onto the step. A step of (1, 0) looks along +z and leaves the
        // model unturned.
        transform.SetPose(Over(pin.headGridPos), Quaternion.LookRotation(new Vector3(-step.Y, 0f, step.X)));
        var modelEntity = World.Instantiate(pin.pinTemplate, transform.Position, transform.Rotation);
        modelEntity.GetTransform().SetParent(transform);
        var model = modelEntity.GetComponent<PinModelComp>();
        Fit(model, pin.bodyGridPosList.Count);

        animated.animator.Destroy();
        // Shrink reads the clip's time from this component, so it has to hold the animator of the
        // model that is seen.
        animated.animator = model.animator;
        pin.skinnedMeshRenderer = model.skinnedMeshRenderer;
        TakeCells(entity, ref pin);
    }

    private static void Fit(PinModelComp model, int bodyLength)
    {
        model.skinnedMeshRenderer.StretchTo(bodyLength);
        // The extra cell is the head. A body of 3 gives a height of 4 around x = 1.5, which
        // reaches from -0.5 to 3.5.
        model.capsuleCollider.Height = bodyLength + 1;
        model.capsuleCollider.Center = Vector3.Right * (bodyLength / 2f);
    }

    private void TakeCells(Entity entity, ref PinComp pin)
    {
        pin.occupiedGridPositionList = [];
        foreach (var cell in pin.bodyGridPosList.Prepend(pin.headGridPos))
        {
            // Cells that are not free stay out of the list, so the pull does not give up a cell
            // that the pin never took.
            if (Board.IsFree(cell))
            {
                pin.occupiedGridPositionList.Add(cell);
                Board.SetCell(entity, cell);
            }
            else if (!Board.Holds<GapComp>(cell))
                Log.Error($"PinSystem:CreatePins: Cell is not empty. GridPos: {cell}");
            else if (cell != pin.headGridPos)
                pin.pinLockTemplate.Instantiate(Over(cell), entity.GetTransform().Rotation);
        }
    }

    private void PullOutWhenFree(Entity entity, ref PinComp pin)
    {
        if (!Board.IsFree(pin.checkGridPos))
            return;

        foreach (var cell in pin.occupiedGridPositionList)
            GiveUpCell(cell);
        entity.RemoveComponent<PinComp>();
        PlayPull(entity, pin.skinnedMeshRenderer);
    }

    private static void PlayPull(Entity entity, MeshRenderer body)
    {
        var animator = entity.GetAnimator();
        animator.Play(AnimC.StateHash.Base_Layer_PinDestroyAnim);
        animator.TvoAddListener(AnimC.StateHash.Base_Layer_PinDestroyAnim, 1f, () => entity.Destroy());
        entity.AddComponent(
            new PinSkinnedMeshScaleComp
            {
                initialWeight = body.GetShapeWeight(0),
                finalWeight = 0f,
                skinnedMeshRenderer = body,
            }
        );
    }

    private static void Shrink(ref AnimatorComp animated, ref PinSkinnedMeshScaleComp scale)
    {
        // A tenth of the way through the clip, progress is 0.45, so a weight of 50 is down to
        // 27.5.
        var progress = animated.animator.TvoGetNormalizedTime() * ShrinkRate;
        scale.skinnedMeshRenderer.SetShapeWeight(0, Maths.Lerp(scale.initialWeight, scale.finalWeight, progress));
    }

    private Vector3 Over(Vector2Int cell) => Board.GridPosToWorldPos(cell).WithY(Height);

    /// <summary>A pin that is being pulled out, whose body shrinks.</summary>
    public struct PinSkinnedMeshScaleComp : IComponent
    {
        public float initialWeight;
        public float finalWeight;
        public MeshRenderer skinnedMeshRenderer;
    }
}
