namespace Tarvo.Engine;

/// <summary>What the engine needs from the program that runs it, with or without a window.</summary>
public interface IHost
{
    DateTime UtcNow { get; }

    /// <summary>The zone that the local clock reads in, summer time and all.</summary>
    TimeZoneInfo TimeZone { get; }

    /// <summary>
    /// The time since the host started, the machine's sleep included wherever the system keeps a clock through it:
    /// what the wall clock moves by meanwhile, unless it is set. A leap of the wall clock is told from it, so it never
    /// goes back.
    /// </summary>
    TimeSpan Uptime { get; }

    /// <summary>
    /// The part of <see cref="Uptime"/> that the machine was awake, which <see cref="Time.RealSeconds"/> reads to
    /// measure real time within a run. Frames don't count on it: the host times each frame itself and hands its length
    /// to <see cref="Runtime.Step"/>.
    /// </summary>
    TimeSpan AwakeTime { get; }

    string GraphicsDeviceName { get; }
    string Clipboard { get; set; }

    /// <summary>Hands a web or mail link to the program that opens such links; false when there is none.</summary>
    bool OpenLink(string link);

    /// <summary>Hears every log message, from any thread.</summary>
    void Report(LogEntry entry);
}
