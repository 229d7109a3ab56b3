namespace PlinxDash.Game;

/// <summary>Hosts an SDK routine that must outlive the scene that started it.</summary>
public sealed class TarvoSDKTaskBehaviour : Behaviour
{
    public static TarvoSDKTaskBehaviour NewInstance(string taskName)
    {
        var host = new SceneObject(taskName);
        host.KeepAcrossScenes();
        return host.Add<TarvoSDKTaskBehaviour>();
    }
}
