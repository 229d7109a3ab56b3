namespace PlinxDash.Game;

/// <summary>A sun that shines only while no newer one exists.</summary>
public struct DirectionalLightStackComp : ISpawnOrdered
{
    public int spawnIdx;

    int ISpawnOrdered.SpawnIndex
    {
        readonly get => spawnIdx;
        set => spawnIdx = value;
    }
}

/// <summary>Lets a full-screen view bring a sun of its own, and gives the old one back when it closes.</summary>
public static class DirectionalLightStack
{
    private static readonly SpawnOrderStack<DirectionalLightStackComp> Lights = new();

    public static void UpdateDirectionalLightsEnabling(World world)
    {
        Lights.Rebuild(world);
        Lights.SwitchOnTopOnly();
    }

    [StartupHook(StartupPhase.BeforeFirstScene)]
    private static void Init() => Lights.Init();
}

/// <summary>Ends every frame with the newest sun on and all others off.</summary>
public sealed class DirectionalLightStackSystem : SystemBase
{
    public void LateUpdate() => DirectionalLightStack.UpdateDirectionalLightsEnabling(World);
}
