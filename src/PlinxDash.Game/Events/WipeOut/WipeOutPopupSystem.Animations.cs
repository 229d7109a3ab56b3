using System.Collections;

namespace PlinxDash.Game;

public sealed partial class WipeOutPopupSystem
{
    /// <summary>Of the players who drop out, no more than this many are seen to fall off a full platform.</summary>
    public const int MaxFallsShownOnFullPlatform = 3;

    private const float JumpSeconds = 0.5f;
    private const float PopSeconds = 0.1f;
    private const float TextSeconds = 0.5f;
    private const float SunkAt = 0.99f;
    private const string TutorialLayer = "Tutorial";

    /// <summary>How high a jump rises above its straight line, in a standing place's own units.</summary>
    private const float JumpRise = 70;

    /// <summary>How many of <paramref name="eliminated"/> players are seen to fall, with the figures that there are.</summary>
    public static int FallsShown(int eliminated, int profileCount, int placeCount) =>
        eliminated != 0 && profileCount >= placeCount ? Math.Min(eliminated, MaxFallsShownOnFullPlatform) : eliminated;

    /// <summary>The figures pop in, the player's first, and the popup waits for a tap once the rules have been read.</summary>
    public IEnumerator WipeOutNewSessionAnimationC(Entity popup)
    {
        var comp = popup.GetComponent<WipeOutPopupComp>();
        var profiles = comp.profileEntities;

        PopIn(profiles[^1].Tween(), 0);
        yield return Routine.WaitSeconds(0.25f);
        for (var i = 0; i < profiles.Count - 1; i++)
            PopIn(profiles[i].Tween(), (profiles.Count - i) * PopSeconds);
        yield return Routine.WaitSeconds(profiles.Count * PopSeconds);

        while (!World.Q().Include<HighlightUIComp>().IsEmpty() || !World.Q().Include<WipeOutInfoPopupComp>().IsEmpty())
            yield return Routine.Wait;
        yield return TapToContinue(popup, comp);
    }

    /// <summary>
    /// The player and the survivors jump to the next platform while some of the others fall into the water; the
    /// platform left behind sinks. At the last step the prize is shown and flies into the counter.
    /// </summary>
    public IEnumerator WipeOutNextStepAnimationC(
        Entity popup,
        int failPlayerCount,
        int realRemainingPlayerCount,
        int currentStep,
        HeldReward? prize
    )
    {
        var comp = popup.GetComponent<WipeOutPopupComp>();
        var profiles = comp.profileEntities;
        var drops = comp.wipeOutStepModelEntities[currentStep - 1].GetComponent<WipeOutStepModelComp>();
        var places = PlacesOn(comp, currentStep);
        var shown = FallsShown(failPlayerCount, profiles.Count, places.Length);
        var rise = RiseAbove(places[^1]);

        Move(profiles[^1], 1f, places[^1], rise);
        var movers = profiles.Count - 1 - shown;
        for (var i = 0; i < movers; i++)
            Move(profiles[i], GameRandom.Range(2f, 2.2f), places[i], rise);
        for (var k = 0; k < shown; k++)
        {
            var landing = drops.dropToWaterPositions[k % drops.dropToWaterPositions.Length];
            Fall(profiles[movers + k], GameRandom.Range(3f, 3.3f), landing, rise);
        }

        Recount(comp.currentStepText, 2f, $"{currentStep}/{WipeOutData.MaxStepCount}");
        Recount(comp.competingPlayersText, 1f, $"{realRemainingPlayerCount} / {Settings.competingPlayerCount}");

        yield return Routine.WaitSeconds(1f);
        yield return WhileJumping();
        yield return Sink(comp.wipeOutStepModelEntities[currentStep - 1]);

        if (currentStep < WipeOutData.MaxStepCount)
        {
            yield return TapToContinue(popup, comp);
            yield break;
        }

        yield return Routine.WaitSeconds(1f);
        if (prize is not null)
            yield return ShowWin(popup, comp, realRemainingPlayerCount, prize);
    }

