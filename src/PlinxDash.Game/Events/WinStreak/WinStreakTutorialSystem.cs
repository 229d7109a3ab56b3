/*
 * Runs the first-time tour as one routine that holds its place between frames, polling for popups
 * that other systems open instead of opening them itself. It needs the menu button entity to exist
 * when it begins, and it goes from button to ladder to info button. Leaving early, because the
 * event's time is over or the popup has closed, removes the overlay and leaves the tutorial
 * uncompleted.
 */
using System.Collections;

namespace PlinxDash.Game;

/// <summary>
/// Shows a new player the win streak: a hand on the button, the ladder scrolled once from end to end, then an arrow on
/// the info button until its popup is opened. Its end completes the event's unlock.
/// </summary>
public sealed class WinStreakTutorialSystem : SystemBase
{
    private const string Layer = "Tutorial";
    /// <summary>
    /// The three orders stack on one layer: the tint at 1, the raised widget above it at 2, and the
    /// hand or arrow on top at 3.
    /// </summary>
    private const int TintOrder = 1;
    private const int RaisedOrder = 2;
    private const int HandOrder = 3;
    private const float TintAlpha = 0.75f;
    private const float ScrollSeconds = 1;
    private const float PauseSeconds = 0.5f;

    public IEnumerator WinStreakTutorial()
    {
        var button = Q().Include<WinStreakButtonComp>().Singleton();
        var buttonObject = button.GetSceneObject();
        var overlay = World.Instantiate(button.GetComponent<WinStreakButtonComp>().winStreakTutorialTemplate);
        TutorialCanvas.ChangeSortingOrder(World, Layer, TintOrder);
        TutorialHighlight.SetBlockInput(World, true);
        TutorialHighlight.ShowTint(World);
        TutorialHighlight.SetTintColor(World, Color.Black.WithAlpha(TintAlpha));
        TutorialHand.Hide(World);
        yield return Routine.Wait;

        TutorialHand.Show(World);
        TutorialHand.Move(World, OnHighlightCanvas(buttonObject.Rect));
        TutorialUtils.ChangeUIElementSortingOrder(buttonObject, Layer, RaisedOrder);
        TutorialHand.ChangeSortingOrder(World, Layer, HandOrder);
        TutorialHand.PlayClickAnimationLooped(World);

        // The tap is handled by WinStreakSystem.Update, which instantiates the popup, so its
        // component appearing is the sign to go on.
        while (Q().Include<WinStreakPopUpComp>().IsEmpty())
        {
            // The window may close before the tap, and then the button is hidden: the tutorial waits for next time.
            if (WinStreakData.TimeState() == WinStreakData.WinStreakEventTimeState.NotAvailable)
            {
                TutorialUtils.ResetUIElementSortingOrder(buttonObject);
                overlay.Destroy();
                yield break;
            }
            yield return Routine.Wait;
        }

        TutorialHand.Hide(World);
        // Only the alpha drops to 0, so the ladder is seen clearly and the same tint can darken
        // again for the info button.
        TutorialHighlight.SetTintColor(World, Color.Black.WithAlpha(0));
        TutorialUtils.ResetUIElementSortingOrder(buttonObject);
        var popup = Q().Include<WinStreakPopUpComp, PopupComp>().Singleton();
        popup.GetComponent<WinStreakPopUpComp>().UpdateScroll(1);
        yield return Routine.WaitSeconds(
            popup.GetComponent<WinStreakPopUpComp>().winStreakAnimationStartDelayTimer.Duration
        );

        yield return Routine.Animate(
            ScrollSeconds,
            t =>
            {
                // The popup can close during the sweep, so each frame checks it before fetching
                // its component; the scroll runs from 1 down to 0.
                if (popup.IsAlive())
                    popup.GetComponent<WinStreakPopUpComp>().UpdateScroll(1 - Easing.SmoothStart3Stop3(t));
            }
        );
        yield return Routine.WaitSeconds(PauseSeconds);
        if (!popup.IsAlive())
        {
            overlay.Destroy();
            yield break;
        }

        TutorialHighlight.SetTintColor(World, Color.Black.WithAlpha(TintAlpha));
        var info = popup.GetComponent<WinStreakPopUpComp>().infoButtonBehaviour.Object;
        TutorialUtils.ChangeUIElementSortingOrder(info, Layer, RaisedOrder);
        // The arrow is a copy, so destroying it at the end leaves the popup's own one in place.
        var arrow = popup.GetComponent<WinStreakPopUpComp>().infoTutorialArrow.Copy(info.Transform.Parent);
        arrow.Transform.Position = info.Transform.Position;
        arrow.SetActive(true);
        TutorialUtils.ChangeUIElementSortingOrder(arrow, Layer, HandOrder);

        while (Q().Include<WinStreakInfoPopUpComp>().IsEmpty())
            yield return Routine.Wait;

        arrow.Destroy();
        TutorialUtils.ResetUIElementSortingOrder(info);
        TutorialHighlight.HideTint(World);
        if (popup.IsAlive())
            popup.GetComponent<WinStreakPopUpComp>().winStreakAnimation = new WinStreakAnimation(0, 1);
        overlay.Destroy();
        // Reached only after the info popup has appeared; the save below writes it, and ShowButton
        // then hides the notification icon.
        WinStreakData.Get().tutorialCompleted = true;
        Analytics.Event("win_streak_activated").Send();
        PlayerData.Current.Save();

        // The routine ends only once the popup is gone, which holds back whatever waits on it.
        yield return Routine.WaitWhileAny<WinStreakPopUpComp>(World);
    }

    /// <summary>Where a widget of the menu lies on the highlight layer, for the hand to point at it.</summary>
    private Vector3 OnHighlightCanvas(RectTransform widget)
    {
        var from = widget.Object.FindInParents<Canvas>()!;
        // Screen coordinates are the common ground between the widget's canvas and the
        // highlight's, so the widget must lie under a Canvas.
        var screen = UIMath.RectWorldToScreen(from, widget.Position).XY;
        return UIMath.ScreenToRectWorld(TutorialHighlight.HighlightUIComp(World).canvas, screen);
    }
}
