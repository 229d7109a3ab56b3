/*
 * Checks which scene the level order gives past the end of its list, how progress and level
 * numbers advance there, how near the next new mechanic is, the info text, and the checks that
 * report errors in an order. Tests that need an order build a ShellDriver with a small list first,
 * since the answers from the shared SceneOrderSettings instance and CustomSceneManager depend on
 * it.
 */
using static PlinxDash.Game.LevelDifficulty;
using static PlinxDash.Game.Tests.ShellDriver;

namespace PlinxDash.Game.Tests;

public sealed class LevelOrderTests
{
    private static SceneOrderSettings Order => SceneOrderSettings.Instance;

    /// <summary>
    /// Levels 49 to 68 are the first twenty past a list of 48, so they make two rounds of the
    /// cycle, and both seeds must give the same ids.
    /// </summary>
    [Fact]
    public void After_the_list_levels_follow_the_ten_level_cycle_whatever_was_drawn_before()
    {
        var cycles = Array.ConvertAll(
            [1, 2],
            seed =>
            {
                using var game = new ShellDriver(levels: Levels(48), seed: seed);
                var stateBefore = GameRandom.State;
                var scenes = Enumerable.Range(49, 20).Select(Order.GetLevelScene).ToList();

                // Looking up a scene must draw nothing from the random state, or asking for a
                // level would change later draws.
                Assert.Equal(stateBefore, GameRandom.State);
                Assert.Equal(
                    [Medium, Medium, Medium, Hard, VeryHard, Medium, Medium, Medium, Hard, SuperHard],
                    scenes[10..].Select(scene => scene.levelSettings.levelDifficulty)
                );
                return scenes.ConvertAll(scene => scene.sceneId);
            }
        );

        Assert.Equal(cycles[0], cycles[1]);
        Assert.Distinct(cycles[0]);

        // Pinned, since every player must get the same levels, in any process and after any update of the engine.
        Assert.Equal([29, 45, 5, 42, 27, 41, 1, 17, 2, 40], cycles[0][..10]);
    }

    /// <summary>
    /// Places in the cycle count from the end of the list: level 5 is its first Medium, level 14
    /// its SuperHard. The only Medium level is a tutorial, so Medium falls to Easy, id 2. SuperHard
    /// falls to Hard, id 3, although VeryHard, id 4, is present.
    /// </summary>
    [Fact]
    public void The_cycle_skips_tutorials_and_a_missing_difficulty_falls_back()
    {
        using var game = new ShellDriver(
            levels: [Level(1, Medium, TutorialType.Pin), Level(2, Easy), Level(3, Hard), Level(4, VeryHard)]
        );

        Assert.Equal(
            [2, 2, 2, 3, 4, 2, 2, 2, 3, 3],
            Enumerable.Range(5, 10).Select(level => Order.GetLevelScene(level).sceneId)
        );
        Assert.True(game.Logged("SuperHard=>Hard"));
    }

    [Fact]
    public void The_list_position_stops_past_the_end_while_the_level_number_goes_on()
    {
        using var game = new ShellDriver(levels: Levels(2));
        game.Arrive();
        for (var wins = 0; wins < 4; wins++)
            CustomSceneManager.LevelCompletedApplyProgression();

        CustomSceneManager.LoadLastUnlockedLevel();

        // Arrive runs before the player is read, as tuple elements are evaluated left to right.
        // Four wins take the level number from 1 to 5, while the list position stops at 3, one
        // past the two levels.
        Assert.Equal(("Room1", 5, 3), (game.Arrive(), Player.lastUnlockedLevel, Player.realLastUnlockedLevel));
        Assert.Equal((false, 5), (CustomSceneManager.IsRealLevel, CustomSceneManager.LevelNoUsedForSampling));
    }

    /// <summary>
    /// Fridge is new at level 5 and IceCube at 12, where Fridge no longer counts. From level 7, 12
    /// - 7 - 1 = 4 levels remain, and levels 5 to 7 are 3 of the 7 steps between the two.
    /// </summary>
    [Theory]
    [InlineData(1, true, Mechanic.Fridge, 3, 0.25f)]
    [InlineData(7, true, Mechanic.IceCube, 4, 3 / 7f)]
    [InlineData(11, true, Mechanic.IceCube, 0, 1)]
    [InlineData(12, false, Mechanic.Hut, 0, 0)]
    public void The_next_mechanic_draws_nearer(int level, bool found, Mechanic next, int remaining, float progress)
    {
        var levels = Levels(14);
        levels[4] = Level(5, mechanics: Mechanic.Fridge);
        levels[11] = Level(12, mechanics: [Mechanic.Fridge, Mechanic.IceCube]);
        using var game = new ShellDriver(levels: levels);

        Assert.Equal(
            found,
            Order.GetNewMechanicProgression(level, out var progression, out var left, out var mechanic)
        );
        Assert.Equal((next, remaining), (mechanic, left));
        Assert.Equal(progress, progression, tolerance: 0.001f);
    }

    [Fact]
    public void The_info_text_names_the_difficulty_the_lesson_and_the_mechanics_or_none()
    {
        // Null mechanics must read as None rather than throw.
        var settings = new LevelSettings { levelDifficulty = LevelDifficulty.Medium, mechanics = null! };
        Assert.Equal("<color=orange>Medium</color>-None", settings.GetInfoText());

        settings.tutorialType = TutorialType.Pin;
        settings.mechanics = [Mechanic.Pin, Mechanic.Tunnel];
        Assert.Equal(
            $"<color=orange>Medium</color>-<color=yellow>TUTORIAL</color>-<color={LevelSettings.GetMechanicColor(Mechanic.Pin)}>Pin</color>,<color={LevelSettings.GetMechanicColor(Mechanic.Tunnel)}>Tunnel</color>",
            settings.GetInfoText()
        );
    }

    [Fact]
    public void The_checks_find_repeats_and_untaught_mechanics()
    {
        using var game = new ShellDriver(levels: [Level(1, mechanics: [Mechanic.Pin, Mechanic.Log])]);
        // One entry listed twice repeats both its path and its id, yet each mechanic is reported
        // only at its first place.
        Order.scenes = [Order.scenes[0], Order.scenes[0]];
        var errors = new List<string>();

        SceneOrderSettingsChecks.Check(Order, errors);

        Assert.Equal(
            [
                "UniqSceneList contains duplicate scene Levels/Room1",
                "Scene with id 1 is duplicated in scene order settings: 1, 2",
                "Pin is first in 1 but it's tutorial has not been showed yet",
                "Log is first in 1 but it's tutorial has not been showed yet",
                "Tutorial Level 1 has more than one first time mechanic Pin,Log",
            ],
            errors
        );
    }
}
