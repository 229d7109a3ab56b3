using System.Runtime.CompilerServices;

namespace PlinxDash.Game;

/// <summary>Whether the wipe-out shows in the menu, and whether it can be joined.</summary>
public enum EventState_WipeOut
{
    Hide = 0,
    ShowLocked = 1,
    ShowUnlocked = 2,
}

/// <summary>
/// The player's part in the daily wipe-out: today's outcome, the running or last session and the lock that catches a
/// level left by stopping the game. Its rules change the record and leave saving to their callers.
/// </summary>
public sealed class WipeOutData : IRanged
{
    public const int MaxStepCount = 7;

    public const string EventId = "plinx_frenzy";

    public enum DailyEventState
    {
        None = 0,
        Win = 1,
        Lose = 2,
        Playing = 3,
    }

    /// <summary>The current or the last session; never null.</summary>
    public WipeOutSession activeSession = new();

    /// <summary>The wait after a lost session.</summary>
    public DateTimeTimer sessionFailedTimer = new();
    public DailyEventState dailyEventState;

    /// <summary>The run of the game in which a level was begun and not ended. Found in a later run, it loses the session.</summary>
    public string? failSessionProcessInterruptionLockSessionId;

    /// <summary>Where the current event day began; 0 until it has been worked out.</summary>
    public long lastSavedEventDayTicks;

    /// <summary>A session runs, or its end has not been shown yet.</summary>
    public bool inActiveSession;
    public bool tutorialShown;
    public bool joinWipeOutPopupFirstTimeShown;

    /// <summary>The event days that have begun, so that a clock gone back brings no day round again for a new join.</summary>
    public PeriodLedger periodLedger;

    public WipeOutSession? ActiveSession => inActiveSession ? activeSession : null;

    private static WipeOutSettings Settings => WipeOutSessionUtils.GetWipeOutSettings();

    public static WipeOutData Get() => PlayerData.Current.wipeOutData;

    public static void Save() => PlayerData.Current.Save();

    public static void ResetData()
    {
        PlayerData.Current.wipeOutData = new WipeOutData();
        Save();
    }

    /// <summary>The wait after a loss is at most a day, and the event day began by now.</summary>
    public void KeepInRange(Ranges ranges)
    {
        ranges.Known(dailyEventState);
        sessionFailedTimer.KeepInRange(ranges.Member(nameof(sessionFailedTimer)), TimeSpan.FromHours(24));
        // A day ahead of the clock is one of a clock gone back: the clock's own day is found again, and the ledger
        // says whether it has been played.
        ranges.Moment(ref lastSavedEventDayTicks, DateTime.MinValue, Ranges.LatestClock);
        periodLedger.KeepInRange(ranges.Member(nameof(periodLedger)), lastSavedEventDayTicks);
    }

    public static EventState_WipeOut EventState()
    {
        var level = PlayerData.Current.lastUnlockedLevel;
        if (!Settings.enabled || level < Settings.showAfterReachedLevel)
            return EventState_WipeOut.Hide;
        return level < Settings.unlockReachedLevel ? EventState_WipeOut.ShowLocked : EventState_WipeOut.ShowUnlocked;
    }

    /// <summary>Joins today's event: 24 hours against the other players, from the first step.</summary>
    public void StartNewSession()
    {
        activeSession = new WipeOutSession
        {
            remainingPlayers = Settings.competingPlayerCount,
            popupAnimationState = WipeOutSession.PopupAnimationState.Initial,
        };
        activeSession.Start();
        inActiveSession = true;
        dailyEventState = DailyEventState.Playing;
        Analytics.Event("plinx_frenzy_joined").Send();
    }

    /// <summary>A won level: one step on, and the step's share of the others drops out.</summary>
    public void StepWin()
    {
        if (!IsRunning)
            return;

        var session = activeSession;
        session.currentStep = Math.Min(session.currentStep + 1, MaxStepCount);
        session.popupAnimationState = WipeOutSession.PopupAnimationState.NextStep;
        session.failPlayersCountLastStep = WipeOutSessionUtils.GetFailedPlayerCountAtStep(session, session.currentStep);
        session.remainingPlayers -= session.failPlayersCountLastStep;
        if (session.IsSessionWin && StartedToday(session))
            dailyEventState = DailyEventState.Win;

        Analytics
            .Event("plinx_frenzy_step_reached")
            .Set(CustomKeys.EventID, EventId)
            .Set(CustomKeys.PlinxFrenzyStep, session.currentStep)
            .Send();
    }

    /// <summary>The player is out, and a few others with them. A loss today bars rejoining for a while.</summary>
    public void StepFail()
    {
        if (!IsRunning)
            return;

        var session = activeSession;
        var before = session.remainingPlayers;
        session.remainingPlayers = Math.Max(0, before - GameRandom.Range(1, 10));
        session.failPlayersCountLastStep = before - session.remainingPlayers;
        session.popupAnimationState = WipeOutSession.PopupAnimationState.Fail;
        session.sessionFailed = true;

        // A session begun on an earlier event day has nothing to say about today's.
        if (StartedToday(session))
        {
            var minutes = Math.Min(
                Settings.eventFailResetInMinute,
                (float)WipeOutTimeUtils.TimeLeftToEventRenewal().TotalMinutes
            );
            sessionFailedTimer.Start(TimeSpan.FromMinutes(minutes));
            dailyEventState = DailyEventState.Lose;
        }

        Analytics
            .Event("plinx_frenzy_step_failed")
            .Set(CustomKeys.EventID, EventId)
            .Set(CustomKeys.PlinxFrenzyStep, session.currentStep)
            .Send();
    }

    public void SetFailSessionProgressInterruptionLock(
        string currentSessionId,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        Log.Info($"[WipeOutData] Start Fail Session Progress called from {CallSite.Describe(file, line)}");
        failSessionProcessInterruptionLockSessionId = currentSessionId;
    }

    public void RemoveFailSessionProgressInterruptionLock(
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        Log.Info($"[WipeOutData] Remove Fail Session Progress Lock called from {CallSite.Describe(file, line)}");
        failSessionProcessInterruptionLockSessionId = null;
    }

    /// <summary>A session is on and undecided: what a lost level knocks the player out of.</summary>
    public bool IsRunning => inActiveSession && !activeSession.IsSessionConcluded;

    /// <summary>The session's start counts on the UTC clock, and the event day on the local one.</summary>
    private static bool StartedToday(WipeOutSession session) =>
        WipeOutTimeUtils.IsInTodayEventPeriod(LocalClock.Reading(session.sessionTimer.startTimeTicks).Ticks);
}
