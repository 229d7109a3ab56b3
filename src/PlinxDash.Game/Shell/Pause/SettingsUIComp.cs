namespace PlinxDash.Game;

/// <summary>The level's settings button.</summary>
public struct SettingsUIComp : IComponent
{
    public Template settingsPopupEntityTemplate;

    /// <summary>The popup opened last.</summary>
    public Entity settingsPopupEntity;
    public ButtonBehaviour settingsButton;
}
