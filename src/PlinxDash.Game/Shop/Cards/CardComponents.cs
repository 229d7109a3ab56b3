/*
 * Holds the widgets of the shop's product cards and writes a product's contents into them. Each
 * Show takes one settings struct and either sets labels directly or hands booster counts to
 * BundleGiftUI.Setup, which hides items that are not included. The bundle and coin pack cards also
 * keep what they showed, because ShopSystem grants from that copy on a click. The no-ads bundle
 * and fail offer cards keep nothing, so their sale reads the settings again.
 */
namespace PlinxDash.Game;

/// <summary>One item on a card.</summary>
public struct BundleGiftUI
{
    public SceneObject sceneObject;
    public Label amountText;

    /// <summary>
    /// At 0 or below the item is hidden and its label keeps its old text; an amount of 3 shows the
    /// item as "x3".
    /// </summary>
    public readonly void Setup(int amount)
    {
        sceneObject.SetActive(amount > 0);
        if (amount > 0)
            amountText.Text = $"x{amount}";
    }
}

/// <summary>The card of a bundle.</summary>
public struct BundleUIComp : IComponent
{
    public BundleGiftUI infiniteLivesUI;
    public BundleGiftUI coinUI;
    public BundleGiftUI shuffleUI;
    public BundleGiftUI pickAnyUI;
    public BundleGiftUI extendPoolAreaUI;
    public BundleGiftUI magicWandUI;
    public SceneObject toolContainer;
    public BundleSettings bundleSettings;

    public void Show(BundleSettings bundle)
    {
        const int MinutesPerHour = 60;
        bundleSettings = bundle;
        coinUI.Setup(bundle.coinAmount);
        infiniteLivesUI.sceneObject.SetActive(bundle.unlimitedHeartTimeInMinutes != 0);
        // Whole-number division: 120 minutes read as "2h".
        infiniteLivesUI.amountText.Text = $"{bundle.unlimitedHeartTimeInMinutes / MinutesPerHour}h";

        var tools = bundle.toolAmounts;
        // The container goes as a whole when no booster count is above 0; otherwise each Setup
        // below decides for its own item.
        toolContainer.SetActive(tools.HasAnyTool());
        shuffleUI.Setup(tools.shuffleToolAmount);
        pickAnyUI.Setup(tools.pickAnyToolAmount);
        extendPoolAreaUI.Setup(tools.extendPoolAreaToolAmount);
        magicWandUI.Setup(tools.magicWandToolAmount);
    }
}

/// <summary>The card of a coin pack.</summary>
public struct CoinPackUIComp : IComponent
{
    public Label coinAmountText;
    public int amount;

    /// <summary>
    /// Has to run before the card can be sold, since the purchase grants the stored amount and not
    /// the label's number.
    /// </summary>
    public void Show(CoinPackSettings pack)
    {
        amount = pack.coinAmount;
        coinAmountText.Text = $"{amount}";
    }
}

/// <summary>The card of the no-ads bundle.</summary>
public struct NoAdsBundleUIComp : IComponent
{
    public Label goldAmountText;
    public BundleGiftUI shuffleUI;
    public BundleGiftUI pickAnyUI;
    public BundleGiftUI extendPoolAreaUI;
    public BundleGiftUI magicWandUI;

    public readonly void Show(NoAdsBundleSettings bundle)
    {
        goldAmountText.Text = $"{bundle.coinAmount}";
        shuffleUI.Setup(bundle.toolAmounts.shuffleToolAmount);
        pickAnyUI.Setup(bundle.toolAmounts.pickAnyToolAmount);
        extendPoolAreaUI.Setup(bundle.toolAmounts.extendPoolAreaToolAmount);
        magicWandUI.Setup(bundle.toolAmounts.magicWandToolAmount);
    }
}

/// <summary>The card of the offer beside a play-on.</summary>
public struct FailOfferUIComp : IComponent
{
    public Label coinAmountText;
    public Label shuffleAmountText;
    public Label extendPoolAreaAmountText;
    public Label pickAnyAmountText;
    public Label magicWandAmountText;

    /// <summary>
    /// Nothing is hidden here, unlike on the bundle cards: a booster with a count of 0 still reads
    /// "x0".
    /// </summary>
    public readonly void Show(FailOfferSettings offer)
    {
        coinAmountText.Text = $"{offer.coinAmount}";
        shuffleAmountText.Text = $"x{offer.toolAmounts.shuffleToolAmount}";
        extendPoolAreaAmountText.Text = $"x{offer.toolAmounts.extendPoolAreaToolAmount}";
        pickAnyAmountText.Text = $"x{offer.toolAmounts.pickAnyToolAmount}";
        magicWandAmountText.Text = $"x{offer.toolAmounts.magicWandToolAmount}";
    }
}
