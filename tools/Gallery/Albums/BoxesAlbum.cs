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

    private const string Apart = """
        . .        .          .          .          .        .
        . gift:a:R .          gift:b:R   gift:b:R   gift:b:R .
        . .        .          .          .          .        .
        . box:R    rock:R:3   rock:R:1   ice:R:3    ice:Y:1  .
        . .        .          .          .          .        .
        . fridge:R:4 cbox:R:G:3 cbox:R:Y:2 ring:R:BGY ring:B:K .
        . .        .          .          .          .        .
        """;

    private const string Matches = "G cbox:Y:R:3 fridge:Y:2 cbox:G:R:1 G\nB B P B G\nR R . R P\n. . . . .";

    public override void Shoot(Studio studio)
    {
        using (var game = GameDriver.Play(Crowd))
        {
            game.Wait(1);
            studio.Shot("crowd");
            game.Open(LevelFile.Parse("Apart", Apart, mustBeWinnable: false)).Wait(1);
            studio.Shot("apart");
        }

        Story(studio, "cabin", "G B G\nP box:R O\nY B Y\n. . .", 0.2f, [new Vector2Int(1, 2)]);
        Story(studio, "ice", "G B G\nP ice:R:2 O\nY B Y\n. . .", 0.12f, [new(0, 2), new(1, 2)], [new(0, 3)]);
        Story(studio, "rock", "G B G\nP rock:R:2 O\nY B Y\n. . .", 0.2f, [new(0, 2), new(1, 2)], [new(0, 3)]);
        Story(studio, "rings", "G B G\nP ring:R:BP O\nY B Y\n. . .", 0.1f, [new(0, 2), new(1, 2)], [new(0, 3)]);
        Story(studio, "slide-boxes", Matches, 1f, [new(0, 2), new(1, 2), new(3, 2)], [new(0, 3), new(1, 3), new(3, 3)]);
        Story(
            studio,
            "gift",
            ". G . .\nB gift:a:R gift:a:Y O\n. gift:a:P gift:a:R .\n. Y . .\n. . . .",
            0.06f,
            [new(1, 2)],
            [new(0, 4), new(3, 4), new(1, 5)]
        );
    }

    /// <summary>Shoots a board before its first tap, and then during and after the last tap of each scene.</summary>
    private static void Story(Studio studio, string name, string board, float midAction, params Vector2Int[][] scenes)
    {
        using var game = GameDriver.Play(board);
        game.Wait(1);
        studio.Shot($"{name}-0-before");
        foreach (var (index, taps) in scenes.Index())
        {
            game.TapInTurn(taps[..^1]).Tap(taps[^1].X, taps[^1].Y).Wait(midAction);
            studio.Shot($"{name}-{index + 1}-action");
            game.Settle().Wait(1.5f);
            studio.Shot($"{name}-{index + 1}-after");
        }
    }
}
