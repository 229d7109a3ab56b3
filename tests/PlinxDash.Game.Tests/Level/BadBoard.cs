namespace PlinxDash.Game.Tests;

internal static class BadBoard
{
    /// <summary>Why the loader refuses a board whose colours need not add up.</summary>
    public static string ComplaintAbout(string board) =>
        Assert.Throws<LevelFileException>(() => LevelFile.Parse("bad", board, mustBeWinnable: false)).Message;
}
