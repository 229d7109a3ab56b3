/*
 * Shows the mechanics that work in pairs or hide a dude, first together on one board at rest and
 * then in a story each. A story plays a small board, taps one cell and shoots after the waits
 * given, so the waits are tuned to the moments of that mechanic's action.
 */
namespace PlinxDash.Gallery;

/// <summary>Keys and locks, buddies, hidden dudes, tied dudes and scissors: before, during and after their action.</summary>
internal sealed class PairsAlbum : Album
{
    /// <summary>
    /// A rope's number counts its own cell, so rope:&gt;:4 is followed by three "=". Tied dudes sit
    /// side by side with their arrows pointing at each other.
    /// </summary>
    private const string Crowd = """
        R        B        hat:Y    G     P      tied:O:v  K        T
        Y        sand:G   P        hug:OK T     tied:B:^  lock:b   Y
        tied:P:> tied:G:< K        T     key:b  B         sand:Y   rope:v:3
        R        rope:>:4 =        =     =      O         cut:>    =
        key:a    Y        G        hat:P lock:a K         hug:TR   =
        P        O        cut:^    T     R      lock:c    key:c    G
        Y        hug:BR   K        sand:B G     tied:R:>  tied:T:< P
        .        .        .        .     .      .         .        .
        """;

    public override void Shoot(Studio studio)
    {
        using (var game = GameDriver.Play(Crowd))
        {
            game.Wait(1);
            studio.Shot("crowd");
        }

        // Taps the R right under the key, which opens the key's way down.
        studio.Story("key", "B  Y  G  R\nkey:a  G  B  lock:a\nR  B  Y  .\n. . . .", [new(0, 2)], 0.17f, 0.3f, 0.3f);
        studio.Story("buddies", "B  Y  G  R\nY  hug:GP  R  B\nR  hug:RB  Y  G\n. . . .", [new(1, 2)], 0.1f, 0.16f);
        studio.Story("sand", "B  sand:Y  G  R\nY  sand:G  R  B\nR  B  Y  sand:G\n. . . .", [new(1, 2)], 0.15f);
        studio.Story("hat", "B  hat:Y  G  R\nY  hat:G  R  hat:B\nR  B  Y  G\n. . . .", [new(1, 2)], 0.25f);
        studio.Story(
            "tied",
            "B tied:Y:> tied:G:< R\nY tied:G:v R tied:B:v\nR tied:B:^ Y tied:P:^\n. . . .",
            [new(1, 3)],
            0.06f,
            0.12f
        );
        // Taps the G that the scissors point at, so that nothing stands in front of them.
        studio.Story("scissors", "B Y G rope:v:3\ncut:> G . =\nR . B =\n. . . .", [new(1, 3)], 0.3f, 0.22f);
    }
}
