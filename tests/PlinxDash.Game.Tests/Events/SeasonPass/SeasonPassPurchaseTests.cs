/*
 * Buys the pass from its own popup and from the shop, and checks what a purchase grants, what a
 * cancelled one leaves alone and where the offer is shown. Purchases go through the game's buttons
 * up to the store's Buy or Cancel, and the results are read from the player's record. The grants
 * are checked after a kill, so they must already be saved when the purchase ends.
 */
namespace PlinxDash.Game.Tests;

public sealed class SeasonPassPurchaseTests
{
    /// <summary>
    /// The pass raises the heart cap from 5 to 8. Plinx Pass adds the three new hearts to what the
    /// player has, 3 to 6 or 5 to 8, but a player with none stays at none. Ultimate fills the
    /// hearts to 8 and adds 13 balls to the 7 that had landed.
    /// </summary>
    [Theory]
    [InlineData("Buy Plinx Pass", ActivationType_SeasonPass.PlinxPass, 3, 6, 7)]
    [InlineData("Buy Plinx Pass", ActivationType_SeasonPass.PlinxPass, 5, 8, 7)]
    [InlineData("Buy Plinx Pass", ActivationType_SeasonPass.PlinxPass, 0, 0, 7)]
    [InlineData("Buy Ultimate", ActivationType_SeasonPass.UltimatePlinxPass, 2, 8, 7 + 3 + 10)]
    public void A_bought_pass_opens_the_premium_rewards_and_its_hearts_outlive_a_kill(
        string button,
        ActivationType_SeasonPass pass,
        int heartsBefore,
        int heartsAfter,
        int balls
    )
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use();
        game.StartSeasonPass();
        SeasonPassLadder.Land(game.SeasonPass, 7);
        game.Player.heartData.heartCount = heartsBefore;
        game.OpenSeasonPass();
        // Step 1 is reached from the start, so only the missing pass can refuse this claim. The
        // same claim succeeds after the purchase.
        Assert.Throws<DriverException>(() => game.ClaimStep(1, premium: true));

        game.Click("Get the Pass").Click(button).Click("Buy").Wait(0.5f);

        Assert.True(game.Shows("Pass Unlocked!"));
        // Killed with the "Pass Unlocked!" popup still open, so nothing the player does after the
        // purchase can be what saves it.
        game.KillAndRestart();
        var saved = game.Player;
        Assert.Equal(
            (pass, heartsAfter, 8, balls),
            (
                saved.seasonPassData.activationTypeSeasonPass,
                saved.heartData.heartCount,
                saved.heartData.maxHeartCount,
                saved.seasonPassData.currency.value
            )
        );
        SeasonPassLadder.Use();
        game.SettleMenu().OpenSeasonPass().ClaimStep(1, premium: true).Wait(0.5f);
        Assert.True(game.SavedPlayer.seasonPassData.IsPremiumClaimed(1));
        Assert.Equal(["battle_pass_golden_ticket_activated 2 event_page"], game.Reported("battle_pass_golden"));
    }

    /// <summary>
    /// Ultimate is the telling choice to cancel: a grant by mistake would show in all four values,
    /// as hearts 8, cap 8 and 13 balls.
    /// </summary>
    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_leaves_the_offer_open()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false).StartSeasonPass();
        game.Player.heartData.heartCount = 3;

        game.OpenSeasonPass().Click("Get the Pass").Click("Buy Ultimate").Click("Cancel").Wait(2);

        Assert.True(game.CanTap("Buy Plinx Pass") && game.CanTap("Buy Ultimate"));
        Assert.Equal(
            (ActivationType_SeasonPass.None, 3, 5, 0),
            (
                game.SavedPlayer.seasonPassData.activationTypeSeasonPass,
                game.Player.heartData.heartCount,
                game.Player.heartData.maxHeartCount,
                game.SeasonPass.currency.value
            )
        );
    }

    [Fact]
    public void The_shop_sells_the_pass_while_it_runs_and_not_once_it_is_bought()
    {
        // Level 20 is below the pass's unlock level of 30, so the shop has no offer until the
        // season is started.
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false).GoToMenu(20).SettleMenu();
        game.Click("ShopButton").Wait(0.5f);
        Assert.False(game.Shows("See Offer"));

        game.SettleMenu().StartSeasonPass().Click("ShopButton").Wait(0.5f);
        var shop = game.World.Q().Singleton<ShopPopupComp>().Ref1;
        // The offer must come directly after the shop's anchor for bundles, and Single fails if it
        // is listed twice.
        Assert.Equal(
            shop.bundleSpawnAfterRect.SiblingIndex + 1,
            game.All<ShopItemComp_SeasonPass>().Single().GetTransform().SiblingIndex
        );
        game.Click("See Offer").Click("Buy Plinx Pass").Click("Buy").Wait(0.5f);

        // The shop is still open beneath the purchase, so its offer has to go without the shop
        // being reopened.
        Assert.Empty(game.All<ShopItemComp_SeasonPass>());
        Assert.Equal(
            ["battle_pass_event_purchase_premium_popup_showed 1", "battle_pass_event_popup_activated_button_clicked 1"],
            game.Reported("battle_pass_event")
        );
    }
}
