namespace PlinxDash.Game;

/// <summary>The four kinds of thing that the player's character wears.</summary>
public enum ProfileItemCategory
{
    Head = 0,
    UpperBody = 1,
    LowerBody = 2,
    SkinColor = 3,
}

/// <summary>What the character wears: one item id per category, or none of a dress category.</summary>
public struct Outfit
{
    /// <summary>Nothing is worn in that category. A skin colour is always set.</summary>
    public const int NoneEquippedItemID = -1;

    public int headItemID;
    public int upperBodyItemID;
    public int lowerBodyItemID;
    public int skinColorItemID;

    public Outfit(int headItemID, int upperBodyItemID, int lowerBodyItemID, int skinColorItemID) =>
        (this.headItemID, this.upperBodyItemID, this.lowerBodyItemID, this.skinColorItemID) = (
            headItemID,
            upperBodyItemID,
            lowerBodyItemID,
            skinColorItemID
        );

    public static Outfit DefaultOutfit() =>
        new(NoneEquippedItemID, NoneEquippedItemID, NoneEquippedItemID, skinColorItemID: 0);

    public readonly int GetOutfitID(ProfileItemCategory category) =>
        category switch
        {
            ProfileItemCategory.Head => headItemID,
            ProfileItemCategory.UpperBody => upperBodyItemID,
            ProfileItemCategory.LowerBody => lowerBodyItemID,
            ProfileItemCategory.SkinColor => skinColorItemID,
            _ => NoneEquippedItemID,
        };

    public void SetOutfitID(ProfileItemCategory category, int id)
    {
        switch (category)
        {
            case ProfileItemCategory.Head:
                headItemID = id;
                break;
            case ProfileItemCategory.UpperBody:
                upperBodyItemID = id;
                break;
            case ProfileItemCategory.LowerBody:
                lowerBodyItemID = id;
                break;
            case ProfileItemCategory.SkinColor:
                skinColorItemID = id;
                break;
        }
    }

    /// <summary>
    /// Each category wears one of its items, or none; an item out of the catalogue is none, and a skin colour out of
    /// it the first, which every player owns. The nearest item would be another one, which the player may not own.
    /// </summary>
    public void KeepInRange(Ranges ranges)
    {
        var catalogue = ProfileItemDataContainer.Instance;
        ranges.OneOf(
            ref headItemID,
            NoneEquippedItemID,
            catalogue.LastId(ProfileItemCategory.Head),
            NoneEquippedItemID
        );
        ranges.OneOf(
            ref upperBodyItemID,
            NoneEquippedItemID,
            catalogue.LastId(ProfileItemCategory.UpperBody),
            NoneEquippedItemID
        );
        ranges.OneOf(
            ref lowerBodyItemID,
            NoneEquippedItemID,
            catalogue.LastId(ProfileItemCategory.LowerBody),
            NoneEquippedItemID
        );
        ranges.OneOf(ref skinColorItemID, 0, catalogue.LastId(ProfileItemCategory.SkinColor), 0);
    }

    public override readonly string ToString() =>
        $"({headItemID}, {upperBodyItemID}, {lowerBodyItemID}, {skinColorItemID})";
}
