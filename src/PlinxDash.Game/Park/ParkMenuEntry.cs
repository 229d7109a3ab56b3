using System.Collections;

namespace PlinxDash.Game;

/// <summary>The park's moments in the menu's entry sequence.</summary>
public static class ParkMenuEntry
{
    /// <summary>After a won level the park currency waits to fly in until the menu has shown everything else.</summary>
    public static void HoldFlyIn(World menu, bool held) =>
        menu.Q().For((ref WaterParkCurrencySpawnerComp spawner) => spawner.paused = held);

    /// <summary>A menu entered from the park waits until the camera has glided into its place.</summary>
    public static IEnumerator WaitForTransition()
    {
        while (WaterParkTransitionBehaviour.IsRunning)
            yield return Routine.Wait;
    }

    /// <summary>The park has opened and the player has not been led into it yet.</summary>
    public static bool TutorialIsDue =>
        !WaterParkData.Get().tutorialShown
        && WaterParkData.EventState() == WaterParkData.WaterParkButtonState.ShowUnlocked;
}
