/*
 * Checks two kinds of rope: the one that ties two dudes together and the one that bars cells until
 * scissors cut it. Tied dudes act as a pair whichever is tapped, while scissors start by
 * themselves when the line they point along is free. The tests also check that ropes, scissors and
 * rope ends are removed afterwards.
 */
namespace PlinxDash.Game.Tests;

public class RopeTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Tied_dudes_leave_together_behind_the_one_with_a_path(int tappedRow)
    {
        using var game = GameDriver.Play(
            """
            tied:B:v  #  #
            tied:R:^  #  B
            R         R  B
            .         .  .
            """
        );
        // The pair shares one rope, although both dudes are marked as tied.
        Assert.Single(game.All<DudeRopeComp>());
        Assert.Empty(game.Tap(0, tappedRow).Settle().PoolColours);

        game.Tap(0, 2).Settle().Tap(0, tappedRow).Settle();
        // The first red is the dude from (0, 2). Of the pair, the red one has the path and goes
        // ahead, even when the blue one behind it was tapped.
        Assert.Equal([Colour.Red, Colour.Red, Colour.Blue], game.PoolColours);
        Assert.Empty(game.All<DudeRopeComp>());
        Assert.Empty(game.All<ConnectedDudeComp>());
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_rope_survives_its_dudes_meeting_on_one_spot()
    {
        using var game = GameDriver.Play("tied:R:>  tied:R:<\n.  .");
        var rope = game.All<DudeRopeComp>()[0].GetComponent<DudeRopeComp>();
        // With both ends at one point the rope has no length and no direction to build a mesh
        // from. The bounds must still come out as small, finite numbers.
        rope.point2.SetParent(rope.point1);
        rope.point2.LocalPosition = Vector3.Zero;
        game.Step();

        var bounds = rope.lineRenderer3D.Object.Get<MeshRenderer>().Bounds;
        Assert.InRange(bounds.Size.Length(), 0.01f, 0.5f);
    }

    [Fact]
    public void Scissors_wait_for_a_free_line_and_the_rope_holds_its_cells_until_it_is_cut()
    {
        using var game = GameDriver.Play(
            """
            R         #      R
            rope:>:3  =      =
            .         R      .
            .         cut:^  .
            """
        );
        game.Wait(1);
        Assert.False(game.CanLeave(0, 4) || game.CanLeave(2, 4) || game.IsEmpty(1, 1));

        // This dude stood between the scissors at (1, 1) and the rope above.
        game.Tap(1, 2);
        Assert.True(game.IsEmpty(1, 1));
        // The scissors have left their cell but not yet cut, so the rope still bars its own.
        Assert.False(game.IsEmpty(2, 3));

        game.Settle();
        Assert.True(game.CanLeave(0, 4) && game.CanLeave(2, 4));
        Assert.Empty(game.All<ScissorsRopeEdgeComp>());
        Assert.Empty(game.All<ScissorsComp>());
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void Only_one_of_two_scissors_goes_for_a_rope()
    {
        using var game = GameDriver.Play("cut:>  rope:v:2  cut:<  R\n.  =  .  .").Settle();
        Assert.Single(game.All<ScissorsComp>());
        Assert.Empty(game.All<ScissorsRopeComp>());
    }
}
