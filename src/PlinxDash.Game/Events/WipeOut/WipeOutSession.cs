namespace PlinxDash.Game;

/// <summary>One 24-hour run of the wipe-out: how far the player got and what the popup has yet to show.</summary>
public sealed class WipeOutSession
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

    public bool IsSessionWin => currentStep == WipeOutData.MaxStepCount;

    public bool IsSessionFail => sessionFailed;

    public bool IsSessionConcluded => IsSessionWin || IsSessionFail;

    /// <summary>The seed of the other players' fates: the low half of the start's ticks.</summary>
    public int Seed => unchecked((int)sessionTimer.startTimeTicks);

    /// <summary>The session's time left; nothing once its 24 hours are over, where the timer itself would wrap.</summary>
    public TimeSpan TimeLeft => WipeOutTimeUtils.TimeLeftOf(sessionTimer);
}
