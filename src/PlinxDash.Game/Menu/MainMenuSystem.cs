namespace PlinxDash.Game;

/// <summary>Works the play button, and keeps the menu's buttons out of the way while a popup is open.</summary>
public sealed class MainMenuSystem : SystemBase
{
    private static readonly int ButtonsAway = AnimC.StateHash.Base_Layer_MainMenuUI;
    private static readonly int ButtonsBack = AnimC.StateHash.Base_Layer_MainMenuUIRelease;

    public ref MainMenuCanvasComp Canvas => ref Q().Singleton<MainMenuCanvasComp>().Ref1;

    public void Update()
    {
        if (Canvas.playButton.clicked)
        {
            if (!HeartData.Get().CanPlay())
            {
                World.Instantiate(GetInjection<MainMenuTemplateReferences>().outOfHeartPopup);
                return;
            }
            // The notices seen on the button until now count as seen, as if the popup had been opened.
            WinStreakSystem.ClearClaimNotifications(World);
            CustomSceneManager.LoadLastUnlockedLevel();
        }
        MakeWayForPopups(ref Canvas);
    }

    /// <summary>
    /// Follows the stack again once the frame's routines have had their turn: a chain of popups that lets go of it
    /// there brings the buttons back from that frame, as its last popup goes, not a frame later.
    /// </summary>
    public void LateUpdate() => MakeWayForPopups(ref Canvas);

    /// <summary>Puts the buttons in their places at once, for whatever is about to point at one or start from it.</summary>
    public void ForceMainMenuCanvasAnimation() => Canvas.mainMenuAnimator.Play(ButtonsBack, normalizedTime: 1);

    /// <summary>
    /// Out of reach as well as out of sight: the buttons take no taps while they slip away, nor while a chain of popups
    /// is between two of them, which would take the player away from the rest.
    /// </summary>
    private void MakeWayForPopups(ref MainMenuCanvasComp canvas)
    {
        var popups = PopupStack.Count(World);
        canvas.menuGraphicRaycaster.Enabled = popups == 0;
        if (!canvas.mainMenuAnimator.Enabled || popups == canvas.popupCount)
            return;
        canvas.popupCount = popups;
        canvas.mainMenuAnimator.Play(popups > 0 ? ButtonsAway : ButtonsBack);
    }
}
