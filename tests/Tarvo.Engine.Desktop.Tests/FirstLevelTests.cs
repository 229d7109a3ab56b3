/*
 * Works out the clicks first and then plays: WhereToClick runs the first campaign level's solution
 * on an in-process driver at the window's size and notes each cell's screen point, and the test
 * sends these points to the real window, round after round, until level_completed is reported or
 * 50 rounds are up.
 */
using PlinxDash.Content;
using PlinxDash.Testing;

namespace Tarvo.Engine.Desktop.Tests;

/// <summary>Plays the game's own executable with the real mouse.</summary>
public sealed class FirstLevelTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    private static readonly Vector2Int Window = new(360, 640);

    [Fact]
    public void The_first_level_is_won_with_the_mouse()
    {
        var clicks = WhereToClick();
        using var game = ChildProcess.Ours("PlinxDash", ["--data-dir", display.Folder], display.Variable);
        display.Do($"search --sync --onlyvisible --name Plinx windowmove 0 0 windowsize {Window.X} {Window.Y}");

        // We can't see when the game is ready for a click, so go round: any order of taps wins this level.
        for (var click = 0; click < 50 * clicks.Count && !display.Reported("level_completed"); click++)
        {
            var point = clicks[click % clicks.Count];
            display.Do($"mousemove {point.X} {point.Y} click 1 sleep 0.2");
        }

        Assert.True(display.Reported("level_completed"));
        Assert.Empty(game.Errors);
    }

    private static List<Vector2Int> WhereToClick()
    {
        Screen.Resize(Window.X, Window.Y);
        using var rehearsal = GameDriver.Boot();
        var clicks = new List<Vector2Int>();
        foreach (var cell in LevelLibrary.Campaign[0].Solution)
        {
            rehearsal.AwaitMove();
            var point = rehearsal.AimAt(rehearsal.At(cell.X, cell.Y), rehearsal.Board.GridPosToWorldPos(cell));
            // The camera counts Y from the bottom and the mouse from the top, so 100 becomes 640 -
            // 100 = 540.
            clicks.Add(Vector2Int.Round(point.WithY(Window.Y - point.Y)));
            // Played here too, so the next aim is taken on the board as this move leaves it.
            rehearsal.Move(cell);
        }
        return clicks;
    }
}
