/*
 * Checks that keys set off for the lock with their letter once they have a way out, and that an
 * opened lock clears the way for what stands behind it. Both tests look at the board right after a
 * tap, while the key is under way, and again when it has settled.
 */
namespace PlinxDash.Game.Tests;

public class KeyLockTests
{
    [Fact]
    public void A_key_with_a_free_path_opens_its_lock_and_taps_move_neither()
    {
        using var game = GameDriver.Play(
            """
            #      #  R
            key:a  #  lock:a
            R      #  R
            .      .  .
            """
        );
        game.Tap(0, 3).Settle().Tap(2, 3).Settle().Tap(2, 2).Settle();
        Assert.True(game.At(0, 3).HasComponent<KeyComp>());
        // The red dude at (2, 2) has gone, so the lock is all that blocks the one at (2, 4).
        Assert.False(game.CanLeave(2, 4));

        game.Tap(0, 2);
        Assert.True(game.IsEmpty(0, 3));
        // The lock's cell stays taken by a placeholder until the key has arrived.
        Assert.True(game.At(2, 3).HasComponent<PlaceHolderComp>());

        Assert.True(game.Settle().CanLeave(2, 4));
        Assert.True(game.PlayOut().IsWon);
    }

    [Fact]
    public void Each_key_opens_its_own_lock_and_an_opened_lock_frees_the_key_behind_it()
    {
        using var game = GameDriver.Play(
            """
            R       key:a   #      R
            lock:a  lock:b  key:b  lock:c
            .       .       .      .
            key:c   R       .      .
            """
        );
        game.Wait(1);
        Assert.Equal(3, game.All<KeyComp>().Count);

        game.Tap(1, 1);
        // Key b goes first and opens the lock below key a. Key a can follow only then, so its own
        // lock still stands here.
        Assert.True(game.At(0, 3).HasComponent<LockComp>());
        Assert.True(game.At(1, 3).HasComponent<PlaceHolderComp>());

        game.Settle();
        Assert.Empty(game.All<LockComp>());
        Assert.True(game.PlayOut().IsWon);
    }
}
