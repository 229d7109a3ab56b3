namespace PlinxDash.Game;

/// <summary>The menu's button that opens the profile.</summary>
public struct ProfileMainMenuButtonComp : IComponent
{
    public Template profilePopupTemplate;
}

/// <summary>The profile popup. Its 3D models show only while it is the topmost popup.</summary>
public struct ProfilePopupComp : IComponent
{
    public bool isTopMost;
    public Canvas canvas;
}

/// <summary>The popup's item cards: what they are made of and where the owned and the locked ones go.</summary>
public struct ProfileInventoryComp : IComponent
{
    /// <summary>A dressed model that each card turns into a picture of its item.</summary>
    public Template modelTemplate;
    public Template unlockedSkinCardTemplate;
    public Template lockedSkinCardTemplate;

    /// <summary>The head that a skin colour's card shows.</summary>
    public Template skinCategoryHeadTemplate;
    public RectTransform haveContentContainerRect;
    public RectTransform dontHaveContentContainerRect;
    public SceneObject myCollectionGO;
    public SceneObject lockedCollectionGO;

    /// <summary>Shown only while both sections are.</summary>
    public SceneObject hackGO;
    public List<Entity> createdSkinCardEntities;
}

/// <summary>Fills in the list of cards.</summary>
public sealed class ProfileInventorySerialized : SerializedComponent<ProfileInventoryComp>
{
    public override ProfileInventoryComp GetComponent() => component with { createdSkinCardEntities = [] };
}

/// <summary>A category tab; its entity's UI state is active while the tab is chosen.</summary>
public struct ProfileInventoryCategoryButtonComp : IComponent
{
    public ProfileItemCategory itemCategory;
    public Animator animator;

    /// <summary>The UI state last seen.</summary>
    public int oldState;
}

/// <summary>A card of the inventory and the catalogue item it shows.</summary>
public struct SkinCardComp : IComponent
{
    public Transform modelParent;
    public ProfileItemData profileItemData;
}

/// <summary>The card of an owned item; the check marks the one worn.</summary>
public struct UnlockedSkinCardComp : IComponent
{
    public SceneObject checkGO;
}

/// <summary>The card of an item not owned yet, with its price or its level.</summary>
public struct LockedSkinCardComp : IComponent
{
    public SceneObject unlockPriceGO;
    public SceneObject unlockLevelGO;
    public SceneObject lockIconGO;
    public Label unlockPriceText;
    public Label unlockLevelText;
}

/// <summary>Starts a locked card with neither price nor level showing.</summary>
public sealed class LockedSkinCardSerialized : SerializedComponent<LockedSkinCardComp>
{
    public override LockedSkinCardComp GetComponent()
    {
        component.unlockPriceGO.SetActive(false);
        component.unlockLevelGO.SetActive(false);
        return component;
    }
}

/// <summary>A locked card that is bought with coins.</summary>
public struct LockedWithCoinSkinCardComp : IComponent
{
    public int unlockPrice;
}

/// <summary>A locked card that is claimed at a level.</summary>
public struct LockedWithLevelSkinCardComp : IComponent
{
    public int unlockLevel;
}

/// <summary>The outfit worn has changed. The event lives until the next frame's popup update.</summary>
public struct ProfileCharacterEquipmentChangedComp : IComponent;

/// <summary>One slot of the popup that shows the worn item of a dress category; a tap takes the item off.</summary>
public struct ProfileEquippedSlotComp : IComponent
{
    public Template dressedModelTemplate;

    /// <summary>Shown while nothing of the category is worn.</summary>
    public SceneObject equipCategoryIcon;
    public ProfileItemCategory itemCategory;
    public RectTransform modelParent;
    public SceneObject? model;

    /// <summary>The id shown; -1 at first, so that the first update draws the worn item.</summary>
    public int itemID;
}

/// <summary>Starts a slot with nothing drawn.</summary>
public sealed class ProfileEquippedSlotSerialized : SerializedComponent<ProfileEquippedSlotComp>
{
    public override ProfileEquippedSlotComp GetComponent() =>
        component with
        {
            model = null,
            itemID = Outfit.NoneEquippedItemID,
        };
}

/// <summary>The dressed character of the popup, which a finger turns and which turns back when left alone.</summary>
public struct ProfileCharacterScreenComp : IComponent
{
    public RectTransform touchRectTransform;
    public Transform modelTransform;

    /// <summary>Degrees of turn per inch of finger movement.</summary>
    public float modelRotateSpeed;

    /// <summary>How long after the last drag the model turns back.</summary>
    public Timer characterRotationResetTimer;
    public float characterRotationResetSpeed;
}

/// <summary>A UI image that shows the player's profile icon.</summary>
public struct PlayerProfileIconComp : IComponent
{
    public Image iconImage;
}

/// <summary>The camera and dressed model that take the profile icon.</summary>
public struct ProfileIconRendererComp : IComponent
{
    public Camera camera;
    public DressedCharacterModelBehaviour dressedCharacterModelBehaviour;
    public Texture renderTexture;

    /// <summary>The model's head: the camera frames it with everything worn on it.</summary>
    public Transform head;

    /// <summary>How much of the round picture's radius the dressed head reaches across.</summary>
    public float headFill;
}

/// <summary>Gives each renderer a render texture of its own, of the authored one's size.</summary>
public sealed class ProfileIconRendererSerialized : SerializedComponent<ProfileIconRendererComp>
{
    public override ProfileIconRendererComp GetComponent() =>
        component with
        {
            renderTexture = new Texture(component.renderTexture.Width, component.renderTexture.Height)
            {
                Name = component.renderTexture.Name,
            },
        };
}