    /// <summary>The player falls into the water with a few others, and the rest move on without them.</summary>
    public IEnumerator WipeOutFailAnimationC(Entity popup, int failPlayerCount, int currentStep)
    {
        var comp = popup.GetComponent<WipeOutPopupComp>();
        var profiles = comp.profileEntities;
        var drops = comp.wipeOutStepModelEntities[currentStep].GetComponent<WipeOutStepModelComp>();
        var places = PlacesOn(comp, currentStep + 1);
        var shown = FallsShown(failPlayerCount, profiles.Count, places.Length);
        var rise = RiseAbove(places[^1]);

        Fall(profiles[^1], GameRandom.Range(2f, 2.3f), drops.dropToWaterPositions[0], rise);
        for (var i = 0; i < shown - 1; i++)
        {
            var landing = drops.dropToWaterPositions[i % drops.dropToWaterPositions.Length];
            Fall(profiles[i], GameRandom.Range(2f, 2.3f), landing, rise);
        }
        for (var i = Math.Max(shown - 1, 0); i < profiles.Count - 1; i++)
            Move(profiles[i], GameRandom.Range(1f, 1.2f), places[i], rise);

        yield return Routine.WaitSeconds(1f);
        yield return WhileJumping();
        yield return Sink(comp.wipeOutStepModelEntities[currentStep]);
        yield return TapToContinue(popup, comp);
    }

    /// <summary>Three pages on the course, the rules and the prize, then the rules popup.</summary>
    public IEnumerator WipeOutPopupTutorial(Entity popup)
    {
        // Another tutorial's highlight layer must be gone before this one brings its own.
        yield return Routine.WaitWhileAny<HighlightUIComp>(World);
        if (!popup.IsAlive())
            yield break;
        var comp = popup.GetComponent<WipeOutPopupComp>();
        var overlay = World.Instantiate(comp.tutorialPopupTemplate);
        TutorialCanvas.ChangeSortingOrder(World, TutorialLayer, 1);
        TutorialHighlight.SetBlockInput(World, true);
        TutorialHighlight.ShowTint(World);
        TutorialHand.Hide(World);

        comp.playerCountTutorialText.Text = comp.playerCountTutorialText.Text.Replace(
            "{x}",
            $"{Settings.competingPlayerCount}"
        );
        yield return Page(
            comp.playerCountTutorialMessage,
            [
                comp.playerCountTutorialMessage,
                comp.wipeOutStepModelEntities[0].GetSceneObject(),
                comp.profileParent.Object,
            ],
            []
        );
        yield return Routine.Wait;
        yield return Page(
            comp.eventRuleTutorialMessage,
            [comp.eventRuleTutorialMessage, comp.wipeOutStepModelEntities[4].GetSceneObject()],
            []
        );
        yield return Routine.Wait;
        yield return Page(
            comp.prizeTutorialMessage,
            [comp.prizeTutorialMessage, comp.prizeSceneObject],
            [comp.grandPrizeAmountText.Object, comp.prizeIcon, comp.prizeText]
        );

        overlay.Destroy();
        World.Instantiate(comp.infoPopupTemplate);
    }

    /// <summary>Shows a message with what it speaks of raised over the tint, until a tap.</summary>
    private static IEnumerator Page(SceneObject message, SceneObject[] raised, SceneObject[] raisedHigher)
    {
        message.SetActive(true);
        foreach (var element in raised)
            TutorialUtils.ChangeUIElementSortingOrder(element, TutorialLayer, 2);
        foreach (var element in raisedHigher)
            TutorialUtils.ChangeUIElementSortingOrder(element, TutorialLayer, 3);

        yield return Routine.Wait;
        while (!FingerInput.Default().downThisFrame)
            yield return Routine.Wait;

        foreach (var element in raised.Concat(raisedHigher))
            TutorialUtils.ResetUIElementSortingOrder(element);
        message.SetActive(false);
    }

    private static void PopIn(TweenRunner tween, float delay) =>
        tween
            .Wait(delay)
            .ScaleTo(PopSeconds, new Vector3(1.2f), Easing.Linear)
            .ScaleTo(PopSeconds, new Vector3(0.9f), Easing.Linear)
            .ScaleTo(PopSeconds, Vector3.One, Easing.Linear);

