/*
 * Opens lessons that explain a booster with flip-book pages. One test follows the whole lesson for
 * each booster: the board is held, the pages pass, the gift arrives, and a restart brings neither
 * again. The other looks inside the popup at the sprites shown.
 */
namespace PlinxDash.Game.Tests;

public sealed class BoosterPagesTests
{
    [Theory]
    [InlineData(ToolType.ExtendPoolArea)]
    [InlineData(ToolType.Shuffle)]
    [InlineData(ToolType.PickAny)]
    [InlineData(ToolType.MagicWand)]
    public void The_pages_hold_up_the_board_and_give_their_booster_once(ToolType booster)
    {
        var level = LevelFile.Parse("Lesson", $"tutorial: {booster.Tutorial}\nR R R\n. . .");
        using var game = GameDriver.Boot().Open(level);
        game.Wait(0.5f);
        // The red stays where it is and no booster is owned yet, so the tap was swallowed by the
        // pages.
        Assert.Equal(Colour.Red, game.Tap(0, 2).DudeAt(0, 2));
        Assert.Equal(0, game.Owned(booster));

        Assert.Equal(3, game.AwaitMove().Count);
        Assert.Equal(1, game.Owned(booster));

        game.Restart();
        game.WaitForScene().Open(level);
        // The second opening shows no pages and adds no second gift.
        Assert.False(game.CanTap("Next page"));
        Assert.Equal(1, game.Owned(booster));
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_page_loops_its_flip_book_until_it_is_turned()
    {
        using var game = GameDriver.Play("tutorial: ExtendPoolArea\nR R R\n. . .");
        var popup = game.All<GifTutorialCanvasComp>().Single().GetComponent<GifTutorialCanvasComp>();
        var (first, second) = (popup.tutorialPageDatas[0], popup.tutorialPageDatas[1]);
        var shown = new HashSet<Sprite>();
        // Two full rounds, so that a book which stops or goes blank after its first would show up
        // in the set.
        for (var waited = 0f; waited < 2 * first.gifTimer.duration; waited += game.FrameSeconds)
        {
            game.Step();
            shown.Add(popup.gifPlayerImage.Sprite!);
        }
        // Equal sets mean that each sprite but the last was shown and that the last never was.
        Assert.Equal(first.gifSprites[..^1].ToHashSet(), shown);
        Assert.NotEqual([.. first.gifSprites[20].Texture.Pixels], first.gifSprites[40].Texture.Pixels);

        game.Click("Next page");
        Assert.True(second.tutorialPage.ActiveSelf);
        // The new page has to start its book from the front.
        Assert.Contains(popup.gifPlayerImage.Sprite, second.gifSprites[..3]);
        Assert.Equal(0, game.Owned(ToolType.ExtendPoolArea));
    }
}
