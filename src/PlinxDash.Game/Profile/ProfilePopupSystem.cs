namespace PlinxDash.Game;

/// <summary>The profile systems in the order the main menu runs them.</summary>
public sealed class ProfileSystem : SystemBase
{
    public void PreAwake()
    {
        Get<ProfilePopupSystem>().PreAwake();
        Get<PlayerProfileIconSystem>().PreAwake();
    }

    public void Update()
    {
        Get<ProfileMainMenuButtonSystem>().Update();
        Get<PlayerProfileIconSystem>().Update();
        Get<ProfilePopupSystem>().Update();
    }
}

/// <summary>Opens the profile from the menu's button.</summary>
public sealed class ProfileMainMenuButtonSystem : SystemBase
{
    public void Update()
    {
        Template? wanted = null;
        Q().Include<ClickedComp>().For((ref ProfileMainMenuButtonComp button) => wanted = button.profilePopupTemplate);
        if (wanted is not null)
            Get<ProfilePopupSystem>().InstantiateProfilePopup(wanted);
    }
}

/// <summary>Runs the profile popup: its models while it is in front, the outfit events, the cards, slots and view.</summary>
public sealed class ProfilePopupSystem : SystemBase
{
    public void PreAwake()
    {
        Get<ProfileInventorySystem>().PreAwake();
        Get<ProfileCharacterScreenSystem>().PreAwake();
    }

    public Entity InstantiateProfilePopup(Template template)
    {
        var popup = World.Instantiate(template);
        Get<ProfileInventorySystem>().UpdateProfileItems();
        return popup;
    }

    public void Update()
    {
        ShowModelsWhileTopmost();
        Q().Include<ProfileCharacterEquipmentChangedComp>().DestroyAll();
        Get<ProfileInventorySystem>().Update();
        Get<ProfileEquippedSlotSystem>().Update();
        Get<ProfileCharacterScreenSystem>().Update();
    }

    /// <summary>A popup in front of this one would otherwise have the models show through it.</summary>
    private void ShowModelsWhileTopmost()
    {
        var camera = MainCameraStack.Topmost(World);
        Q()
            .Include<PopupComp>()
            .For(
                (Entity popup, ref ProfilePopupComp profile) =>
                {
                    var isTopMost = PopupStack.IsTopmost(popup);
                    if (isTopMost == profile.isTopMost)
                        return;
                    if (camera.IsAlive())
                        profile.canvas.Camera = camera.GetComponent<MainCameraStackComp>().camera;
                    profile.isTopMost = isTopMost;
                    foreach (var renderer in popup.GetSceneObject().AllInChildren<Renderer>(includeInactive: true))
                        renderer.Enabled = isTopMost;
                }
            );
    }
}
