/*
 * Checks the ways by which dudes get past walls: wormholes, trampolines and tunnels. Most tests
 * first ask which cells have a way out and then follow one dude to see that it moves as the
 * passage demands. The last test gives boards that cannot work, for feeders and lifts as well as
 * passages, and expects the parser's complaint.
 */
namespace PlinxDash.Game.Tests;

public class PassageTests
{
    [Fact]
    public void A_wormhole_leads_only_to_its_own_kind()
    {
        using var game = GameDriver.Play(
            """
            R  warp:a  #  warp:b  R
            #  #       #  #       #
            .  warp:a  #  warp:b  R
            .  .       .  #       .
            """
        );
        // Wormhole a comes out beside empty cells. The lower wormhole b is shut in by walls and
        // the dude at (4, 2), so the dude at (4, 4) has to wait for that one.
        Assert.Equal((true, false), (game.CanLeave(0, 4), game.CanLeave(4, 4)));

        var (near, partner) = (game.At(1, 2), game.At(1, 4));
        game.Tap(near).WaitUntil(() => partner.HasTween());

        var dude = game.At(0, 4);
        game.Settle().Tap(dude).WaitUntil(() => dude.GetTransform().Position.Y < -1);
        Assert.True(game.Settle().Tap(4, 2).Settle().CanLeave(4, 4));
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_trampoline_frees_its_neighbours_and_throws_them_over_walls()
    {
        using var game = GameDriver.Play("R  R  jump  R\n#  #  #  #\n.  .  .  .");
        // The dude at (0, 3) is not next to the trampoline and is blocked by its neighbour.
        Assert.Equal([new(1, 3), new(3, 3)], game.TappableCells);

        var dude = game.At(1, 3);
        game.Tap(dude).WaitUntil(() => dude.GetTransform().Position.Y > 2);
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_tunnel_is_entered_only_at_its_mouths_and_walked_cell_by_cell()
    {
        using var game = GameDriver.Play(
            """
            #        #      R        R
            tun:a    tun:a  tun:a:>  R
            tun:a:v  #      #        #
            .        .      .        .
            """
        );
        // The dude at (2, 4) stands right above a tunnel cell, but that mouth opens to the right,
        // so it gives no way in from above.
        Assert.Equal([new(3, 3)], game.TappableCells);

        var dude = game.At(3, 3);
        game.Tap(dude).WaitUntil(() => game.Board.CellUnder(dude) == new Vector2Int(0, 3));
        // The dude is squashed while it is inside the tunnel and has its full size again once it
        // is out.
        Assert.True(dude.GetTransform().LocalScale.Y < 1);
        game.Settle();
        Assert.Equal(Vector3.One, dude.GetTransform().LocalScale);
        Assert.Equal([new(3, 4)], game.TappableCells);
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void Touching_tunnels_stay_apart_and_each_entrance_leads_to_all_others_of_its_own()
    {
        using var game = GameDriver.Play(
            """
            R        #      R        B        #
            tun:a:^  tun:a  tun:a:^  tun:b:^  #
            #        tun:a:v  #      tun:b:>  .
            R        .      #        #        #
            .        .      .        .        .
            """
        );
        // Tunnel b leads to (4, 3), a pocket with walls above and below. If the two tunnels were
        // joined where they touch, the blue dude at (3, 5) could leave through tunnel a and would
        // be listed too.
        Assert.Equal([new(0, 2), new(0, 5), new(2, 5)], game.TappableCells);
        var paths = game.All<TunnelManagerComp>()[0].GetComponent<TunnelManagerComp>().tunnelTypeToTunnelPathDictDict;
        // Paths are counted in each direction: two entrances give 2 x 1 = 2 and three give 3 x 2 =
        // 6.
        Assert.Equal([2, 6], paths.Values.Select(ways => ways.Count).Order());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_broken_tunnel_is_logged_stops_no_tiles_and_leads_nowhere(int strayRow)
    {
        using var game = GameDriver.Play("R  .\ntun:a:^  .\ntun:a  #\ntun:a:v  #\n.  .");
        game.ExpectError("Path not found");
        // A type of its own makes this cell match none of its neighbours, which breaks the tunnel
        // at its middle (row 3) or at its upper mouth (row 4).
        game.At(0, strayRow).GetComponent<TunnelComp>().type = new object();
        // Removes the tunnel data made when the board was loaded, so that placing the tiles has to
        // work with the changed cell.
        game.World.Q().Include<TunnelManagerComp>().DestroyAll();
        game.System<TunnelTileSystem>().PlaceTiles(LevelTemplates.Walls.tunnelTileGenerator8, TunnelTiles.Entrance);
        Assert.Contains(game.Logs, log => log.Message.Contains("Path not found"));

        Assert.Empty(game.At(0, 2).GetComponent<TunnelEntranceComp>().otherEntranceGridPosList);
        // The two empty cells beside the dude end at a wall, so the tunnel was its one way out.
        Assert.Empty(game.Settle().Tap(0, 5).Settle().PoolColours);
    }

    /// <summary>
    /// Each pair is a board with one mistake and a part of the expected message. For example, the
    /// lone "warp:a" has no second one to lead to, and a lift under a trampoline would wait for a
    /// cell that is not given up.
    /// </summary>
    [Theory]
    [InlineData("warp:a .\n. .", "has no partner")]
    [InlineData("warp:a .\nwarp:a .", "can't stand in the exit row")]
    [InlineData("jump .\n# .", "which must be empty")]
    [InlineData("tun:a:v tun:a\n. .", "at least two entrances")]
    [InlineData("tun:a:v . tun:a:v\n. . .", "is not joined")]
    [InlineData("tun:a:v tun:a:>\n. .", "must open onto")]
    [InlineData("hut:>:R pipe:R\n. .", "must face a cell")]
    [InlineData("glass:^:R .\n. .", "must face a cell")]
    [InlineData("pipe:R #\n# .", "needs a cell beside it")]
    [InlineData("jump .\n. .\nlift:\nup:a .\n. .", "that can become empty")]
    [InlineData(". . .\n. . .\nlift:\nup:a . up:a\n. . .", "must fill a rectangle")]
    public void A_passage_or_feeder_that_could_never_work_is_refused(string board, string complaint) =>
        Assert.Contains(complaint, BadBoard.ComplaintAbout(board));
}
