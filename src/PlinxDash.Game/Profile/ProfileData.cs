namespace PlinxDash.Game;

/// <summary>The items the player owns, in the order they were had, and the outfit worn. It never saves itself.</summary>
public sealed class ProfileData : IRanged
{
    public List<int> unlockedHeadItemsId = [];
    public List<int> unlockedUpperBodyItemsId = [];

    // The saved name, without "Body", is what older saves carry.
    public List<int> unlockedLowerItemsId = [];
    public List<int> unlockedSkinColorItemsId = [0];
    public Outfit outfit = Outfit.DefaultOutfit();

    public static ProfileData Get() => PlayerData.Current.profileData;

    /// <summary>That category's list, or none for a value outside the enum.</summary>
    public List<int>? GetUnlockedItemsID(ProfileItemCategory category) =>
        category switch
        {
            ProfileItemCategory.Head => unlockedHeadItemsId,
            ProfileItemCategory.UpperBody => unlockedUpperBodyItemsId,
            ProfileItemCategory.LowerBody => unlockedLowerItemsId,
            ProfileItemCategory.SkinColor => unlockedSkinColorItemsId,
            _ => null,
        };

    /// <summary>Callers add only what isn't owned yet; this doesn't look.</summary>
    public void SetUnlockedItemsID(ProfileItemCategory category, int id) => GetUnlockedItemsID(category)?.Add(id);

    /// <summary>Owned ids lie in the catalogue, each once; the first skin colour is always owned.</summary>
    public void KeepInRange(Ranges ranges)
    {
        var catalogue = ProfileItemDataContainer.Instance;
        foreach (var category in Enum.GetValues<ProfileItemCategory>())
        {
            var last = catalogue.LastId(category);
            var items = GetUnlockedItemsID(category)!;
            ranges.Items(items, 0, last, longest: last + 1, ItemsName(category));
        }
        if (!unlockedSkinColorItemsId.Contains(0))
            unlockedSkinColorItemsId.Insert(0, 0);
        outfit.KeepInRange(ranges.Member(nameof(outfit)));
    }

    private static string ItemsName(ProfileItemCategory category) =>
        category switch
        {
            ProfileItemCategory.Head => nameof(unlockedHeadItemsId),
            ProfileItemCategory.UpperBody => nameof(unlockedUpperBodyItemsId),
            ProfileItemCategory.LowerBody => nameof(unlockedLowerItemsId),
            _ => nameof(unlockedSkinColorItemsId),
        };

    public bool Owns(ProfileItemCategory category, int id) => GetUnlockedItemsID(category)?.Contains(id) == true;
}
