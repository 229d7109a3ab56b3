namespace PlinxDash.Game;

/// <summary>The picture of one booster on the purchase popup.</summary>
public struct IconInfo
{
    public ToolType toolType;
    public SceneObject iconSceneObject;
}

/// <summary>The popup that sells a booster for coins.</summary>
public struct ToolPurchasePopupComp : IComponent
{
    public Label titleText;
    public Label descriptionText;
    public Label toolAmountText;
    public Label priceText;
    public ButtonBehaviour purchaseButtonBehaviour;
    public IconInfo[] iconInfos;
    public ToolType toolType;
    public ToolDataAsset toolDataAsset;
}

/// <summary>Sells boosters to a player who has run out, or opens the shop when the coins are too few.</summary>
public sealed class ToolPurchasePopupSystem : LevelSystem
{
    private static int PackSize => EconomySettings.Instance.toolCountPerInGameToolPurchase;

    public void Offer(ToolComp tool)
    {
        ref var popup = ref World.Instantiate(Templates.toolPurchasePopup).GetComponent<ToolPurchasePopupComp>();
        (popup.toolType, popup.toolDataAsset) = (tool.toolType, tool.toolDataAsset);
        popup.titleText.Text = tool.toolDataAsset.popupTitle;
        popup.descriptionText.Text = tool.toolDataAsset.popupDescription;
        popup.priceText.Text = $"{tool.buyPrice}";
        popup.toolAmountText.Text = $"x{PackSize}";
        foreach (var icon in popup.iconInfos)
            icon.iconSceneObject.SetActive(icon.toolType == tool.toolType);
    }

    public void Update()
    {
        if (Any<ToolPurchasePopupComp>())
            Q().For<ToolPurchasePopupComp, PopupComp>(SellWhenClickedStep);
    }

    private Filter.IteratorWithEntity<ToolPurchasePopupComp, PopupComp> SellWhenClickedStep =>
        field ??= SellWhenClicked;

    private void SellWhenClicked(Entity entity, ref ToolPurchasePopupComp offer, ref PopupComp popup)
    {
        if (!offer.purchaseButtonBehaviour.clicked)
            return;

        var price = EconomySettings.Instance.GetToolPrice(offer.toolType);
        if (!Wallet.CanAfford(price))
        {
            offer.toolDataAsset.Report("booster_cantafford");
            World.OpenShop(Templates.iapShopPopup, ShopEntrance.TooFewCoins);
            return;
        }

        offer.toolDataAsset.Report("booster_purchased");
        Wallet.SpendCoins(price);
        PlayerData.Current.toolMap.Increase(offer.toolDataAsset.saveId, PackSize);
        SaveUtils.SaveAll();
        World.InstantiateSound(Templates.boosters.purchaseSound);

        // The popup takes a moment to go, and a second tap meanwhile must not pay again.
        offer.purchaseButtonBehaviour.SetInputActive(false);
        popup.SetCloseButtonClicked(true);
    }
}
