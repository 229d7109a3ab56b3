/*
 * Frames the level once, when it wakes. Awake gathers boxes for the two ends of the grid's row 0,
 * for the empty board cells past the exit row and for the authored objects, and joins them into
 * one bounds. The main camera then moves in steps that build on one another: a fixed shift by the
 * level's length, the movement that CameraUtils works out, and a retreat until the far edge shows
 * above a UI point. Each step reads the position that the one before it left, so their order
 * matters.
 */
namespace PlinxDash.Game;

/// <summary>A box round an object that the camera must have in view.</summary>
public struct CameraSeeTargetComp : IComponent
{
    public Vector3 size;
    public Vector3 offset;
    public CameraSeeTarget cameraSeeTarget;
}

/// <summary>Puts the box where its object stands.</summary>
public sealed class CameraSeeTargetSerialized : SerializedComponent<CameraSeeTargetComp>
{
    /// <summary>
    /// The position is worked out when the component is made, so an object that moves later leaves
    /// its box behind. The offset is added along the world's axes and does not turn with the
    /// object.
    /// </summary>
    public override CameraSeeTargetComp GetComponent() =>
        component with
        {
            cameraSeeTarget = new CameraSeeTarget
            {
                pos = Transform.Position + component.offset,
                size = component.size,
            },
        };
}

/// <summary>Backs the camera away, once, until the whole level is in view. It never moves closer.</summary>
public sealed class CameraSystem : LevelSystem
{
    /// <summary>The tag of the UI point above which the level's far edge must show.</summary>
    public const string ReferencePointTag = "CameraAdjustmentRefPoint";

    private const float ShortLevelLength = 8f;
    private const float LongLevelLength = 10f;
    private const int MaxStepsBack = 20;
    private const float StepBack = 0.5f;

    public static readonly Vector3 CameraOffsetWhenLevelIsShort = new(0f, 0f, -1f);
    public static readonly Vector3 CameraOffsetWhenLevelIsLong = new(0f, 0f, 2.5f);

    public void Awake()
    {
        var camera = Camera.Main!;
        var targets = CollectTargets();
        // The first target's position seeds the bounds, since a default one would draw in the
        // world's origin. The list has at least the two row ends, so index 0 exists.
        var bounds = targets.Aggregate(
            new Bounds(targets[0].pos, Vector3.Zero),
            (soFar, target) => soFar.Including(new Bounds(target.pos, target.size))
        );

        ShiftByLength(camera, bounds.Size.Z);
        CameraUtils.GetMinimumMovementToSeeTargets(camera, targets, out var needZoom, out var movement);
        // When a zoom is needed the movement is dropped, and only the retreat below widens the
        // view.
        if (!needZoom)
            camera.Transform.Position += movement;
        BackAwayUntilAboveReference(camera, bounds.Max.WithX(bounds.Center.X));
    }

    private List<CameraSeeTarget> CollectTargets()
    {
        var pool = Q().Include<TileGroupComp>().Singleton<GridComp>().Ref1;
        List<CameraSeeTarget> targets =
        [
            new() { pos = pool.GridPosToWorldPos(0, 0), size = Vector3.One },
            new() { pos = pool.GridPosToWorldPos(pool.Width - 1, 0), size = Vector3.One },
        ];
        foreach (var cell in Board.description.IterateBottomLeftToTopRight())
            if (cell.Y > BoardExtensions.ExitRow && Board.IsEmpty(cell))
                targets.Add(new CameraSeeTarget { pos = Board.GridPosToWorldPos(cell) });
        Q().For((ref CameraSeeTargetComp authored) => targets.Add(authored.cameraSeeTarget));
        return targets;
    }

    /// <summary>
    /// Lengths from 8 to 10, both included, leave the camera alone: 7.5 moves it by -1 along z, and
    /// 10.5 by 2.5.
    /// </summary>
    private static void ShiftByLength(Camera camera, float length)
    {
        Log.Info($"Level lenght {length}");
        if (length < ShortLevelLength)
        {
            Log.Info("Level is short, moving camera");
            camera.Transform.Position += CameraOffsetWhenLevelIsShort;
        }
        else if (length > LongLevelLength)
        {
            Log.Info("Level is long, moving camera");
            camera.Transform.Position += CameraOffsetWhenLevelIsLong;
        }
    }

    private static void BackAwayUntilAboveReference(Camera camera, Vector3 farEdge)
    {
        var reference = Scenes.FindAllByTag(ReferencePointTag)[0];
        var referenceY = reference.FindInParents<Canvas>()!.RectWorldToScreen(reference.Transform.Position).Y;
        // The test comes before each step, so a far edge that already shows above the point costs
        // no movement. Level with the point is not enough. At 20 steps of 0.5 the camera retreats
        // 10 units at most.
        for (var step = 0; step < MaxStepsBack && camera.WorldToScreenPoint(farEdge).Y <= referenceY; step++)
            camera.Transform.Position -= camera.Transform.Forward * StepBack;
    }
}
