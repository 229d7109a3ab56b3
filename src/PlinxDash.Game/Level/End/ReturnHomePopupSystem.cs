namespace PlinxDash.Game;

/// <summary>The popup that asks whether to leave a running level.</summary>
public struct ReturnHomePopupComp : IComponent
{
    public ButtonBehaviour returnHomeButton;

    /// <summary>The warning that leaving costs a heart.</summary>
    public SceneObject normalHeartContent;

    /// <summary>Shown instead while unlimited hearts run, which leaving leaves full.</summary>
    public SceneObject unlimitedHeartContent;

    public Label unlimitedHeartText;
}

/// <summary>Leaves a running level, which costs a heart, unless unlimited hearts run, and counts as a fail.</summary>
public sealed class ReturnHomePopupSystem : LevelSystem
{
    /// <summary>The popup tells the right cost in the frame that makes it, before this system's next update.</summary>
    public void PreAwake() => C().For((ref ReturnHomePopupComp popup) => ShowHeartCost(popup));

    public void Update() => Q().For(AnswerStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<ReturnHomePopupComp> AnswerStep =>
        field ??= (ref ReturnHomePopupComp popup) =>
        {
            // Unlimited hearts may run out, or be bought in the shop, while the popup is open.
            ShowHeartCost(popup);
            if (!popup.returnHomeButton.clicked)
                return;
            // The scene takes a few frames to change, and a second click must not cost a second heart.
            popup.returnHomeButton.SetInputActive(false);
            LevelEndSteps.Run(LevelEndSteps.Leave, SystemManager);
            LevelAnalytics.Failed("leave_game");
            LevelExit.Leave();
        };

    private static void ShowHeartCost(in ReturnHomePopupComp popup) =>
        HeartCost.Show(popup.normalHeartContent, popup.unlimitedHeartContent, HeartData.Get());
}
