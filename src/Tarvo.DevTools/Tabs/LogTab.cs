namespace Tarvo.DevTools;

/// <summary>The log file: its size, and ways to pass it on or throw it away.</summary>
public sealed class LogTab : DevUITabBase
{
    public override void OnGUI(int width, int height)
    {
        Gui.Label("Log File Path: " + Logger.LogFilePath);
        var file = new FileInfo(Logger.LogFilePath);
        if (Logger.LogFileIsOurs)
        {
            Gui.Label($"File Size: {file.Length / 1024} kb");
            Gui.Space(32);
            if (Gui.Button("Open [Editor Only]") && Application.IsEditor)
                Application.OpenLink(file.FullName);
            if (Gui.Button("Share"))
                DevUI.ShareLog();
            if (Gui.Button("Copy"))
                Application.Clipboard = Logger.ReadFullLog();
        }
        else
            Gui.Label("Log file not found.");

        if (Gui.Button("Delete"))
            Delete();
    }

    private static void Delete()
    {
        try
        {
            Logger.DeleteLogFile();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Not logged: the entry would bring the file straight back.
            Console.WriteLine(error.Message);
        }
    }
}
