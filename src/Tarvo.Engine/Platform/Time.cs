namespace Tarvo.Engine;

/// <summary>The frame clock, in seconds.</summary>
public static class Time
{
    /// <summary>A longer frame slows the game down rather than making it jump.</summary>
    public const float MaxDelta = 1f / 3f;

    public const float DefaultFixedDelta = 0.02f;

    private static double _elapsed;
    private static double _unscaledElapsed;
    private static double _fixedBacklog;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1f;

    public static float FixedDelta { get; set; } = DefaultFixedDelta;

    /// <summary>The game time that this frame, or this fixed step, covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }
    public static float Elapsed => (float)_elapsed;
    public static float UnscaledElapsed => (float)_unscaledElapsed;
    public static int Frame { get; private set; }

    /// <summary>
    /// The time since start-up by the host's awake clock, which also runs within a frame and while minimised, but not
    /// while the machine sleeps.
    /// </summary>
    public static float RealSeconds => (float)Runtime.Host.AwakeTime.TotalSeconds;

    /// <summary>How much of the next fixed step's time has gone by, 0..1.</summary>
    internal static float ShareOfFixedStep => (float)(_fixedBacklog / FixedDelta);

    internal static void Reset()
    {
        (_elapsed, _unscaledElapsed, _fixedBacklog) = (0, 0, 0);
        (Scale, FixedDelta, Delta, UnscaledDelta, Frame) = (1f, DefaultFixedDelta, 0f, 0f, 0);
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = MathF.Min(seconds, MaxDelta) * Scale;
        _unscaledElapsed += seconds;
        _elapsed += Delta;
        _fixedBacklog += Delta;
    }

    internal static void RunFixedSteps(Action step)
    {
        var frameDelta = Delta;
        while (_fixedBacklog >= FixedDelta)
        {
            _fixedBacklog -= Delta = FixedDelta;
            step();
        }
        Delta = frameDelta;
    }
}
