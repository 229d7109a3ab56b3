namespace Tarvo.Engine;

/// <summary>Runs a game without a window, on a clock that moves only when it is stepped.</summary>
public sealed class HeadlessHost : IHost
{
    public const float FrameSeconds = 1f / 60f;

    public event Action<LogEntry>? Reported;

    public DateTime UtcNow { get; set; } = new(2030, 1, 15, 12, 0, 0, DateTimeKind.Utc);
    public TimeSpan Uptime { get; private set; }
    public string GraphicsDeviceName { get; set; } = "Headless";
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Whether a program takes the links, as a mail program takes mail links.</summary>
    public bool OpensLinks { get; set; } = true;

    public void Step(float seconds = FrameSeconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        UtcNow += span;
        Uptime += span;
        Runtime.Step(seconds);
    }

    public bool OpenLink(string link)
    {
        OpenedLinks.Add(link);
        return OpensLinks;
    }

    public void Report(LogEntry entry) => Reported?.Invoke(entry);
}
