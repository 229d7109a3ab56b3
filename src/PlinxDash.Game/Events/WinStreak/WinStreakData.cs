using System.Globalization;
using System.Runtime.CompilerServices;

namespace PlinxDash.Game;

/// <summary>
/// The win streak of the week: wins climb a ladder of steps, and losses above the last step reached cost oxygen tubes
/// until the streak falls back to that step. Changes leave saving to their callers unless they say otherwise.
/// </summary>
public sealed class WinStreakData : IRanged
{
    public const string EventId = "live_win_streak";
    private const string ClaimKeyPrefix = "winStreakGiftClaimedMap_";

    /// <summary>Whether the event can be seen at all, and how far the player has come with it.</summary>
    public enum EventLockStateWinStreak
    {
        EventLocked = 0,
        EventUnlocked = 1,

        /// <summary>Unlocked, and its tutorial not yet finished.</summary>
        EventUnlockedForTheFirstTime = 2,

        /// <summary>Every step's reward is claimed, until the week restarts.</summary>
        EventCompleted = 3,
    }

    /// <summary>Whether the weekly window is open.</summary>
    public enum WinStreakEventTimeState
    {
        Available = 0,
        NotAvailable = 1,
    }

    public int winStreakCount;

    /// <summary>Wins of the levels since the menu last showed the event; the menu adds them to the count.</summary>
    public int winStreakCountCache;

    /// <summary>The target of the last step reached: the floor to which the streak falls back.</summary>
    public int playerLastWonStepCount;

    /// <summary>Where the popup's climb starts when it next opens.</summary>
    public int playerLastShownStepCount;
    public int winStreakLives;
    public int usedLifeCount;
    public int lastShownLifeCount;

    /// <summary>The last tube was lost: the character must empty it and fill all of them again.</summary>
    public bool livesDepleted;
    public bool eventUnlocked;

    /// <summary>The window's next moments on the local clock, which alone say when the week restarts and closes.</summary>
    public long nextEventRestartDate;
    public long nextEventEndDate;

    /// <summary>Steps whose turn to claimable the popup has already played.</summary>
    public UnlockMap winStreakReadyToClaimMap = [];
    public UnlockMap winStreakGiftClaimedMap = [];

    /// <summary>Steps whose claim notice on the menu button is dismissed.</summary>
    public UnlockMap winStreakNotifiedStepsMap = [];

    /// <summary>The session in which a level was begun and not ended. Found in a later one, it costs a tube.</summary>
    public string? failSessionProcessInterruptionLockSessionId;

    /// <summary>The window from which the timers were worked out, to notice a changed one.</summary>
    public WinStreakEventDetails winStreakEventDetails;
    public bool tutorialCompleted;

    /// <summary>The weeks that have begun, so that a clock gone back brings no week's restart round again.</summary>
    public PeriodLedger periodLedger;

    /// <summary>The longest that the weekly window's moments lie ahead.</summary>
    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private static WinStreakSettings Settings => WinStreakSettings.Instance;

    public static int LastUnlockedLevel => PlayerData.Current.lastUnlockedLevel;

    /// <summary>The player is down to the last tube, with something to lose.</summary>
    public static bool WinStreakEventFailRisk
    {
        get
        {
            var record = Get();
            return ShowEvent(false)
                && record.winStreakLives == record.usedLifeCount + 1
                && record.Streak > record.playerLastWonStepCount;
        }
    }

    /// <summary>A loss now would cost a tube, though not the last.</summary>
    public static bool WinStreakEventLifeLoss
    {
        get
        {
            var record = Get();
            return ShowEvent(false)
                && !WinStreakEventFailRisk
                && record.Streak > record.playerLastWonStepCount
                && record.winStreakLives - record.usedLifeCount >= 1
                && !WinStreakStepsCompleted;
        }
    }

    public static bool WinStreakStepsCompleted => Get().Streak >= Settings.MaxWinStreakCount;

    /// <summary>The wins counted so far, those that the menu has not taken over yet among them.</summary>
    public int Streak => winStreakCount + winStreakCountCache;

    public static WinStreakData Get() => PlayerData.Current.winStreakData;

    /// <summary>
    /// The streak stays above its floor and on the ladder, where no win takes it past the top: a streak past it would
    /// leave every chest to claim. An unlocked event carries at least one tube.
    /// </summary>
    public void KeepInRange(Ranges ranges)
    {
        var top = Settings.winStreakSteps.Length == 0 ? 0 : Settings.MaxWinStreakCount;
        ranges.Clamp(ref winStreakCount, 0, top, Refused.AboveMost);
        ranges.Clamp(ref winStreakCountCache, 0, top - winStreakCount, Refused.AboveMost);
        ranges.Clamp(ref playerLastWonStepCount, 0, winStreakCount);
        ranges.Clamp(ref playerLastShownStepCount, 0, top);
        ranges.Clamp(ref winStreakLives, eventUnlocked ? 1 : 0, WinStreakSettings.MostLives);
        ranges.Clamp(ref usedLifeCount, 0, Math.Max(0, winStreakLives - 1));
        ranges.Clamp(ref lastShownLifeCount, 0, WinStreakSettings.MostLives);
        // A window ahead of the clock is one of a clock gone back, which the window's reader sets again from now. Its
        // next moments lie up to a week past the latest clock, where play writes them on a clock that stood there.
        ranges.Moment(ref nextEventRestartDate, DateTime.MinValue, Ranges.LatestClock + Week);
        ranges.Moment(ref nextEventEndDate, DateTime.MinValue, Ranges.LatestClock + Week);
        // The week that the record holds began a week before its next restart.
        periodLedger.KeepInRange(ranges.Member(nameof(periodLedger)), nextEventRestartDate - Week.Ticks);
    }

