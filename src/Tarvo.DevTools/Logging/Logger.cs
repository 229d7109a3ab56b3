namespace Tarvo.DevTools;

/// <summary>Appends every log message to one text file, which outlives the run.</summary>
public static class Logger
{
    private const long TrimThreshold = 64 * 1024 * 1024;
    private const int KeptTail = 32 * 1024 * 1024;

    private static long logCounter;

    /// <summary>Hold this to read or share the file, since any thread may log.</summary>
    public static Lock LogFileLock { get; } = new();

    public static string LogFolderPath { get; private set; } = "";
    public static string LogFilePath => Path.Combine(LogFolderPath, "log.txt");

    public static void Init()
    {
        Log.Written -= OnLogMessageReceived;
        LogFolderPath = SaveUtils.GetDirectory("Logs");
        logCounter = 0;
        Directory.CreateDirectory(LogFolderPath);

        // A tester's device keeps its whole history.
        if (Application.IsEditor || !DevUI.LoggedIn)
            TruncateLogFile();

        Log.Written += OnLogMessageReceived;
        Log.Info("[Logger] New Session Started");
        Log.Info("------------------------");
    }

    public static string ReadFullLog()
    {
        lock (LogFileLock)
            return File.Exists(LogFilePath) ? File.ReadAllText(LogFilePath) : "Log file not found";
    }

    public static void TruncateLogFile()
    {
        var file = new FileInfo(LogFilePath);
        if (!file.Exists)
            return;

        var tooLong = file.Length >= TrimThreshold;
        Log.Info($"TruncateLogFile {tooLong} Log file size: {file.Length / 1024} kb");
        if (!tooLong)
            return;

        try
        {
            File.WriteAllBytes(LogFilePath, ReadTail(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error("Failed to truncate log file: " + error.Message);
        }
    }

    private static byte[] ReadTail(FileInfo file)
    {
        var tail = new byte[KeptTail];
        using var stream = file.OpenRead();
        stream.Seek(-KeptTail, SeekOrigin.End);
        stream.ReadExactly(tail);
        return tail;
    }

    private static string KindOf(LogEntry entry) => entry.Level == LogLevel.Info ? "Log" : entry.Level.ToString();

    private static void OnLogMessageReceived(LogEntry entry)
    {
        try
        {
            Directory.CreateDirectory(LogFolderPath);
            lock (LogFileLock)
            {
                var heading = $"[{KindOf(entry)} {Application.Now:dd/MM-HH:mm:ss} {logCounter++}]";
                var trace = entry.StackTrace is "" ? "" : entry.StackTrace + "\n";
                File.AppendAllText(LogFilePath, $"{heading}: {entry.Message}\n{trace}");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Logging the failure would only come back here, and a full disk must not stop the game.
        }
    }
}
