namespace PlinxDash.Game;

/// <summary>The items the player owns, in the order they were had, and the outfit worn. It never saves itself.</summary>
public sealed class ProfileData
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

    public bool Owns(ProfileItemCategory category, int id) => GetUnlockedItemsID(category)?.Contains(id) == true;
}
