/*
 * Each Update first settles the screen's buttons and their clicks, then turns a held build button
 * into payments. Clicks arrive as flags that ScreenPass clears and acts on, by leaving for the
 * menu or moving to the next area. Payments go from HoldToBuild to Pay, which books the units at
 * once and launches an icon for each, and Arrive raises the visible progress when an icon lands.
 * WaterParkData holds the saved progress, while the target's ConstructionAreaComp counts real and
 * visual spending apart.
 */
namespace PlinxDash.Game;

/// <summary>The park screen: what shows when, where its buttons lead, and paying into the target while build is held.</summary>
public sealed class WaterParkUISystem : SystemBase
{
    private const float IconFlightSpeed = 0.3f;
    private const float IconTurn = 90;
    private const float IconSideOffset = 0.1f;
    private const float SliderPulseSeconds = 0.1f;

    private static readonly int PressButton = AnimC.StateHash.Base_Layer_BuildParkPressButton;
    private static readonly int ReleaseButton = AnimC.StateHash.Base_Layer_BuildParkReleaseButton;

    private static WaterParkData Park => WaterParkData.Get();

    public void Update()
    {
        // Runs before the payments, so that a build button hidden in this pass has already lost
        // its hold and pays nothing more.
        Q().For((ref WaterParkUIComp screen) => ScreenPass(ref screen));
        // Paying makes icons, which can't be made while the buttons are being walked.
        var buttons = new List<Entity>();
        Q().Include<ConstructionButtonComp>().For(buttons.Add);
        foreach (var button in buttons)
            HoldToBuild(ref button.GetComponent<ConstructionButtonComp>());
    }

    private void ScreenPass(ref WaterParkUIComp screen)
    {
        int currency = Park.currency.value;
        screen.waterParkCurrencyText.Text = currency.ToString();

        if (GetInjection<WaterParkLevelState>().state == WaterParkLevelState.WaterParkState.Completed)
        {
            screen.buildButtonGO.SetActive(false);
            // Drops a click made just before completion, which would otherwise lead to the menu
            // further down.
            screen.continueButtonBehaviour.clicked = false;
            screen.continueButtonBehaviour.Object.SetActive(false);
            screen.nextLevelButtonBehaviour.Object.SetActive(!WaterParkData.IsInFinalLevel);
            screen.comingSoonGO.SetActive(WaterParkData.IsInFinalLevel);
        }
        else
        {
            screen.comingSoonGO.SetActive(false);
            screen.nextLevelButtonBehaviour.Object.SetActive(false);
            // A currency of 5 shows build, and 0 shows continue. The checks below only hide
            // buttons, so they must come after these lines to have the last word.
            screen.buildButtonGO.SetActive(currency > 0);
            screen.continueButtonBehaviour.Object.SetActive(currency == 0);
        }
        if (!Q().Include<WaterParkClaimGiftPopupComp>().IsEmpty())
        {
            screen.buildButtonGO.SetActive(false);
            screen.continueButtonBehaviour.Object.SetActive(false);
            screen.nextLevelButtonBehaviour.Object.SetActive(false);
            screen.comingSoonGO.SetActive(false);
        }
        if (!Q().Include<TutorialComp>().IsEmpty())
            screen.continueButtonBehaviour.Object.SetActive(false);
        // A button hidden under the player's finger could otherwise keep its hold and go on
        // paying.
        if (!screen.buildButtonGO.ActiveSelf)
            Q().For(static (ref ConstructionButtonComp button) => button.isButtonHold = false);

        if (screen.continueButtonBehaviour.clicked || screen.returnMainMenuButtonBehaviour.clicked)
        {
            // The flags are cleared before acting, so a click during a running transition is used
            // up and not acted on later.
            screen.continueButtonBehaviour.clicked = screen.returnMainMenuButtonBehaviour.clicked = false;
            LeaveForMenu();
            return;
        }
        if (screen.nextLevelButtonBehaviour.clicked)
        {
            screen.nextLevelButtonBehaviour.clicked = false;
            GoToNextArea();
        }
    }

    private void LeaveForMenu()
    {
        if (WaterParkTransitionBehaviour.IsRunning)
            return;
        if (Scenes.Find<TransitionTreesTagBehaviour>() is not null)
            WaterParkTransitionBehaviour.WaterParkToMainMenuTransition(World);
        else
            CustomSceneManager.LoadMainMenu();
    }

    private void GoToNextArea()
    {
        // Without this guard a second click during the transition would raise currentLevelIndex
        // twice and skip an area.
        if (WaterParkTransitionBehaviour.IsRunning)
            return;
        Park.levelCompleted = false;
        Park.currentLevelIndex++;
        Park.currentBuildingIndex = 0;
        Park.currentBuildingDepositedCurrency = 0;
        WaterParkData.Save();
        if (Scenes.Find<TransitionTreesTagBehaviour>() is not null)
            WaterParkTransitionBehaviour.WaterParkToWaterParkTransition(World);
        else
            SceneLoaderBehaviour.LoadScene(WaterParkSceneSettings.GetCurrentScene().scenePath);
    }

