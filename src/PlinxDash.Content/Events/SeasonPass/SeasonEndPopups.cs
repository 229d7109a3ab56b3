/*
 * Builds the four popups that end one season and open the next. Each template holds a builder,
 * which first has Panel lay out the picture and the message and then adds its own parts below
 * them. The two plain ones tie their button to closing the popup, while the two that pay something
 * out hand their collect button and views to a component. SeasonPassButton passes all four
 * templates to its own component; nothing here decides when one shows.
 */
namespace PlinxDash.Content;

/// <summary>What the end of a season tells the player, one popup after the other.</summary>
internal static class SeasonEndPopups
{
    public static Template End { get; } = new("SeasonEndPopup", BuildEnd);

    public static Template BankPaid { get; } = new("SeasonBankPaidPopup", BuildBankPaid);

    public static Template Unclaimed { get; } = new("SeasonUnclaimedGiftsPopup", BuildUnclaimed);

    public static Template NewSeason { get; } = new("SeasonStartedPopup", BuildNewSeason);

    /// <summary>
    /// Body parts are given no position, so they stack in the order they are added: picture,
    /// message, then whatever the caller adds to the body it gets back through the out parameter.
    /// </summary>
    private static Popup Panel(string name, string title, Sprite picture, string text, out RectTransform body)
    {
        var popup = Popup.WithPanel(name, title, SeasonPassArt.Purple, SeasonPassArt.Gold);
        body = popup.Body;
        body.Showpiece(picture, 260);
        body.Text(SpeechBubble.Stressed(text), 46);
        return popup;
    }

    private static SceneObject BuildEnd()
    {
        var popup = Panel(
            "SeasonEndPopup",
            "Season Over",
            SeasonPassArt.Ticket,
            "This month's season has ended. Well played!",
            out var body
        );
        popup.ClosedBy(body.Button("Continue", Tone.Go, 480, 150));
        return popup.Root;
    }

    private static SceneObject BuildBankPaid()
    {
        var popup = Panel(
            "SeasonBankPaidPopup",
            "Bonus Bank",
            SeasonPassArt.Bank,
            "Your pass paid out the bank:",
            out var body
        );
        var amount = body.Row(16, "Amount");
        var icon = amount.Icon(Icons.Coin, 110);
        var coins = amount.Title("0", 96, Tone.Coin, 360);
        // Aligned left so that a short sum stays beside the coin; centred in its 360 units, it
        // would drift away.
        coins.Alignment = TextAlignment.Left;
        var collect = body.Button("Collect", Tone.Go, 480, 150);
        popup.Front.CoinCounter(opensShop: false);
        popup.CoinsFlyOnIt();
        return popup.Root.Feed(
            new BonusBankClaimPopupComp_SeasonPass
            {
                coinAmountText = coins,
                coinIcon = icon.Rect,
                collectButtonBehaviour = collect,
            }
        );
    }

    private static SceneObject BuildUnclaimed()
    {
        var popup = Panel(
            "SeasonUnclaimedGiftsPopup",
            "Your Rewards",
            Icons.Gift,
            "You left these on the ladder, so we kept them for you:",
            out var body
        );
        // Starts empty and goes to the component as the container for the gifts. Three fit in a
        // row, so a fourth starts the second.
        var gifts = body.Grid(3, GiftViews.Size, GiftViews.Size, spacing: 20);
        var collect = body.Button("Collect", Tone.Go, 480, 150);
        // What was kept arrives on these, lit above the dim.
        popup.Front.CoinCounter(opensShop: false);
        popup.Front.HeartCounter();
        popup.CoinsFlyOnIt();
        return popup.Root.Feed(
            new SeasonPassUnclaimedGiftsPopupComp
            {
                giftGroupUITable = GiftViews.Table,
                giftContainer = gifts,
                collectButtonBehaviour = collect,
            }
        );
    }

    private static SceneObject BuildNewSeason()
    {
        var popup = Panel(
            "SeasonStartedPopup",
            "New Season!",
            SeasonPassArt.Ball,
            "A fresh ladder of rewards is waiting. Win levels to climb it!",
            out var body
        );
        // SeasonEnd has already bound this label to the clock; the component gets the same label
        // as its timeText.
        var timeText = body.SeasonEnd(ShownClock.SeasonEnd);
        popup.ClosedBy(body.Button("Let's Go", Tone.Go, 480, 150));
        return popup.Root.Feed(new SeasonStartedPopupComp_SeasonPass { timeText = timeText });
    }
}
