/*
 * Checks that coloured doors open once the dudes have left the floor buttons of that colour, and
 * what follows from it. The part after "floor:" lays buttons under the cells of the board above
 * it, so a dude drawn at the same place holds its button down. A door gives up its cell at once,
 * but its entity lives on for a while, and the tests look at both moments.
 */
namespace PlinxDash.Game.Tests;

public class FloorButtonTests
{
    [Fact]
    public void Doors_burst_in_the_frame_in_which_the_last_dude_leaves_their_button()
    {
        using var game = GameDriver.Play(
            """
            B       B       B
            brick:G brick:G brick:Y
            R       R       R
            .       .       .

            floor:
            .     .     .
            .     .     .
            btn:G btn:G btn:Y
            .     .     .
            """
        );
        var door = game.At(0, 3);
        game.Tap(door).Step();
        Assert.Equal(4, game.All<TweenComp>().Count); // its colour's two doors and two tiles
        // The second green button is still held by the dude at (1, 2), so the door stays.
        Assert.Equal(door, game.Tap(0, 2).Settle().At(0, 3));

        // Pressing without releasing lets the wait stop as soon as the cell is empty, and the
        // doors must be gone from the board by then.
        game.Press(game.AimAt(game.At(1, 2), game.Board.GridPosToWorldPos(1, 2)));
        game.WaitUntil(() => game.IsEmpty(1, 2));
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(x => game.IsEmpty(x, 3)));
        game.Release();

        game.Wait(1.4f);
        Assert.True(door.IsAlive());
        game.Wait(0.5f);
        Assert.False(door.IsAlive());
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void A_key_behind_a_door_sets_off_when_it_opens()
    {
        using var game = GameDriver.Play(
            """
            key:a   # lock:a
            brick:G # #
            R       R R
            .       . .

            floor:
            .     . .
            .     . .
            btn:G . .
            .     . .
            """
        );
        game.Tap(0, 2).Settle();
        // The lock is walled in on its open sides, so the key needs a way out of its own cell but
        // none to the lock.
        game.WaitUntil(() => game.IsEmpty(0, 4) && game.IsEmpty(2, 4));
    }

    [Fact]
    public void A_button_without_doors_is_grey()
    {
        using var game = GameDriver.Play("R R R\n. . .\nfloor:\nbtn:G . .\n. . .");
        var tile = game.All<GameGridButtonComp>()
            .Single()
            .GetComponent<GameGridButtonComp>()
            .gameGridButtonModelEntities[0];
        Assert.Same(ButtonModel.Spent, tile.GetSceneObject().Get<MeshRenderer>().Material);
        Assert.True(game.PlayOut().IsWon);
    }
}
