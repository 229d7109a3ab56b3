/*
 * Starts the game as a child process with arguments, an environment or a display that keep it from
 * opening, and checks its exit code and what it wrote to standard error. A refusal ends with code
 * 2 and a single error line, while help and version end with 0. A refused run is waited for before
 * its Errors are read, because that wait also lets the last output arrive. The class's tests share
 * one display and its folder, so a test that needs a state of its own takes a subfolder or a
 * second display. Only StartGuard.WhyNotOpened is called directly, with lines of the window
 * library.
 */
namespace Tarvo.Engine.Desktop.Tests;

/// <summary>How the game's executable answers when it can't start.</summary>
public sealed class LaunchTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    /// <summary>
    /// Each row gives a command line, cut at single spaces, and a part of the expected message. The
    /// trailing space in "--data-dir " therefore yields a second, empty argument, so that row tests
    /// an empty folder name, while "--data-dir" alone tests a missing one.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--bogus --version", "Plinx Dash: Unrecognized command or argument '--bogus'. See PlinxDash --help.")]
    [InlineData("--version stray", "Unrecognized command or argument 'stray'. See")]
    [InlineData("--help --bogus", "Unrecognized command or argument '--bogus'. See")]
    [InlineData("--version --editor", "--version option cannot be combined with other arguments. See")]
    [InlineData(
        "--bot nonsense",
        "Plinx Dash: --bot takes autoplay or boosters, not 'nonsense'. See PlinxDash --help."
    )]
    [InlineData("--bot None", "--bot takes autoplay or boosters, not 'None'.")]
    [InlineData("--bot", "Plinx Dash: --bot takes autoplay or boosters. See PlinxDash --help.")]
    [InlineData("--bot --editor", "--bot takes autoplay or boosters. See")]
    [InlineData("--scene", "--scene takes the name of a scene. See")]
    [InlineData("--scene Nowhere", "There is no scene 'Nowhere'. Try one of: Preload, MainMenu,")]
    [InlineData("--scene Nowhere", ", or a level by its file's name, 001-")]
    [InlineData("--data-dir", "--data-dir takes the name of a folder. See")]
    [InlineData("--data-dir ", "--data-dir takes the name of a folder, and '' names none. See")]
    [InlineData("--data-dir /dev/null", "The data folder '/dev/null' can't be written: '/dev/null' is a file, not a")]
    [InlineData("--data-dir /dev/null/saves/slot", "can't be written: '/dev/null' is a file, not a folder.")]
    [InlineData(
        "--data-dir /dev/stdin/saves",
        "'/dev/stdin' is a link to '/proc/self/fd/0', where there is no folder."
    )]
    [InlineData("--data-dir /proc", "The data folder '/proc' can't be written: no file can be made in it.")]
    public void It_says_why_in_one_line(string arguments, string reason)
    {
        // XDG_DATA_HOME leads to the fixture's folder, so rows that name no data folder don't
        // depend on the user's own home.
        using var game = ChildProcess.Ours(
            "PlinxDash",
            arguments.Split(' '),
            ("XDG_DATA_HOME", display.Folder),
            display.Variable
        );

        Assert.Equal(2, game.WaitForExit());
        // Single also fails on a second line, such as a stack trace after the message.
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    /// <summary>
    /// ChildProcess strips DISPLAY and WAYLAND_DISPLAY, so null means that no display is named at
    /// all; the other row names one that no server is expected to answer on.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(":31999")]
    public void Without_a_display_it_names_a_virtual_one_and_makes_nothing(string? named)
    {
        // Nothing in the test creates this folder, so its absence at the end shows that the game
        // was refused before it wrote any data there.
        var home = Path.Combine(display.Folder, "untouched");
        (string, string)[] environment = named is null
            ? [("XDG_DATA_HOME", home)]
            : [("XDG_DATA_HOME", home), ("DISPLAY", named)];
        using var game = ChildProcess.Ours("PlinxDash", ["--scene", "MainMenu"], environment);

        Assert.Equal(2, game.WaitForExit());
        var said = Assert.Single(game.Errors);
        Assert.StartsWith("Plinx Dash: There is no display to open a window on: ", said);
        Assert.EndsWith(
            "run the game on a virtual one: xvfb-run -a PlinxDash (xvfb-run comes in the package xvfb).",
            said
        );
        Assert.False(Path.Exists(home));
    }

    [Theory]
    [InlineData("", "PlinxDash")]
    [InlineData("./run.sh", "./run.sh")]
    public void The_usage_line_and_the_pointer_to_it_name_the_command_that_was_typed(string typed, string named)
    {
        using (var help = ChildProcess.Ours("PlinxDash", ["--help"], ("PLINXDASH_COMMAND", typed)))
        {
            help.WaitFor("Usage:");
            // WaitFor drops the lines that it reads past, so this is the first line after "Usage:"
            // that begins with a space.
            Assert.Equal($"  {named} [options]", help.WaitFor(" "));
            Assert.Equal(0, help.WaitForExit());
        }

        using var refused = ChildProcess.Ours("PlinxDash", ["--bogus"], ("PLINXDASH_COMMAND", typed));
        Assert.Equal(2, refused.WaitForExit());
        Assert.EndsWith($"See {named} --help.", Assert.Single(refused.Errors));
    }

    /// <summary>The saves' upgrades compare the game's version as dotted numbers, so it may carry nothing else.</summary>
    [Fact]
    public void The_executable_names_the_version_that_the_game_saves_with()
    {
        using var version = ChildProcess.Ours("PlinxDash", ["--version"]);

        Assert.Equal(PlinxDash.Content.GameContent.Definition.Version, version.WaitFor(""));
        Assert.Equal(0, version.WaitForExit());
        // 3.0.0 passes, while 3.0.0-beta or v3 would fail.
        Assert.Matches(@"^\d+(\.\d+)*$", PlinxDash.Content.GameContent.Definition.Version);
    }

    /// <summary>
    /// MESA_GL_VERSION_OVERRIDE makes Mesa claim OpenGL 2.1 whatever it can do, which is below the
    /// 3.3 that the message asks for. The display is the one that the other tests use, so the
    /// version is what sets this launch apart.
    /// </summary>
    [Fact]
    public void A_driver_that_is_too_old_is_named_as_the_reason()
    {
        (string, string)[] oldDriver = [display.Variable, ("MESA_GL_VERSION_OVERRIDE", "2.1")];
        using var game = ChildProcess.Ours("PlinxDash", ["--data-dir", display.Folder], oldDriver);

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains("OpenGL 3.3", Assert.Single(game.Errors));
    }

    /// <summary>A display that answers but offers no OpenGL at all: the window library fails after the check.</summary>
    [Fact]
    public void A_window_that_fails_on_a_display_that_answers_is_refused_with_the_window_librarys_reason()
    {
        // A display of its own, since the X server turns GLX off for all its clients and the
        // class's other tests share theirs.
        using var withoutGl = new VirtualDisplay("-extension", "GLX");
        using var game = ChildProcess.Ours("PlinxDash", ["--data-dir", withoutGl.Folder], withoutGl.Variable);

        Assert.Equal(2, game.WaitForExit());
        Assert.Equal(
            "Plinx Dash can't start: the graphics driver does not offer OpenGL 3.3 (the window library says: GLX: "
                + "GLX extension not found).",
            Assert.Single(game.Errors)
        );
    }

    /// <summary>The library's lines as it writes them; a failure names the last error that it passed on before.</summary>
    [Theory]
    [InlineData(
        "GLFW: Failed to initialize GLFW",
        "GLFW: Error: 65544 Description: X11: Failed to open display :66",
        "there is no display to open a window on (X11: Failed to open display :66)"
    )]
    [InlineData(
        "GLFW: Failed to initialize GLFW",
        "GLFW: Error: 65544 Description: X11: The DISPLAY environment variable is missing",
        "there is no display to open a window on (X11: The DISPLAY environment variable is missing)"
    )]
    [InlineData(
        "GLFW: Failed to initialize GLFW",
        "GLFW: Error: 65544 Description: X11: Failed to create empty event pipe: Too many open files",
        "the window library could not open the window: X11: Failed to create empty event pipe: Too many open files"
    )]
    [InlineData(
        "GLFW: Failed to get primary monitor",
        null,
        "the window library could not open the window: Failed to get primary monitor"
    )]
    [InlineData(
        "GLFW: Failed to initialize Window",
        "GLFW: Error: 65544 Description: X11: Failed to create window",
        "the window library could not open the window: X11: Failed to create window"
    )]
    [InlineData(
        "GLFW: Error: 65543 Description: GLX: Failed to create context: GLXBadFBConfig",
        null,
        "the graphics driver does not offer OpenGL 3.3 (the window library says: GLX: Failed to create context: "
            + "GLXBadFBConfig)"
    )]
    [InlineData("GLFW: Error: 65544 Description: X11: Failed to query RandR version", null, null)]
    [InlineData("INFO: some line of the library", "GLFW: Error: 65544 Description: X11: whatever", null)]
    public void A_window_that_wont_open_is_refused_with_the_librarys_own_reason(
        string line,
        string? lastError,
        string? reason
    ) => Assert.Equal(reason, StartGuard.WhyNotOpened(line, lastError));

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_leaves_the_first_alone()
    {
        // A folder of their own keeps these two copies apart from tests that use the fixture's
        // folder directly.
        var folder = Path.Combine(display.Folder, "shared");
        using var first = ChildProcess.Ours("PlinxDash", ["--data-dir", folder], display.Variable);
        // Waits until the first copy shows its window, so that it already holds the folder when
        // the second starts; without this the second could win the race and the wrong one be
        // refused.
        display.Do("search --sync --onlyvisible --name Plinx");

        using var second = ChildProcess.Ours("PlinxDash", ["--data-dir", folder], display.Variable);

        Assert.Equal(2, second.WaitForExit());
        Assert.Equal(
            $"Plinx Dash: The game is already running with the data folder '{folder}'.",
            Assert.Single(second.Errors)
        );
        // Looks for the first copy's window again after the refusal; its Errors, read while it
        // still runs, cover only what it has written so far.
        display.Do("search --sync --onlyvisible --name Plinx");
        Assert.Empty(first.Errors);
    }
}
