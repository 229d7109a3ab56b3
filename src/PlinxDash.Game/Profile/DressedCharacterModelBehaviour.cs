namespace PlinxDash.Game;

/// <summary>The two body materials of one skin colour.</summary>
public struct CharacterSkinMaterialInfo
{
    public Material material1;
    public Material material2;
}

/// <summary>Where one catalogue item sits inside a dressed model.</summary>
public struct ItemDataInModel
{
    public ProfileItemCategory itemCategory;
    public int itemID;
    public string iconAnimationName;
    public SceneObject model;
}

/// <summary>
/// A character model that holds every item of the catalogue and every skin, and shows the ones of an outfit.
/// The player's character, the profile's pictures and the racers of the pool all dress through it.
/// </summary>
public sealed class DressedCharacterModelBehaviour : Behaviour
{
    public Transform? fbxModel;
    public Animator animator = null!;
    public List<CharacterSkinMaterialInfo> characterSkinMaterialInfos = [];
    public List<ItemDataInModel> itemDataInModel = [];
    public MeshRenderer bodyRenderer = null!;
    public MeshRenderer outlineRenderer = null!;
    public SceneObject defaultLowerBodyGO = null!;

    /// <summary>A swim ring, which every change of outfit hides; the callers that want it show it again.</summary>
    public SceneObject lifePreserverGO = null!;

    private static readonly List<ProfileItemData> ScratchItems = [];

    public void SetOutfit(Outfit outfit)
    {
        DisableAllItems();
        EnableItem(ProfileItemCategory.Head, outfit.headItemID);
        EnableItem(ProfileItemCategory.UpperBody, outfit.upperBodyItemID);
        EnableItem(ProfileItemCategory.LowerBody, outfit.lowerBodyItemID);
        SetSkinColor(outfit.skinColorItemID);
    }

    public void RefreshPlayerOutfit() => SetOutfit(ProfileData.Get().outfit);

    /// <summary>An outfit for a simulated racer, drawn from the global generator; any dress category may be bare.</summary>
    public static Outfit RandomOutfit()
    {
        var head = CountOf(ProfileItemCategory.Head);
        var upperBody = CountOf(ProfileItemCategory.UpperBody);
        var lowerBody = CountOf(ProfileItemCategory.LowerBody);
        var skins = CountOf(ProfileItemCategory.SkinColor);
        return new Outfit(
            GameRandom.Range(Outfit.NoneEquippedItemID, head),
            GameRandom.Range(Outfit.NoneEquippedItemID, upperBody),
            GameRandom.Range(Outfit.NoneEquippedItemID, lowerBody),
            GameRandom.Range(0, skins)
        );
    }

    public void DisableAllItems()
    {
        defaultLowerBodyGO.SetActive(false);
        lifePreserverGO.SetActive(false);
        foreach (var item in itemDataInModel)
            item.model.SetActive(false);
    }

    public void EnableItem(ProfileItemCategory itemCategory, int itemID)
    {
        if (itemID != Outfit.NoneEquippedItemID)
            GetDressGO(itemCategory, itemID)?.SetActive(true);
        else if (itemCategory == ProfileItemCategory.LowerBody)
            EnableDefaultLowerBody(true);
    }

    public SceneObject? GetDressGO(ProfileItemCategory itemCategory, int itemID)
    {
        foreach (var item in itemDataInModel)
        {
            if (item.itemCategory == itemCategory && item.itemID == itemID)
                return item.model;
        }
        return null;
    }

    /// <summary>An id that the model doesn't hold, as from a save of a later catalogue, gets the first skin.</summary>
    public void SetSkinColor(int skinColorID)
    {
        var known = skinColorID >= 0 && skinColorID < characterSkinMaterialInfos.Count;
        var skin = characterSkinMaterialInfos[known ? skinColorID : 0];
        bodyRenderer.Materials = [skin.material1, skin.material2];
    }

    public void SetSingleItemEnable(ProfileItemCategory itemCategory, int itemID)
    {
        DisableAllItems();
        EnableItem(itemCategory, itemID);
    }

    public void EnableDefaultLowerBody(bool enable) => defaultLowerBodyGO.SetActive(enable);

    public void DisableStickmanModel()
    {
        bodyRenderer.Object.SetActive(false);
        outlineRenderer.Object.SetActive(false);
    }

    /// <summary>Turns this model into a still picture of one item that fills a UI rectangle along its tighter side.</summary>
    public void CreateIcon(ProfileItemCategory itemCategory, int itemID, RectTransform parentRect)
    {
        var item = ProfileItemDataContainer.Instance.GetProfileItemData(itemCategory, itemID);
        var dress = item?.Object.Find<DressProfileItemData>();
        if (dress is null)
            return;

        animator.Play(dress.iconAnimationName);
        animator.Advance(Time.Delta);
        animator.Enabled = false;

        DisableStickmanModel();
        DisableAllItems();
        EnableItem(itemCategory, itemID);
        Transform.LocalScale = new Vector3(IconScale(dress.iconBounds, parentRect.Size));
    }

    /// <summary>The scale at which an item's framed size fills a rectangle along its tighter side.</summary>
    public static float IconScale(Bounds iconBounds, Vector2 rectSize)
    {
        var extents = iconBounds.Extents;
        return MathF.Min(rectSize.X / (2 * extents.X), rectSize.Y / (2 * extents.Y));
    }

    /// <summary>How many items of a category the catalogue holds.</summary>
    public static int CountOf(ProfileItemCategory category)
    {
        ProfileItemDataContainer.Instance.GetProfileItemDataList(ScratchItems, category);
        return ScratchItems.Count;
    }
}
