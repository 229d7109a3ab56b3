namespace PlinxDash.Testing;

public sealed partial class GameDriver
{
    public Outfit Outfit => ProfileData.Get().outfit;

    /// <summary>The popup's cards from the top of the list down: the item each shows, and its text if locked.</summary>
    public List<(int Id, string? Text)> Cards =>
        [
            .. CardEntities()
                .Select(card =>
                    (
                        card.GetComponent<SkinCardComp>().profileItemData.itemID,
                        card.HasComponent<LockedSkinCardComp>() ? LockText(card) : null
                    )
                ),
        ];

    /// <summary>Opens the profile from the menu.</summary>
    public GameDriver OpenProfile()
    {
        SettleMenu().Click("ProfileButton").Wait(PopupSeconds);
        return this;
    }

    public GameDriver ChooseCategory(ProfileItemCategory category)
    {
        Click($"{category} tab").Wait(PopupSeconds);
        return this;
    }

    /// <summary>Scrolls the card of an item into view and taps it.</summary>
    public GameDriver TapCard(int itemID)
    {
        Tap(CardInView(itemID));
        Step();
        return this;
    }

    /// <summary>The button of an item's card, scrolled into view.</summary>
    public Button CardInView(int itemID)
    {
        var card = CardEntities().First(card => card.GetComponent<SkinCardComp>().profileItemData.itemID == itemID);
        var button = card.GetSceneObject().Get<Button>();
        CentreInList(button);
        return button;
    }

    public GameDriver TapSlot(ProfileItemCategory category)
    {
        Click($"{category} slot");
        return this;
    }

    private List<Entity> CardEntities()
    {
        var cards = All<SkinCardComp>();
        return
        [
            .. cards
                .OrderByDescending(card => MathF.Round(card.GetSceneObject().Rect.WorldCenter.Y))
                .ThenBy(card => card.GetSceneObject().Rect.WorldCenter.X),
        ];
    }

    private static string? LockText(Entity card)
    {
        var locked = card.GetComponent<LockedSkinCardComp>();
        if (locked.unlockPriceGO.ActiveSelf)
            return locked.unlockPriceText.PlainText;
        if (locked.unlockLevelGO.ActiveSelf)
            return locked.unlockLevelText.PlainText + (locked.lockIconGO.ActiveSelf ? " (locked)" : "");
        return "";
    }
}
