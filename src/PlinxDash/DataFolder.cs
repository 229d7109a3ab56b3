using static System.Environment;

namespace PlinxDash;

/// <summary>The folder for saves and preferences.</summary>
internal static class DataFolder
{
    /// <summary>Inside the user's own application data: XDG_DATA_HOME on Linux.</summary>
    public static string Default =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "PlinxDash");

    private const string LockName = "running.lock";

    /// <summary>Makes the folder and tries it out; null when all is well.</summary>
    public static string? WhyNotWritable(string folder)
    {
        var trial = Path.Combine(folder, Path.GetRandomFileName());
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(trial, 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Describe(problem, folder).Replace(trial, folder, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// Holds the folder for this run, so that a second copy of the game can't write its record into this one's;
    /// null when another copy holds it. The system lets go of it when the process ends, however it ends.
    /// </summary>
    public static FileStream? Claim(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, LockName),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Says what went wrong without the name of the trial file, which means nothing to the player.</summary>
    private static string Describe(Exception problem, string folder) =>
        problem switch
        {
            IOException when InTheWay(folder) is { } blocker => blocker,
            UnauthorizedAccessException when Directory.Exists(folder) => "this user may not make files in it.",
            UnauthorizedAccessException => $"this user may not make folders in '{NearestFolder(folder)}'.",
            FileNotFoundException => "no file can be made in it.",
            IOException { HResult: var code } when (code & 0xFFFF) is 28 or 112 => "the disk is full.",
            IOException { HResult: var code } when (code & 0xFFFF) is 30 => "the disk is read-only.",
            _ => problem.Message,
        };

    /// <summary>What stands in the place of the folder or of a folder above it, if anything.</summary>
    private static string? InTheWay(string folder)
    {
        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
                return null;
            if (new FileInfo(path).LinkTarget is { } target)
                return $"'{path}' is a link to '{target}', where there is no folder.";
            if (File.Exists(path))
                return $"'{path}' is a file, not a folder.";
        }
        return null;
    }

    private static string NearestFolder(string folder)
    {
        var path = Path.GetFullPath(folder);
        while (!Directory.Exists(path) && Path.GetDirectoryName(path) is { } above)
            path = above;
        return path;
    }
}
