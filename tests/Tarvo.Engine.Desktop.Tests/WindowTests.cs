/*
 * Starts a sample program on a private X server for each test, works it with xdotool, and judges
 * it by the lines it prints and the pixels it draws. xUnit builds the class anew per test, so no
 * window or server is shared. A test first waits for a printed line that shows the sample is up,
 * then moves or focuses the window, then acts.
 */
namespace Tarvo.Engine.Desktop.Tests;

/// <summary>Plays the window sample in a real window, moved to the display's top left corner.</summary>
public sealed class WindowTests : IDisposable
{
    private const int Red = 0xFF0000;
    private const int Green = 0x00FF00;
    private const int Blue = 0x0000FF;
    private const int White = 0xFFFFFF;
    private const int Black = 0x000000;
    private const int Surround = 0x1D3461;
    private const string TheWindow = "search --sync --onlyvisible --name sample";

    private readonly VirtualDisplay _display = new();
    private readonly ChildProcess _game;

    public WindowTests() => _game = ChildProcess.Ours("WindowSample", [_display.Folder], _display.Variable);

    /// <summary>
    /// The game goes first, because disposing of the display stops the server it draws on and
    /// deletes the folder it was given.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _display.Dispose();
    }

    [Fact]
    public void The_picture_is_the_right_way_round_and_the_quickest_click_presses_a_button()
    {
        Assert.EndsWith("True", _game.WaitFor("photo"));
        _display.Do($"{TheWindow} windowmove 0 0");
        _display.WaitForPixel(260, 160, Red);
        _display.WaitForPixel(100, 160, White);
        _display.WaitForPixel(180, 573, Green);

        // One xdotool call presses and releases with no pause between, so both events may reach
        // the sample within a single frame.
        _display.Do("mousemove 180 573 mousedown 1 mouseup 1 mousemove 10 10");

        _game.WaitFor("clicked");
        _display.WaitForPixel(260, 160, Blue);
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_picture_shown_tiny_and_then_large_is_drawn_from_its_own_texels()
    {
        _game.WaitFor("screen 360x640");
        _display.Do($"{TheWindow} windowmove 0 0");
        _display.WaitForPixel(180, 573, Green);

        _display.Do("mousemove 180 573 click 1 mousemove 10 600");

        // Between the centres of a block's texels every read is of that block; a smaller copy blends its neighbours.
        _game.WaitFor("clicked");
        // SpinUntil only returns false when its time is up, so the assertion after it gives the
        // verdict and prints the colour found.
        SpinWait.SpinUntil(() => _display.Pixel(50, 50) is Black or White, ChildProcess.Patience);
        Assert.True(_display.Pixel(50, 50) is Black or White, $"{_display.Pixel(50, 50):X6}");
    }

    [Fact]
    public void A_wide_window_keeps_the_picture_in_proportion_and_clicks_still_land()
    {
        _game.WaitFor("screen 360x640");
        _display.Do($"{TheWindow} windowmove 0 0 windowsize 780 320");
        _game.WaitFor("screen 180x320");
        // The 9:16 picture is 180 wide at height 320, which leaves (780 - 180) / 2 = 300 on either
        // side. So x 290 is surround, and (430, 80) is the point (260, 160) of the full-size
        // picture at half scale.
        _display.WaitForPixel(290, 80, Surround);
        _display.WaitForPixel(430, 80, Red);

        _display.Do("mousemove 390 287 click 1");

        _game.WaitFor("clicked");
    }

    [Fact]
    public void Escape_is_a_key_like_any_other_and_losing_focus_is_noticed()
    {
        _game.WaitFor("screen");
        _display.Do($"{TheWindow} windowfocus --sync");
        _display.Do("key Escape");
        _game.WaitFor("escape");

        // A search of depth 0 finds the root window, and focusing that takes the focus from the
        // sample.
        _display.Do("search --maxdepth 0 --name .* windowfocus");

        _game.WaitFor("focus False");
    }

    [Fact]
    public void Termination_sends_the_quit_notice_first()
    {
        _game.WaitFor("screen");

        _game.Signal("TERM");

        _game.WaitFor("quit");
        Assert.Equal(0, _game.WaitForExit());
    }
}
