/*
 * Builds the item cards of the chosen tab and acts on taps on them. Each Update looks for a tab
 * change, then handles taps on owned, coin-locked and level-locked cards in turn, and sets the
 * checks last so that cards made in this frame get theirs too. Taps are told apart by the
 * components that AddLockedCard puts on a card. A purchase or claim changes ProfileData, saves,
 * and lays the cards out again through UpdateProfileItems, which ProfilePopupSystem also calls
 * when it opens the popup.
 */
using System.Globalization;

namespace PlinxDash.Game;

/// <summary>
/// The popup's cards for the chosen category: owned items to put on or take off, and locked ones to buy or claim.
/// The cards are rebuilt whenever the tab, what is owned or the coins change; equipping only moves the checks.
/// </summary>
public sealed class ProfileInventorySystem : SystemBase
{
    private const int SkinCardHeadScale = 220;
    private const string ShopSource = "auto";

    private static readonly int ShowCategory = AnimC.StateHash.Base_Layer_ProfileCategories;
    private static readonly int HideCategory = AnimC.StateHash.Base_Layer_ProfileCategoriesRelease;

    private readonly List<ProfileItemData> items = [];
    private readonly List<ProfileItemData> notOwned = [];
    /// <summary>
    /// Refilled by each Clicked call, so a result holds only until the next one.
    /// </summary>
    private readonly List<ProfileItemData> clicked = [];

    private static ProfileData Profile => ProfileData.Get();
    private static int LastUnlockedLevel => PlayerData.Current.lastUnlockedLevel;

    public void PreAwake() =>
        C()
            .For(
                static (ref ProfileInventoryCategoryButtonComp tab, ref UIStateComp ui) =>
                {
                    // Records the starting state so that the first Update sees no switch; the
                    // animation starts at its end, which shows the tab settled.
                    tab.oldState = ui.state;
                    tab.animator.Play(ui.state == UIStateComp.Active ? ShowCategory : HideCategory, normalizedTime: 1);
                }
            );

    public void Update()
    {
        if (SwitchTabs())
            UpdateProfileItems();
        foreach (var item in Clicked<UnlockedSkinCardComp>())
            PutOnOrTakeOff(item.itemCategory, item.itemID);
        foreach (var (item, price) in ClickedLocks<LockedWithCoinSkinCardComp>(static card => card.unlockPrice))
            Buy(item, price);
        foreach (var (item, level) in ClickedLocks<LockedWithLevelSkinCardComp>(static card => card.unlockLevel))
            Claim(item, level);
        ShowChecks();
    }

    /// <summary>Lays out the cards of the chosen category anew.</summary>
    public void UpdateProfileItems()
    {
        var entity = Q().Include<ProfileInventoryComp>().Singleton();
        if (!entity.IsAlive())
            return;
        // A copy of the component, but its list is the same object, so clearing it and adding
        // cards to it reach the entity.
        var inventory = entity.GetComponent<ProfileInventoryComp>();
        foreach (var card in inventory.createdSkinCardEntities)
        {
            if (card.IsAlive())
                card.Destroy();
        }
        inventory.createdSkinCardEntities.Clear();

        var category = ActiveCategory();
        ProfileItemDataContainer.Instance.GetProfileItemDataList(items, category);
        var owned = Profile.GetUnlockedItemsID(category) ?? [];
        var showsOwned = owned.Count > 0;
        // Comparing counts is enough because owned ids lie in the catalogue, each once: 5 owned of
        // 5 hides the locked section, 4 of 5 shows it.
        var showsLocked = owned.Count != items.Count;
        inventory.myCollectionGO.SetActive(showsOwned);
        inventory.lockedCollectionGO.SetActive(showsLocked);
        inventory.hackGO.SetActive(showsOwned && showsLocked);

        notOwned.Clear();
        foreach (var item in items)
        {
            // Owned cards are made at once and so stand in catalogue order, not in the order they
            // were had; the others wait to be sorted.
            if (owned.Contains(item.itemID))
                AddCard(inventory, inventory.unlockedSkinCardTemplate, inventory.haveContentContainerRect, item);
            else
                notOwned.Add(item);
        }
        notOwned.Sort(CompareLocks);
        foreach (var item in notOwned)
            AddLockedCard(inventory, item);
    }

