/*
 * Makes reward claims in the pool race, the season pass and the lucky wheel, and compares the
 * player's wealth with what the record says of the claim. Prepare brings a game to the brink of a
 * claim and returns two functions: one that makes it, and one that tells from a record whether it
 * was made. The main test runs the first under KillPointsOf, then puts the second to the game and
 * to each copy launched from a kill point. The other test makes saving fail for a while, to see
 * that the reports wait for the record.
 */
namespace PlinxDash.Game.Tests;

/// <summary>
/// The game killed at every moment of a claim: before it, and right after each write of the record that it makes.
/// Each copy that a kill leaves is started again, and holds the reward exactly when it holds the claim.
/// </summary>
public sealed class KilledDuringClaimsTests
{
    /// <summary>
    /// Balls landed on the season pass before a claim; they must suffice to reach step 2, which the
    /// step claims take.
    /// </summary>
    private const int Balls = 40;

    [Theory]
    [InlineData("pool race podium")]
    [InlineData("season pass free step")]
    [InlineData("season pass premium step")]
    [InlineData("season end payout")]
    [InlineData("lucky wheel spin")]
    public void A_kill_at_any_write_of_a_claim_pays_it_once_or_not_at_all(string claim)
    {
        using var game = GameDriver.Boot();
        var (move, claimed) = Prepare(game, claim);
        // Prepare changes some of the player's data directly in memory, so it is saved before the
        // claim; a copy killed at the start has to hold it.
        game.Player.Save();
        var before = Wealth(game.Player);

        var points = game.KillPointsOf(() => move(game));
        var after = Wealth(game.Player);
        // These three checks keep the loop below from passing on nothing: a claim that paid
        // nothing would leave before and after alike, and one that wrote nothing would leave no
        // copy from its middle.
        Assert.NotEqual(before, after);
        Assert.True(claimed(game.Player), "The claim was not made.");
        Assert.True(points.Count > 1, "The claim wrote nothing.");

        foreach (var point in points)
        {
            using var again = GameDriver
                .Launch(driver =>
                {
                    point.LayInto(driver);
                    // The copy starts at the time the first game has reached, which the season end
                    // payout moves past the end of the season, so both games judge their events by
                    // the same clock.
                    driver.Host.UtcNow = game.Host.UtcNow;
                })
                .WaitForScene();
            // The copy is asked only after it has started, so a claim that it completes while
            // loading counts as made and must then be paid in full.
            var paid = claimed(again.Player);
            Assert.Equal(paid ? after : before, Wealth(again.Player));
        }
    }

    [Fact]
    public void A_reward_is_reported_only_once_the_save_that_pays_it_is_written()
    {
        using var game = GameDriver.Boot();
        var (move, _) = Prepare(game, "lucky wheel spin");
        // A folder with the name of the save's temporary file stands in the way of that file, so
        // saving fails until the folder is deleted.
        var blocker = Directory.CreateDirectory(Path.Combine(game.DataFolder, "TarvoGames", "player_data.tmp"));
        game.ExpectError("The progress can't be saved");

        move(game);
        // The prize is already drawn and paid in memory here, but a report now would tell of a
        // reward that a kill could still undo.
        Assert.Empty(game.Reported("daily_spin_reward_won"));
        Assert.Empty(game.Reported("consumable_item_gained"));

        blocker.Delete();
        // The first save that succeeds releases the held reports, each exactly once.
        game.Player.Save();
        Assert.Single(game.Reported("daily_spin_reward_won"));
        Assert.Single(game.Reported("consumable_item_gained"));
    }

    /// <summary>The player's coins and boosters, which every one of these claims pays in.</summary>
    private static string Wealth(PlayerData player) =>
        $"{player.coinCurrency} {string.Join(' ', player.toolMap.OrderBy(tool => tool.Key).Select(tool => $"{tool.Key}:{tool.Value}"))}";

