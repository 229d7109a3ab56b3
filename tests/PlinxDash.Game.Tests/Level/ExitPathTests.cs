namespace PlinxDash.Game.Tests;

public class ExitPathTests
{
    /// <summary>
    /// Levels whose walks only step to the sides, where exits that can't beat the best path are not searched, and
    /// levels with teleporters, tunnels and trampolines, where every exit is.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(114)]
    [InlineData(73)]
    [InlineData(45)]
    public void Every_dude_on_the_board_gets_the_path_that_searching_every_exit_in_turn_finds(int levelNo)
    {
        var level = LevelLibrary.Campaign[levelNo - 1];
        using var game = GameDriver.Boot();
        game.GoToLevel(levelNo);
        game.Open(level);
        var compared = 0;
        foreach (var cell in level.Solution)
        {
            game.WaitUntil(() => game.CanLeave(cell.X, cell.Y) && game.Pool.HasTileEmptySpace(0));
            foreach (var dude in game.All<ItemGameGridPosComp>().Where(dude => dude.HasComponent<ItemComp>()))
            {
                var path = game.System<HandleInputSystem>().GetGridPosPath(dude);
                Assert.Equal(EveryExitInTurn(game, dude), path.Select(step => (step.cellType, step.gridPos)));
                compared++;
            }
            game.Tap(cell.X, cell.Y).Settle();
        }
        Assert.True(compared > level.Solution.Count, $"only {compared} paths compared");
    }

    /// <summary>The cheapest of the paths to each exit from the left, the earlier of equal ones.</summary>
    private static List<(CellType, Vector2Int)> EveryExitInTurn(GameDriver game, Entity dude)
    {
        var start = dude.GetComponent<ItemGameGridPosComp>().gridPos;
        var (best, bestCost) = (new List<(CellType, Vector2Int)>(), int.MaxValue);
        var found = new List<CellTypeGridPosPair>();
        for (var x = 0; x < game.Board.Width; x++)
        {
            var exit = new Vector2Int(x, BoardExtensions.ExitRow);
            if (
                game.System<AStarSpecial>().GetGridPathTargetIsAlive(found, start, exit, game.Board, out var cost)
                && cost < bestCost
            )
                (best, bestCost) = ([.. found.Select(step => (step.cellType, step.gridPos))], cost);
        }
        return bestCost == int.MaxValue ? [(CellType.Empty, start)] : best;
    }
}
