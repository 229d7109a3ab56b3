/*
 * Poses snakes when they are created and later runs them along a path into their hole.
 * CreateSnakes lays the bones and claims the board cells. Update then watches resting snakes until
 * LeaveWhenFree finds the hole's cell free, gives up the snake's cells, builds the path and adds a
 * SnakeMovingComp. That component hands the snake over to Slither, which moves it each frame and
 * destroys it at the path's end. Paths run from tail to head, while bones are listed head first,
 * so bones are placed by walking backwards.
 */
namespace PlinxDash.Game;

/// <summary>Lays snakes over their cells, and sends one down its hole once nothing stands on that.</summary>
public sealed class SnakeObstacleSystem : LevelSystem
{
    /// <summary>How far above the floor a snake's spine lies.</summary>
    private const float SpineHeight = 0.25f;

    /// <summary>A bone below this has begun to dive.</summary>
    private const float DivingHeight = 0.175f;
    private const float OutOfSightHeight = -0.5f;
    /// <summary>
    /// A tolerance of 15 rounds turns between 75 and 105 degrees; the 30 used while moving widens
    /// that to between 60 and 120.
    /// </summary>
    private const float RestingCornerTolerance = 15f;
    private const float MovingCornerTolerance = 30f;
    /// <summary>
    /// Slither destroys the snake when its leading point reaches the path's end, so a shorter shaft
    /// could remove a long snake while its tail still shows.
    /// </summary>
    private const int BurrowDepth = 14;
    private const float BurrowOvershoot = 0.1f;
    private const float DustHeight = 0.1f;

    public void CreateSnakes() => Q().Include<InitializeComp>().For<SnakeComp, SnakeMovementParamComp>(CreateStep);

    public void Update()
    {
        if (!Any<SnakeComp>())
            return;
        Q().Exclude<SnakeMovingComp>().For<SnakeComp, SnakeMovementParamComp>(LeaveWhenFreeStep);
        Q().For<SnakeComp, SnakeMovingComp, SnakeMovementParamComp>(Slither);
    }

    private Filter.IteratorWithEntity<SnakeComp, SnakeMovementParamComp> CreateStep => field ??= Create;

    private void Create(Entity entity, ref SnakeComp snake, ref SnakeMovementParamComp motion)
    {
        entity.RemoveComponent<InitializeComp>();
        snake.placeHolder.Destroy();
        snake.holeTemplate.Instantiate(Board.GridPosToWorldPos(snake.holeGridPos), Quaternion.Identity);

        var transform = entity.GetTransform();
        var headCell = Board.CellUnder(entity);
        var toHole = snake.holeGridPos - headCell;
        var ahead = new Vector3(toHole.X, 0f, toHole.Y).Normalized;
        var nose = transform.Position + ahead * motion.snakeSegmentLength;
        // Models are picked by body length, so there must be at least one body cell: three cells
        // take entry 2.
        var model = snake
            .snakeModelBehaviourArray[snake.bodyGridPosList.Count - 1]
            .Instantiate(nose, Quaternion.Identity, transform)
            .Get<SnakeModelBehaviour>();
        snake.bones = model.bones;
        model.Destroy();

        // The parent turns before the bones get their world positions, since a later turn would
        // swing them off their cells. The lift at the end carries them along.
        transform.Rotation = Quaternion.LookRotation(-ahead);
        LayBones(snake.bones, RestingPath(snake.bodyGridPosList, nose, ahead, motion), ahead, motion);
        // Measured after corners are rounded. Five bones give four gaps, and the added segment
        // length makes five entries, one for each step back in Slither.
        snake.movementSegmentLengthArray =
        [
            .. snake.bones.Zip(snake.bones.Skip(1), (bone, next) => Vector3.Distance(bone.Position, next.Position)),
            motion.snakeSegmentLength,
        ];
        snake.occupiedGridPositionList = [headCell, .. snake.bodyGridPosList];
        foreach (var cell in snake.occupiedGridPositionList)
            Board.SetCell(entity, cell);
        transform.Position += Vector3.Up * SpineHeight;
    }

    /// <summary>The line that a snake lies on, from its tail to its nose.</summary>
    private List<Vector3> RestingPath(List<Vector2Int> body, Vector3 nose, Vector3 ahead, SnakeMovementParamComp motion)
    {
        List<Vector3> points = [nose, .. body.Select(Board.GridPosToWorldPos)];
        // A single body cell gives only two points, so a third goes one segment ahead of the nose,
        // and the path then ends there.
        if (points.Count < 3)
            points.Insert(0, nose + ahead * motion.snakeSegmentLength);
        points.Reverse();
        return Wiggled(points, motion);
    }

