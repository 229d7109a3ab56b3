namespace PlinxDash.Game.Tests;

public class BoosterBotTests
{
    private static IReadOnlyList<LevelFile> Levels => LevelLibrary.Campaign;

    [Theory]
    [InlineData(1 / 60f)]
    // In long frames pick any wins the level, which must not count when the wand wins it again.
    [InlineData(0.2f)]
    public void It_plays_pick_any_restarts_plays_the_wand_and_then_reaches_the_next_level(float frameSeconds)
    {
        using var game = GameDriver.Boot().GoToLevel(4);
        game.FrameSeconds = frameSeconds;
        AutoPlayWithBoosterBehaviour.Launch();

        var loaded = ScenesUntil(game, Levels[4].Name);

        // Once with each booster; and the next level is not lost to a restart of this one.
        Assert.Equal([Levels[3].Name, Levels[4].Name], loaded);
        var used = game.Reported("booster_used");
        Assert.Contains(used, use => use.Contains("pick_any"));
        Assert.Contains(used, use => use.Contains("magic_wand"));
        Assert.DoesNotContain(used, use => use.Contains("extend_pool_area"));
        Assert.Equal(5, game.Player.lastUnlockedLevel);
    }

    [Fact]
    public void A_tapped_dude_keeps_its_widened_collider()
    {
        using var game = GameDriver.Play("slides: R B Y\n# R #\nG B Y\n. . .");
        var red = game.At(1, 3);
        AutoPlayWithBoosterBehaviour.Launch();

        game.WaitUntil(() => game.Pool.groupDataList.Count > 0, description: "the first pick");

        // A picked dude stands up, and so has the collider of a standing one, five times over.
        Assert.Equal(
            Constants.DudeStandingColliderRadius * 5,
            red.GetComponent<ItemComp>().dudeInputCollider.Radius,
            3
        );
    }

    /// <summary>The scenes that come up, until that one does.</summary>
    private static List<string> ScenesUntil(GameDriver game, string scene)
    {
        var loaded = new List<string>();
        void Note(Scene next) => loaded.Add(next.Name);
        Scenes.Loaded += Note;
        try
        {
            game.WaitUntil(
                () => loaded.LastOrDefault() == scene,
                timeoutSeconds: 120,
                description: $"the bot to reach {scene}"
            );
        }
        finally
        {
            Scenes.Loaded -= Note;
        }
        return loaded;
    }
}
