using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarvo.Engine;

/// <summary>
/// Opens files of the data folder without ever following a symbolic link that someone planted there, and without
/// waiting on a pipe or a device that stands where a file was expected.
/// </summary>
public static class UnlinkedFile
{
    /// <summary>
    /// Makes a new file, removing what stood at the path first. The old entry is removed itself, never what a link
    /// of that name points to, and the new file is made only if nothing took its place meanwhile.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Opens a file for writing, made if missing; a link at the path is refused with an IOException.</summary>
    public static FileStream OpenForWriting(string path)
    {
        if (Flags.Native is { } flags)
            return new FileStream(
                Open(path, flags.WriteOnly | flags.Create | flags.NoFollow | flags.CloseOnExec),
                FileAccess.Write,
                0
            );
        RefuseLink(path);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, 0);
    }

    /// <summary>
    /// Opens a file whose every write the system puts at its end, made if missing, or none where the system's flags
    /// are unknown; a link at the path is refused with an IOException.
    /// </summary>
    public static SafeFileHandle? OpenForAppending(string path) =>
        Flags.Native is { } flags
            ? Open(path, flags.WriteOnly | flags.Create | flags.Append | flags.NoFollow | flags.CloseOnExec)
            : null;

    /// <summary>
    /// The bytes of a regular file of at most <paramref name="maxBytes"/>. A link, a pipe, a device or a larger file
    /// is refused with an IOException that quotes nothing of it; reading never waits for a writer.
    /// </summary>
    public static byte[] ReadSmall(string path, int maxBytes)
    {
        using var handle = Flags.Native is { } flags
            ? Open(path, flags.ReadOnly | flags.NonBlocking | flags.NoFollow | flags.CloseOnExec)
            : OpenManaged(path);
        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
            throw new IOException("It is a folder.");

        // A pipe can't be read at an offset, and a device tells no length, so it reads as empty: neither is ever
        // read as what a writer may send.
        long length;
        try
        {
            length = RandomAccess.GetLength(handle);
        }
        catch (NotSupportedException)
        {
            throw new IOException("It is not a regular file.");
        }
        if (length > maxBytes)
            throw new IOException($"It is larger than {maxBytes} bytes.");
        var bytes = new byte[length];
        var read = 0;
        while (read < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var got)
            read += got;
        return bytes[..read];
    }

    private static SafeFileHandle OpenManaged(string path)
    {
        RefuseLink(path);
        return File.OpenHandle(path);
    }

    /// <summary>Whether a symbolic link stands at the path, whatever it points to.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    private static void RefuseLink(string path)
    {
        if (IsLink(path))
            throw new IOException("It is a symbolic link.");
    }

    private static SafeFileHandle Open(string path, int flags)
    {
        const int UserReadWriteOthersRead = 0x1A4;
        var handle = Posix.open(path, flags, UserReadWriteOthersRead);
        if (handle >= 0)
            return new SafeFileHandle(handle, ownsHandle: true);
        var error = Marshal.GetLastPInvokeError();
        throw error switch
        {
            Posix.NoEntry => new FileNotFoundException("It does not exist.", path),
            _ when error == Flags.Native!.LinkRefused => new IOException("It is a symbolic link."),
            _ => new IOException($"It can't be opened ({Marshal.GetPInvokeErrorMessage(error)})."),
        };
    }

    /// <summary>
    /// The open flags of the systems whose values we know, and the error that a link refused by them gives;
    /// elsewhere the managed checks stand in.
    /// </summary>
    private sealed record Flags(
        int ReadOnly,
        int WriteOnly,
        int Create,
        int Append,
        int NonBlocking,
        int NoFollow,
        int CloseOnExec,
        int LinkRefused
    )
    {
        public static readonly Flags? Native = Find();

        private static Flags? Find()
        {
            if (OperatingSystem.IsMacOS())
                return new(0, 1, 0x200, 0x8, 0x4, 0x100, 0x1000000, 62);
            if (!OperatingSystem.IsLinux())
                return null;
            return RuntimeInformation.ProcessArchitecture switch
            {
                Architecture.X64 or Architecture.X86 => new(0, 1, 0x40, 0x400, 0x800, 0x20000, 0x80000, 40),
                Architecture.Arm64 or Architecture.Arm => new(0, 1, 0x40, 0x400, 0x800, 0x8000, 0x80000, 40),
                _ => null,
            };
        }
    }

    private static class Posix
    {
        public const int NoEntry = 2;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);
    }
}