    private void HoldToBuild(ref ConstructionButtonComp button)
    {
        button.holdToBuildButtonGO.SetActive(Park.currency.value > 0);
        var target = Q().Include<ConstructionAreaComp, TargetConstructionAreaComp>().Singleton();
        if (target.IsAlive())
        {
            bool unpaid =
                target.GetComponent<ConstructionAreaComp>().realSpentCurrency < WaterParkLevelState.ConstructionPrice;
            if (unpaid && button.isButtonHold)
            {
                Pay(ref button, target);
                return;
            }
            // Starting the timer at one full interval makes the first held frame pay at once:
            // timer / time is 1, so one unit is due. It also undoes the speed-up of the last hold.
            button.currencySpawnTimer = button.currencySpawnTime = button.initCurrencySpawnTime;
        }
        if (button.buttonAnimator.Object.ActiveInHierarchy)
            button.buttonAnimator.Play(ReleaseButton);
    }

    private void Pay(ref ConstructionButtonComp button, Entity target)
    {
        if (button.buttonAnimator.Object.ActiveInHierarchy)
            button.buttonAnimator.Play(PressButton);
        ref var area = ref target.GetComponent<ConstructionAreaComp>();
        // Units due are whole intervals elapsed, capped by the currency and by what the area still
        // lacks. A timer of 0.25 at an interval of 0.1 gives 2, but only 1 if a single unit is
        // missing.
        int units = Math.Min(
            Math.Min(Maths.FloorToInt(button.currencySpawnTimer / button.currencySpawnTime), Park.currency.value),
            WaterParkLevelState.ConstructionPrice - area.realSpentCurrency
        );
        // Must run before the interval shrinks, since the units were counted with the old one. In
        // the example 0.25 - 2 * 0.1 leaves 0.05, which carries over to the next frame along with
        // this frame's time.
        button.currencySpawnTimer += Time.Delta - units * button.currencySpawnTime;
        button.currencySpawnTime = MathF.Max(
            button.minCurrencySpawnTime,
            button.currencySpawnTime - button.currencySpawnTimeDecreaseRate * Time.Delta
        );

        var screen = Q().Singleton<WaterParkUIComp>().Ref1;
        // The slider stands in the world and the icons fly on the canvas, so its position is
        // converted through the camera, again in each paying frame.
        button.targetRectTransform.Position = UIMath.ScreenToRectWorld(
            screen.canvas,
            button.spawnRectTransform,
            Camera.Main!.WorldToScreenPoint(area.constructionSliderPosition.Position).XY
        );

        Park.currency.Decrease(units);
        Park.currentBuildingDepositedCurrency += units;
        WaterParkData.Save();
        // Counted now and not on landing, so that units still in flight are not charged a second
        // time.
        area.realSpentCurrency += units;

        for (int unit = 0; unit < units; unit++)
        {
            Haptics.Play(HapticType.MediumImpact);
            FlyIcon(button, screen.canvas, target);
        }
    }

    private void FlyIcon(in ConstructionButtonComp button, Canvas canvas, Entity target)
    {
        var icon = World.Instantiate(button.currencyUITemplate);
        var rect = icon.RectTransform();
        rect.SetParent(canvas.TvoRectTransform(), keepWorldPose: false);
        // Set after the parenting, which does not keep the world pose and would move the icon.
        rect.Position = button.spawnRectTransform.Position;

        var size = rect.LocalScale;
        // Only the vertical distance counts: 0.6 at a speed of 0.3 takes 2 seconds. The steps
        // below are shares of that, so the shrinking then lasts 0.7 seconds and the turn 0.6.
        float seconds = MathF.Abs(rect.Position.Y - button.targetRectTransform.Position.Y) / IconFlightSpeed;
        icon.Tween()
            .Wait(0.25f * seconds)
            .ScaleTo(0.35f * seconds, size * 0.6f, Easing.Linear)
            .And()
            .Wait(0.15f * seconds)
            .Rotate(0.3f * seconds, Vector3.UnitZ, GameRandom.Range(-IconTurn, IconTurn), Easing.Linear)
            .And()
            .MoveToUI(seconds, button.targetRectTransform, canvas.PlaneDistance, IconSideOffset, Camera.Main, canvas)
            .AddCallback(() => Arrive(icon, target));
    }

    private static void Arrive(Entity icon, Entity target)
    {
        // The area may be finished or gone by the time an icon lands; the icon is destroyed either
        // way.
        if (target.IsAlive() && target.HasComponent<ConstructionAreaComp>())
        {
            ref var area = ref target.GetComponent<ConstructionAreaComp>();
            area.visualSpentCurrency++;
            GameSounds.Play(
                GameSound.BuildPaid,
                rise: area.visualSpentCurrency / (float)WaterParkLevelState.ConstructionPrice
            );
            var slider = area.constructionSliderEntity;
            // A landing during a running pulse starts no other, so pulses don't pile up and each
            // ends at normal size.
            if (slider.IsAlive() && !slider.HasTween())
                slider
                    .Tween()
                    .ScaleTo(SliderPulseSeconds, new Vector3(1.1f), Easing.Linear)
                    .ScaleTo(SliderPulseSeconds, new Vector3(0.9f), Easing.Linear)
                    .ScaleTo(SliderPulseSeconds, Vector3.One, Easing.Linear);
        }
        icon.Destroy();
    }
}