    private static Vector3 RiseAbove(RectTransform place) => place.TransformVector(new Vector3(0, JumpRise, 0));

    private static void Move(Entity profile, float delay, RectTransform place, Vector3 rise) =>
        Jump(profile, delay, place, rise, () => profile.RemoveComponent<WipeOutProfileJumpComp>());

    /// <summary>A jump that ends in the water: a splash where the figure lands, and the figure is gone.</summary>
    private void Fall(Entity profile, float delay, RectTransform landing, Vector3 rise) =>
        Jump(
            profile,
            delay,
            landing,
            rise,
            () =>
            {
                var rect = profile.RectTransform();
                var splash = World.Instantiate(profile.GetComponent<WipeOutProfileComp>().waterSplashEffect);
                var splashRect = splash.RectTransform();
                splashRect.SetParent(rect.Parent, keepWorldPose: false);
                splashRect.Position = landing.Position;
                profile.RemoveComponent<WipeOutProfileJumpComp>();
                profile.Destroy();
            }
        );

    /// <summary>
    /// Jumps in the figures' own layer, so that the popup may still be springing open while the jump is set up: a
    /// place's position on the screen then is not where it will stand.
    /// </summary>
    private static void Jump(Entity profile, float delay, RectTransform target, Vector3 rise, Action landed)
    {
        profile.AddComponent<WipeOutProfileJumpComp>();
        var layer = profile.GetTransform().Parent!;
        var end = layer.InverseTransformPoint(target.Position);
        var top = layer.InverseTransformPoint(target.Position + rise);
        profile.Tween(isLocal: true).Wait(delay).JumpTo(JumpSeconds, end, top - end).AddCallback(landed);
    }

    /// <summary>A text swells, changes and settles back.</summary>
    private static void Recount(Label text, float delay, string value) =>
        text
            .Rect.Tween()
            .Wait(delay)
            .ScaleTo(TextSeconds, new Vector3(1.2f), Easing.SmoothStop2)
            .AddCallback(() => text.Text = value)
            .ScaleTo(TextSeconds, Vector3.One, Easing.SmoothStop2)
            .RunRoutine();

    private IEnumerator WhileJumping() => Routine.WaitWhileAny<WipeOutProfileJumpComp>(World);

    private static IEnumerator Sink(Entity platform)
    {
        var animator = platform.GetComponent<AnimatorComp>().animator;
        animator.Play(AnimC.StateHash.Base_Layer_WipeOutStepSinking, 0);
        while (animator.TvoGetNormalizedTime() < SunkAt)
            yield return Routine.Wait;
    }

    private static IEnumerator TapToContinue(Entity popup, WipeOutPopupComp comp)
    {
        comp.tapToContinueText.SetActive(true);
        while (!comp.tapToContinueButtonBehaviour.clicked)
            yield return Routine.Wait;
        popup.GetComponent<PopupComp>().SetCloseButtonClicked(true);
    }

    /// <summary>The share of the prize, and on the next touch the coins fly into the counter.</summary>
    private IEnumerator ShowWin(Entity popup, WipeOutPopupComp comp, int winners, HeldReward prize)
    {
        var win = World.Instantiate(comp.wipeOutWinPopupTemplate);
        var view = win.GetComponent<WipeOutWinPopupComp>();
        view.grandPrizeText.Text = $"{Settings.grandPrize}";
        view.earningPrizeText.Text = $"{prize.Coins}";
        view.sharingText.Text = view.sharingText.Text.Replace("{x}", $"{winners - 1}");

        yield return Routine.Wait;
        while (!FingerInput.Default().downThisFrame)
            yield return Routine.Wait;

        view.currencyUIGO.SetActive(true);
        // The coins are in the record already; the counters catch up as they land.
        prize.Reveal(flyCoins: true);
        yield return Routine.WaitSeconds(2f);
        if (win.IsAlive())
            win.GetComponent<PopupComp>().SetCloseButtonClicked(true);
        if (popup.IsAlive())
            popup.GetComponent<PopupComp>().SetCloseButtonClicked(true);
    }
}
