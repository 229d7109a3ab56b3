/*
 * Shows a booster's tutorial popup, gives the player one of that booster at the end, and remembers
 * it in the player's data. GifTutorialRoutine first calls OpenUnseenPages and stops if a booster
 * was already introduced. Otherwise it calls RunPages once per step until the last page is turned.
 * That final click records and saves the gift, shakes the booster's button and starts the popup's
 * hide animation.
 */
using System.Collections;

namespace PlinxDash.Game;

// A player pages through each booster's popup once, and is given that booster at its end.
public sealed partial class TutorialSystem
{
    private const float ShakeDelay = 0.25f;
    private const float ShakeSeconds = 0.5f;
    private const int Shakes = 2;
    private static readonly Vector3 ShakeAmount = new(0.3f);

    private IEnumerator GifTutorialRoutine()
    {
        if (!OpenUnseenPages())
            yield break;
        while (!RunPages())
            yield return Routine.Wait;
    }

    private bool OpenUnseenPages()
    {
        var shown = false;
        Q()
            .For(
                (Entity popup, ref GifTutorialCanvasComp pages, ref GifTutorialComp booster) =>
                {
                    // Stays true once set, so an introduced booster also makes the method return
                    // false, which ends the routine before any page runs.
                    shown |= WasIntroduced(booster.toolType);
                    if (shown)
                        popup.Destroy();
                    else
                        pages.CurrentPage.SetActive(true);
                }
            );
        return !shown;
    }

    /// <summary>True once the last page has been turned.</summary>
    private bool RunPages()
    {
        var finished = false;
        Q()
            .For(
                (Entity popup, ref GifTutorialCanvasComp pages, ref GifTutorialComp booster) =>
                {
                    pages.Animate();
                    // TurnPage is reached only on a click. While it finds another page it has
                    // already shown it, and nothing more is due in this step.
                    if (!pages.continueButton.clicked || pages.TurnPage())
                        return;

                    // The index now lies past the last page, and the popup lives on while it
                    // hides. Without the component, Animate can't run on it again.
                    popup.RemoveComponent<GifTutorialCanvasComp>();
                    GiveOnce(booster.toolType);
                    ShakeButtonOf(booster.toolType);
                    HidePopup(popup, booster);
                    finished = true;
                }
            );
        return finished;
    }

    /// <summary>
    /// A tool type without a flag of its own counts as never introduced.
    /// </summary>
    private static bool WasIntroduced(ToolType toolType) =>
        toolType switch
        {
            ToolType.Shuffle => PlayerData.Current.shuffleTutorialShowed,
            ToolType.ExtendPoolArea => PlayerData.Current.extendPoolAreaTutorialShowed,
            ToolType.PickAny => PlayerData.Current.pickAnyTutorialShowed,
            ToolType.MagicWand => PlayerData.Current.magicWandTutorialShowed,
            _ => false,
        };

    private static void GiveOnce(ToolType toolType)
    {
        // Keeps a second popup for the same booster from giving it twice.
        if (WasIntroduced(toolType))
            return;

        var player = PlayerData.Current;
        player.shuffleTutorialShowed |= toolType == ToolType.Shuffle;
        player.extendPoolAreaTutorialShowed |= toolType == ToolType.ExtendPoolArea;
        player.pickAnyTutorialShowed |= toolType == ToolType.PickAny;
        player.magicWandTutorialShowed |= toolType == ToolType.MagicWand;
        // Checks that a flag was really set above. A type without one still reads false and gets
        // no gift, since nothing would stop it from being given again.
        if (WasIntroduced(toolType))
            GiftGroup.GiveTool(player, toolType, 1);
        // Flag and gift are saved together, after both are in place.
        player.Save();
    }

    private void ShakeButtonOf(ToolType toolType) =>
        Q()
            .For(
                (Entity button, ref ToolComp tool) =>
                {
                    // The shake starts 0.25 seconds after the last click and lasts 0.5, so it is
                    // over after 0.75 seconds.
                    if (tool.toolType == toolType)
                        button.Tween().Wait(ShakeDelay).ShakeScale(ShakeSeconds, ShakeAmount, Shakes);
                }
            );

    private static void HidePopup(Entity popup, GifTutorialComp booster)
    {
        booster.backGroundAnimator.Play(AnimC.StateHash.Base_Layer_PopUpBackgroundTintHide);
        booster.parentAnimator.Play(AnimC.StateHash.Base_Layer_PopUp_Hide);
        // The popup is destroyed from the parent animator's hide state, not here; the background's
        // animation only plays alongside.
        booster.parentAnimator.TvoAddListener(AnimC.StateHash.Base_Layer_PopUp_Hide, 1f, () => popup.Destroy());
    }
}
