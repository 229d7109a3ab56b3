namespace PlinxDash.Game;

/// <summary>The popup that asks whether to leave a running level.</summary>
public struct ReturnHomePopupComp : IComponent
{
    /// <summary>Closes the popup, and the settings under it that it was opened from, back to the level.</summary>
    public ButtonBehaviour keepPlayingButton;
    public ButtonBehaviour returnHomeButton;

    /// <summary>The warning that leaving costs a heart.</summary>
    public SceneObject normalHeartContent;

    /// <summary>Shown instead while unlimited hearts run, which leaving leaves full.</summary>
    public SceneObject unlimitedHeartContent;

    public Label unlimitedHeartText;

    /// <summary>What leaving costs, in words: a heart, the losses below, or nothing.</summary>
    public Label costText;

    /// <summary>The live events' losses that leaving would bring, each shown while it holds.</summary>
    public SceneObject lossContent;
    public LossWarningView[] lossWarnings;
}

/// <summary>
/// Leaves a running level, which counts as a lost level: it costs a heart, unless unlimited hearts run, and the live
/// events' fail rules apply. The popup names what the leave's steps would take, read from those steps themselves.
/// </summary>
public sealed class ReturnHomePopupSystem : LevelSystem
{
    /// <summary>The popup tells the right cost in the frame that makes it, before this system's next update.</summary>
    public void PreAwake() => C().For((ref ReturnHomePopupComp popup) => ShowCosts(popup));

    public void Update() => Q().For(AnswerStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<ReturnHomePopupComp> AnswerStep =>
        field ??= (ref ReturnHomePopupComp popup) =>
        {
            // Unlimited hearts may run out, or be bought in the shop, and a session may end, while the popup is open.
            ShowCosts(popup);
            if (popup.keepPlayingButton.clicked)
                BackToTheLevel();
            if (!popup.returnHomeButton.clicked)
                return;
            // The scene takes a few frames to change, and a second click must not cost a second heart.
            popup.returnHomeButton.SetInputActive(false);
            LevelEndSteps.Run(LevelEndSteps.Leave, SystemManager);
            LevelAnalytics.Failed("leave_game");
            LevelExit.Leave();
        };

    /// <summary>The player asked to play on, not to go back to the settings: they close with this popup.</summary>
    private void BackToTheLevel() =>
        Q()
            .Include<SettingsPopupComp, PopupComp>()
            .For(static (ref PopupComp settings) => settings.SetCloseButtonClicked(true));

    private static void ShowCosts(in ReturnHomePopupComp popup)
    {
        var heart = LevelEndSteps.Threatens(LevelEndSteps.Leave, LevelEndSteps.HeartLoss);
        var events = LossWarningView.Show(popup.lossWarnings, LevelEndSteps.Leave) > 0;
        popup.normalHeartContent.SetActive(heart);
        var unlimited = HeartData.Get().IsUnlimited;
        popup.unlimitedHeartContent.SetActive(!heart && unlimited);
        var text = (heart, events) switch
        {
            (true, false) => "You will lose a heart if you leave now.",
            (true, true) => "Leaving costs a heart, and:",
            (false, true) when unlimited => "Your hearts are unlimited, but if you leave now:",
            (false, false) when unlimited => "Your hearts are unlimited: leaving now costs nothing.",
            (false, true) => "If you leave now:",
            (false, false) => "Leaving now costs nothing.",
        };
        if (popup.costText.Text != text)
            popup.costText.Text = text;
        popup.lossContent.SetActive(events);
    }
}
