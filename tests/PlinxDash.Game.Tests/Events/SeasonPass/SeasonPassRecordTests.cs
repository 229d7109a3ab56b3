/*
 * Checks how stored data shapes the pass at start: an old save's pass is dropped, and remote
 * settings are laid over the built-in ones or refused whole. Each test hands the data to a shell
 * driver, lets the game arrive and reads the resulting player or settings.
 */
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

public sealed class SeasonPassRecordTests
{
    /// <summary>
    /// A piece of a save with a used pass: type 2, which is Ultimate, the tour seen, 50 balls and
    /// step 1's free reward claimed.
    /// </summary>
    private const string Pass = """
        "lastUnlockedLevel":40,"realLastUnlockedLevel":4,"seasonPassData":{"activationTypeSeasonPass":2,
        "tutorialShown":true,"lastSeasonStartTimeTicks":5,"currency":{"value":50},"freeGiftClaimedMap":{"keys":["free_claim_1"]}}
        """;

    /// <summary>
    /// The limit is inclusive: 2.7 loses the pass, 2.8 itself keeps it, and a version in three
    /// parts compares as well.
    /// </summary>
    [Theory]
    [InlineData("2.7", false)]
    [InlineData("2.8", true)]
    [InlineData("3.0.0", true)]
    public void A_save_from_before_2_8_starts_the_pass_afresh(string version, bool kept)
    {
        using var game = new ShellDriver(Saved(Pass, version));
        game.Arrive();
        var pass = Player.seasonPassData;

        Assert.Equal(
            kept
                ? (ActivationType_SeasonPass.UltimatePlinxPass, true, 50, 1)
                : (ActivationType_SeasonPass.None, false, 0, 0),
            (pass.activationTypeSeasonPass, pass.tutorialShown, pass.currency.value, pass.freeGiftClaimedMap.Count)
        );
        // The heart cap follows the pass: 8 with the kept one, 5 once it is dropped.
        Assert.Equal(kept ? 8 : 5, Player.heartData.maxHeartCount);
    }

    [Fact]
    public void The_remote_key_changes_the_pass_but_a_ladder_without_steps_is_refused()
    {
        using var game = new ShellDriver(
            Remote("""{"season_pass_settings_1": {"unlockReachedLevel":50,"bonusBankSettings":{"coinPerLevel":7}}}""")
        );
        game.Arrive();
        var settings = SeasonPassSettings.Instance;
        // Only 50 and 7 come from the remote key. The 10 balls for each bank level and the 30
        // steps aren't in it and keep their built-in values, even inside the partly given bank
        // settings.
        Assert.Equal(
            (50, 7, 10, 30),
            (
                settings.unlockReachedLevel,
                settings.bonusBankSettings.coinPerLevel,
                settings.bonusBankSettings.ballsNecessaryToCompleteEachLevel,
                settings.giftSteps.Length
            )
        );

        // Announced before the restart because the error is raised while the game starts and reads
        // the file written below.
        game.ExpectError("giftSteps must be at least 1");
        game.Restart(whileClosed: () =>
            File.WriteAllText(
                Path.Combine(game.DataFolder, "remote_config.json"),
                """{"season_pass_settings_1": {"unlockReachedLevel":50,"giftSteps":[]}}"""
            )
        );
        // The refusal covers the whole key: the unlock level is back at 30, although the 50 beside
        // the empty ladder was valid by itself.
        Assert.Equal(
            (30, 30),
            (SeasonPassSettings.Instance.unlockReachedLevel, SeasonPassSettings.Instance.giftSteps.Length)
        );
    }
}
