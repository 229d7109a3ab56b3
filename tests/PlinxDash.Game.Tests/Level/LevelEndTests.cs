/*
 * Plays small made-up boards to their end and checks what follows: the price of playing on, the
 * coins for a win, the preview of the next mechanic and the banner before a hard level. Each test
 * acts through taps and button clicks, then compares texts and the player's counters.
 */
namespace PlinxDash.Game.Tests;

public class LevelEndTests
{
    private const string OneMatch = "R R R\n. . .";

    [Fact]
    public void Each_play_on_of_a_level_costs_more_until_the_last_price_holds()
    {
        using var game = GameDriver.Play(
            "K T R B Y G P O\nR B Y G P O K T\n. . . . . . . .",
            game => game.Player.coinCurrency.value = 1000
        );
        // These five taps bring up no popup yet; each pair below then fails the level once more.
        game.TapInTurn(Enumerable.Range(0, 5).Select(x => new Vector2Int(x, 2)));
        Vector2Int[][] fatalTaps =
        [
            [new(5, 2), new(6, 2)],
            [new(7, 2), new(0, 3)],
            [new(1, 3), new(2, 3)],
        ];

        // The price that each popup shows in the first frame that draws it.
        var shown = new List<string>();
        var popup = Entity.Null;
        // Runs after each frame and remembers the last popup seen, so each popup adds its price
        // once, as first drawn. It has to be attached before the fatal taps.
        game.Stepped += () =>
        {
            if (game.All<LevelFailedPlayOnPopupComp>() is [var open] && open != popup)
                shown.Add((popup = open).GetComponent<LevelFailedPlayOnPopupComp>().playOnPriceText.Text);
        };

        // The query is lazy: nothing is tapped until ToList runs it in the first assertion. The
        // prices in shown are therefore complete only after that, and running the query twice
        // would play the taps twice.
        var coinsLeft = fatalTaps
            .Append([new(3, 3), new(4, 3)])
            .Select(taps => (int)game.TapInTurn(taps).Click("Play On").Settle().SavedPlayer.coinCurrency.value);

        // From 1000 coins, prices of 100, 200, 300 and 300 leave 900, 700, 400 and 100.
        Assert.Equal([900, 700, 400, 100], coinsLeft.ToList());
        Assert.Equal(["100", "200", "300", "300"], shown);
        Assert.Equal(5, game.CheckCounters().Player.heartData.heartCount);
    }

    [Fact]
    public void Only_an_ad_that_is_watched_to_its_end_multiplies_the_reward()
    {
        // Lowers the first level that offers the multiplier to 1, so that winning this board shows
        // it.
        using var game = GameDriver.Play(OneMatch, _ => MiscSettings.Instance.showCoinMultiplierFirstLevel = 1);
        var before = game.Player.coinCurrency.value;
        var reward = game.PlayOut().Player.coinCurrency.value - before;

        // Closing the ad early pays nothing and leaves the button there for a second try.
        game.Click("Multiply").Click("Close ad");
        Assert.Equal(before + reward, game.Player.coinCurrency.value);

        game.Click("Multiply").WaitUntil(() => !AdService.Instance.ShowingAd);
        Assert.Equal(before + 2 * reward, game.SavedPlayer.coinCurrency.value);
        Assert.True(game.WaitForScene().Shows("Level 2"));
    }

    [Theory]
    [InlineData(1, "2 levels left to unlock")]
    [InlineData(2, "1 level left to unlock")]
    [InlineData(3, "Ice Cube")]
    public void The_next_mechanic_is_named_only_once_its_bar_is_full(int levelWon, string text)
    {
        // The mechanic arrives with level 4, so three wins fill its bar: after the first, two are
        // left.
        LevelFile[] levels = [.. ShellDriver.Levels(3), ShellDriver.Level(4, mechanics: Mechanic.IceCube)];
        using var game = GameDriver.Boot(driver =>
            driver.Game = driver.Game with
            {
                AddContent = driver.Game.AddContent + (catalog => LevelOrder.AddTo(catalog, levels)),
            }
        );
        game.GoToLevel(levelWon).PlayOut().Wait(3);

        Assert.True(game.Shows(text));
        Assert.Equal(levelWon < 3, game.Shows("???"));
    }

    [Theory]
    [InlineData("Medium", false)]
    [InlineData("Hard", true)]
    public void Only_a_hard_level_is_announced_and_the_banner_goes_by_itself(string difficulty, bool announced)
    {
        using var game = GameDriver.Play($"difficulty: {difficulty}\n{OneMatch}");
        Assert.Equal(announced, Scenes.Find<HardIntroBehaviour>() is not null);
        // Nothing is clicked here, so a hard level's banner must end on its own; without a banner
        // the wait is over at once.
        game.WaitUntil(() => Scenes.Find<HardIntroBehaviour>() is null);
    }
}