    public static void Save() => PlayerData.Current.Save();

    public static void ResetData()
    {
        PlayerData.Current.winStreakData = new WinStreakData();
        Save();
    }

    /// <summary>The one key of a step in all three maps, from its target rather than its place on the ladder.</summary>
    public static string WinStreakGiftClaimedMapKey(int winStreakCount) =>
        string.Create(CultureInfo.InvariantCulture, $"{ClaimKeyPrefix}{winStreakCount}");

    public static bool WinStreakClaimsCompleted() =>
        Array.TrueForAll(
            Settings.winStreakSteps,
            step => Get().winStreakGiftClaimedMap.IsUnlocked(WinStreakGiftClaimedMapKey(step.winStreakTargetCount))
        );

    public static EventLockStateWinStreak EventState()
    {
        if (!Settings.enabled || LastUnlockedLevel < Settings.unlockReachedLevel)
            return EventLockStateWinStreak.EventLocked;
        if (WinStreakClaimsCompleted())
            return EventLockStateWinStreak.EventCompleted;

        var record = Get();
        if (!record.eventUnlocked)
            Unlock(record);
        return record.tutorialCompleted
            ? EventLockStateWinStreak.EventUnlocked
            : EventLockStateWinStreak.EventUnlockedForTheFirstTime;
    }

    public static WinStreakEventTimeState TimeState()
    {
        var record = Get();
        var changed =
            !record.winStreakEventDetails.Equals(Settings.winStreakEventDetails) || IsWindowAheadOfClock(record);
        if (changed)
            SetWindow(record);

        // The week follows the calendar: a length counted to its moments would be an hour off across a clock change.
        if (HasPassed(record.nextEventRestartDate))
            RestartEvent();
        if (HasPassed(record.nextEventEndDate))
        {
            record.nextEventEndDate = NextEnd();
            Save();
        }
        else if (changed)
            Save();

        return record.nextEventEndDate >= record.nextEventRestartDate
            ? WinStreakEventTimeState.NotAvailable
            : WinStreakEventTimeState.Available;
    }

    public static bool ShowEvent(bool tutorialInProgress)
    {
        var state = EventState();
        return state != EventLockStateWinStreak.EventLocked
            && TimeState() == WinStreakEventTimeState.Available
            && (state != EventLockStateWinStreak.EventUnlockedForTheFirstTime || tutorialInProgress)
            && state != EventLockStateWinStreak.EventCompleted;
    }

    /// <summary>A lost level costs a tube once the event is running and its tutorial done.</summary>
    public static void WinStreakFail()
    {
        if (EventState() != EventLockStateWinStreak.EventUnlocked)
            return;
        Get().FailLevel();
        Save();
    }

    /// <summary>Takes the wins of the last levels over into the count, up to the ladder's top.</summary>
    public static void ApplyWinStreakStepWins()
    {
        var record = Get();
        record.winStreakCount = Math.Min(record.Streak, Settings.MaxWinStreakCount);
        record.winStreakCountCache = 0;
        Save();
    }

    /// <summary>The real time left in the window, or nothing while it is closed.</summary>
    public static TimeSpan EventTimeLeft() =>
        TimeState() == WinStreakEventTimeState.Available
            ? LocalClock.LeftUntil(new DateTime(Get().nextEventEndDate))
            : TimeSpan.Zero;

