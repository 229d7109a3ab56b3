using System.Collections;

namespace PlinxDash.Game;

/// <summary>Small routines that several features share.</summary>
public static class RoutineUtils
{
    public static IEnumerator DestroyLaterRoutine(SceneObject sceneObject, float time)
    {
        yield return Routine.WaitSeconds(time);
        sceneObject.Destroy();
    }
}
