namespace PlinxDash.Game;

/// <summary>The popup that asks whether to leave a running level.</summary>
public struct ReturnHomePopupComp : IComponent
{
    public ButtonBehaviour returnHomeButton;
}

/// <summary>Leaves a running level, which costs a heart and counts as a fail.</summary>
public sealed class ReturnHomePopupSystem : LevelSystem
{
    public void Update() => Q().For(AnswerStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<ReturnHomePopupComp> AnswerStep =>
        field ??= (ref ReturnHomePopupComp popup) =>
        {
            if (!popup.returnHomeButton.clicked)
                return;
            // The scene takes a few frames to change, and a second click must not cost a second heart.
            popup.returnHomeButton.SetInputActive(false);
            LevelEndSteps.Run(LevelEndSteps.Leave, SystemManager);
            LevelAnalytics.Failed("leave_game");
            LevelExit.Leave();
        };
}
