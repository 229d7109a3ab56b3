using static System.Environment;

namespace PlinxDash;

/// <summary>The folder for saves and preferences.</summary>
internal static class DataFolder
{
    /// <summary>Inside the user's own application data: XDG_DATA_HOME on Linux.</summary>
    public static string Default =>
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "PlinxDash");

    /// <summary>Makes the folder and tries it out; null when all is well.</summary>
    public static string? WhyNotWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return problem.Message;
        }
    }
}