    /// <summary>
    /// Claimable first; then coin locks by price, level locks by level, and the items that have no lock. Ties keep
    /// catalogue order, so that the order never depends on the sort.
    /// </summary>
    public static int CompareLocks(ProfileItemData a, ProfileItemData b)
    {
        // Tuples compare by kind, then by cost. With level 10 reached, a level 5 item gives (0,
        // 5), coin items of 100 and 300 give (1, 100) and (1, 300), a level 12 item gives (2, 12)
        // and one without a lock (3, 0), which is also their order.
        var byLock = LockOf(a).CompareTo(LockOf(b));
        // List.Sort isn't stable, so equal locks need the id to settle them.
        return byLock != 0 ? byLock : a.itemID.CompareTo(b.itemID);
    }

    /// <summary>The kind of lock in sorting order, and the price or level within that kind.</summary>
    private static (int Kind, int Cost) LockOf(ProfileItemData item) =>
        item.Object.Find<LockedProfileItemWithCoin>() is { } coin ? (1, coin.unlockPrice)
        : item.Object.Find<LockedProfileItemWithLevel>() is { } level
            ? (level.unlockReachLevel <= LastUnlockedLevel ? 0 : 2, level.unlockReachLevel)
        : (3, 0);

    private ProfileItemCategory ActiveCategory()
    {
        // Stands when no tab is active; if several were, the last one visited would win.
        var category = ProfileItemCategory.Head;
        Q()
            .For(
                (ref ProfileInventoryCategoryButtonComp tab, ref UIStateComp ui) =>
                {
                    if (ui.state == UIStateComp.Active)
                        category = tab.itemCategory;
                }
            );
        return category;
    }

    private bool SwitchTabs()
    {
        var switched = false;
        Q()
            .For(
                (ref ProfileInventoryCategoryButtonComp tab, ref UIStateComp ui) =>
                {
                    if (ui.state == tab.oldState)
                        return;
                    tab.oldState = ui.state;
                    tab.animator.Play(ui.state == UIStateComp.Active ? ShowCategory : HideCategory);
                    // A switch changes two tabs, the one left and the one chosen, yet the flag
                    // leads to a single rebuild.
                    switched = true;
                }
            );
        return switched;
    }

    private List<ProfileItemData> Clicked<TCard>()
        where TCard : struct, IComponent
    {
        clicked.Clear();
        Q().Include<ClickedComp, TCard>().For((ref SkinCardComp card) => clicked.Add(card.profileItemData));
        return clicked;
    }

    /// <summary>
    /// Gathers the taps before any is handled, because Buy and Claim destroy and create cards,
    /// which must not happen inside the query that walks them.
    /// </summary>
    private List<(ProfileItemData Item, int Lock)> ClickedLocks<TLock>(Func<TLock, int> valueOf)
        where TLock : struct, IComponent
    {
        var found = new List<(ProfileItemData, int)>();
        Q()
            .Include<ClickedComp>()
            .For((ref SkinCardComp card, ref TLock locked) => found.Add((card.profileItemData, valueOf(locked))));
        return found;
    }

    private void PutOnOrTakeOff(ProfileItemCategory category, int itemID)
    {
        World.CreateEntity<ProfileCharacterEquipmentChangedComp>();
        GameSounds.Play(GameSound.OutfitChanged);
        // By reference, so that the change lands in the profile's own field.
        ref var outfit = ref Profile.outfit;
        var isWorn = outfit.GetOutfitID(category) == itemID;
        // Tapping hat 4 while hat 2 is worn puts on 4, and tapping it again takes it off. A skin
        // colour that is worn stays, as the body can't go without one.
        outfit.SetOutfitID(
            category,
            !isWorn || category == ProfileItemCategory.SkinColor ? itemID : Outfit.NoneEquippedItemID
        );
    }

