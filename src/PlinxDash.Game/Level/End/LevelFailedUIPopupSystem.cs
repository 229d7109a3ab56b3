namespace PlinxDash.Game;

/// <summary>The popup after giving up.</summary>
public struct LevelFailedUIPopupComp : IComponent
{
    public ButtonBehaviour closeButton;
    public ButtonBehaviour restartButton;
    public Label levelText;
    public SceneObject normalHeartContent;
    public SceneObject unlimitedHeartContent;
    public Label unlimitedHeartText;
}

/// <summary>Shows what the lost level cost, and starts it again or leaves it.</summary>
public sealed class LevelFailedUIPopupSystem : LevelSystem
{
    /// <summary>
    /// The popup tells the right cost in the frame that makes it, which may come after this system's update, as when
    /// it waits for the wipe-out's popup.
    /// </summary>
    public void PreAwake() =>
        C()
            .For(
                (ref LevelFailedUIPopupComp popup) =>
                    HeartCost.Show(popup.normalHeartContent, popup.unlimitedHeartContent, HeartData.Get())
            );

    public void Update() => Q().For(AnswerStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<LevelFailedUIPopupComp> AnswerStep =>
        field ??= (ref LevelFailedUIPopupComp popup) =>
        {
            ShowHeartCost(popup);
            popup.levelText.Text = $"Level {CustomSceneManager.CurrentLevelNo}";

            if (popup.closeButton.clicked)
                LevelExit.Leave();
            else if (popup.restartButton.clicked)
                Restart();
        };

    private static void ShowHeartCost(in LevelFailedUIPopupComp popup) =>
        HeartCost.Show(popup.normalHeartContent, popup.unlimitedHeartContent, HeartData.Get());

    private void Restart()
    {
        Analytics.Event("giveup_clicked").WithHearts().Send();
        if (HeartData.Get().CanPlay())
        {
            CustomSceneManager.RestartLevel();
            return;
        }
        Analytics.Event("giveup_cantafford").WithHearts().WithMoney().Send();
        World.Instantiate(Templates.outOfHeartPopup);
    }
}
