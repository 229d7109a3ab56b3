/*
 * Plays the pass from a won level to a claimed reward and checks when balls count, what the
 * button's badge shows and what outlasts a kill. A win writes its balls into the record at once,
 * while the displayed count follows only as they land. Each test replaces the gift steps with a
 * short ladder before it starts the season, and the shared driver steps the game along.
 */
namespace PlinxDash.Game.Tests;

public sealed class SeasonPassPlayTests
{
    /// <summary>
    /// On the ladder 0, 3, 5 an ordinary win's single ball reaches nothing new, while a hard win's
    /// three reach step 2 exactly, which is reported once.
    /// </summary>
    [Theory]
    [InlineData(false, 1, new string[0])]
    [InlineData(true, 3, new[] { "battle_pass_tier_unlocked 2 0" })]
    public void A_win_flies_its_balls_to_the_button_once_the_coins_are_in(bool hard, int balls, string[] reported)
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use(0, 3, 5);
        game.StartSeasonPass().PlayFromMenu().WinQuickly(hard);
        Assert.Equal(
            (balls, 0),
            (game.SavedPlayer.seasonPassData.currency.value, game.SeasonPass.currency.DisplayValue)
        );
        Assert.Equal(reported, game.Reported("battle_pass_tier"));

        game.ContinueAfterWin();
        // Stops at whichever comes first, the end of the menu's opening or a ball in flight, so
        // the next assert fails if balls set off while the opening still runs.
        game.WaitUntil(() => !game.IsMenuOpening || game.BallsInFlight > 0);
        Assert.True(game.IsMenuOpening == false || game.BallsInFlight == 0);
        game.WaitUntil(() => game.BallsInFlight == balls, description: "the balls");
        game.WaitUntil(() => game.BallsInFlight == 0, description: "the balls to land");

        Assert.Equal(balls, game.SeasonPass.currency.DisplayValue);
        game.CheckCounters();
    }

    [Fact]
    public void The_ladder_climbs_to_the_new_steps_and_a_free_claim_pays_once_and_lasts()
    {
        using var game = GameDriver.Boot().QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use();
        game.StartSeasonPass();
        var coins = (int)Wallet.Coins;
        // Ten balls are 0 + 5 + 5, exactly step 3, so the badge counts three free rewards to
        // claim.
        SeasonPassLadder.Land(game.SeasonPass, 10);
        game.Step(2);
        Assert.True(game.Shows("open me"));
        Assert.Equal("3", game.World.Q().Singleton<SeasonPassEventButtonComp>().Ref1.notificationText.Text);

        game.Click("SeasonPassButton");
        var climb = game.World.Q().Singleton<SeasonPassPopupComp>().Ref1.stepAnimation;
        // The popup opens with the bar at step 1, the last one shown, and climbs to 3 from there.
        Assert.Equal(1, climb.progress);
        game.WaitForClimb();
        Assert.Equal((3, 3f), (game.SeasonPass.lastAnimatedStepNo, climb.progress));

        game.ClaimStep(2).Wait(0.5f);
        Assert.Equal(coins + 2, Wallet.Coins);
        Assert.Throws<DriverException>(() => game.ClaimStep(2));
        Assert.Throws<DriverException>(() => game.ClaimStep(1, premium: true));
        Assert.Equal(["battle_pass_reward_claimed 2 free"], game.Reported("battle_pass_reward"));

        game.KillAndRestart();
        // The short ladder is set again before the menu settles, since the badge and the claims
        // below count on its steps. With step 2 claimed, steps 1 and 3 remain, hence "2".
        SeasonPassLadder.Use();
        game.SettleMenu().Step();
        Assert.Equal((coins + 2, "2"), ((int)Wallet.Coins, BadgeText(game)));
        Assert.False(game.Shows("open me"));
        game.OpenSeasonPass();
        Assert.Throws<DriverException>(() => game.ClaimStep(2));
        game.ClaimStep(3).Wait(0.5f);
        Assert.Equal(coins + 5, game.SavedPlayer.coinCurrency.value);
    }

    private static string BadgeText(GameDriver game) =>
        game.World.Q().Singleton<SeasonPassEventButtonComp>().Ref1.notificationText.Text;
}
