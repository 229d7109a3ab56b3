/*
 * Opens the purchase dialog for the no-ads product, taps one of its buttons and follows the answer
 * to the callbacks, the player record and the analytics file. The fixed waits let the dialog open
 * before the tap and the answer arrive after it.
 */
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

public sealed class StoreTests
{
    [Theory]
    [InlineData("Buy", "bought", "\"amount\":4.99,", "\"source\":\"shop\"")]
    [InlineData("Cancel", "The player cancelled the purchase.", "iap_item_failed", "\"reason\":\"Cancelled\"")]
    public void The_dialog_charges_nothing_and_its_answer_reaches_the_buyer_and_analytics(
        string button,
        string outcome,
        params string[] reported
    )
    {
        using var game = new ShellDriver();
        game.Arrive();
        var outcomes = new List<string>();
        // Set before the purchase, because the bought row expects this source in its analytics
        // event.
        IAPManager.VantorLastPurchaseSource = "shop";

        IAPService.Instance.BuyProduct(
            NoAdsPurchaseHandler.NoAdsProductId,
            _ => outcomes.Add("bought"),
            failure => outcomes.Add(failure.failureDescription!.Message)
        );
        game.Wait(0.5f);
        Assert.Equal("USD 4.99", IAPService.Instance.GetProductPrice(NoAdsPurchaseHandler.NoAdsProductId));
        Assert.True(game.Shows("USD 4.99") && !game.Shows("$4.99") && game.Shows("No money is charged"));
        game.TapButton(button);
        game.Wait(0.5f);

        Assert.Equal([outcome], outcomes);
        // The second value is false for both buttons: a cancelled purchase must also free the
        // service for the next one.
        Assert.Equal((button == "Buy", false), (Player.adsRemoved, IAPService.Instance.ProcessingPurchase));
        Assert.All(reported, text => Assert.Contains(text, game.Read("analytics.jsonl")));
    }
}
