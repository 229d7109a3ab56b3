namespace PlinxDash.Gallery;

/// <summary>Shows a mechanic on a real board, before, during and after its action.</summary>
internal static class Stories
{
    /// <param name="taps">The last one sets the action off; any before it lead up to that.</param>
    /// <param name="moments">The seconds from that tap to the first picture of the action, and on to each next.</param>
    public static void Story(this Studio studio, string name, string board, Vector2Int[] taps, params float[] moments)
    {
        using var game = GameDriver.Play(board);
        game.Wait(1);
        studio.Shot($"{name}-0-before");
        if (taps.Length > 1)
        {
            game.TapInTurn(taps[..^1]).Wait(1);
            studio.Shot($"{name}-0-begun");
        }

        game.Tap(taps[^1].X, taps[^1].Y);
        foreach (var (index, seconds) in moments.Index())
        {
            game.Wait(seconds);
            studio.Shot($"{name}-1-during-{index}");
        }
        game.Settle().Wait(2);
        studio.Shot($"{name}-2-after");
    }
}
