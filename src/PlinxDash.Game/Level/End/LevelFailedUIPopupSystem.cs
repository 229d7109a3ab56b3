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
    public void Update() => Q().For(AnswerStep);

    // Made once, since a lambda that uses the system would make a new delegate every frame.
    private Filter.Iterator<LevelFailedUIPopupComp> AnswerStep =>
        field ??= (ref LevelFailedUIPopupComp popup) =>
        {
            HeartCost.Show(popup.normalHeartContent, popup.unlimitedHeartContent, HeartData.Get());
            popup.levelText.Text = $"Level {CustomSceneManager.CurrentLevelNo}";

            if (popup.closeButton.clicked)
                LevelExit.Leave();
            else if (popup.restartButton.clicked)
                Restart();
        };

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
