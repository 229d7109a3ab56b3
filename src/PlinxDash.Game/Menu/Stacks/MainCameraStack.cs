namespace PlinxDash.Game;

/// <summary>A main camera that is in use only while no newer one exists.</summary>
public struct MainCameraStackComp : ISpawnOrdered
{
    public Camera camera;
    public int spawnIdx;

    int ISpawnOrdered.SpawnIndex
    {
        readonly get => spawnIdx;
        set => spawnIdx = value;
    }
}

/// <summary>Takes the camera from its own object.</summary>
public sealed class MainCameraStackSerialized : SerializedComponent<MainCameraStackComp>
{
    public override MainCameraStackComp GetComponent() => new() { camera = Object.Get<Camera>() };
}

/// <summary>Lets a full-screen view bring a camera of its own, and gives the old one back when it closes.</summary>
public static class MainCameraStack
{
    private static readonly SpawnOrderStack<MainCameraStackComp> Cameras = new();

    public static void UpdateStack(World world)
    {
        if (Cameras.Rebuild(world))
            Cameras.SwitchOnTopOnly();
    }

    /// <summary>The camera in use, or the null entity when there is none.</summary>
    public static Entity Topmost(World world)
    {
        UpdateStack(world);
        return Cameras.Top;
    }

    [StartupHook(StartupPhase.BeforeFirstScene)]
    private static void Init() => Cameras.Init();
}

/// <summary>Switches cameras at the end of a frame in which one came or went.</summary>
public sealed class MainCameraStackSystem : SystemBase
{
    public void LateUpdate() => MainCameraStack.UpdateStack(World);
}
