/*
 * Checks the shipped campaign as a whole. One test plays the stored solution of each level in a
 * single game and goes on into the endless cycle; the others examine the level data for tutorials,
 * difficulty ratings and the supply of levels for that cycle. A change to a level, to the order of
 * the scenes or to the rewards can therefore fail here without any change to the code of the game.
 */
using static PlinxDash.Game.LevelDifficulty;

namespace PlinxDash.Game.Tests;

public class CampaignTests
{
    private const int CycleLength = 10;

    private static IReadOnlyList<LevelFile> Levels => LevelLibrary.Campaign;

    [Fact]
    public void A_new_player_can_win_every_level_in_order_and_go_on_into_the_cycle()
    {
        using var game = GameDriver.Boot();
        for (var levelNo = 1; levelNo <= Levels.Count + CycleLength; levelNo++)
        {
            // Past the last level the next scene is not known beforehand, so it is looked up by
            // the active scene's name. Single throws if the cycle leads outside the campaign.
            var level =
                levelNo <= Levels.Count
                    ? Levels[levelNo - 1]
                    : Levels.Single(level => level.Name == Scenes.Active.Name);
            Assert.Equal((levelNo, level.Name), (CustomSceneManager.CurrentLevelNo, Scenes.Active.Name));
            Assert.True(game.PlaySolution(level).IsWon, $"The solution of {level.Name} does not win.");
            game.ContinueToNextLevel().ClearLogs();
        }

        // Each win brings 10 coins on top of 100, and the hearts show that no attempt was lost on
        // the way.
        Assert.Equal(100 + 10 * (Levels.Count + CycleLength), game.Player.coinCurrency.value);
        Assert.Equal(5, game.Player.heartData.heartCount);
    }

    [Fact]
    public void Every_mechanic_and_booster_debuts_in_a_tutorial_of_its_own()
    {
        using var game = GameDriver.Boot();
        var order = SceneOrderSettings.Instance;
        var errors = new List<string>();
        SceneOrderSettingsChecks.Check(order, errors);

        Assert.Empty(errors);
        // Exactly these two have no entry, so a newly added mechanic fails here until a level
        // introduces it.
        Assert.Equal(
            [Mechanic.PrisonedDude, Mechanic.Runner],
            Enum.GetValues<Mechanic>().Except(order.MechanicEntries.Select(entry => entry.mechanic))
        );
        Assert.All(
            [TutorialType.Shuffle, TutorialType.ExtendPoolArea, TutorialType.PickAny, TutorialType.MagicWand],
            booster => Assert.InRange(order.ToolTypeToFirstLevel[booster], 4, 20)
        );
        Assert.NotEqual(TutorialType.None, Levels.First(level => level.HasSlideBlocker).Tutorial);
    }

    [Fact]
    public void Each_level_was_rated_within_its_band_and_a_hard_one_is_followed_by_an_easier_one()
    {
        // A level without a win rate is checked as -1, which no real rate can be.
        Assert.All(Levels, level => Assert.True(Band.Of(level.Difficulty).Contains(level.WinRate ?? -1), level.Name));
        // Zipping the list with itself shifted by one pairs levels 1 and 2, 2 and 3, and so on;
        // the last has no successor to check. The comparison relies on the difficulties being
        // declared from easy to hard.
        Assert.All(
            Levels.Zip(Levels.Skip(1)).Where(pair => pair.First.Difficulty >= Hard),
            pair => Assert.True(pair.Second.Difficulty < Hard, pair.Second.Name)
        );
    }

    /// <summary>
    /// Tutorials are not counted. The number of levels is merely the upper end of the range and
    /// cannot be exceeded.
    /// </summary>
    [Theory]
    [InlineData(Medium, 30)]
    [InlineData(Hard, 12)]
    [InlineData(VeryHard, 5)]
    [InlineData(SuperHard, 5)]
    public void The_endless_cycle_has_enough_levels_to_draw_from(LevelDifficulty difficulty, int least) =>
        Assert.InRange(
            Levels.Count(level => level.Difficulty == difficulty && level.Tutorial == TutorialType.None),
            least,
            Levels.Count
        );
}
