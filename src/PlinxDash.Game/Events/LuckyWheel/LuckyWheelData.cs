namespace PlinxDash.Game;

/// <summary>Whether the wheel can be spun yet.</summary>
public enum EventState_LuckyWheel
{
    EventLocked = 0,
    EventUnlocked = 1,
}

/// <summary>The player's spins of the wheel: those left in the current period, and the free ones left for good.</summary>
public sealed class LuckyWheelData : IRanged
{
    private const long TicksPerMinute = TimeSpan.TicksPerMinute;

    public int dailySpinLeft = 2;

    /// <summary>The menu has opened the wheel by itself at least once.</summary>
    public bool firstTimeShown;

    /// <summary>The menu has opened the wheel by itself in the current period.</summary>
    public bool firstTimeShownToday = true;
    public DateTimeTimer dailySpinTimer = new();

    /// <summary>The periods passed since the wheel was set up, for the reports.</summary>
    public int luckySpinCurrentDay;

    /// <summary>The record has been set up, which happens at the first look, long before the wheel opens.</summary>
    public bool eventUnlocked;
    public int freeUsesLeft;

    private static LuckyWheelSettings Settings => LuckyWheelSettings.Instance;

    public static LuckyWheelData Get() => SaveUtils.Load<PlayerData>().luckyWheelData;

    public static void Save() => PlayerData.Current.Save();

    public static EventState_LuckyWheel EventState()
    {
        var state =
            Settings.enabled && PlayerData.Current.lastUnlockedLevel >= Settings.unlockReachedLevel
                ? EventState_LuckyWheel.EventUnlocked
                : EventState_LuckyWheel.EventLocked;

        var data = Get();
        if (!data.eventUnlocked)
            data.SetUp();
        return state;
    }

    /// <summary>The length of a period, in whole minutes.</summary>
    public static TimeSpan Period =>
        TimeSpan.FromTicks((long)Settings.luckyWheelRenewalDurationInMinutes * TicksPerMinute);

    /// <summary>
    /// Refills the spins once a period has run out, and starts the next from now, a whole period long whatever the
    /// timer held. Says whether it did.
    /// </summary>
    public bool RenewIfDone()
    {
        if (!dailySpinTimer.Done)
            return false;

        dailySpinTimer.GetTimePassed(out var periods);
        dailySpinLeft = Settings.dailySpinCount;
        firstTimeShownToday = false;
        luckySpinCurrentDay += periods;
        dailySpinTimer.Start(Period);
        Save();
        return true;
    }

    public void KeepInRange(Ranges ranges)
    {
        ranges.Clamp(ref dailySpinLeft, 0, Settings.dailySpinCount);
        ranges.Clamp(ref freeUsesLeft, 0, Settings.freeUses);
        ranges.Clamp(ref luckySpinCurrentDay, 0, int.MaxValue);
        dailySpinTimer.KeepPeriod(ranges.Member(nameof(dailySpinTimer)), Period);
    }

    private void SetUp()
    {
        firstTimeShown = false;
        eventUnlocked = true;
        freeUsesLeft = Settings.freeUses;
        dailySpinLeft = Settings.dailySpinCount;
        dailySpinTimer.Start(Period);
        Save();
    }
}
