namespace PlinxDash.Game;

/// <summary>One 24-hour run of the wipe-out: how far the player got and what the popup has yet to show.</summary>
public sealed class WipeOutSession : IRanged
{
    public enum PopupAnimationState
    {
        /// <summary>Nothing new: the popup shows where things stand.</summary>
        None = 0,
        Initial = 1,
        NextStep = 2,
        Fail = 3,
    }

    public PopupAnimationState popupAnimationState;
    public DateTimeTimer sessionTimer;

    /// <summary>The players still in, the player included.</summary>
    public int remainingPlayers;

    /// <summary>The players who dropped out at the last change.</summary>
    public int failPlayersCountLastStep;

    /// <summary>The steps won, up to <see cref="WipeOutData.MaxStepCount"/>.</summary>
    public int currentStep;
    public bool sessionFailed;

    /// <summary>A session lasts a day, with no more players than join one and no more steps than the ladder has.</summary>
    public void KeepInRange(Ranges ranges)
    {
        var players = WipeOutSessionUtils.GetWipeOutSettings().competingPlayerCount;
        ranges.Known(popupAnimationState);
        sessionTimer.KeepInRange(ranges.Member(nameof(sessionTimer)), TimeSpan.FromHours(24));
        ranges.Clamp(ref remainingPlayers, 0, players);
        ranges.Clamp(ref failPlayersCountLastStep, 0, players);
        ranges.Clamp(ref currentStep, 0, WipeOutData.MaxStepCount);
    }

    public bool IsSessionWin => currentStep == WipeOutData.MaxStepCount;

    public bool IsSessionFail => sessionFailed;

    public bool IsSessionConcluded => IsSessionWin || IsSessionFail;

    /// <summary>The seed of the other players' fates: the low half of the start's ticks.</summary>
    public int Seed => unchecked((int)sessionTimer.startTimeTicks);

    /// <summary>The session's time left; nothing once its 24 hours are over, where the timer itself would wrap.</summary>
    public TimeSpan TimeLeft => WipeOutTimeUtils.TimeLeftOf(sessionTimer);
}