    private static void LayBones(Transform[] bones, List<Vector3> path, Vector3 ahead, SnakeMovementParamComp motion)
    {
        var walker = PathMath.GetEndWalker(path);
        foreach (var bone in bones)
        {
            bone.Position = walker.currentPosition;
            PathMath.WalkBack(path, ref walker, motion.snakeSegmentLength);
        }
        // Rounding shifts bones, so it must come before the rotations that are worked out from
        // their positions.
        SnakeSpine.RoundCorners(bones, RestingCornerTolerance);
        bones[0].Rotation = Quaternion.LookRotation(-ahead);
        SnakeSpine.AlignMiddle(bones);
        bones[^1].Rotation = Quaternion.LookRotation(SnakeSpine.TailDirection(bones));
    }

    private Filter.IteratorWithEntity<SnakeComp, SnakeMovementParamComp> LeaveWhenFreeStep => field ??= LeaveWhenFree;

    private void LeaveWhenFree(Entity entity, ref SnakeComp snake, ref SnakeMovementParamComp motion)
    {
        if (!Board.IsFree(snake.holeGridPos))
            return;
        foreach (var cell in snake.occupiedGridPositionList)
            GiveUpCell(cell);

        // Turned round to run from the tail, so that the hole and its shaft can follow on after
        // the head.
        List<Vector3> body = [.. Enumerable.Reverse(snake.bones).Select(bone => bone.Position)];
        var hole = Board.GridPosToWorldPos(snake.holeGridPos);
        // The leading point starts one segment ahead of the nose: five bones in a straight line,
        // 0.5 apart, give 2 + 0.5 = 2.5.
        entity.AddComponent(
            new SnakeMovingComp
            {
                snakePos = motion.snakeSegmentLength + PathMath.GetLength(body),
                snakeWalkPath = [.. Wiggled(body, motion), hole, .. Burrow(hole, nose: body[^1])],
                snakeHoleParticleEntity = World.Instantiate(
                    snake.snakeHoleParticleEntityTemplate,
                    hole + Vector3.Up * DustHeight,
                    Quaternion.Identity
                ),
            }
        );
    }

    /// <summary>
    /// The shaft drops just beyond the hole's centre as seen from the nose. A nose at height 0.25
    /// gives points from -0.75 down to -13.75.
    /// </summary>
    private static IEnumerable<Vector3> Burrow(Vector3 hole, Vector3 nose)
    {
        var shaft = hole + (hole - nose).WithY(0f).Normalized * BurrowOvershoot;
        return Enumerable.Range(1, BurrowDepth).Select(depth => shaft.WithY(nose.Y - depth));
    }

    private static List<Vector3> Wiggled(List<Vector3> points, SnakeMovementParamComp motion)
    {
        var path = new List<Vector3>();
        SnakePathGenerator.CreatePath(points, path, motion.snakePathParameters);
        return path;
    }

    private static void Slither(
        Entity entity,
        ref SnakeComp snake,
        ref SnakeMovingComp moving,
        ref SnakeMovementParamComp motion
    )
    {
        moving.snakePos += motion.snakeSpeed * Time.Delta;
        var (path, bones) = (moving.snakeWalkPath, snake.bones);
        // The walk starts afresh each frame because snakePos is the whole distance from the path's
        // start.
        var walker = PathMath.GetStartWalker(path);
        if (PathMath.Walk(path, ref walker, moving.snakePos))
        {
            moving.snakeHoleParticleEntity.Destroy();
            entity.Destroy();
            return;
        }

        // Kept before the loop overwrites it: old minus new position points backwards, the way a
        // head bone must look.
        var noseBefore = bones[0].Position;
        for (var i = 0; i < bones.Length; i++)
        {
            PathMath.WalkBack(path, ref walker, snake.movementSegmentLengthArray[i]);
            bones[i].Position = walker.currentPosition;
        }
        // The loop has just reset the bones to the path, so the cuts do not add up over frames.
        // Bones behind a diving one stay uncut, which keeps the bend into the hole sharp.
        SnakeSpine.RoundCorners(bones, MovingCornerTolerance, DivingHeight);
        SnakeSpine.TurnEnd(bones[0], noseBefore - bones[0].Position, motion);
        SnakeSpine.TurnEnd(bones[^1], SnakeSpine.TailDirection(bones), motion);
        SnakeSpine.AlignMiddle(bones);

        if (!moving.particleStopped && bones[^1].Position.Y < OutOfSightHeight)
        {
            moving.snakeHoleParticleEntity.GetComponent<ParticleComp>().particle.Stop();
            moving.particleStopped = true;
        }
    }

    /// <summary>A snake on its way down its hole.</summary>
    public struct SnakeMovingComp : IComponent
    {
        /// <summary>How far along the path the point that leads the nose has come.</summary>
        public float snakePos;
        public List<Vector3> snakeWalkPath;
        public Entity snakeHoleParticleEntity;
        public bool particleStopped;
    }
}
