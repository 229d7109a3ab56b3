/*
 * Checks boxes that open after a number of matches: coloured ones, which count matches of one
 * colour, and fridges, which count them all. Some tests play real matches row by row through
 * MatchRow. Others call the break system directly with a dude that stays where it is, to control
 * the time between two matches.
 */
namespace PlinxDash.Game.Tests;

public sealed class SlideBoxTests
{
    [Fact]
    public void A_coloured_box_counts_only_matches_of_its_colour()
    {
        using var game = GameDriver.Play(
            """
            cbox:G:R:2 G G
            R          R R
            R          R R
            B          B B
            .          . .
            """
        );
        // Looks the box up again at each call, so the asserts see its present state.
        ColoredSlideBoxComp Box() => game.At(0, 5).GetComponent<ColoredSlideBoxComp>();

        // A blue match, which leaves the box at 2; the red rows above it then take it to 1 and to
        // 0.
        MatchRow(game, 2);
        Assert.Equal((2, false, true), (Box().health, Box().breakOneModel.ActiveSelf, Box().breakTwoModel.ActiveSelf));
        MatchRow(game, 3);
        Assert.Equal((1, false), (Box().health, Box().breakTwoModel.ActiveSelf));
        MatchRow(game, 4);
        Assert.Equal(Colour.Green, game.DudeAt(0, 5));
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void Fridges_count_every_match_and_the_last_one_does_not_win_before_they_open()
    {
        using var game = GameDriver.Play(
            """
            fridge:G:2 fridge:G:2 fridge:G:2
            R          R          R
            B          B          B
            .          .          .
            """
        );
        var label = game.At(0, 4).GetComponent<DudeSlideBoxComp>().healthText;
        Assert.Equal("2", label.Text);

        MatchRow(game, 2);
        Assert.Equal("1", label.Text);
        MatchRow(game, 3);
        // The last loose dudes are gone here, so the three still inside the fridges must hold back
        // the win.
        Assert.False(game.IsWon);
        Assert.Equal(Colour.Green, game.DudeAt(0, 4));
        Assert.True(game.PlayOut().IsWon);
    }

    // Together, before the number changes, just after it, and when the fridge is at rest again.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.22f)]
    [InlineData(0.8f)]
    public void Matches_in_quick_succession_open_a_box_once_and_strand_no_placeholder(float gap)
    {
        using var game = GameDriver.Play("fridge:G:2 cbox:G:R:2 R fridge:G:4\n. . . .");
        for (var match = 0; match < 3; match++)
        {
            game.System<BreakSystem>().HandleSlideBreak(game.At(2, 2));
            if (gap > 0)
                game.Wait(gap);
        }
        game.Settle();

        // The red dude plus one green from each of the two boxes that needed two matches. A third
        // match that opened a box again would add to this, and the fridge that needs four is at 4
        // - 3 = 1 and still closed.
        Assert.Equal(3, game.All<ItemComp>().Count);
        Assert.Equal("1", game.At(3, 2).GetComponent<DudeSlideBoxComp>().healthText.Text);
    }

    [Fact]
    public void A_fridge_notices_a_match_in_each_of_two_long_frames()
    {
        using var game = GameDriver.Play("fridge:G:2 R\n. .");
        // At this length a frame may pass over a good part of the fridge's reaction to a match,
        // yet neither match may be missed.
        game.FrameSeconds = 0.2f;
        for (var match = 0; match < 2; match++)
        {
            game.System<BreakSystem>().HandleSlideBreak(game.At(1, 2));
            game.Step();
        }

        Assert.Equal(Colour.Green, game.Settle().DudeAt(0, 2));
    }

    /// <summary>
    /// Clears a row of three, so all three cells must hold dudes of one colour that can leave from
    /// left to right.
    /// </summary>
    private static void MatchRow(GameDriver game, int y) => game.TapInTurn(new(0, y), new(1, y), new(2, y));
}
