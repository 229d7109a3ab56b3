namespace PlinxDash.Game;

/// <summary>The timer beside a heart counter.</summary>
public struct HeartUIComp : IComponent
{
    public Label healthFillTimerText;
    public Label healthUnlimitedTimerText;
    public SceneObject normalHeart;
    public SceneObject unlimitedHeart;
}
