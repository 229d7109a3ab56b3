/*
 * Shoots the barrier pieces first on two still boards in one game, then in short stories that each
 * play a small board of their own. A story takes the board, the cells to tap in order and some
 * numbers. Cells count columns from 0 at the left and rows from 1 at the bottom line of the grid,
 * so changing a board's rows moves what its cells point at.
 */
namespace PlinxDash.Gallery;

/// <summary>Logs, gates, brick walls, cannons, pins and snakes: before, during and after their action.</summary>
internal sealed class BarriersAlbum : Album
{
    /// <summary>
    /// A long piece is written in one cell and "=" fills the others it covers: "snake:^^&gt;" goes
    /// up twice and then right, through three of them. The floor block repeats the grid row for
    /// row.
    /// </summary>
    private const string Crowd = """
        R        B        target   G        P        =        =        B
        Y        log:>:3  =        =        T        =        K        Y
        P        G        K        brick:B  brick:B  snake:^^> O       =
        =        O        cannon:^ T        R        G        Y        =
        log:^:2  pin:<:4  =        #        =        K        R        gate:^:3
        P        Y        B        T        brick:Y  =        =        gate:<:3
        Y        R        K        B        G        R        O        P
        .        .        .        .        .        .        .        .

        floor:
        . .     .     .     . . .     .
        . .     .     .     . . .     .
        . .     .     .     . . .     .
        . .     .     .     . . .     .
        . .     .     .     . . .     .
        . btn:B btn:B .     . . .     .
        . btn:B .     .     . . btn:Y .
        . .     .     .     . . .     .
        """;

    private const string CloseUp = """
        =        =        snake:<<v R
        =        gate:>:3 =         =
        B        pin:<:3  =         =
        log:>:3  =        =         brick:P
        Y        cannon:> G         target
        .        .        .         .
        """;

    /// <summary>
    /// The B at (1, 2) stands on a red button and the other red one is bare, so his leaving
    /// uncovers both, while a G still stands on the green one.
    /// </summary>
    private const string Bricks = """
        B Y       G       R
        Y brick:R brick:R brick:G
        . B       Y       G
        . .       .       .

        floor:
        .     .     . .
        .     .     . .
        btn:R btn:R . btn:G
        .     .     . .
        """;

    public override void Shoot(Studio studio)
    {
        using (var game = GameDriver.Play(Crowd))
        {
            game.Wait(1);
            studio.Shot("crowd");
            // This board has a brick but no button for it, so the parser is told not to demand
            // that it can be won.
            game.Open(LevelFile.Parse("CloseUp", CloseUp, mustBeWinnable: false)).Tap(0, 2).Wait(2);
            studio.Shot("close-up");
        }

        studio.Story("log", "B Y G R\nlog:>:2 = R =\nR B Y log:^:2\n. . . .", [new(0, 2), new(1, 2)], 0.15f);
        studio.Story("gate", "B Y G R\ngate:>:3 = = B\nR B Y G\n. . . .", [new(2, 2), new(1, 2)], 0.07f, 0.4f);
        studio.Story("bricks", Bricks, [new(1, 2)], 0.12f, 0.4f);
        // The G at (1, 3) stands between the cannon and its targets, with an empty cell below him.
        studio.Story("cannon", "B Y G R\ncannon:> G target target\nR . Y G\n. . . .", [new(1, 3)], 0.33f, 0.12f, 0.2f);
        studio.Story("pin", "B Y G R B\nY pin:<:4 = # =\n. B Y G R\n. . . . .", [new(0, 3)], 0.08f, 0.25f);
        studio.Story("snake", "= = G R\nY = = B\nR B snake:^<^< G\n. Y R .\n. . . .", [new(2, 2)], 0.15f, 0.25f, 0.6f);
    }
}
