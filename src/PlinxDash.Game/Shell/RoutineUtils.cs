namespace PlinxDash.Game;

/// <summary>
/// The helpers that let an effect linger after its owner. Each hands the effect to the world's
/// <see cref="LingeringEffectSystem"/>, which steps it where the routines are and pauses it with them, rather than
/// starting a routine of its own, which would cost an entity and its sequences.
/// </summary>
public static class RoutineUtils
{
    /// <summary>Destroys the scene object once it has waited so many seconds of scaled time, as a routine would.</summary>
    /// <param name="system">The system that the wait belongs to, in whose world it is stepped.</param>
    public static void DestroyLaterRoutine(this SystemBase system, SceneObject sceneObject, float time) =>
        system.Get<LingeringEffectSystem>().DestroyLater(sceneObject, time);
}
