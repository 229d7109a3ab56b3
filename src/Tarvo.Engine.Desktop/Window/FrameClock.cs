using System.Diagnostics;

namespace Tarvo.Engine.Desktop;

/// <summary>Holds the frame rate by sleeping, and tells how long each frame took.</summary>
internal sealed class FrameClock
{
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _frameBegan;
    private TimeSpan _frameDue;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    /// <param name="framesPerSecond">Zero or less is no limit.</param>
    public float WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due keeps oversleeping from adding up.
        var period = framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        _frameDue += period;
        var spare = _frameDue - _watch.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        else
            _frameDue -= spare;

        var previous = _frameBegan;
        _frameBegan = _watch.Elapsed;
        return (float)(_frameBegan - previous).TotalSeconds;
    }
}
