namespace PlinxDash.Game;

/// <summary>A button that opens the shop.</summary>
public struct OpenIAPShopButtonComp : IComponent;

/// <summary>Opens the shop from its buttons; a level stands still until it is closed again.</summary>
public sealed class OpenShopButtonSystem : SystemBase
{
    private Entity inGameIAPShopEntity = Entity.Null;

    // Another system's pause is not this one's to end.
    private bool paused;

    private bool IsShopWanted =>
        !Q().Include<OpenIAPShopButtonComp, ClickedComp>().IsEmpty() && Q().Include<ShopPopupComp>().IsEmpty();

    public void MainMenuUpdate()
    {
        if (IsShopWanted)
            World.OpenShop(GetInjection<MainMenuTemplateReferences>().iapShopPopupTemplate, ShopEntrance.Button);
    }

    public void InGameUpdate()
    {
        if (IsShopWanted)
        {
            inGameIAPShopEntity = World.OpenShop(GetInjection<TemplateReferences>().iapShopPopup, ShopEntrance.Button);
            Get<SettingsSystem>().PauseGame();
            paused = true;
        }
        else if (paused && !inGameIAPShopEntity.IsAlive() && GetInjection<LevelState>().paused)
        {
            Get<SettingsSystem>().UnPauseGame();
            paused = false;
        }
    }
}
