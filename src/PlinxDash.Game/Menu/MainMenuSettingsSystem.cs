/*
 * Opens the settings popup from the gear button, and leaves the popup's setup, sound setting and
 * frame-by-frame work to SettingsPopupSystem.
 */
namespace PlinxDash.Game;

/// <summary>The menu's gear button.</summary>
public struct MainMenuSettingsButtonComp : IComponent
{
    public Template settingsPopupEntityTemplate;
    public Entity settingsPopupEntity;
}

/// <summary>Opens the settings popup from the menu, one at a time.</summary>
public sealed class MainMenuSettingsSystem : SystemBase
{
    public void PreAwake() => Get<SettingsPopupSystem>().PreAwake();

    public void Awake() => SettingsPopupSystem.ApplySoundSetting();

    public void Update()
    {
        Q()
            .Include<ClickedComp>()
            .For(
                static (Entity entity, ref MainMenuSettingsButtonComp button) =>
                {
                    // The button keeps its entity after the popup has gone, so being alive
                    // decides: a click while it is open does nothing, and the next one after it
                    // closes makes a new popup.
                    if (!button.settingsPopupEntity.IsAlive())
                        button.settingsPopupEntity = entity.World.Instantiate(button.settingsPopupEntityTemplate);
                }
            );
        Get<SettingsPopupSystem>().Update(GetInjection<MainMenuTemplateReferences>().iapShopPopupTemplate);
    }
}
