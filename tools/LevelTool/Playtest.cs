namespace PlinxDash.LevelTool;

/// <summary>How a level went for the <see cref="CasualPlayer"/>.</summary>
/// <param name="Solution">The taps of a won game; none if every game was lost.</param>
/// <param name="DeadEnd">The taps of a game that got stuck with room left in the pool, if one did.</param>
internal sealed record Rating(int Percent, List<Vector2Int> Solution, List<Vector2Int>? DeadEnd)
{
    /// <summary>The games behind a level's recorded win rate.</summary>
    public const int FullGames = 200;
}

/// <summary>Plays levels over and over in the real game, with long frames and nothing that only the eye needs.</summary>
internal sealed class Playtest : IDisposable
{
    private const float LongFrame = 0.2f;

    private readonly GameDriver game = GameDriver.Boot();

    public Playtest()
    {
        game.FrameSeconds = Time.FixedDelta = LongFrame;
        Animator.PosesEnabled = false;
    }

    /// <summary>Game n is always played with seed n, so a level's rating changes only when the level or the rules do.</summary>
    public Rating Rate(LevelFile level, int games)
    {
        var bare = level.Bare();
        var (wins, solution, deadEnd) = (0, new List<Vector2Int>(), default(List<Vector2Int>));
        for (var seed = 0; seed < games; seed++)
        {
            var taps = Play(bare, level.TutorialTargets, seed);
            if (!game.State.HasEnded)
                deadEnd ??= taps;
            else if (game.IsWon && wins++ == 0)
                solution = taps;
        }
        return new Rating((int)Math.Round(100.0 * wins / games), solution, deadEnd);
    }

    public void Dispose() => game.Dispose();

    private List<Vector2Int> Play(LevelFile level, IReadOnlyList<Vector2Int> opening, int seed)
    {
        game.ClearLogs();
        game.Open(level);
        var player = new CasualPlayer(game, new Random(seed));
        var taps = new List<Vector2Int>();
        while (game.AwaitMove() is [_, ..] moves)
        {
            taps.Add(taps.Count < opening.Count ? opening[taps.Count] : player.Choose(moves));
            game.Move(taps[^1]);
        }
        return taps;
    }
}
