/*
 * Runs the season pass's menu button in three passes per Update: a click opens the popup, the
 * button's look is set anew from the saved data, and won balls are sent flying. The passes meet in
 * the pass's currency: FlyBallsIn takes the balls not yet shown, and Land counts each one as it
 * arrives. Since GetProgress reads only landed balls, the bar and the claim badge move with the
 * landings, not with the win.
 */
namespace PlinxDash.Game;

/// <summary>The pass's button: opens the popup, shows the time, the progress and what waits, and flies in the balls.</summary>
public sealed class SeasonPassEventButtonSystem : SystemBase
{
    private const float ShortestFlight = 0.3f;
    private const float LongestFlight = 0.5f;
    private const float LongestWait = 0.25f;
    private const float WobbleSeconds = 0.1f;

    private static SeasonPassSettings Settings => SeasonPassSettings.Instance;

    public void Update()
    {
        Q().Include<ClickedComp>().For((ref SeasonPassEventButtonComp _) => OpenPopup());
        Q().For((Entity entity, ref SeasonPassEventButtonComp button) => ShowState(entity, button));
        Q().For((ref SeasonPassCurrencySpawnerComp spawner) => FlyBallsIn(spawner));
    }

    private void OpenPopup()
    {
        // The button also shows while locked, so a click then must do nothing.
        if (SeasonPassData.EventState() != EventState_SeasonPass.ShowUnlocked)
            return;
        World.Instantiate(Q().Singleton<SeasonPassEventButtonComp>().Ref1.seasonPassPopupTemplate);
        Analytics.Event("event_home_icon_clicked").Set(CustomKeys.EventID, SeasonPassPopupSystem.EventId).Send();
    }

    private void ShowState(Entity entity, in SeasonPassEventButtonComp button)
    {
        var state = SeasonPassData.EventState();
        entity.GetSceneObject().SetActive(state != EventState_SeasonPass.Hide);
        button.inactiveStateSceneObject.SetActive(state == EventState_SeasonPass.ShowLocked);
        button.activeStateSceneObject.SetActive(state == EventState_SeasonPass.ShowUnlocked);
        if (state == EventState_SeasonPass.ShowLocked)
            button.unlockAtLevelText.Text = $"lvl {Settings.unlockReachedLevel}";
        if (state == EventState_SeasonPass.ShowUnlocked)
            ShowRunning(button, SeasonPassData.Get());
    }

    private void ShowRunning(in SeasonPassEventButtonComp button, SeasonPassData data)
    {
        var progress = data.GetProgress();
        // A step with both its free and premium reward waiting adds one here, not two.
        var claimable = data.ClaimableStepCount();
        button.notificationSceneObject.SetActive(claimable > 0);
        button.notificationText.Text = $"{claimable}";

        // Newly reached steps wait to be seen climbing in the popup.
        var hasNews = data.lastAnimatedStepNo < progress.lastUnlockedGiftStep;
        button.openTextSceneObject.SetActive(hasNews);
        button.timeLeftText.Object.SetActive(!hasNews);
        if (hasNews)
        {
            button.stageProgressBar.FillAmount = 1;
            return;
        }
        button.timeLeftText.Text = Get<ClockTextSystem>().TextOf(ShownClock.SeasonEnd);
        // With 5 of a step's 20 balls landed the bar stands at 0.25. A full bank needs its own
        // case, since its remainder of balls would show a part-filled bar.
        button.stageProgressBar.FillAmount = progress.allBonusBankLevelsAreCompleted
            ? 1
            : progress.CurrentStepFillAmount;
    }

    private void FlyBallsIn(in SeasonPassCurrencySpawnerComp spawner)
    {
        // While paused the balls stay unstarted, so they fly once the flag is cleared.
        if (spawner.paused)
            return;
        var balls = SeasonPassData.Get().currency.StartAnimateAll();
        for (var i = 0; i < balls; i++)
            Launch(spawner);
    }

    /// <summary>
    /// Takes the spawner by value because the landing callback captures it, which a lambda can't do
    /// with an in parameter.
    /// </summary>
    private void Launch(SeasonPassCurrencySpawnerComp spawner)
    {
        var ball = World.Instantiate(spawner.seasonPassCurrencyEntityTemplate);
        GameSounds.Play(GameSound.BallFlies);
        var rect = ball.RectTransform();
        rect.SetParent(spawner.seasonPassCurrencyParentAndSpawnPos, keepWorldPose: false);

        // Random waits and flight times spread out balls launched in the same Update.
        var seconds = GameRandom.Range(ShortestFlight, LongestFlight);
        // Read before the tween sets the scale to zero, as the bounce needs the template's size to
        // grow back to.
        var size = rect.LocalScale;
        ball.Tween(isLocal: false)
            .SetScale(Vector3.Zero)
            .Wait(GameRandom.Range(0, LongestWait))
            .ScaleBounce(WobbleSeconds, size)
            .MoveTo(seconds, spawner.seasonPassCurrencyTargetPos.Position, Easing.SmoothStart2)
            .AddCallback(() => Land(ball, spawner.animator));
    }

    private void Land(Entity ball, Animator animator)
    {
        // Must run once for each launched ball, whether or not the menu is visible; only the
        // button's animation depends on that.
        SeasonPassData.Get().currency.EndAnimate(1);
        GameSounds.Play(GameSound.BallLands);
        if (Q().Include<MainMenuCanvasComp>().Singleton().GetSceneObject().ActiveInHierarchy)
            animator.CrossFade(AnimC.StateHash.Base_Layer_SeasonPassCurrency, 0);
        ball.Destroy();
    }
}
