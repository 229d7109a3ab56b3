using System.Diagnostics;

namespace PlinxDash.Game.Tests;

/// <summary>
/// A small memory disk mounted over a folder, for tests that fill a disk for real. Mounting needs Linux and the right
/// to mount, which a test machine may lack: <see cref="SmallDiskFactAttribute"/> then skips, saying why.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly string folder;

    private SmallDisk(string folder) => this.folder = folder;

    /// <summary>Why no disk can be mounted here; null when one can.</summary>
    public static readonly string? Unavailable = Probe();

    public static SmallDisk Mount(string folder, int kilobytes)
    {
        Directory.CreateDirectory(folder);
        var (code, output) = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder);
        return code == 0 ? new SmallDisk(folder) : throw new InvalidOperationException($"mount failed: {output}");
    }

    /// <summary>Writes a file until the disk is full, and gives how much it took.</summary>
    public long Fill()
    {
        var filler = Path.Combine(folder, "filler");
        var chunk = new byte[4096];
        long written = 0;
        try
        {
            using var file = new FileStream(filler, FileMode.Append, FileAccess.Write, FileShare.None, 0);
            while (true)
            {
                file.Write(chunk);
                written += chunk.Length;
            }
        }
        catch (IOException) { }
        return written;
    }

    public void Free() => File.Delete(Path.Combine(folder, "filler"));

    public void Dispose() => Run("umount", "-l", folder);

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux())
            return "A memory disk is mounted only on Linux.";
        var folder = Directory.CreateTempSubdirectory("small-disk-probe").FullName;
        try
        {
            var (code, output) = Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder);
            if (code != 0)
                return $"This machine lets no test mount a memory disk: {output.Trim()}";
            Run("umount", folder);
            return null;
        }
        catch (Exception error)
        {
            return $"This machine can't mount a memory disk: {error.Message}";
        }
        finally
        {
            try
            {
                Directory.Delete(folder);
            }
            catch (IOException)
            {
                // Still mounted: the disk is left to the machine's clean-up, and the tests run without it.
            }
        }
    }

    private static (int Code, string Output) Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}

/// <summary>A test that runs only where a small disk can be mounted, and is skipped with the reason elsewhere.</summary>
internal sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (SmallDisk.Unavailable is { } reason)
            Skip = reason;
    }
}
