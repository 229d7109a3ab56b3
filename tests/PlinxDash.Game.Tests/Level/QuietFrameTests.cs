namespace PlinxDash.Game.Tests;

public class QuietFrameTests
{
    /// <summary>
    /// Idle clips, the outlines, the counters, the popups' checks and a tutorial's pointing hand run in every frame, so a
    /// lambda that one of them makes anew, or a list, shows here however briefly the game has run.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(45)]
    [InlineData(60)]
    public void A_board_at_rest_allocates_nothing_in_its_frames(int levelNo)
    {
        using var game = GameDriver.Boot(listens: false);
        game.Open(LevelLibrary.Campaign[levelNo - 1]).Settle().Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
