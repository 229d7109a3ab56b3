using System.Runtime.CompilerServices;

namespace PlinxDash.Game;

/// <summary>Whether losing a level costs a heart just now.</summary>
public enum HeartState
{
    Limited,
    Unlimited,
}

/// <summary>The player's lives and their rules. Changes log their caller and leave saving to it.</summary>
public sealed class HeartData : IRanged
{
    private const int UnlimitedCountForAnalytics = 100;

    /// <summary>The most unlimited time that purchases and rewards pile up; a grant past it is cut to it.</summary>
    public static readonly TimeSpan LongestUnlimited = TimeSpan.FromDays(365);

    public int maxHeartCount;
    public int heartCount;
    public DateTimeTimer heartRenewalTimer = new();
    public GrantTimer unlimitedHeartTimer = new();

    /// <summary>The session in which a level was begun and not ended. Found in a later one, it costs a heart.</summary>
    public string? loseHeartProcessInterruptionLockSessionId;

    public bool IsUnlimited => !unlimitedHeartTimer.Done;

    /// <summary>Hearts below none, or past any cap that settings may set, are no count that play leaves.</summary>
    public void KeepInRange(Ranges ranges)
    {
        ranges.Clamp(ref maxHeartCount, 0, EconomySettings.MostHearts);
        ranges.Clamp(ref heartCount, 0, EconomySettings.MostHearts, Refused.Outside);
        heartRenewalTimer.KeepPeriod(ranges.Member(nameof(heartRenewalTimer)), HeartSystem.RenewalPeriod);
        unlimitedHeartTimer.KeepGrant(ranges.Member(nameof(unlimitedHeartTimer)), LongestUnlimited);
    }

    public static HeartData Get() => PlayerData.Current.heartData;

    public bool CanPlay() => heartCount > 0 || IsUnlimited;

    /// <summary>Whether a spent heart is gone for good: unlimited hearts stay full whatever is spent.</summary>
    public bool HeartAtStake => heartCount > 0 && !IsUnlimited;

    public bool IsMaxed() => heartCount == maxHeartCount;

    public HeartState State() => IsUnlimited ? HeartState.Unlimited : HeartState.Limited;

    public int EventHeartCount() => IsUnlimited ? UnlimitedCountForAnalytics : heartCount;

    public TimeSpan RenewalTimeLeft() => new(heartRenewalTimer.GetTimeLeft(out _));

    public TimeSpan UnlimitedHeartTimeLeft()
    {
        var left = unlimitedHeartTimer.GetTimeLeft(out var timesRunOut);
        return new(timesRunOut > 0 ? 0 : left);
    }

    public void Earn(int amount, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        Log.Info(
            $"[HeartData] Earn called from {CallSite.Describe(file, line)} heartCount: {heartCount} amount:{amount}"
        );
        heartCount = Math.Min(maxHeartCount, heartCount + amount);
    }

    public void Spend(int amount, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        Log.Info(
            $"[HeartData] Spend called from {CallSite.Describe(file, line)} hearCount: {heartCount} amount:{amount}"
        );
        heartCount = Math.Max(0, heartCount - amount);
        RemoveLoseHeartProgressInterruptionLock();
    }

    public void EarnUnlimitedHeart(TimeSpan time, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        Log.Info($"[HeartData] EarnUnlimitedHeart called from {CallSite.Describe(file, line)}, timeSpan:{time}");
        unlimitedHeartTimer.Lengthen(time, LongestUnlimited);
    }

    public void SetLoseHeartProgressInterruptionLock(
        string sessionId,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        Log.Info($"[HeartData] Start Lose Heart Progress called from {CallSite.Describe(file, line)}");
        loseHeartProcessInterruptionLockSessionId = sessionId;
    }

    public void RemoveLoseHeartProgressInterruptionLock(
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    )
    {
        Log.Info($"[HeartData] Remove Lose Heart Progress Lock called from {CallSite.Describe(file, line)}");
        loseHeartProcessInterruptionLockSessionId = null;
    }

    /// <summary>Brings the hearts up to date with the clock and the session.</summary>
    public void Update(int renewalSeconds, string sessionId)
    {
        UseRenewalPeriod(renewalSeconds);
        if (WasLeftInALevelBefore(sessionId))
            Spend(1);

        if (heartCount >= maxHeartCount || IsUnlimited)
            StayFull();
        else
            EarnRenewedHearts();
    }

    private void UseRenewalPeriod(int seconds)
    {
        var period = TimeSpan.FromSeconds(seconds);
        if (heartRenewalTimer.durationTicks != 0 && heartRenewalTimer.durationTicks == period.Ticks)
            return;
        Log.Info($"[HeartData] HeartRenewalTimer is not set or changed, setting to {seconds}");
        heartRenewalTimer.Start(period);
    }

    private bool WasLeftInALevelBefore(string sessionId) =>
        loseHeartProcessInterruptionLockSessionId is { Length: > 0 } lockedIn && lockedIn != sessionId;

    /// <summary>The next heart is always a whole period away from the moment one is lost.</summary>
    private void StayFull()
    {
        heartCount = maxHeartCount;
        heartRenewalTimer.Restart();
    }

    private void EarnRenewedHearts()
    {
        heartRenewalTimer.GetTimePassed(out var renewed);
        if (renewed == 0)
            return;
        heartRenewalTimer.ResetCompleteNumber();
        Earn(renewed);
    }
}
