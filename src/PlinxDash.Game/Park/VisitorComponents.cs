namespace PlinxDash.Game;

public enum VisitorState
{
    Idle = 0,
    Interaction = 1,
}

/// <summary>One visitor of the park.</summary>
public struct VisitorComp : IComponent
{
    public MeshRenderer skinnedMeshRenderer;
    public VisitorState state;

    /// <summary>World units per second.</summary>
    public float movementSpeed;
    public float interactionMovementSpeed;
    public float slideSpeed;
    public float swimSpeed;

    /// <summary>Degrees per second.</summary>
    public float movementRotationSpeed;
    public NavMeshPath navMeshPath;
}

/// <summary>Gives every visitor a path of its own.</summary>
public sealed class VisitorSerialized : SerializedComponent<VisitorComp>
{
    public override VisitorComp GetComponent() => component with { navMeshPath = new NavMeshPath() };
}

/// <summary>Makes the area's visitors; one per area.</summary>
public struct VisitorSpawnerComp : IComponent
{
    public Template visitorTemplate;
    public Transform[] newVisitorSpawnPoints;
    public Material[] visitorMaterials;
    public Material[] visitorShortMaterials;
}

/// <summary>A visitor wandering the park: a walk to a random place, then a pause.</summary>
public struct VisitorIdleBehaviorComp : IComponent
{
    public enum State
    {
        Start = 0,
        Move = 1,
        Wait = 2,
    }

    public State state;
    public Timer waitTimer;
    public bool done;
}

/// <summary>A visitor taking a turn at a pool: up to a slide, down it, a swim and out.</summary>
public struct VisitorPoolAreaBehaviorComp : IComponent
{
    public enum State
    {
        Start = 0,
        MoveToInteraction = 1,
        MoveToSlide = 2,
        Slide = 3,
        InPool = 4,
    }

    public State state;
    public PoolInteractionPathData poolInteractionPathData;
    public Timer movementTimer;
    public Entity poolAreaEntity;
    public Transform? poolExitPoint;
    public bool inPoolRoutineStarted;
    public bool splashParticlePlayed;
    public bool done;
}

/// <summary>The walk up to one slide and the slide itself.</summary>
public struct PoolInteractionPathData
{
    public SplineContainer moveToSliderSplineContainer;
    public SplineContainer sliderSplineContainer;
    public Spline moveToSliderPath;
    public Spline sliderPath;
}

/// <summary>A pool with its slides, its exits and the visitors queueing for it.</summary>
public struct PoolAreaComp : IComponent
{
    public Template splashEffectTemplate;

    /// <summary>Where visitors climb out; their forward points out of the pool.</summary>
    public Transform[] poolExitPoints;
    public PoolInteractionPathData[] pathData;

    /// <summary>The height at which a swimmer floats.</summary>
    public float dudeSwimPosY;
    public float poolSurfaceY;

    /// <summary>The visitors on the approach paths, oldest first.</summary>
    public List<Entity> visitorEntities;
}

/// <summary>Puts the slides' paths into the world and starts the queue empty.</summary>
public sealed class PoolAreaSerialized : SerializedComponent<PoolAreaComp>
{
    public override PoolAreaComp GetComponent()
    {
        var paths = new PoolInteractionPathData[component.pathData.Length];
        for (int i = 0; i < paths.Length; i++)
        {
            var path = component.pathData[i];
            path.moveToSliderPath = path.moveToSliderSplineContainer.InWorld();
            path.sliderPath = path.sliderSplineContainer.InWorld();
            paths[i] = path;
        }
        return component with { pathData = paths, visitorEntities = [] };
    }
}

/// <summary>The box whose bounds hold every place that visitors and penguins go to; one per area.</summary>
public struct WaterParkAreaComp : IComponent
{
    public BoxCollider areaCollider;
}

/// <summary>The agent that walks an entity over the park's walkable ground.</summary>
public struct NavMeshAgentComp : IComponent
{
    public NavMeshAgent navMeshAgent;
}

/// <summary>Tags the park's walkable ground.</summary>
public struct NavMeshWalkableAreaComp : IComponent;
