namespace Tarvo.Engine;

/// <summary>What the game can know about, and ask of, the program and the machine that it runs in.</summary>
public static class Application
{
    public const int DefaultFrameRate = 60;

    public static string Name => Runtime.Game.Name;

    /// <summary>Dotted integers with no suffix; saves are upgraded by comparing it.</summary>
    public static string Version => Runtime.Game.Version;

    public static string DataFolder => Runtime.Options.DataFolder;
    public static bool IsEditor => Runtime.Options.IsEditor;
    public static bool IsDebugBuild => Runtime.Options.IsDebugBuild;
    public static InstallMode InstallMode => Runtime.Options.InstallMode;

    /// <summary>The reverse-domain name under which the game is published.</summary>
    public static string Identifier => Runtime.Game.Identifier;

    public static string DeviceName => Environment.MachineName;
    public static string GraphicsDeviceName => Runtime.Host.GraphicsDeviceName;
    public static bool IsFocused { get; internal set; } = true;

    /// <summary>Whether the window is minimised.</summary>
    public static bool IsPaused { get; internal set; }

    public static bool QuitRequested { get; private set; }
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>The host's wall clock.</summary>
    public static DateTime UtcNow => Runtime.Host.UtcNow;

    public static DateTime Now => UtcNow.ToLocalTime();

    public static string Clipboard
    {
        get => Runtime.Host.Clipboard;
        set => Runtime.Host.Clipboard = value;
    }

    /// <summary>False when nothing on this computer opens such a link, such as a mail link without a mail program.</summary>
    public static bool OpenLink(string link) => Runtime.Host.OpenLink(link);

    /// <summary>Asks the host to stop the game after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    internal static void Reset() =>
        (IsFocused, IsPaused, QuitRequested, TargetFrameRate) = (true, false, false, DefaultFrameRate);
}
