/*
 * Runs the auto-play bot on real and on made-up levels and checks its records. Launch starts it
 * with a limit of failed attempts and a number of wins to reach; it then plays by itself while the
 * tests advance the game and wait. Each run ends up in playDataList, and its moves are merged into
 * a tree per scene, so the two can be checked against each other. A level in which no move is left
 * is noted as stuck and counts as completed, which keeps the bot from hanging on it.
 */
namespace PlinxDash.Game.Tests;

public class AutoPlayTests
{
    /// <summary>
    /// The bot appends this to the scene name in its records, so runs can be found only with it.
    /// </summary>
    private const string Strategy = "BestMatchScoreAndNewTileRevealSelectPositionXAscending";

    /// <summary>The blue dude is walled in, so once both reds are in the pool nothing can be tapped.</summary>
    private const string DeadEnd = """
        slides: R B Y
        B  #  .
        #  R  R
        .  .  .
        """;

    private static IReadOnlyList<LevelFile> Levels => LevelLibrary.Campaign;

    [Fact]
    public void It_plays_the_first_levels_in_order_and_leaves_each_after_two_wins_or_five_failures()
    {
        const int LastLevel = 30;
        using var game = GameDriver.Boot();
        game.ExpectError("Discarded Move Picked");
        var bot = AutoPlayBehaviour.Launch(attempts: 5, repeats: 2, useTileAreaBooster: false)!;

        var scenes = new List<string>();
        game.WaitUntil(
            () =>
            {
                // The condition is evaluated again and again, so a scene is added only when it
                // differs from the last one. Replays of a level therefore leave a single entry.
                if (scenes.LastOrDefault() != Scenes.Active.Name)
                    scenes.Add(Scenes.Active.Name);
                return CustomSceneManager.CurrentLevelNo > LastLevel;
            },
            timeoutSeconds: 3600,
            description: "the bot to leave level 30"
        );

        // Level 31 must not be in the list, so the wait has to end before its scene is seen.
        Assert.Equal(Levels.Take(LastLevel).Select(level => level.Name), scenes);
        Assert.Equal(LastLevel + 1, game.Player.lastUnlockedLevel);
        Assert.Empty(AutoPlayBehaviour.ScenesStuck);
        foreach (var level in Levels.Take(LastLevel))
        {
            var runs = bot.playDataList.FindAll(run => run.sceneName == $"{level.Name}_{Strategy}");
            var (won, failed) = (runs.Count(run => run.isLevelCompleted), runs.Count(run => !run.isLevelCompleted));
            // Tutorials leave no runs. Elsewhere the last run must be the one that met the limit:
            // the second win after fewer than five failures, or the fifth failure after fewer than
            // two wins. Two wins and three failures, for example, must end on a win.
            if (level.Tutorial != TutorialType.None)
                Assert.Empty(runs);
            else
                Assert.True(
                    (won, runs.Last().isLevelCompleted) == (2, true) && failed < 5
                        || (failed, runs.Last().isLevelCompleted) == (5, false) && won < 2,
                    $"{level.Name}: won {won}, failed {failed}"
                );
            // Runs with the same moves share one leaf, so the leaves must equal the distinct
            // sequences of moves. Tutorials have no first run to take the name from and are passed
            // over.
            if (runs.Count > 0)
                Assert.Equal(
                    runs.Select(run => string.Join(' ', run.moves)).Distinct().Count(),
                    bot.sceneToMoveTree[runs[0].sceneName].GetLeafNodeCount()
                );
        }
        // Makes sure that failures occurred at all, as otherwise the records of lost runs would go
        // unchecked.
        Assert.Contains(bot.playDataList, run => !run.isLevelCompleted);
    }

