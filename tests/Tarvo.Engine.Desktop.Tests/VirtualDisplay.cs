using System.Buffers.Binary;

namespace Tarvo.Engine.Desktop.Tests;

/// <summary>An X server of the test's own (Xvfb), with a real mouse and keyboard (xdotool) and readable pixels.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Width = 800;
    private const int Height = 700;

    private readonly ChildProcess _server;

    public VirtualDisplay()
        : this([]) { }

    /// <param name="options">Further options of the server, such as an extension that it should not offer.</param>
    internal VirtualDisplay(params string[] options)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            $"{Width}x{Height}x24",
            "-fbdir",
            Folder,
            .. options,
        ];
        _server = new ChildProcess("Xvfb", arguments);
        Variable = ("DISPLAY", $":{_server.WaitFor("")}");
    }

    /// <summary>A temporary folder that lasts as long as the display.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("tarvo-display-").FullName;

    /// <summary>The environment variable that sends a program here.</summary>
    public (string, string) Variable { get; }

    /// <summary>Whether a game that keeps its data in this display's folder has reported an analytics event.</summary>
    public bool Reported(string eventName)
    {
        var path = Path.Combine(Folder, "analytics.jsonl");
        return File.Exists(path) && File.ReadAllText(path).Contains(eventName);
    }

    /// <summary>Runs an xdotool command line.</summary>
    public void Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Variable);
        Assert.True(tool.WaitForExit() == 0, string.Join('\n', tool.Errors));
    }

    /// <summary>Waits for a pixel, counted from the top left corner, to get a colour given as 0xRRGGBB.</summary>
    public void WaitForPixel(int x, int y, int rgb)
    {
        SpinWait.SpinUntil(() => Pixel(x, y) == rgb, ChildProcess.Patience);
        Assert.Equal($"{rgb:X6}", $"{Pixel(x, y):X6}");
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    /// <summary>The colour of a pixel, counted from the top left corner, as 0xRRGGBB.</summary>
    /// <remarks>The server keeps its screen in a file that ends with the pixels, four bytes each.</remarks>
    public int Pixel(int x, int y)
    {
        using var screen = File.OpenRead(Path.Combine(Folder, "Xvfb_screen0"));
        Span<byte> pixel = stackalloc byte[4];
        screen.Seek((y * Width + x - Width * Height) * pixel.Length, SeekOrigin.End);
        screen.ReadExactly(pixel);
        return BinaryPrimitives.ReadInt32LittleEndian(pixel) & 0xFFFFFF;
    }
}
