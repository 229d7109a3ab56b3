namespace Tarvo.DevTools;

/// <summary>Appends every log message to one text file, which outlives the run.</summary>
public static class Logger
{
    private const long TrimThreshold = 64 * 1024 * 1024;
    private const int KeptTail = 32 * 1024 * 1024;

    private static long logCounter;

    // Kept open while the game runs: opening the file for each line cost more than the rest of a tap's frame.
    private static AppendOnlyFile? logFile;
    private static byte[] bytes = [];
    private static char[] chars = new char[1024];

    /// <summary>Hold this to read or share the file, since any thread may log.</summary>
    public static Lock LogFileLock { get; } = new();

    public static string LogFolderPath { get; private set; } = "";

    // Kept, since each line asks whether the file is still there.
    public static string LogFilePath { get; private set; } = "log.txt";

    public static void Init()
    {
        Log.Written -= OnLogMessageReceived;
        Log.Closing -= CloseFile;
        CloseFile();
        LogFolderPath = SaveUtils.GetDirectory("Logs");
        LogFilePath = Path.Combine(LogFolderPath, "log.txt");
        logCounter = 0;
        try
        {
            Directory.CreateDirectory(LogFolderPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game; each line tries the folder again.
            Console.Error.WriteLine($"[Logger] {LogFolderPath} can't be made: {error.Message}");
        }

        // A tester's device keeps its whole history.
        if (Application.IsEditor || !DevUI.LoggedIn)
            TruncateLogFile();

        Log.Written += OnLogMessageReceived;
        Log.Closing += CloseFile;
        if (UnlinkedFile.IsLink(LogFilePath))
            Log.Warning($"[Logger] {LogFilePath} is a symbolic link, so nothing is written to it or through it.");
        Log.Info("[Logger] New Session Started");
        Log.Info("------------------------");
    }

    /// <summary>Whether the file is there and is no planted link, whose target is no log of ours to show or share.</summary>
    public static bool LogFileIsOurs => File.Exists(LogFilePath) && !UnlinkedFile.IsLink(LogFilePath);

    public static string ReadFullLog()
    {
        lock (LogFileLock)
        {
            if (!LogFileIsOurs)
                return "Log file not found";
            // The writer holds the file open.
            using var log = new FileStream(LogFilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(log);
            return reader.ReadToEnd();
        }
    }

    /// <summary>Throws the file away; the next line starts a new one.</summary>
    public static void DeleteLogFile()
    {
        lock (LogFileLock)
        {
            CloseFile();
            File.Delete(LogFilePath);
        }
    }

    public static void TruncateLogFile()
    {
        var file = new FileInfo(LogFilePath);
        if (!file.Exists || UnlinkedFile.IsLink(LogFilePath))
            return;

        var tooLong = file.Length >= TrimThreshold;
        Log.Info($"TruncateLogFile {tooLong} Log file size: {file.Length / 1024} kb");
        if (!tooLong)
            return;

        try
        {
            lock (LogFileLock)
            {
                CloseFile();
                var tail = ReadTail(file);
                using var trimmed = UnlinkedFile.CreateNew(LogFilePath);
                trimmed.Write(tail);
            }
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
        lock (LogFileLock)
        {
            var text = Format(entry, logCounter++);
            // Once more on a file opened anew, in case the open one was taken away.
            if (!TryAppend(text))
                TryAppend(text);
        }
    }

    /// <summary>The entry as it goes into the file, written into a buffer kept for the next: a tap logs its touches.</summary>
    private static ReadOnlySpan<char> Format(LogEntry entry, long counter)
    {
        var (trace, now) = (entry.StackTrace, Application.Now);
        var afterTrace = trace is "" ? "" : "\n";
        // The time and the number are written apart and handed over as text: the line's template would box them.
        Span<char> time = stackalloc char[32];
        Span<char> number = stackalloc char[20];
        now.TryFormat(time, out var timeLength, "dd/MM-HH:mm:ss");
        counter.TryFormat(number, out var numberLength);
        ReadOnlySpan<char> shownTime = time[..timeLength],
            shownNumber = number[..numberLength];
        int length;
        while (
            !chars
                .AsSpan()
                .TryWrite(
                    $"[{KindOf(entry)} {shownTime} {shownNumber}]: {entry.Message}\n{trace}{afterTrace}",
                    out length
                )
        )
            chars = new char[chars.Length * 2];
        return chars.AsSpan(0, length);
    }

    private static bool TryAppend(ReadOnlySpan<char> text)
    {
        try
        {
            // A file deleted, moved aside or replaced while open takes the lines written to it along; the next line
            // starts a new one, or goes on in the file that now stands at the path.
            if (logFile is { IsStillThere: false })
                CloseFile();
            var file = logFile ??= OpenFile();
            var length = System.Text.Encoding.UTF8.GetMaxByteCount(text.Length);
            if (bytes.Length < length)
                bytes = new byte[Math.Max(length, bytes.Length * 2)];
            var count = System.Text.Encoding.UTF8.GetBytes(text, bytes);
            // The app may be killed right after a line, so nothing is buffered.
            file.Append(bytes.AsSpan(0, count));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Logging the failure would only come back here, and a full disk must not stop the game.
            CloseFile();
            return false;
        }
    }

    /// <summary>A link planted in the file's place is refused: the log would be appended to whatever it names.</summary>
    private static AppendOnlyFile OpenFile()
    {
        Directory.CreateDirectory(LogFolderPath);
        return AppendOnlyFile.Open(LogFilePath);
    }

    private static void CloseFile()
    {
        lock (LogFileLock)
        {
            try
            {
                logFile?.Dispose();
            }
            catch (IOException)
            {
                // Nothing is buffered, so nothing is lost.
            }
            logFile = null;
        }
    }
}
