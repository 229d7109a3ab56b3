namespace PlinxDash.Testing;

/// <summary>
/// Plays a board from a seed without ever letting it come to rest: it taps dudes and obstacles a few frames apart, and
/// now and then pauses the game. It throws as soon as the board, the pool and the dudes disagree.
/// </summary>
public sealed class HastyPlayer(GameDriver game, int seed)
{
    private const int MaxFramesBetweenTaps = 10;
    private const int MaxPauseFrames = 90;

    /// <summary>No chain of obstacles keeps a player waiting this long.</summary>
    private const int PatienceFrames = 600;

    private readonly Random random = new(seed);
    private readonly Dictionary<Entity, Colour> riders = [];

    /// <summary>The colour of every dude that has been sent to a slide.</summary>
    public IEnumerable<Colour> Riders => riders.Values;

    /// <summary>Plays until the level has ended, or nobody can leave any more.</summary>
    public void Play()
    {
        for (var lastMove = Time.Frame; !game.State.HasEnded && Time.Frame - lastMove < PatienceFrames; )
        {
            var moves = game.TappableCells;
            if (moves.Count > 0)
                lastMove = Time.Frame;
            Act(moves);
            Inspect();
            game.Step(random.Next(MaxFramesBetweenTaps + 1));
            Inspect();
        }
    }

    private void Act(List<Vector2Int> moves)
    {
        var roll = random.Next(100);
        if (roll < 3)
            Pause();
        else if (roll < 70 && moves.Count > 0)
            Tap(moves[random.Next(moves.Count)]);
        else
            Tap(new Vector2Int(random.Next(game.Board.Width), random.Next(1, game.Board.Height)));
    }

    private void Tap(Vector2Int cell) => game.Tap(cell.X, cell.Y);

    private void Pause()
    {
        game.TapButton("Settings");
        game.Step(random.Next(1, MaxPauseFrames));
        if (game.State.paused)
            game.Click("Close").WaitUntil(() => !game.State.paused);
    }

    private void Inspect()
    {
        foreach (var cell in game.Board.description.IterateBottomLeftToTopRight())
            InspectCell(cell, game.Board.GetCell(cell));

        var waiting = game.Pool.groupDataList.SelectMany(group => group.groupEntityList).ToList();
        Require(waiting.Distinct().Count() == game.Pool.currentObjectCount, "the pool has miscounted");
        foreach (var rider in game.All<ItemJumpAnimationStateHashComp>())
        {
            Require(!waiting.Contains(rider), "a dude on a slide still has a slot");
            riders[rider] = GameDriver.ColourOf(rider);
        }
    }

    private void InspectCell(Vector2Int cell, Entity occupant)
    {
        Require(occupant.IsNull() || occupant.IsAlive(), $"{cell} holds something that is gone");
        if (!occupant.IsAliveWith<ItemComp>())
            return;
        var (item, place) = (occupant.GetComponent<ItemComp>(), occupant.GetTransform());
        Require(occupant.GetComponent<ItemGameGridPosComp>().gridPos == cell, $"the dude in {cell} belongs elsewhere");
        Require(item.indexTracker is null, $"the dude in {cell} is in the pool too");
        Require(item.dudeInputCollider.Enabled, $"the dude in {cell} takes no taps");
        Require(
            Vector3.Distance(place.Position, game.Board.GridPosToWorldPos(cell)) < 0.01f
                && Vector3.Distance(place.LocalScale, Vector3.One) < 0.01f,
            $"the dude in {cell} has not arrived"
        );
    }

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new DriverException($"Hasty player {seed}, frame {Time.Frame}: {otherwise}.");
    }
}
