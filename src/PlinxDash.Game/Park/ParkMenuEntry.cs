using System.Collections;

namespace PlinxDash.Game;

/// <summary>The park's moments in the menu's entry sequence.</summary>
public static class ParkMenuEntry
{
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
