/*
 * Plays boards where a dude is shut in a cabin, a rock or ice and checks which departures open it,
 * what it shows meanwhile and when the dude inside takes taps. The later theories ask whether an
 * unopened box holds up the win and which boxes are refused outright.
 */
namespace PlinxDash.Game.Tests;

public sealed class DudeBoxTests
{
    [Fact]
    public void A_cabin_opens_when_a_dude_beside_it_leaves_and_its_dude_takes_taps_once_grown()
    {
        using var game = GameDriver.Play(
            """
            box:R #
            R     R
            .     .
            """
        );
        var cabin = game.At(0, 3);
        game.Tap(1, 2).Settle().Tap(0, 3).Settle();
        Assert.True(game.At(0, 3).HasComponent<DudeBoxComp>(), "Neither a diagonal neighbour nor a tap opens it.");

        game.Tap(0, 2).Wait(0.1f);
        Assert.True(game.At(0, 3).HasComponent<PlaceHolderComp>());
        // This tap comes while the dude is still growing and must be lost: after settling it
        // stands there and has not gone to the pool.
        game.Tap(0, 3).Settle();
        Assert.Equal(Colour.Red, game.DudeAt(0, 3));

        game.Wait(1.6f);
        Assert.False(cabin.IsAlive(), "The pieces are cleared away.");
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_rock_blocks_the_way_and_cracks_further_at_each_departure()
    {
        using var game = GameDriver.Play(
            """
            B G        B
            R rock:G:3 R
            B R        G
            . .        .
            """
        );
        var rock = game.At(1, 3).GetComponent<RockDudeBoxComp>();
        // The stage is the place of the one visible model in the order of damage, and -1 if
        // another is shown. Single also fails if two models are visible at once.
        int Stage() => Array.IndexOf([rock.noBreakModel, rock.breakOneModel, rock.breakTwoModel], Shown());
        SceneObject Shown() =>
            rock.originalDudeBoxModel.Transform.Children.Single(child => child.Object.ActiveSelf).Object;

        Assert.Equal(0, Stage());
        game.Tap(1, 2).Settle();
        Assert.Equal(1, Stage());
        Assert.False(game.CanLeave(1, 4));
        // The dude at (0, 2) only touches the rock's corner and does not count; the one at (0, 3)
        // does. It goes second because the first stands in its way. The right side repeats this
        // for the third hit.
        game.TapInTurn(new(0, 2), new(0, 3));
        Assert.Equal(2, Stage());

        game.TapInTurn(new(2, 2), new(2, 3));
        Assert.Equal(Colour.Green, game.DudeAt(1, 3));
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_frozen_dude_refuses_taps_and_is_free_in_the_frame_of_the_last_hit()
    {
        using var game = GameDriver.Play("R ice:R:2 R\n. . .");
        var ice = game.At(1, 2);
        Assert.True(ice.GetComponent<IceDudeBoxComp>().breakOneModel.ActiveSelf, "It starts with one hit's cracks.");

        game.Tap(0, 2).Settle().Tap(1, 2);
        // The tap is answered with a movement of the ice, but the pool still holds just the first
        // red dude.
        Assert.True(ice.HasTween());
        Assert.Single(game.Settle().PoolColours);

        game.Tap(2, 2);
        // There is no Settle after the tap on purpose: the dude must be free at once, while the
        // ice itself may vanish later.
        Assert.Equal(Colour.Red, game.DudeAt(1, 2));
        Assert.True(game.CanLeave(1, 2));
        Assert.True(game.PlayOut().IsWon);
        Assert.False(ice.IsAlive());
    }

    [Theory]
    [InlineData("box:B", true)]
    [InlineData("rock:B:3", true)]
    [InlineData("gift:a:B", true)]
    [InlineData("ice:B:3", false)]
    [InlineData("ring:B:B", false)]
    public void Only_a_dude_that_can_be_seen_keeps_the_level_from_being_won(string unopened, bool won)
    {
        // The box stands two rows above the reds with empty floor all round, so no departure hits
        // it and it stays unopened. Ice and rings show their dude, and the level goes on.
        using var game = GameDriver.Play($". . .\n. {unopened} .\n. . .\nR R R\n. . .");
        game.TapInTurn(new(0, 2), new(1, 2), new(2, 2)).Wait(1);
        Assert.Equal(won, game.IsWon);
    }

    /// <summary>
    /// In the gift case three cells form an L, which is no rectangle; in the cabin case walls and
    /// the board's edge leave no neighbour whose departure could open it.
    /// </summary>
    [Theory]
    [InlineData("ice:R:4 R\n. .", "from 1 to 3")]
    [InlineData("box:R #\n# .\n. .", "no floor beside it")]
    [InlineData("ring:R:BBBBB R\n. .", "more than 4 rings")]
    [InlineData("gift:a:R gift:a:R\ngift:a:R .\n. .", "must fill a rectangle")]
    [InlineData(". gift:a:R .\n. . .", "no floor on its Up side")]
    public void A_box_that_could_never_work_is_refused(string board, string reason) =>
        Assert.Contains(reason, BadBoard.ComplaintAbout(board));
}
