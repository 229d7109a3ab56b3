namespace Tarvo.EcsBridge;

/// <summary>Does the start-up of the ECS for it, since it knows nothing of the engine.</summary>
internal static class EcsStartup
{
    [StartupHook(StartupPhase.Reset)]
    private static void ResetComponentIds()
    {
        ComponentIdManager.Reset();
        ComponentIdManager.Log = Log.Info;
    }
}
