/*
 * Checks outfits apart from the profile screen: reading and writing by category, the icon's scale,
 * the catalogue against the model that wears it, random outfits, and a model given ids that no
 * item has. Tests that need the catalogue boot a game first and reach it through the container's
 * Instance. Counts tallies the items per category for two of them.
 */
namespace PlinxDash.Game.Tests;

public sealed class OutfitTests
{
    /// <summary>
    /// A cast accepts any number, so this gives a category outside the four declared ones.
    /// </summary>
    private const ProfileItemCategory NoCategory = (ProfileItemCategory)7;

    [Fact]
    public void An_outfit_reads_and_writes_each_category_and_ignores_a_value_outside_them()
    {
        var outfit = new Outfit(1, 2, 3, 4);
        Assert.Equal(
            [1, 2, 3, 4, -1],
            [.. Enum.GetValues<ProfileItemCategory>().Append(NoCategory).Select(outfit.GetOutfitID)]
        );
        outfit.SetOutfitID(NoCategory, 9);
        outfit.SetOutfitID(ProfileItemCategory.LowerBody, -1);
        // Only the lower body has changed, so the write of 9 to the unknown category touched no
        // other field.
        Assert.Equal(new Outfit(1, 2, -1, 4), outfit);

        var profile = new ProfileData();
        profile.SetUnlockedItemsID(NoCategory, 5);
        // An unknown category has no list at all, while a new profile already owns skin 0.
        Assert.Null(profile.GetUnlockedItemsID(NoCategory));
        Assert.Equal([0], profile.GetUnlockedItemsID(ProfileItemCategory.SkinColor));
    }

    /// <summary>
    /// The scale is the smaller of the two ratios. A box of 1 by 0.5 in 100 by 40 gives 100 and 80,
    /// so 80; one of 2 by 2 in 300 by 100 gives 150 and 50, so 50.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 100, 100, 100)]
    [InlineData(1, 0.5f, 100, 40, 80)]
    [InlineData(2, 2, 300, 100, 50)]
    public void An_icon_fills_its_rectangle_along_the_tighter_side(
        float width,
        float height,
        float w,
        float h,
        float scale
    ) =>
        Assert.Equal(
            scale,
            DressedCharacterModelBehaviour.IconScale(
                new Bounds(Vector3.One, new Vector3(width, height, 1)),
                new Vector2(w, h)
            ),
            3
        );

    [Fact]
    public void Every_dressed_model_holds_each_catalogue_item_once_under_ids_counted_from_zero()
    {
        using var game = GameDriver.Boot();
        var model = ProfileItemDataContainer.Instance.itemTemplate!.Instantiate().Get<DressedCharacterModelBehaviour>();
        // The list is cleared before it is filled.
        var items = new List<ProfileItemData>(ProfileItemDataContainer.Instance.allItemDatas);
        foreach (var category in Enum.GetValues<ProfileItemCategory>())
        {
            ProfileItemDataContainer.Instance.GetProfileItemDataList(items, category);
            // Ids have to match positions in the list, without gaps or repeats. Other tests build
            // their ranges of ids from a mere count and rely on this.
            Assert.Equal(Enumerable.Range(0, items.Count), items.Select(item => item.itemID));
            Assert.All(items, item => Assert.Equal(category, item.itemCategory));
            // Skin 0 alone may lack a lock, since a new player starts with it.
            Assert.All(
                items,
                item => Assert.True(HasLock(item) || (category, item.itemID) == (ProfileItemCategory.SkinColor, 0))
            );
            // A skin is a set of materials on the body, so only the number is compared; a dress
            // item is an object in the model and must be there exactly once.
            if (category == ProfileItemCategory.SkinColor)
                Assert.Equal(items.Count, model.characterSkinMaterialInfos.Count);
            else
                Assert.All(
                    items,
                    item =>
                        Assert.Single(
                            model.itemDataInModel,
                            held => (held.itemCategory, held.itemID) == (category, item.itemID)
                        )
                );
        }
        Assert.Equal((11, 8, 8, 8), Counts());
    }

    [Fact]
    public void A_random_outfit_may_leave_any_dress_category_bare_but_always_has_a_skin()
    {
        using var game = GameDriver.Boot();
        // Enough draws to meet each id: eleven heads and the bare one make 12 outcomes, or about
        // 33 draws apiece if they are equally likely.
        var seen = Enumerable.Range(0, 400).Select(_ => DressedCharacterModelBehaviour.RandomOutfit()).ToList();
        var (heads, _, _, skins) = Counts();
        // The range starts at -1, which stands for bare, so eleven heads give -1 to 10. The skins
        // below start at 0.
        Assert.Equal(Enumerable.Range(-1, heads + 1), seen.Select(outfit => outfit.headItemID).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, skins), seen.Select(outfit => outfit.skinColorItemID).Distinct().Order());
    }

    [Fact]
    public void A_missing_item_is_reported_and_a_new_dude_wears_nothing_but_the_default_trunks()
    {
        using var game = GameDriver.Boot();
        // Announced before the lookup that logs it.
        game.ExpectError("ProfileItemData not found for itemCategory: Head itemID: 99");
        Assert.Null(ProfileItemDataContainer.Instance.GetProfileItemData(ProfileItemCategory.Head, 99));

        var model = ProfileItemDataContainer.Instance.itemTemplate!.Instantiate().Get<DressedCharacterModelBehaviour>();
        // Switched on first, so that the refresh has something to hide.
        model.lifePreserverGO.SetActive(true);
        model.RefreshPlayerOutfit();
        Assert.DoesNotContain(model.itemDataInModel, item => item.model.ActiveSelf);
        Assert.True(model.defaultLowerBodyGO.ActiveSelf);
        Assert.False(model.lifePreserverGO.ActiveSelf);
        Assert.Same(model.characterSkinMaterialInfos[0].material1, model.bodyRenderer.Materials[0]);

        // Ids that no item has, as a save of another catalogue may hold, show nothing and the first skin.
        model.SetOutfit(new Outfit(0, 1, 2, 3));
        // The outfit before it put on real items and skin 3, so these ids must undress the model
        // and reset the skin, not merely leave it alone.
        model.SetOutfit(new Outfit(99, 99, 99, 99));
        Assert.DoesNotContain(model.itemDataInModel, item => item.model.ActiveSelf);
        Assert.Same(model.characterSkinMaterialInfos[0].material1, model.bodyRenderer.Materials[0]);
    }

    private static bool HasLock(ProfileItemData item) =>
        item.Object.Find<LockedProfileItemWithCoin>() is not null
        || item.Object.Find<LockedProfileItemWithLevel>() is not null;

    private static (int, int, int, int) Counts()
    {
        var items = ProfileItemDataContainer.Instance.allItemDatas;
        int Of(ProfileItemCategory category) => items.Count(item => item.itemCategory == category);
        return (
            Of(ProfileItemCategory.Head),
            Of(ProfileItemCategory.UpperBody),
            Of(ProfileItemCategory.LowerBody),
            Of(ProfileItemCategory.SkinColor)
        );
    }
}
