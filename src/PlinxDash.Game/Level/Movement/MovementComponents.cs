namespace PlinxDash.Game;

/// <summary>Sends a dude off along a path from its cell to the exit row.</summary>
public struct ActivatePathHandlerComp : IComponent
{
    public List<CellTypeGridPosPair> gridCellTypeGridPosPairList;
}

/// <summary>How a dude covers one segment of its path.</summary>
public enum MovementType
{
    RegularMovement,
    TrampolineMovement,
    TeleporterMovement,
    TunnelMovement,
}

/// <summary>One segment of a path, with its points in the world.</summary>
public struct MovementDataComp(MovementType movementType, List<Vector3> pathList) : IComponent
{
    public MovementType movementType = movementType;
    public List<Vector3> pathList = pathList;
}

/// <summary>A dude on its way across the board.</summary>
public struct ToGridEndPathHandlerComp : IComponent
{
    public Vector3 targetPos;
    public List<MovementDataComp> movementDataList;

    /// <summary>The segment that should be running; a segment raises it when it ends.</summary>
    public int currentIndex;

    /// <summary>The segment that was started last.</summary>
    public int oldIndex;
}

/// <summary>For one frame: the dude has reached the exit row.</summary>
public struct ToGridEndPathWalkerCompletedComp : IComponent;

/// <summary>A dude walking over plain cells.</summary>
public struct RegularMovementComp : IComponent
{
    public List<Vector3> pathList;
    public PathWalker pathWalker;
}

/// <summary>A dude in the pool, walking to its slot or standing in it.</summary>
public struct InWaitAreaPathWalkerComp : IComponent
{
    public List<Vector3> pathList;
    public PathWalker pathWalker;
    public bool isMoving;
    public bool isArrivedFirstTime;

    /// <summary>Its list is a spare, which the match that takes the dude out of the pool gives back.</summary>
    public static InWaitAreaPathWalkerComp Walking(Vector3 from, Vector3 slot)
    {
        var walk = new InWaitAreaPathWalkerComp { pathList = SpareLists<Vector3>.Take() };
        walk.HeadFor(from, slot);
        return walk;
    }

    public void HeadFor(Vector3 from, Vector3 slot)
    {
        pathList.Clear();
        pathList.AddRange(from, slot);
        pathWalker = PathMath.GetStartWalker(pathList);
        isMoving = true;
    }
}

/// <summary>A matched dude walking to its slide.</summary>
public struct ToSlidePathWalkerComp : IComponent
{
    public List<Vector3> pathList;
    public PathWalker pathWalker;
    public float speed;
}