    /// <summary>Brings the game to the moment before the claim; gives the claim and how a record shows it made.</summary>
    private static (Action<GameDriver> Move, Func<PlayerData, bool> Claimed) Prepare(GameDriver game, string claim)
    {
        // The race and the wheel return from inside this switch; the season pass claims drop out
        // of it to the setup they share below.
        switch (claim)
        {
            case "pool race podium":
                game.QuietOtherEvents(poolRace: false).GoToMenu(25);
                game.WaitUntil(() => game.All<PoolRaceEventStartPopUpComp>().Count == 1);
                game.JoinPoolRace().Click("Got It").Click("Close").SettleMenu();
                var race = game.PoolRace;
                race.poolRaceParticipantCount = 5;
                race.StartEvent();
                // One level short of the goal, so the single win that follows finishes the race
                // and leaves its podium to be claimed.
                race.PlayerPoolRaceRacer.currentLevel = PoolRaceEventSettings.Instance.levelCountToWin - 1;
                game.WinFromMenu().SettleMenu();
                return (
                    driver =>
                    {
                        driver.OpenPoolRace().WaitForPoolRaceSwimmers().Wait(0.5f);
                        driver.Click(PoolRaceLines.ClaimName).Wait(1);
                    },
                    // Once the popup closes, the race is reset for the next one.
                    player =>
                        player.poolRaceEventData
                            is { raceFinishPopupShown: true }
                                or { poolRaceProgress: PoolRaceProgress.RaceNotStarted }
                );
            case "lucky wheel spin":
                var segments = LuckyWheelSettings.Instance.giftGroups.Length;
                // With the same 50 coins on all segments, the spin changes the player's wealth by
                // the same amount wherever it stops.
                LuckyWheelSettings.Instance.giftGroups =
                [
                    .. Enumerable.Repeat(GiftGroup.SingleGift(GiftType.Coin, 50), segments),
                ];
                game.QuietOtherEvents(luckyWheel: false).GoToMenu(20).Wait(1);
                return (
                    driver => driver.SpinLuckyWheel().Wait(0.5f),
                    player => player.luckyWheelData.freeUsesLeft < LuckyWheelSettings.Instance.freeUses
                );
        }

        game.QuietOtherEvents(seasonPass: false);
        SeasonPassLadder.Use();
        game.StartSeasonPass();
        var pass = game.SeasonPass;
        SeasonPassLadder.Land(pass, Balls);
        // The start of the present season is kept, because the payout shows in the record only by
        // a new season having begun.
        var start = pass.lastSeasonStartTimeTicks;
        switch (claim)
        {
            case "season pass free step":
                game.OpenSeasonPass();
                return (driver => driver.ClaimStep(2).Wait(0.5f), player => player.seasonPassData.IsFreeClaimed(2));
            case "season pass premium step":
                pass.activationTypeSeasonPass = ActivationType_SeasonPass.PlinxPass;
                game.OpenSeasonPass();
                return (
                    driver => driver.ClaimStep(2, premium: true).Wait(0.5f),
                    player => player.seasonPassData.IsPremiumClaimed(2)
                );
            // This arm serves the season end payout, and would take an unknown name as well. The
            // premium pass is active here too, so the premium steps reached are open to the
            // payout.
            default:
                pass.activationTypeSeasonPass = ActivationType_SeasonPass.PlinxPass;
                return (
                    driver =>
                    {
                        // The end of the season is turned into UTC because the host's clock, set
                        // on the next line, runs in UTC.
                        var end = Application.ToUtc(SeasonPassTimeUtils.EndOfTheSeason(driver.SeasonPass));
                        driver.Host.UtcNow = end.AddHours(5);
                        // The payout is made by the running game once it sees the season over, so
                        // the move waits for the new start rather than for a fixed time.
                        driver.WaitUntil(() => driver.SeasonPass.lastSeasonStartTimeTicks != start);
                        driver.Wait(1);
                    },
                    player => player.seasonPassData.lastSeasonStartTimeTicks != start
                );
        }
    }
}
