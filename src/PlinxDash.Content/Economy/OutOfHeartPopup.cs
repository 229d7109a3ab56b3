/*
 * Builds the popup for a player with no hearts: the heart count, the time to the next heart, and
 * two buttons, one with a price in coins and one with a video. Build hands the texts, the buttons
 * and the templates of the shop and the no-ad notice to an OutOfHeartPopupComp on the root.
 */
namespace PlinxDash.Content;

/// <summary>Shows the wait for the next heart, and the two ways round it.</summary>
public static class OutOfHeartPopup
{
    /// <summary>
    /// Shared by the timer's well and both buttons, so their edges line up.
    /// </summary>
    private const float ButtonWidth = 680;

    public static Template Template { get; } = new("OutOfHeartPopup", Build);

    private static SceneObject Build()
    {
        var popup = Popup.WithPanel("OutOfHeartPopup", "Out of Hearts");
        var count = popup.Body.Showpiece(Icons.Heart, 320).Rect.Title("0", 170, Tone.Red, 240).At(0, 14);

        var wait = popup.Body.Well(ButtonWidth, 130);
        wait.Icon(Icons.Clock, 104).At(Anchor.Left, 82, 2).Wiggling();
        wait.Caption("Next heart in", 44, 300).At(-48, -2);
        var timer = wait.Text("", 60, 190).At(Anchor.Right, -122, -2).Counting(ShownClock.HeartRenewal);

        // The amounts on both buttons come from OutOfHeartPopupSystem's own values, so the labels
        // follow when those change.
        var refill = HeartButton(popup.Body, "Refill", Tone.Go, OutOfHeartPopupSystem.HeartsPerRefill).Pulsing();
        refill.Face.Title("Refill", 70, Tone.Go, 220).At(-50, 2);
        refill.Face.Icon(Icons.Coin, 84).At(112, 0);
        // The price has 156 units, from 160 to 316 right of the centre, between the coin and the
        // button's edge at 340.
        var price = refill.Face.Title("100", 70, Tone.Go, 156).At(238, 2).Aligned(TextAlignment.Left);

        var watch = HeartButton(popup.Body, "Free Heart", Tone.Coin, OutOfHeartPopupSystem.HeartsPerAd);
        watch.Face.Title("Free", 70, Tone.Coin, 220).At(0, 2);
        watch.Face.Icon(Icons.Video, 104).At(Anchor.Right, -100, 2);

        popup.ShowCoinsAndHearts();
        return popup.Root.Feed(
            new OutOfHeartPopupComp
            {
                refillButton = refill,
                refillButtonWithAd = watch,
                currentHealthText = count,
                healthTimerText = timer,
                refillPriceText = price,
                iapShopTemplate = ShopPopup.Template,
                noAdsToDisplayEntityTemplate = NoAdNotice.Template,
            }
        );
    }

    private static ButtonView HeartButton(RectTransform body, string name, Tone tone, int hearts)
    {
        var button = body.BlankButton(name, tone, ButtonWidth, 170);
        // The amount is a child of the heart icon, so it moves with it.
        button.Face.Icon(Icons.Heart, 126).At(Anchor.Left, 100).Rect.Title($"+{hearts}", 52, Tone.Red, 110).At(0, 6);
        return button;
    }
}
