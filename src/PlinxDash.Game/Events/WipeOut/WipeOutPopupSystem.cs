namespace PlinxDash.Game;

/// <summary>
/// The event popup: the course with the players on it, showing the change that the session has pending, and the
/// prize at the last step. It is loaded by its path, so that it opens in the menu and inside levels alike.
/// </summary>
public sealed partial class WipeOutPopupSystem : SystemBase
{
    private static WipeOutData Data => WipeOutData.Get();

    // The popup whose session the clock ended, found by the pass of this frame.
    private Entity outdated;

    private static WipeOutSettings Settings => WipeOutSessionUtils.GetWipeOutSettings();

    /// <summary>
    /// Whether the event popup is open; one that the player has left is not, while it plays its way out, so that
    /// what follows it comes in that frame rather than once it has gone.
    /// </summary>
    public static bool IsOpen(World world) => !world.Q().Include<WipeOutPopupComp, PopupComp>().IsEmpty();

    /// <summary>Opens the popup on the session's pending change, and clears it. Only while a session is on.</summary>
    public Entity SpawnWipeOutPopup()
    {
        var popup = World.Instantiate(Resources.Require<Template>(ResourceC.WipeOutPopupEntity));
        var comp = popup.GetComponent<WipeOutPopupComp>();
        var session = Data.activeSession;
        var (remaining, failed, step) = (
            session.remainingPlayers,
            session.failPlayersCountLastStep,
            session.currentStep
        );
        comp.grandPrizeAmountText.Text = $"{Settings.grandPrize}";

        switch (session.popupAnimationState)
        {
            case WipeOutSession.PopupAnimationState.None:
                ShowCounts(comp, remaining, step);
                CompletePassedSteps(comp, step);
                SpawnProfiles(comp, remaining, step);
                break;
            case WipeOutSession.PopupAnimationState.Initial:
                ShowCounts(comp, remaining, step);
                SpawnProfiles(comp, remaining, 0);
                foreach (var profile in comp.profileEntities)
                    profile.GetTransform().LocalScale = Vector3.Zero;
                popup.StartRoutine(WipeOutNewSessionAnimationC(popup));
                if (!Data.tutorialShown)
                {
                    Data.tutorialShown = true;
                    WipeOutData.Save();
                    this.StartRoutine(WipeOutPopupTutorial(popup)).AddComponent<ExecuteInPauseComp>();
                }
                break;
            case WipeOutSession.PopupAnimationState.NextStep:
                ShowCounts(comp, remaining + failed, step - 1);
                CompletePassedSteps(comp, step - 1);
                SpawnProfiles(comp, remaining + failed, step - 1);
                var prize = step == WipeOutData.MaxStepCount ? PayPrize(popup, session) : null;
                popup.StartRoutine(WipeOutNextStepAnimationC(popup, failed, remaining, step, prize));
                break;
            case WipeOutSession.PopupAnimationState.Fail:
                comp.defaultPanel.SetActive(false);
                (session.sessionTimer.Done ? comp.timesUpPanel : comp.losePanel).SetActive(true);
                CompletePassedSteps(comp, step);
                SpawnProfiles(comp, remaining + failed, step);
                popup.StartRoutine(WipeOutFailAnimationC(popup, failed, step));
                break;
        }

        session.popupAnimationState = WipeOutSession.PopupAnimationState.None;
        if (session.IsSessionConcluded)
            Data.inActiveSession = false;
        ShowTimeLeft(comp);
        return popup;
    }

    public void Update()
    {
        outdated = Entity.Null;
        Q().For(RunPopupStep);

        // Lost to the clock while the popup was open: the loss is shown at once, in its place.
        if (outdated.IsNull())
            return;
        outdated.Destroy();
        SpawnWipeOutPopup();
    }

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.IteratorWithEntity<WipeOutPopupComp> RunPopupStep =>
        field ??= (Entity entity, ref WipeOutPopupComp popup) =>
        {
            if (popup.infoButtonBehaviour.clicked)
                World.Instantiate(popup.infoPopupTemplate);
            // A popup that is closing shows nothing new, even as a newer one opens over it.
            if (!entity.HasComponent<PopupComp>())
                return;

            ShowTimeLeft(popup);
            if (Data.inActiveSession && Data.activeSession.IsSessionConcluded)
                outdated = entity;
        };

    /// <summary>
    /// Shows the popup's clock, which counts what the button counts (<see cref="ShownClock.WipeOut"/>), also once the
    /// player has fallen out: then both count down the wait until the event can be joined again, and the caption says
    /// so. A winner has nothing to wait for, nor has a player who may join now.
    /// </summary>
    private static void ShowTimeLeft(in WipeOutPopupComp popup)
    {
        var clock = Data.activeSession.IsSessionWin ? null : WipeOutEventButtonSystem.EventClock();
        popup.timerInfo.SetActive(clock is not null);
        if (clock is not { } shown)
            return;
        var caption = WipeOutEventButtonSystem.CaptionOf(shown.Counts);
        if (popup.timeLeftCaption is { } words && words.Text != caption)
            words.Text = caption;
    }

    /// <summary>Sinks the platforms that have been passed, as they stand after their sinking.</summary>
    public void CompletePassedSteps(in WipeOutPopupComp comp, int currentStep)
    {
        for (var i = 0; i < currentStep; i++)
        {
            var platform = comp.wipeOutStepModelEntities[i];
            platform.GetComponent<AnimatorComp>().animator.Play(AnimC.StateHash.Base_Layer_WipeOutStepSinking, 1);
            var effect = platform.GetComponent<WipeOutStepModelComp>().effectTemplate;
            if (!effect.IsDestroyed)
                effect.Destroy();
        }
    }

    /// <summary>Puts as many figures as there are places on a platform, the player's on the last place.</summary>
    public void SpawnProfiles(in WipeOutPopupComp comp, int profileCount, int spawnStepIndex)
    {
        var places = PlacesOn(comp, spawnStepIndex);
        var count = Math.Min(places.Length, profileCount);
        for (var i = 0; i < count - 1; i++)
            comp.profileEntities.Add(SpawnProfile(comp, comp.otherProfileEntityTemplate, places[i]));
        comp.profileEntities.Add(SpawnProfile(comp, comp.playerProfileEntityTemplate, places[^1]));
    }

    private static RectTransform[] PlacesOn(in WipeOutPopupComp comp, int platform) =>
        comp.wipeOutStepModelEntities[platform].GetComponent<WipeOutStepModelComp>().sampleProfilePositions;

    private Entity SpawnProfile(in WipeOutPopupComp comp, Template template, RectTransform place)
    {
        var profile = World.Instantiate(template);
        var rect = profile.RectTransform();
        rect.SetParent(comp.profileParent, keepWorldPose: false);
        rect.Position = place.Position;
        return profile;
    }

    private static void ShowCounts(in WipeOutPopupComp comp, int players, int step)
    {
        comp.competingPlayersText.Text = $"{players} / {Settings.competingPlayerCount}";
        comp.currentStepText.Text = $"{step}/{WipeOutData.MaxStepCount}";
    }

    /// <summary>Adds the player's share to the coins; the counters catch up when it flies in.</summary>
    private static HeldReward PayPrize(Entity popup, WipeOutSession session)
    {
        var prize = WipeOutSessionUtils.GetPrize(session);
        var held = HeldReward.Pay(popup, player => player.coinCurrency.value += prize);
        LevelAnalytics.ConsumableGained("coin", WipeOutData.EventId, prize);
        Analytics.Event("plinx_frenzy_reward_claimed").Set(CustomKeys.Value, prize).SendOnceSaved();
        return held;
    }
}
