/*
 * Plays small boards written as text to show huts, pipes, wormholes, trampolines, tunnels and
 * elevators at work. Shoot first takes one crowded board at rest, then gives the studio a story
 * for each mechanic: a name, a board, the cell to tap and a wait. Each story's tap is chosen to
 * set off the mechanic beside or above it, so a board and its tap must be changed together.
 */
namespace PlinxDash.Gallery;

/// <summary>The mechanics that bring dudes onto the board, and the passages that lead them off it.</summary>
internal sealed class FeedersAlbum : Album
{
    private const string Crowd = """
        hut:v:RGB  glass:v:BRG  G       tun:a:<   tun:a  tun:a    Y            R
        R          B            warp:a  Y         P      tun:a    glass:>:YY   B
        hut:>:RR   G            O       pipe:RGB  B      tun:a:v  G            warp:b
        Y          jump         R       B         G      R        Y            P
        P          O            B       Y         R      G        hut:^:GG     B
        warp:a     G            R       P         Y      B        O            warp:b
        .          .            .       .         .      .        .            .
        lift:
        .  .  .       .       .       .  .  .
        .  .  .       .       .       .  .  .
        .  .  .       .       .       .  .  .
        .  .  .       .       .       .  .  .
        .  .  up:a:R  up:a:R  up:a:R  .  .  .
        .  .  up:a:B  up:a:B  up:a:B  .  .  .
        .  .  .       .       .       .  .  .
        """;

    private const string Huts = """
        hut:>:RG  B  hut:v:GBYRRGGBBYYR  Y  hut:<:R
        G  hut:^:YY  R  .  .
        .  .  .  .  .
        """;

    private const string Tunnels = """
        B        tun:a:<  tun:a    tun:a  tun:a:>  R
        G        #        #        tun:a  #        Y
        tun:b:^  tun:b:>  .        tun:a:v  #      #
        #        #        .        .      .        .
        .        .        .        .      .        .
        """;

    /// <summary>
    /// The rows after "lift:" form a second grid of the same size, matched cell by cell to the
    /// board above. The R tapped at (2, 2) is the one dude standing over the four up:a cells, so
    /// its leaving clears them, while up:b stays covered by a Y.
    /// </summary>
    private const string Lift = """
        G  .  .  Y
        G  .  R  Y
        .  .  .  .
        lift:
        .  up:a:B  up:a:P  up:b:R
        .  up:a:O  up:a:K  .
        .  .       .       .
        """;

    public override void Shoot(Studio studio)
    {
        using (var game = GameDriver.Play(Crowd))
        {
            game.Wait(1);
            studio.Shot("crowd");
        }

        // Columns count from 0 at the left and rows from 1 at the bottom line, so (2, 2) is the R
        // right under the hut that faces down.
        studio.Story("hut", Huts, [new(2, 2)], 0.2f);
        // The swap turns all four huts of the board to glass and leaves the layout alone, so the
        // same tap works for both.
        studio.Story("glass-hut", Huts.Replace("hut", "glass"), [new(2, 2)], 0.1f);
        studio.Story("pipe", "G  B  Y\nG  pipe:PYOG  R\n.  .  .\n.  .  .", [new(2, 3)], 0.3f);
        studio.Story(
            "wormhole",
            "R  warp:a  G  warp:b\n#  #  #  #\nwarp:b  .  B  warp:a\n.  .  .  .",
            [new(0, 4)],
            0.25f
        );
        studio.Story("trampoline", "G  B  Y\nR  jump  P\n#  #  #\n.  .  .", [new(0, 3)], 0.36f);
        studio.Story("tunnel", Tunnels, [new(5, 5)], 0.25f);
        studio.Story("elevator", Lift, [new(2, 2)], 0.27f);
    }
}
