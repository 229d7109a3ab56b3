/*
 * Builds the example's world when the scene starts, then hands each frame on to the system.
 */
namespace PlinxDash.Game;

/// <summary>Drives the path-finding example scene.</summary>
public sealed class AStarLevelController : Behaviour
{
    private const int WorldCapacity = 64;

    public AStarExampleSystem Example { get; private set; } = null!;

    protected override void OnStart()
    {
        var world = new World(WorldCapacity);
        Example = new SystemManager(world).Get<AStarExampleSystem>();
        world.BindNewSceneObjectsToEntities();
        // Queries the world for the grid and the obstacles, so the binding must come first.
        Example.Awake();
    }

    protected override void OnUpdate() => Example.Update();
}
