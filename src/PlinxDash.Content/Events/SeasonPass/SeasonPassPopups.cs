/*
 * Lays out three popups on the same purple and gold panel and ends each build by feeding the
 * popup's root the component that runs it. A template pairs a popup's name with its build method.
 * The buy popup is the one whose labels and buttons are handed to its component by reference, and
 * it also carries the welcome template, which links the sale to the thanks. The other two need no
 * such wiring, and name their single button as what closes them.
 */
namespace PlinxDash.Content;

/// <summary>How the pass works, the two passes for sale, and the thanks for buying one.</summary>
internal static class SeasonPassPopups
{
    private const float OfferWidth = 370;
    private const float OfferHeight = 520;

    public static Template Info { get; } = new("SeasonPassInfoPopup", BuildInfo);

    /// <summary>
    /// Static initialisers run from top to bottom, so Welcome is still null while this one runs.
    /// BuildBuy reads Welcome, and must therefore run only after the class is initialised, or its
    /// component would be given null.
    /// </summary>
    public static Template Buy { get; } = new("SeasonPassBuyPopup", BuildBuy);

    public static Template Welcome { get; } = new("SeasonPassWelcomePopup", BuildWelcome);

    private static SceneObject BuildInfo()
    {
        var popup = Popup.WithPanel("SeasonPassInfoPopup", "How It Works", SeasonPassArt.Purple, SeasonPassArt.Gold);
        var body = popup.Body;
        body.Showpiece(SeasonPassArt.Ball, 220);
        body.Ticked(SpeechBubble.Stressed("Win levels to collect balls: *1* for a level, *3* for a hard one."), 42);
        body.Ticked(SpeechBubble.Stressed("Each step you reach has a *free* reward to claim."), 42);
        body.Ticked(SpeechBubble.Stressed("With the *Plinx Pass*, every step pays a premium reward too."), 42);
        body.Ticked(SpeechBubble.Stressed("The season ends with the month: rewards you left are paid then."), 42);
        popup.ClosedBy(body.Button("Got It", Tone.Go, 480, 150));
        return popup.Root.Feed<SeasonPassInfoPopupComp>();
    }

    private static SceneObject BuildBuy()
    {
        var popup = Popup.WithPanel("SeasonPassBuyPopup", "Plinx Pass", SeasonPassArt.Purple, SeasonPassArt.Gold);
        var body = popup.Body;
        body.Showpiece(SeasonPassArt.Ticket, 230);
        var timeText = body.SeasonEnd(ShownClock.SeasonEndInDays);

        var offers = body.Row(20, "Offers");
        // Both cards go into the one row. What comes back is the only hold on their prices and
        // buttons, and the pairs must not be crossed when the component is filled.
        var (plainPrice, plainBuy) = Offer(
            offers,
            "Plinx Pass",
            Tone.Blue,
            ["Premium rewards", "Hearts up to *8*, doubled now", "Bonus bank paid"]
        );
        var (ultimatePrice, ultimateBuy) = Offer(
            offers,
            "Ultimate",
            SeasonPassArt.Gold,
            ["All of the Plinx Pass", "*2* steps at once", "Hearts filled to *8*"]
        );

        return popup.Root.Feed(
            new BuyPopupComp_SeasonPass
            {
                plinxPassPriceText = plainPrice,
                ultimatePassPriceText = ultimatePrice,
                timeText = timeText,
                plinxPassBuyButton = plainBuy,
                ultimatePassBuyButton = ultimateBuy,
                welcomePopupTemplate = Welcome,
            }
        );
    }

    /// <summary>
    /// The tone also picks the card's style: gold gives a cream card and a pulsing coin button,
    /// while another tone gives a white card and a still green-light button. Contents are 50
    /// narrower than the card, 370 - 50 = 320.
    /// </summary>
    private static (Label Price, ButtonView Buy) Offer(RectTransform row, string title, Tone tone, string[] lines)
    {
        var card = row.Box(title, OfferWidth, OfferHeight);
        card.Card(OfferWidth, OfferHeight, tone == SeasonPassArt.Gold ? Tone.Cream : Tone.White);
        card.Badge(title, tone, 84, OfferWidth - 50).At(Anchor.Top, 0, -56);
        var list = card.Column(14, "Lines").At(0, 24);
        foreach (var line in lines)
            list.Text(SpeechBubble.Stressed(line), 36, OfferWidth - 50);
        // The price is this button's own label, so the pair returned below shares one object, and
        // replacing the button means replacing both.
        var buy = card.Button("$0.00", tone == SeasonPassArt.Gold ? Tone.Coin : Tone.Go, OfferWidth - 50, 120)
            .At(Anchor.Bottom, 0, 84)
            .Named($"Buy {title}");
        if (tone == SeasonPassArt.Gold)
            buy.Pulsing();
        return (buy.Label, buy);
    }

    private static SceneObject BuildWelcome()
    {
        var popup = Popup.WithPanel("SeasonPassWelcomePopup", "Welcome!", SeasonPassArt.Purple, SeasonPassArt.Gold);
        var body = popup.Body;
        body.Showpiece(SeasonPassArt.Ticket, 300);
        body.Title("Pass Unlocked!", 76, SeasonPassArt.Purple);
        body.Text("Every premium reward of the season is yours to claim, and your hearts go up to 8.", 44);
        popup.ClosedBy(body.Button("Let's Go", Tone.Go, 480, 150));
        return popup.Root.Feed<WelcomePopupComp_SeasonPass>();
    }
}
