/*
 * Leads the player from the menu's button through the ladder popup, as a routine that waits on the
 * player between its stages. It points the hand at the button until the popup exists, records the
 * tutorial as shown, then lifts the first free gift and the progress bar above the tint in turn,
 * each until a touch. Last it removes the overlay, opens the info popup and waits for the ladder
 * to close. Whatever is raised gets its own sorting order back.
 */
using System.Collections;

namespace PlinxDash.Game;

// The first time the pass runs, the menu points at its button and walks the player through the popup.
public sealed partial class SeasonPassSystem
{
    private const string TutorialLayer = "Tutorial";
    /// <summary>
    /// Within the layer the higher number is in front: the tint covers the menu, the raised part
    /// lies over the tint, and the hand over both.
    /// </summary>
    private const int TintOrder = 1;
    private const int RaisedOrder = 2;
    private const int HandOrder = 3;
    private static readonly Color TintColour = Color.Black.WithAlpha(0.75f);
    private static readonly Vector3 Mirrored = new(-1, 1, 1);

    /// <summary>Ends once the player has closed the popup. Its overlay brings the highlight layer and the hand.</summary>
    public IEnumerator SeasonPassTutorial()
    {
        // Expects the pass's button to be in the menu already.
        var buttonEntity = Q().Include<SeasonPassEventButtonComp>().Singleton();
        var buttonObject = buttonEntity.GetSceneObject();
        var overlay = World.Instantiate(buttonEntity.GetComponent<SeasonPassEventButtonComp>().tutorialPopupTemplate);
        TutorialCanvas.ChangeSortingOrder(World, TutorialLayer, TintOrder);
        TutorialHighlight.SetBlockInput(World, true);
        TutorialHighlight.ShowTint(World);
        TutorialHighlight.SetTintColor(World, TintColour);
        TutorialHand.Hide(World);
        yield return Routine.Wait;

        TutorialUtils.ChangeUIElementSortingOrder(buttonObject, TutorialLayer, RaisedOrder);
        TutorialHand.ChangeSortingOrder(World, TutorialLayer, HandOrder);
        TutorialHand.Show(World);
        PointHandAt((RectTransform)buttonObject.Transform);
        TutorialHand.PlayClickAnimationLooped(World);
        while (Q().Include<SeasonPassPopupComp>().IsEmpty())
            yield return Routine.Wait;

        // Set only once the popup is there, because Build reports an opening as forced while this
        // is unset. Saved at once, so that leaving the game during the rest of the tour doesn't
        // lose it.
        SeasonPassData.Get().tutorialShown = true;
        SeasonPassData.Save();
        TutorialUtils.ResetUIElementSortingOrder(buttonObject);
        TutorialHand.Hide(World);

        var firstStep = FirstStepView();
        yield return ShowUntilTouched(
            firstStep.tutorialFreeGiftSceneObject,
            firstStep.tutorialFreeGiftMessageSceneObject
        );
        // A copy of the component, kept across the waits; the scene objects it points to are the
        // popup's own.
        var popup = Q().Singleton<SeasonPassPopupComp>().Ref1;
        yield return ShowUntilTouched(popup.tutorialProgressBar, popup.tutorialProgressBarMessage);

        // Goes before the info popup opens, so that its tint and blocked input don't lie over that
        // popup.
        overlay.Destroy();
        // Does nothing if the ladder is closed by now, and the wait below then ends at once.
        Q()
            .For(
                (ref SeasonPassPopupComp pass) =>
                {
                    World.Instantiate(pass.infoPopupTemplate);
                    Analytics.Event("battle_pass_information_popup_opened").Send();
                }
            );
        yield return Routine.WaitWhileAny<SeasonPassPopupComp>(World);
    }

    private void PointHandAt(RectTransform target)
    {
        // The button and the hand are on different canvases, so the position goes through screen
        // coordinates to get from one to the other. The target needs a parent inside a canvas.
        var from = target.Parent!.Object.FindInParents<Canvas>()!;
        var to = TutorialHighlight.HighlightUIComp(World).canvas;
        var screenPoint = UIMath.RectWorldToScreen(from, target.Position);
        TutorialHand.SetScale(World, Mirrored);
        TutorialHand.Move(World, UIMath.ScreenToRectWorld(to, screenPoint.XY));
    }

    private GiftStepUIComp_SeasonPass FirstStepView()
    {
        // Stays empty if no view has level 1, so the ladder must be built before this is called.
        GiftStepUIComp_SeasonPass first = default;
        Q()
            .For(
                (ref GiftStepUIComp_SeasonPass step) =>
                {
                    if (step.level == 1)
                        first = step;
                }
            );
        return first;
    }

    /// <summary>Lifts a part of the popup and its message above the tint until the next touch, anywhere.</summary>
    private static IEnumerator ShowUntilTouched(SceneObject part, SceneObject message)
    {
        message.SetActive(true);
        TutorialUtils.ChangeUIElementSortingOrder(part, TutorialLayer, RaisedOrder);
        TutorialUtils.ChangeUIElementSortingOrder(message, TutorialLayer, RaisedOrder);
        while (!FingerInput.Default().downThisFrame)
            yield return Routine.Wait;

        TutorialUtils.ResetUIElementSortingOrder(part);
        TutorialUtils.ResetUIElementSortingOrder(message);
        message.SetActive(false);
        // Lets the frame of the touch pass; otherwise the same touch would end the next part's
        // wait too.
        yield return Routine.Wait;
    }
}
