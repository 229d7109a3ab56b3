/*
 * Tries the building blocks that tutorials share: the tint with its cut-outs, sorting orders that
 * lift a button above it, flip-book popups and the texts. The two example scenes run on the bare
 * EngineDriver, the other tests in a real level through GameDriver.
 */
namespace PlinxDash.Game.Tests;

public sealed class TutorialKitTests
{
    [Fact]
    public void Only_a_lifted_button_can_be_tapped_through_a_blocking_tint()
    {
        using var game = GameDriver.Play("tutorial: SingleText\ntext: Hello\nR R R\n. . .");
        var gear = game.FindButton("Settings")!.Object;
        // The tint's canvas sits at order 1, so the gear is covered until it is lifted to order 2
        // below.
        TutorialCanvas.ChangeSortingOrder(game.World, "Tutorial", 1);
        TutorialHighlight.SetBlockInput(game.World, true);
        TutorialHighlight.ShowTint(game.World);
        game.Step();
        Assert.False(game.CanTap("Settings"));

        TutorialUtils.ChangeUIElementSortingOrder(gear, "Tutorial", 2);
        game.Step();
        // Just one button answers in the whole scene, so lifting the gear lets nothing else
        // through.
        Assert.Single(game.TappableButtons());
        Assert.True(game.CanTap("Settings"));

        TutorialUtils.ResetUIElementSortingOrder(gear);
        game.Step();
        Assert.False(game.CanTap("Settings"));
        TutorialHighlight.HideTint(game.World);
        // No frame is stepped after hiding the tint: the input must be free at once.
        Assert.True(game.CanTap("Settings"));
    }

    [Fact]
    public void The_example_of_hand_and_highlights_plays_to_its_end()
    {
        using var game = EngineDriver.OpenScene(GameContent.Definition, ExampleScenes.HandAndHighlights);
        // The waits add up, so the holes are counted after 1, 3 and 9 seconds.
        foreach (var (seconds, holes) in ((float, int)[])[(1, 1), (2, 2), (6, 0)])
        {
            game.Wait(seconds);
            Assert.Equal(holes, Scenes.FindAll<CutOut>().Count(hole => hole.IsActiveAndEnabled));
        }
    }

    [Fact]
    public void The_example_of_flip_books_closes_after_its_last_page()
    {
        using var game = EngineDriver.OpenScene(GameContent.Definition, ExampleScenes.FlipBooks);
        // The scene's book has two pages; the tap on the second closes the popup.
        for (var page = 0; page < 2; page++)
        {
            game.Wait(0.5f);
            game.TapButton("Next page");
        }
        game.Wait(0.5f);
        Assert.Null(Scenes.FindByName("BoosterPages"));
    }

    [Fact]
    public void The_texts_fade_away_while_a_dude_is_picked_and_come_back_after()
    {
        using var game = GameDriver.Play("tutorial: SingleText\ntext: Hello\nR R R\nB B B\n. . .").WithBoosters();
        var texts = Scenes.FindByName("TutorialTexts")!.Get<CanvasGroup>();

        game.TapBooster(ToolType.PickAny).Wait(1);
        Assert.Equal(LevelState.GameState.PickAnyBooster, game.State.state);
        Assert.Equal(0, texts.Alpha);

        // Picks the last tappable cell that holds a dude, which the booster allows even from
        // behind another row.
        var furthestBack = game.TappableCells.FindLast(cell => game.DudeAt(cell.X, cell.Y) is not null);
        game.Tap(furthestBack.X, furthestBack.Y).Wait(1);
        Assert.Equal(LevelState.GameState.Game, game.State.state);
        // The pick ends the booster's state, and a second is enough for the texts to be fully
        // visible again.
        Assert.Equal(1, texts.Alpha);
    }
}
