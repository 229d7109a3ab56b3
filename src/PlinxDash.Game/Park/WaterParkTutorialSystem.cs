/*
 * Guides the player with a dark tint, an input block and a pointing hand, over the menu's park
 * button and over the park's build button. Both routines call Highlight to single out one element,
 * then PointAt to put the hand on it, and both watch WaterParkTransitionBehaviour.IsRunning.
 * WaterParkFirstBuildingTutorial resets the park and hands out the price before it starts its
 * routine, because the routine watches the currency and the target area. Flags in the shared
 * WaterParkData keep the analytics event and the building tutorial from repeating.
 */
using System.Collections;

namespace PlinxDash.Game;

/// <summary>Leads the player into the park from the menu once, and through its first building.</summary>
public sealed class WaterParkTutorialSystem : SystemBase
{
    public const string SortingLayer = "Tutorial";
    private const float MenuTintAlpha = 0.75f;

    private static WaterParkData Park => WaterParkData.Get();

    /// <summary>Darkens the menu and points at the park button until its transition starts; then waits for good.</summary>
    public IEnumerator MainMenuTutorial()
    {
        if (!Park.unlockedEventSent)
        {
            ParkAnalytics.Event("meta_feature_unlocked", wallet: 0).Send();
            Park.unlockedEventSent = true;
        }
        yield return Routine.Wait;

        var buttonEntity = Q().Include<WaterParkMainMenuButtonComp>().Singleton();
        var button = buttonEntity.GetSceneObject();
        var tutorial = World.Instantiate(buttonEntity.GetComponent<WaterParkMainMenuButtonComp>().tutorialTemplate);
        Highlight(button, tintAlpha: MenuTintAlpha);
        TutorialHand.Hide(World);
        yield return Routine.Wait;

        PointAt(button);
        while (!WaterParkTransitionBehaviour.IsRunning)
            yield return Routine.Wait;

        TutorialUtils.ResetUIElementSortingOrder(button);
        TutorialHand.Hide(World);
        tutorial.Destroy();
        while (true)
            yield return Routine.Wait;
    }

    /// <summary>On the first visit through the menu, empties the park and gives exactly the first building's price.</summary>
    public void WaterParkFirstBuildingTutorial()
    {
        // tutorialShown is set only at the end of the routine, so a player who leaves halfway gets
        // the reset and the whole tutorial again.
        if (Scenes.Find<TransitionTreesTagBehaviour>() is null || Park.tutorialShown)
            return;
        Park.currentLevelIndex = Park.currentBuildingIndex = Park.currentBuildingDepositedCurrency = 0;
        Park.currency = new AnimatedIntValue();
        WaterParkData.Save();
        // With a price of 10, the tenth unit paid both empties the currency and completes the
        // payment.
        Park.currency.value = WaterParkSettings.Instance.constructionPrices[0];
        this.StartRoutine(WaterParkFirstBuildingTutorialR());
    }

    private IEnumerator WaterParkFirstBuildingTutorialR()
    {
        var returnButton = Q().Singleton<WaterParkUIComp>().Ref1.returnMainMenuButtonBehaviour.Object;
        returnButton.SetActive(false);
        while (WaterParkTransitionBehaviour.IsRunning)
            yield return Routine.Wait;

        var tutorial = World.Instantiate(GetInjection<WaterParkTemplateReferences>().tutorialCanvasTemplate);
        var buildButtonEntity = Q().Include<ConstructionButtonComp>().Singleton();
        var buildButton = buildButtonEntity.GetSceneObject();
        // Alpha 0 keeps the park fully visible, while taps elsewhere stay blocked.
        Highlight(buildButton, tintAlpha: 0);
        PointAt(buildButton);
        var target = Q().Include<TargetConstructionAreaComp>().Singleton();

        // Ends once the target is destroyed or loses its ConstructionAreaComp; IsAlive comes first
        // so that a dead entity is not asked for components.
        while (target.IsAlive() && target.HasComponent<ConstructionAreaComp>())
        {
            // The hand also hides at zero currency, as after the last payment, when holding the
            // button has nothing left to pay with.
            if (buildButtonEntity.GetComponent<ConstructionButtonComp>().isButtonHold || Park.currency.value < 1)
                TutorialHand.Hide(World);
            else
            {
                TutorialHand.Show(World);
                TutorialHand.PlayClickAnimationLooped(World);
            }
            yield return Routine.Wait;
        }
        yield return Routine.WaitWhileAny<WaitConstructionAnimComp>(World);

        tutorial.Destroy();
        Park.tutorialShown = true;
        returnButton.SetActive(true);
    }

    /// <summary>Blocks every tap but those on the element, which is lifted above the tint with the hand above it.</summary>
    private void Highlight(SceneObject element, float tintAlpha)
    {
        TutorialCanvas.ChangeSortingOrder(World, SortingLayer, 1);
        TutorialHighlight.SetBlockInput(World, true);
        TutorialHighlight.ShowTint(World);
        TutorialHighlight.SetTintColor(World, new Color(0, 0, 0, tintAlpha));
        TutorialUtils.ChangeUIElementSortingOrder(element, SortingLayer, 2);
        TutorialHand.ChangeSortingOrder(World, SortingLayer, 3);
    }

    private void PointAt(SceneObject element)
    {
        TutorialHand.Show(World);
        // The element and the hand may sit on different canvases, so the position goes through
        // screen coordinates, which both share.
        var screenPoint = UIMath.RectWorldToScreen(element.FindInParents<Canvas>()!, element.Transform.Position).XY;
        TutorialHand.Move(
            World,
            UIMath.ScreenToRectWorld(TutorialHighlight.HighlightUIComp(World).canvas, screenPoint)
        );
        TutorialHand.PlayClickAnimationLooped(World);
    }
}
