using System.Runtime.InteropServices;
using System.Text;

namespace Tarvo.Engine;

/// <summary>
/// Replaces a file so that a crash or a power cut leaves either its old or its new text, never a part or nothing.
/// </summary>
public static class DurableFile
{
    /// <summary>
    /// The calls that put a write on the disk for good. Only a test that watches their order puts another in place of
    /// the system's own.
    /// </summary>
    internal interface IDisk
    {
        void FlushFile(FileStream file);

        void Move(string from, string to);

        void FlushFolder(string folder);
    }

    internal static IDisk Disk { get; set; } = SystemDisk.Instance;

    public static void Replace(string path, string text, string draft)
    {
        WriteDraft(draft, text);
        MoveIn(draft, path);
    }

    /// <summary>
    /// Writes the whole text into a new draft and forces it to the disk. A draft left by an earlier run, or a link
    /// planted in its place, is removed first and never written through.
    /// </summary>
    public static void WriteDraft(string draft, string text)
    {
        using var file = UnlinkedFile.CreateNew(draft);
        file.Write(Encoding.UTF8.GetBytes(text));
        Disk.FlushFile(file);
    }

    /// <summary>Moves a written draft over the file, then forces the folder, so that the move is kept too.</summary>
    public static void MoveIn(string draft, string path)
    {
        Disk.Move(draft, path);
        Disk.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    internal sealed class SystemDisk : IDisk
    {
        public static readonly SystemDisk Instance = new();

        public void FlushFile(FileStream file) => file.Flush(flushToDisk: true);

        public void Move(string from, string to) => File.Move(from, to, overwrite: true);

        /// <summary>
        /// Makes a move into the folder last. Windows keeps the names of a folder safe without being asked. A file
        /// system that can't force a folder has nothing to force, so its refusal is no fault.
        /// </summary>
        public void FlushFolder(string folder)
        {
            if (OperatingSystem.IsWindows())
                return;
            var handle = Posix.open(folder, Posix.ReadOnly);
            if (handle < 0)
                return;
            _ = Posix.fsync(handle);
            _ = Posix.close(handle);
        }
    }

    private static class Posix
    {
        public const int ReadOnly = 0;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc")]
        public static extern int close(int handle);
    }
}