    [Fact]
    public void A_dead_end_is_noted_in_the_preferences_and_counts_as_a_completed_run()
    {
        using var game = GameDriver.Play(DeadEnd);
        var bot = AutoPlayBehaviour.Launch(attempts: 5, repeats: 2, useTileAreaBooster: false)!;
        game.WaitUntil(() => CustomSceneManager.CurrentLevelNo == 2, description: "the bot to go on");

        const string Line = " Stuck Info : LevelNo:1 SceneName:TestBoard \n";
        // One line for each of the two repeats.
        Assert.Equal(Line + Line, AutoPlayBehaviour.ScenesStuck);
        Assert.Contains("ScenesStuck", game.Read(Preferences.FileName));
        Assert.All(bot.playDataList, run => Assert.True(run.isLevelCompleted));
        // Being stuck counts towards the two wins and not towards the five failures, so two runs
        // are enough.
        Assert.Equal(2, bot.playDataList.Count);
        // The cells are written as column-row: the reds were tapped at (1, 2) and (2, 2).
        Assert.True(game.Logged("[AutoPlay] Stuck at 1-2,2-2 LevelNo:1 SceneName:TestBoard"));
        Assert.True(game.Logged("[AutoPlay] Level Completed Try:2 LevelNo:1 SceneName:TestBoard"));
        // Both runs made the same two moves, so the tree has a single branch.
        Assert.Equal(1, bot.sceneToMoveTree.Single().Value.GetLeafNodeCount());
        // Stuck twice, the level is passed as if won.
        Assert.Equal(2, game.Player.lastUnlockedLevel);
    }

    [Fact]
    public void Started_on_a_board_that_is_stuck_already_it_has_tried_nothing()
    {
        using var game = GameDriver.Play(DeadEnd);
        // Takes both reds before the bot exists, so its only run has no moves to record.
        game.TapInTurn([new(1, 2), new(2, 2)]);
        var bot = AutoPlayBehaviour.Launch(attempts: 5, repeats: 1, useTileAreaBooster: false)!;
        game.WaitUntil(() => CustomSceneManager.CurrentLevelNo == 2, description: "the bot to go on");

        Assert.Empty(bot.playDataList.Single().moves);
        Assert.True(game.Logged("[AutoPlay] Uniq Tries: 0"));
        Assert.Equal(" Stuck Info : LevelNo:1 SceneName:TestBoard \n", AutoPlayBehaviour.ScenesStuck);
    }

    [Fact]
    public void In_step_mode_each_press_of_the_space_key_lets_one_move_through()
    {
        using var game = GameDriver.Play("R R R B B B\n. . . . . .");
        var bot = AutoPlayBehaviour.Launch(attempts: 5, repeats: 2, useTileAreaBooster: false)!;
        game.Step(2);

        // Holds the key for one step only. The two seconds after it would be enough for further
        // moves if the bot did not wait for the next press, so the count must rise by exactly one.
        int MovesAfterPress()
        {
            Keyboard.Set(Key.Space, true);
            game.Step();
            Keyboard.Set(Key.Space, false);
            game.Wait(2);
            return bot.currentPlayData.moves.Count;
        }

        Assert.Equal([1, 2, 3], [MovesAfterPress(), MovesAfterPress(), MovesAfterPress()]);
    }

    [Fact]
    public void It_deals_no_board_anew_and_can_widen_the_pool_by_ten()
    {
        using var game = GameDriver.Play("R R R\n. . .");
        // Switched on before the launch, so that finding it off later shows the bot's doing.
        GameSettingsRemote.Instance.shuffleEnabled = true;
        var slots = game.Pool.matchAreaMaxCount;
        var bot = AutoPlayBehaviour.Launch(attempts: 5, repeats: 2, useTileAreaBooster: true)!;
        game.Step(8);

        Assert.Equal(slots + 10, game.Pool.matchAreaMaxCount);
        Assert.False(GameSettingsRemote.Instance.shuffleEnabled);
        // A bot is already running, so a second launch gives null and leaves the first in place.
        Assert.Null(AutoPlayBehaviour.Launch(attempts: 1, repeats: 1, useTileAreaBooster: false));
        game.Step();
        Assert.Same(bot, AutoPlayBehaviour.instance);
        Assert.Single(Scenes.FindAll<AutoPlayBehaviour>());
    }

    [Fact]
    public void Started_in_the_main_menu_it_waits_for_a_level()
    {
        using var game = GameDriver.Boot().GoToMenu(12);
        var bot = AutoPlayBehaviour.Launch(attempts: 5, repeats: 2, useTileAreaBooster: false)!;
        game.Wait(2);

        game.PlayFromMenu();
        game.WaitUntil(() => bot.currentPlayData.moves.Count > 0, description: "the bot's first move");
        // Level 12 is at index 11. The name is compared only at its start because the strategy
        // follows it.
        Assert.StartsWith(Levels[11].Name, bot.currentPlayData.sceneName);
    }
}
