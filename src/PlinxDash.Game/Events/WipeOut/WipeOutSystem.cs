using System.Collections;

namespace PlinxDash.Game;

/// <summary>
/// The wipe-out's entry point for the scenes: the new event day, the end of a session's 24 hours, a level that a
/// stopped game left behind, the result popup when one is due and the reminder to join.
/// </summary>
public sealed class WipeOutSystem : SystemBase
{
    /// <summary>The join popup is to be offered by itself once the menu is free.</summary>
    public bool showJoinPopupAsReminder;

    /// <summary>
    /// How long the menu must have shown no popup before one of the event's opens by itself: a feature that shows
    /// popups one after another leaves a frame or two between them, and the event's must not slip in there.
    /// </summary>
    private const float QuietSeconds = 0.3f;

    private float quietFor;

    private static WipeOutData Data => WipeOutData.Get();

    private bool IsMenuFree => quietFor >= QuietSeconds;

    private bool IsMenuOpening => Get<MainMenuStartAnimationSystem>().mainMenuStartAnimationPlaying;

    /// <summary>At the start of the menu and of every level, before the win streak's step saves the record.</summary>
    public void PreAwake()
    {
        if (!WipeOutSessionUtils.GetWipeOutSettings().enabled)
            WipeOutData.ResetData();
        FailIfExitDuringGame();
        var player = PlayerData.Current;
        Data.RemoveFailSessionProgressInterruptionLock();
        if (CustomSceneManager.GetSceneType() == SceneType.Level)
            Data.SetFailSessionProgressInterruptionLock(player.SessionId);
        HandleEventDayChanged();
        LoseIfSessionTimerDone();
    }

    public void MainMenuUpdate()
    {
        quietFor = PopupStack.IsClear(World) ? quietFor + Time.UnscaledDelta : 0;
        HandleEventDayChanged();
        LoseIfSessionTimerDone();
        UpdateDailyFailedTime();
        ShowJoinPopupAsReminder();

        if (
            !IsMenuOpening
            && Data.ActiveSession is { popupAnimationState: not WipeOutSession.PopupAnimationState.None }
            && IsMenuFree
        )
            Get<WipeOutPopupSystem>().SpawnWipeOutPopup();

        Get<WipeOutEventButtonSystem>().Update();
        Get<JoinFailedWipeOutPopupSystem>().Update();
        Get<JoinWonWipeOutPopupSystem>().Update();
        Get<JoinWipeOutPopupSystem>().Update();
        Get<WipeOutPopupSystem>().Update();
    }

    public void InGameUpdate() => Get<WipeOutPopupSystem>().Update();

    /// <summary>The first join popup, when the event has just opened; it ends when the player has closed what came of it.</summary>
    public IEnumerator ShowJoinWipeOutPopupFirstTime()
    {
        Analytics.Event("plinx_frenzy_unlocked").Send();
        Data.joinWipeOutPopupFirstTimeShown = true;
        WipeOutData.Save();
        OpenJoinPopups("auto");

        yield return PopupStack.WhileOpen<JoinWipeOutPopupComp>(World);
        yield return PopupStack.WhileOpen<WipeOutPopupComp>(World);
    }

    private void FailIfExitDuringGame()
    {
        var locked = Data.failSessionProcessInterruptionLockSessionId;
        if (locked is { Length: > 0 } && locked != PlayerData.Current.SessionId)
            Data.StepFail();
    }

    private void HandleEventDayChanged()
    {
        var held = Data.lastSavedEventDayTicks;
        WipeOutTimeUtils.UpdateEventDateIfChanged(out var dayChanged);
        if (!dayChanged)
            return;
        showJoinPopupAsReminder = true;
        if (!KeepsALaterDaysWait(held))
            Data.dailyEventState = WipeOutData.DailyEventState.None;
        WipeOutData.Save();
    }

    /// <summary>
    /// A day never played that the clock has gone back to begins as ever, but a wait to join again that still runs
    /// from the later day that the record held is that day's, and holds: the clock's coming back finds it as it was,
    /// and until then it costs no more than the wait.
    /// </summary>
    private static bool KeepsALaterDaysWait(long held) =>
        Data.lastSavedEventDayTicks < held
        && Data.dailyEventState == WipeOutData.DailyEventState.Lose
        && !Data.sessionFailedTimer.Done;

    /// <summary>The 24 hours are over: the session is lost. Saves only when that changes something.</summary>
    private static void LoseIfSessionTimerDone()
    {
        if (Data.ActiveSession is not { IsSessionConcluded: false } session || !session.sessionTimer.Done)
            return;
        Data.StepFail();
        WipeOutData.Save();
    }

    private void UpdateDailyFailedTime()
    {
        if (Data.dailyEventState != WipeOutData.DailyEventState.Lose || !Data.sessionFailedTimer.Done)
            return;
        Data.dailyEventState = WipeOutData.DailyEventState.None;
        showJoinPopupAsReminder = true;
        WipeOutData.Save();
    }

    /// <summary>
    /// Offers the day's event once the menu is free. A join popup that is open when the reminder falls due, say one
    /// left open over the day's change, offers that day already: once the player closes it, it is not offered again.
    /// </summary>
    private void ShowJoinPopupAsReminder()
    {
        if (showJoinPopupAsReminder && !Q().Include<JoinWipeOutPopupComp>().IsEmpty())
            showJoinPopupAsReminder = false;
        if (
            !showJoinPopupAsReminder
            || IsMenuOpening
            || WipeOutData.EventState() != EventState_WipeOut.ShowUnlocked
            || Data.dailyEventState != WipeOutData.DailyEventState.None
            || Data.inActiveSession
            || !IsMenuFree
        )
            return;

        showJoinPopupAsReminder = false;
        OpenJoinPopups("auto");
    }

    private void OpenJoinPopups(string showType)
    {
        var templates = new List<Template>();
        Q().For((ref WipeOutButtonUIComp button) => templates.Add(button.joinWipeOutPopupTemplate));
        foreach (var template in templates)
        {
            World.Instantiate(template);
            WipeOutEventButtonSystem.ReportJoinPopup(joinable: true, showType);
        }
    }
}
