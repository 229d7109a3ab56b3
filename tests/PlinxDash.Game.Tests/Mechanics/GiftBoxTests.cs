/*
 * Checks how gift boxes lose their ribbons side by side and hand over their dudes once no side is
 * tied. Cells that share a letter form one box, and the first test follows a box of two cells
 * until it opens. The second test puts one dude between two separate boxes.
 */
namespace PlinxDash.Game.Tests;

public sealed class GiftBoxTests
{
    [Fact]
    public void A_gift_box_opens_when_a_dude_has_left_each_of_its_sides()
    {
        using var game = GameDriver.Play(
            """
            . B        .        .
            R gift:a:G gift:a:B B
            G R        R        G
            . .        .        .
            """
        );
        var box = game.At(1, 3).GetComponent<GiftBoxHolderComp>();
        // Reads the list anew at each call, since sides drop out of it as the box is untied.
        GridDirection[] Tied() => [.. box.checkGridDirectionPosHashSetPairList.Select(side => side.Side)];
        Assert.Equal(18.75f, box.leftRibbonsSkinnedMeshRenderer.GetShapeWeight(0));
        Assert.Equal(6.25f, box.topRibbonsSkinnedMeshRenderer.GetShapeWeight(0));

        game.TapInTurn(new(0, 2), new(3, 2));
        // The two green dudes touch the box at its corners alone, which unties nothing.
        Assert.Equal(4, Tied().Length);
        game.TapInTurn(new(1, 2), new(2, 2));
        Assert.Equal([GridDirection.Up, GridDirection.Left, GridDirection.Right], Tied());
        Assert.Equal(Vector3.Zero, box.bottomRibbonsSkinnedMeshRenderer.Transform.LocalScale);

        game.TapInTurn(new(0, 3), new(3, 3));
        Assert.Null(game.DudeAt(1, 3));
        game.Tap(1, 4).Settle();
        Assert.Equal((Colour.Green, Colour.Blue), (game.DudeAt(1, 3), game.DudeAt(2, 3)));
        Assert.Empty(game.All<GiftBoxComp>());
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_dude_between_two_boxes_takes_a_ribbon_off_each()
    {
        using var game = GameDriver.Play(". . . . .\n. gift:a:R R gift:b:R .\n. . . . .");
        game.Tap(2, 2).Settle().Wait(0.5f);
        // One of four sides is gone from each box. The other sides were empty from the start, and
        // an empty cell does not count as one that a dude has left.
        Assert.Equal(
            [3, 3],
            game.All<GiftBoxHolderComp>().Select(box => box.GetComponent<GiftBoxHolderComp>().toDestroyCount)
        );
    }
}
