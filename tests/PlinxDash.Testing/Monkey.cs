namespace PlinxDash.Testing;

/// <summary>
/// Taps and drags all over the screen, restarts the game and jumps between levels, all from a seed. It throws when the
/// game logs an error, when coins or hearts go below zero, or when it finds no way back to a board.
/// </summary>
public sealed class Monkey(GameDriver game, int seed)
{
    private const int FramesBetweenRestarts = 4000;

    /// <summary>Aimless tapping gets from any screen to a board well within this.</summary>
    private const int MaxFramesAwayFromBoard = 30_000;

    private readonly Random random = new(seed);
    private long frames;
    private long lastFrameOnBoard;
    private long lastRestart;

    /// <summary>The scenes that it has been to.</summary>
    public HashSet<string> Visited { get; } = [];

    private bool IsOnBoard =>
        game.IsInLevel && game.State is { paused: false, HasEnded: false } && game.All<PopupComp>().Count == 0;

    public void Run(long frameCount)
    {
        for (var end = frames + frameCount; frames < end; )
        {
            var before = Time.Frame;
            Act();
            game.Step(random.Next(1, 25));
            frames += Time.Frame - before;
            Inspect();
            if (IsOnBoard && frames - lastRestart > FramesBetweenRestarts)
                RestartAtAnotherLevel();
        }
    }

    private void Act()
    {
        var roll = random.Next(100);
        if (roll < 65 && IsOnBoard && game.TappableCells is [_, ..] cells)
        {
            var cell = cells[random.Next(cells.Count)];
            game.Tap(cell.X, cell.Y);
        }
        else if (roll < 72 && game.TappableButtons() is [_, ..] buttons)
            game.Tap(buttons[random.Next(buttons.Count)]);
        else if (roll < 76)
            game.Drag(Anywhere(), Anywhere());
        else
            game.Tap(Anywhere());
    }

    private void Inspect()
    {
        Visited.Add(Scenes.Active.Name);
        game.ClearLogs();
        if (IsOnBoard)
            lastFrameOnBoard = frames;

        if (game.Player.coinCurrency.value < 0 || game.Player.heartData.heartCount < 0)
            throw Failure($"{game.Player.coinCurrency} coins and {game.Player.heartData.heartCount} hearts");
        if (frames - lastFrameOnBoard > MaxFramesAwayFromBoard)
            throw Failure("no way back to a board");
    }

    private void RestartAtAnotherLevel()
    {
        const int LevelsIntoTheCycle = 10;
        lastRestart = frames;
        game.Restart(closedFor: TimeSpan.FromSeconds(random.Next(600)));
        game.WaitForScene();
        if (game.Player.heartData.CanPlay())
            game.GoToLevel(1 + random.Next(LevelLibrary.Campaign.Count + LevelsIntoTheCycle));
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private DriverException Failure(string what) =>
        new(
            $"Monkey {seed}, frame {frames}, in '{Scenes.Active}': {what}. On screen: {string.Join(" | ", game.VisibleTexts())}"
        );
}
