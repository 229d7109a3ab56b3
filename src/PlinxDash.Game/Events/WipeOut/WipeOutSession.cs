namespace PlinxDash.Game;

/// <summary>One 24-hour run of the wipe-out: how far the player got and what the popup has yet to show.</summary>
public sealed class WipeOutSession : IRanged, ISavedForm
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
    public DateTimeTimer sessionTimer = new();

    /// <summary>The players still in, the player included.</summary>
    public int remainingPlayers;

    /// <summary>The players who dropped out at the last change.</summary>
    public int failPlayersCountLastStep;

    /// <summary>The steps won, up to <see cref="WipeOutData.MaxStepCount"/>.</summary>
    public int currentStep;
    public bool sessionFailed;

    /// <summary>
    /// The seed of the other players' fates, fixed as the player joins: a clock put back before the join starts the
    /// session's day again from now, but must not deal the other players anew.
    /// </summary>
    public int? seed;

    /// <summary>
    /// A session lasts a day, with no more players than join one; a step past the ladder's last, which would win the
    /// session, is no step that play takes.
    /// </summary>
    public void KeepInRange(Ranges ranges)
    {
        var players = WipeOutSessionUtils.GetWipeOutSettings().competingPlayerCount;
        ranges.Known(popupAnimationState);
        sessionTimer.KeepInRange(ranges.Member(nameof(sessionTimer)), TimeSpan.FromHours(24));
        ranges.Clamp(ref remainingPlayers, 0, players);
        ranges.Clamp(ref failPlayersCountLastStep, 0, players);
        ranges.Clamp(ref currentStep, 0, WipeOutData.MaxStepCount, Refused.AboveMost);
    }

    public bool IsSessionWin => currentStep == WipeOutData.MaxStepCount;

    public bool IsSessionFail => sessionFailed;

    public bool IsSessionConcluded => IsSessionWin || IsSessionFail;

    /// <summary>The seed of the other players' fates: the low half of the start's ticks as the player joined.</summary>
    public int Seed => seed ?? unchecked((int)sessionTimer.startTimeTicks);

    public void OnBeforeSerialize() { }

    /// <summary>A save from before the seed was kept takes it from the start as saved, before any clock can move that.</summary>
    public void OnAfterDeserialize() => seed ??= unchecked((int)sessionTimer.startTimeTicks);

    /// <summary>Starts the session's 24 hours now, and with them its seed.</summary>
    public void Start()
    {
        sessionTimer.Start(TimeSpan.FromHours(24));
        seed = unchecked((int)sessionTimer.startTimeTicks);
    }

    /// <summary>The session's time left; nothing once its 24 hours are over, where the timer itself would wrap.</summary>
    public TimeSpan TimeLeft => WipeOutTimeUtils.TimeLeftOf(sessionTimer);
}
