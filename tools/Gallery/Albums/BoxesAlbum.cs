/*
 * Shoots the boxes that stand between the dudes: all together on a crowded board, then alone, then
 * in stories that tap the dudes around them. Most of the stories share one ring of dudes and one
 * order of taps, so that only the box in the middle differs.
 */
namespace PlinxDash.Gallery;

internal sealed class BoxesAlbum : Album
{
    private const string Crowd = """
        R          B          Y          G        P        O        K
        cbox:R:B:3 cbox:R:Y:2 cbox:R:R:1 T        gift:a:R gift:a:B Y
        G          fridge:R:4 O          B        gift:a:R gift:a:B G
        ring:R:BGY ring:Y:R   ring:B:KOPT R       Y        P        fridge:B:12
        rock:R:3   rock:R:2   rock:R:1   G        box:R    B        box:G
        ice:R:3    ice:B:2    ice:Y:1    P        O        K        T
        .          .          .          .        .        .        .
        """;

    /// <summary>
    /// Boxes and no dudes at all, so it is parsed without the demand that it can be won.
    /// </summary>
    private const string Apart = """
        . .        .          .          .          .        .
        . gift:a:R .          gift:b:R   gift:b:R   gift:b:R .
        . .        .          .          .          .        .
        . box:R    rock:R:3   rock:R:1   ice:R:3    ice:Y:1  .
        . .        .          .          .          .        .
        . fridge:R:4 cbox:R:G:3 cbox:R:Y:2 ring:R:BGY ring:B:K .
        . .        .          .          .          .        .
        """;

    /// <summary>
    /// The story taps the three R of the lower row, then the three B behind them.
    /// </summary>
    private const string Matches = "G cbox:Y:R:3 fridge:Y:2 cbox:G:R:1 G\nB B P B G\nR R . R P\n. . . . .";

    /// <summary>
    /// The four dudes around the block of gifts are tapped from below, left, right and above.
    /// </summary>
    private const string Gift = ". G . .\nB gift:a:R gift:a:Y O\n. gift:a:P gift:a:R .\n. Y . .\n. . . .";

    /// <summary>
    /// The corner Y goes first to free the way for the P above him. The B below the box and that P
    /// are its direct neighbours, and the two letters in "ring:R:BP".
    /// </summary>
    private static readonly Vector2Int[] TwoSides = [new(0, 2), new(1, 2), new(0, 3)];

    public override void Shoot(Studio studio)
    {
        using (var game = GameDriver.Play(Crowd))
        {
            game.Wait(1);
            studio.Shot("crowd");
            game.Open(LevelFile.Parse("Apart", Apart, mustBeWinnable: false)).Wait(1);
            studio.Shot("apart");
        }

        studio.Story("cabin", Surrounded("box:R"), [new(1, 2)], 0.2f);
        studio.Story("ice", Surrounded("ice:R:2"), TwoSides, 0.12f);
        studio.Story("rock", Surrounded("rock:R:2"), TwoSides, 0.2f);
        studio.Story("rings", Surrounded("ring:R:BP"), TwoSides, 0.1f);
        studio.Story("slide-boxes", Matches, [new(0, 2), new(1, 2), new(3, 2), new(0, 3), new(1, 3), new(3, 3)], 1f);
        studio.Story("gift", Gift, [new(1, 2), new(0, 4), new(3, 4), new(1, 5)], 0.06f, 0.35f);
    }

    /// <summary>
    /// The box lands on cell (1, 3) with eight dudes around it; TwoSides relies on that layout.
    /// </summary>
    private static string Surrounded(string box) => $"G B G\nP {box} O\nY B Y\n. . .";
}
