using System.Collections;

namespace Tarvo.Framework;

/// <summary>Hosts one of the engine's routines for code that has no behaviour to start it on.</summary>
public sealed class EasyRoutine : Behaviour
{
    public static EngineRoutine Run(IEnumerator routine, bool dontDestroyOnLoad = false)
    {
        var host = new SceneObject(nameof(EasyRoutine)).Add<EasyRoutine>();
        if (dontDestroyOnLoad)
            host.Object.KeepAcrossScenes();
        return host.StartRoutine(routine);
    }
}
