namespace Tarvo.Engine.Desktop.Tests;

/// <summary>How the game's executable answers when it can't start.</summary>
public sealed class LaunchTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Theory]
    [InlineData("--frobnicate", 2, "--frobnicate")]
    [InlineData(
        "--bot nonsense",
        2,
        "Plinx Dash: --bot takes autoplay or boosters, not 'nonsense'. See PlinxDash --help."
    )]
    [InlineData("--bot None", 2, "--bot takes autoplay or boosters, not 'None'.")]
    [InlineData("--scene Nowhere", 2, "no scene 'Nowhere'")]
    [InlineData("--data-dir /dev/null/saves", 2, "can't be written")]
    [InlineData("--data-dir /proc", 2, "The data folder '/proc' can't be written: no file can be made in it.")]
    [InlineData("--editor", 1, "no display")]
    public void It_says_why_in_one_line(string arguments, int exitCode, string reason)
    {
        using var game = ChildProcess.Ours("PlinxDash", arguments.Split(' '), ("XDG_DATA_HOME", display.Folder));

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    [Theory]
    [InlineData("", "PlinxDash")]
    [InlineData("./run.sh", "./run.sh")]
    public void The_usage_line_and_the_pointer_to_it_name_the_command_that_was_typed(string typed, string named)
    {
        using (var help = ChildProcess.Ours("PlinxDash", ["--help"], ("PLINXDASH_COMMAND", typed)))
        {
            help.WaitFor("Usage:");
            Assert.Equal($"  {named} [options]", help.WaitFor(" "));
            Assert.Equal(0, help.WaitForExit());
        }

        using var refused = ChildProcess.Ours("PlinxDash", ["--bogus"], ("PLINXDASH_COMMAND", typed));
        Assert.Equal(2, refused.WaitForExit());
        Assert.EndsWith($"See {named} --help.", Assert.Single(refused.Errors));
    }

    [Fact]
    public void A_driver_that_is_too_old_is_named_as_the_reason()
    {
        (string, string)[] oldDriver = [display.Variable, ("MESA_GL_VERSION_OVERRIDE", "2.1")];
        using var game = ChildProcess.Ours("PlinxDash", ["--data-dir", display.Folder], oldDriver);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("OpenGL 3.3", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_leaves_the_first_alone()
    {
        var folder = Path.Combine(display.Folder, "shared");
        using var first = ChildProcess.Ours("PlinxDash", ["--data-dir", folder], display.Variable);
        display.Do("search --sync --onlyvisible --name Plinx");

        using var second = ChildProcess.Ours("PlinxDash", ["--data-dir", folder], display.Variable);

        Assert.Equal(2, second.WaitForExit());
        Assert.Equal(
            $"Plinx Dash: The game is already running with the data folder '{folder}'.",
            Assert.Single(second.Errors)
        );
        display.Do("search --sync --onlyvisible --name Plinx");
        Assert.Empty(first.Errors);
    }
}