    /// <summary>
    /// The start of a new week: the whole streak begins again from nothing. A week that has begun once, which a clock
    /// gone back brings round again, keeps its streak and its claims; only its next start is worked out again.
    /// </summary>
    public static void RestartEvent()
    {
        var record = Get();
        var week = Settings.winStreakEventDetails.GetWinStreakLastResetDateTime();
        record.nextEventRestartDate = NextRestart();
        if (!record.periodLedger.Turn(week))
        {
            Log.Info(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"[WinStreakData] The week of {week:g} has begun before, and keeps its streak"
                )
            );
            Save();
            return;
        }
        record.winStreakCount = record.winStreakCountCache = 0;
        record.playerLastWonStepCount = record.playerLastShownStepCount = record.usedLifeCount = 0;
        record.winStreakLives = record.lastShownLifeCount = Settings.maxWinStreakLives;
        record.livesDepleted = false;
        record.winStreakReadyToClaimMap = [];
        record.winStreakGiftClaimedMap = [];
        record.winStreakNotifiedStepsMap = [];
        if (record.tutorialCompleted)
            Analytics.Event("win_streak_activated").Send();
        Save();
    }

    /// <summary>A won level. Within the window it adds a win, and reaching a step refills the tubes.</summary>
    public void CompleteLevel()
    {
        if (TimeState() == WinStreakEventTimeState.NotAvailable || !tutorialCompleted)
            return;
        var top = Settings.MaxWinStreakCount;
        if (Streak >= top)
            return;

        winStreakCountCache = Math.Min(winStreakCountCache + 1, top - winStreakCount);
        livesDepleted = false;
        var tubesLeft = winStreakLives - usedLifeCount;
        foreach (var step in Settings.winStreakSteps.Where(step => step.winStreakTargetCount == Streak))
        {
            usedLifeCount = 0;
            winStreakCount = playerLastWonStepCount = step.winStreakTargetCount;
            winStreakCountCache = 0;
            Report("win_streak_event_reward_unlocked")
                .Set(CustomKeys.RewardStep, step.winStreakTargetCount)
                .Set(CustomKeys.TubeCount, tubesLeft)
                .Send();
            ReportTubesRefreshed(tubesLeft);
        }
        Report("win_streak_event_step_reached")
            .Set(CustomKeys.ReachedStep, Streak)
            .Set(CustomKeys.TubeCount, tubesLeft)
            .Send();
    }

    /// <summary>A lost level. Above the floor it costs a tube; the last tube drops the streak to the floor.</summary>
    public void FailLevel()
    {
        if (TimeState() == WinStreakEventTimeState.NotAvailable || Streak == playerLastWonStepCount)
            return;

        usedLifeCount++;
        Report("win_streak_event_tube_lost")
            .Set(CustomKeys.CurrentStep, Streak)
            .Set(CustomKeys.TubeCount, winStreakLives - usedLifeCount)
            .Send();
        if (winStreakLives - usedLifeCount >= 1)
            return;

        Report("win_streak_event_step_fall")
            .Set(CustomKeys.DroppedStep, playerLastWonStepCount)
            .Set(CustomKeys.TubeCount, winStreakLives - usedLifeCount)
            .Send();
        winStreakCount = playerLastWonStepCount;
        livesDepleted = true;
        winStreakCountCache = 0;
        winStreakLives = Settings.maxWinStreakLives;
        usedLifeCount = 0;
        ReportTubesRefreshed(winStreakLives);
    }

    public void SetFailSessionProgressInterruptionLock(
        string sessionId,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        Log.Info($"[WinStreakData] Start Fail Oxygen Progress called from {CallSite.Describe(file, line)}");
        failSessionProcessInterruptionLockSessionId = sessionId;
    }

    public void RemoveFailSessionProgressInterruptionLock(
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        Log.Info($"[WinStreakData] Remove Fail Oxygen Progress Lock called from {CallSite.Describe(file, line)}");
        failSessionProcessInterruptionLockSessionId = null;
    }

    /// <summary>Whether a level of an earlier session was left by closing the game.</summary>
    public bool WasLeftInALevelBefore(string sessionId) =>
        failSessionProcessInterruptionLockSessionId is { Length: > 0 } lockedIn && lockedIn != sessionId;

    /// <summary>Begins an event of the win streak with its name, the level and the event's id.</summary>
    public static ParameterMap Report(string eventName) => Analytics.Event(eventName).Set(CustomKeys.EventID, EventId);

    private static void Unlock(WinStreakData record)
    {
        record.eventUnlocked = true;
        record.periodLedger.Turn(Settings.winStreakEventDetails.GetWinStreakLastResetDateTime());
        SetWindow(record);
        record.winStreakLives = record.lastShownLifeCount = Settings.maxWinStreakLives;
        Save();
    }

    /// <summary>A stored moment later than the next one of its kind was set by a clock that has since gone back.</summary>
    private static bool IsWindowAheadOfClock(WinStreakData record) =>
        record.nextEventRestartDate > Settings.winStreakEventDetails.GetWinStreakResetDateTime().Ticks
        || record.nextEventEndDate > Settings.winStreakEventDetails.GetWinStreakEndDateTime().Ticks;

    private static void SetWindow(WinStreakData record)
    {
        record.nextEventRestartDate = NextRestart();
        record.nextEventEndDate = NextEnd();
        record.winStreakEventDetails = Settings.winStreakEventDetails;
    }

    private void ReportTubesRefreshed(int tubeCount) =>
        Report("win_streak_event_tubes_refreshed")
            .Set(CustomKeys.CurrentStep, playerLastWonStepCount)
            .Set(CustomKeys.TubeCount, tubeCount)
            .Send();

    private static bool HasPassed(long moment) => TimeProvider.Now.Ticks > moment;

    private static long NextRestart() => Settings.winStreakEventDetails.GetWinStreakResetDateTime().Ticks;

    private static long NextEnd() => Settings.winStreakEventDetails.GetWinStreakEndDateTime().Ticks;
}
