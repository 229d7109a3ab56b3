namespace PlinxDash.Game;

/// <summary>One item of the catalogue: its category and its id within that category.</summary>
public sealed class ProfileItemData : Behaviour
{
    public int itemID;
    public ProfileItemCategory itemCategory;

    public override string ToString() => $"{itemCategory} {itemID}";
}

/// <summary>An item that is worn on the body, and how its icon is taken.</summary>
public sealed class DressProfileItemData : Behaviour
{
    /// <summary>The animator state in which the model poses for this item's icon.</summary>
    public string iconAnimationName = "";

    /// <summary>Frames the item, in the model's space.</summary>
    public Bounds iconBounds;
}

/// <summary>A skin colour: the body's two materials, as a card's head shows them.</summary>
public sealed class ProfileSkinColorItemData : Behaviour
{
    public Material material1 = null!;
    public Material material2 = null!;
    public string material1Name = "";
}

/// <summary>An item that is bought with coins.</summary>
public sealed class LockedProfileItemWithCoin : Behaviour
{
    public int unlockPrice;
}

/// <summary>An item that can be claimed once the player has reached a level.</summary>
public sealed class LockedProfileItemWithLevel : Behaviour
{
    public int unlockReachLevel;
}

/// <summary>Every item that the character can wear, in catalogue order. It is loaded once and kept.</summary>
public sealed class ProfileItemDataContainer : Behaviour
{
    public List<ProfileItemData> allItemDatas = [];

    // Read only while authoring the catalogue.
    public DressedCharacterModelBehaviour? dressedModel;
    public Transform? dressItemsParent;
    public Transform? skinItemsParent;
    public Template? itemTemplate;

    private static ProfileItemDataContainer? instance;

    public static ProfileItemDataContainer Instance => instance ??= Load();

    public ProfileItemData? GetProfileItemData(ProfileItemCategory itemCategory, int itemID)
    {
        foreach (var item in allItemDatas)
        {
            if (item.itemCategory == itemCategory && item.itemID == itemID)
                return item;
        }
        Log.Error("ProfileItemData not found for itemCategory: " + itemCategory + " itemID: " + itemID);
        return null;
    }

    /// <summary>The highest item id of a category; ids count from 0 within it.</summary>
    public int LastId(ProfileItemCategory category) =>
        allItemDatas.Where(item => item.itemCategory == category).Select(item => item.itemID).DefaultIfEmpty(-1).Max();

    public void GetProfileItemDataList(List<ProfileItemData> list, ProfileItemCategory itemCategory)
    {
        list.Clear();
        foreach (var item in allItemDatas)
        {
            if (item.itemCategory == itemCategory)
                list.Add(item);
        }
    }

    private static ProfileItemDataContainer Load()
    {
        var catalogue = Resources.Require<Template>(ResourceC.ProfileItemDataContainer).Instantiate();
        catalogue.KeepAcrossScenes();
        return catalogue.Get<ProfileItemDataContainer>();
    }

    [StartupHook(StartupPhase.Reset)]
    private static void Reset() => instance = null;
}