    private void Buy(ProfileItemData item, int price)
    {
        if (!Wallet.CanAfford(price))
        {
            World.OpenShop(GetInjection<MainMenuTemplateReferences>().iapShopPopupTemplate, ShopSource);
            return;
        }
        // Both the item and the payment come before SaveAll, so one save holds the two together.
        Profile.SetUnlockedItemsID(item.itemCategory, item.itemID);
        Wallet.SpendCoins(price);
        SaveUtils.SaveAll();
        UpdateProfileItems();
    }

    private void Claim(ProfileItemData item, int level)
    {
        // Cards still out of reach carry the level component too, so their taps arrive here: level
        // 12 is refused at 11 and granted at 12.
        if (LastUnlockedLevel < level)
            return;
        Profile.SetUnlockedItemsID(item.itemCategory, item.itemID);
        SaveUtils.SaveAll();
        UpdateProfileItems();
    }

    private void ShowChecks()
    {
        // Runs every frame, and before the slots do, so an item taken off through its slot loses
        // its check on the next frame.
        var outfit = Profile.outfit;
        Q()
            .For(
                (ref SkinCardComp card, ref UnlockedSkinCardComp owned) =>
                    owned.checkGO.SetActive(
                        outfit.GetOutfitID(card.profileItemData.itemCategory) == card.profileItemData.itemID
                    )
            );
    }

    private void AddLockedCard(ProfileInventoryComp inventory, ProfileItemData item)
    {
        var card = AddCard(inventory, inventory.lockedSkinCardTemplate, inventory.dontHaveContentContainerRect, item);
        var locked = card.GetComponent<LockedSkinCardComp>();
        // Coins are looked for first, as in LockOf, so an item with both locks is sold and sorted
        // by price. One with neither gets no lock component, and tapping its card does nothing.
        if (item.Object.Find<LockedProfileItemWithCoin>() is { } coin)
        {
            locked.unlockPriceGO.SetActive(true);
            locked.unlockPriceText.Text = coin.unlockPrice.ToString(CultureInfo.InvariantCulture);
            card.AddComponent(new LockedWithCoinSkinCardComp { unlockPrice = coin.unlockPrice });
        }
        else if (item.Object.Find<LockedProfileItemWithLevel>() is { } level)
        {
            // The same bound as in Claim, so a card reads "Claim" exactly when a tap on it would
            // succeed.
            var claimable = LastUnlockedLevel >= level.unlockReachLevel;
            locked.unlockLevelGO.SetActive(true);
            locked.lockIconGO.SetActive(!claimable);
            locked.unlockLevelText.Text = claimable
                ? "Claim"
                : string.Format(CultureInfo.InvariantCulture, "Unlock level {0}", level.unlockReachLevel);
            card.AddComponent(new LockedWithLevelSkinCardComp { unlockLevel = level.unlockReachLevel });
        }
    }

    private Entity AddCard(ProfileInventoryComp inventory, Template template, Transform parent, ProfileItemData item)
    {
        var card = World.Instantiate(template, parent);
        // Listed so that the next rebuild can destroy it.
        inventory.createdSkinCardEntities.Add(card);
        // Needs the reference: the tap handlers and ShowChecks read the item back from the
        // entity's component.
        ref var skinCard = ref card.GetComponent<SkinCardComp>();
        skinCard.profileItemData = item;
        var modelParent = skinCard.modelParent;

        if (item.Object.Find<DressProfileItemData>() is not null)
        {
            var model = inventory.modelTemplate.Instantiate(modelParent);
            model.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
            model
                .Get<DressedCharacterModelBehaviour>()
                .CreateIcon(item.itemCategory, item.itemID, (RectTransform)modelParent);
        }
        else if (item.Object.Find<ProfileSkinColorItemData>() is { } skin)
        {
            var head = inventory.skinCategoryHeadTemplate.Instantiate(modelParent);
            head.Transform.LocalPosition = Vector3.Zero;
            head.Transform.LocalScale = new Vector3(SkinCardHeadScale);
            var renderer = head.FindInChildren<MeshRenderer>()!;
            // Works on a copy of the array and assigns it back whole. Only index 1 takes the
            // skin's colour, so the head's renderer must have at least two materials.
            Material[] materials = [.. renderer.Materials];
            materials[1] = skin.material1;
            renderer.Materials = materials;
        }
        return card;
    }
}
