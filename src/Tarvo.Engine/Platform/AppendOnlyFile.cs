using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tarvo.Engine;

/// <summary>
/// A file held open to be appended to, one write at a time with nothing buffered, so that a kill loses nothing written.
/// A link planted at the path is refused. Its users take turns: one call at a time.
/// </summary>
public abstract class AppendOnlyFile : IDisposable
{
    /// <summary>Opens the file at the path, made if missing; a link there is refused with an IOException.</summary>
    public static AppendOnlyFile Open(string path) => LinuxFile.TryOpen(path) ?? (AppendOnlyFile)new ManagedFile(path);

    /// <summary>Whether the path still names this file: not once it was deleted, moved aside or replaced.</summary>
    public abstract bool IsStillThere { get; }

    /// <summary>Writes the bytes at the end of the file, wherever others have appended meanwhile.</summary>
    public abstract void Append(ReadOnlySpan<byte> bytes);

    public abstract void Dispose();

    /// <summary>
    /// The system appends each write itself, and the path is asked for the identity of the file that it names, in one
    /// call: a line costs that look and one write, about half of a seek to the end, a write and the managed question
    /// whether the file exists.
    /// </summary>
    private sealed unsafe class LinuxFile : AppendOnlyFile
    {
        private const int CurrentFolder = -100;
        private const int NoFollow = 0x100;
        private const int EmptyPath = 0x1000;
        private const uint Identity = 0x100;
        private const int Interrupted = 4;

        private readonly SafeFileHandle handle;
        private readonly byte[] path;
        private readonly (ulong Node, uint Major, uint Minor) identity;

        // Filled by each look at the path.
        private readonly byte[] status = new byte[256];

        private LinuxFile(SafeFileHandle handle, string path)
        {
            this.handle = handle;
            this.path = Encoding.UTF8.GetBytes(path + "\0");
            byte none = 0;
            fixed (byte* into = status)
            {
                if (Posix.statx(Descriptor, &none, EmptyPath, Identity, into) != 0)
                    throw new IOException("The open file can't be asked after.");
            }
            identity = Read(status);
        }

        public static LinuxFile? TryOpen(string path)
        {
            if (!OperatingSystem.IsLinux() || UnlinkedFile.OpenForAppending(path) is not { } handle)
                return null;
            try
            {
                return new LinuxFile(handle, path);
            }
            catch (Exception error) when (error is EntryPointNotFoundException or IOException)
            {
                // A C library too old to ask after a file leaves the managed calls.
                handle.Dispose();
                return null;
            }
        }

        private int Descriptor => (int)handle.DangerousGetHandle();

        public override bool IsStillThere
        {
            get
            {
                fixed (
                    byte* name = path,
                        into = status
                )
                    return Posix.statx(CurrentFolder, name, NoFollow, Identity, into) == 0 && Read(status) == identity;
            }
        }

        public override void Append(ReadOnlySpan<byte> bytes)
        {
            fixed (byte* start = bytes)
            {
                for (var written = 0; written < bytes.Length; )
                {
                    var count = Posix.write(Descriptor, start + written, bytes.Length - written);
                    if (count >= 0)
                        written += (int)count;
                    else if (Marshal.GetLastPInvokeError() is var error && error != Interrupted)
                        throw new IOException(Marshal.GetPInvokeErrorMessage(error));
                }
            }
        }

        public override void Dispose() => handle.Dispose();

        private static (ulong, uint, uint) Read(byte[] status) =>
            (BitConverter.ToUInt64(status, 32), BitConverter.ToUInt32(status, 136), BitConverter.ToUInt32(status, 140));

        private static class Posix
        {
            [DllImport("libc", SetLastError = true)]
            public static extern int statx(int folder, byte* path, int flags, uint mask, byte* status);

            [DllImport("libc", SetLastError = true)]
            public static extern nint write(int handle, byte* bytes, nint count);
        }
    }

    private sealed class ManagedFile(string path) : AppendOnlyFile
    {
        private readonly FileStream stream = UnlinkedFile.OpenForWriting(path);

        public override bool IsStillThere => File.Exists(path);

        public override void Append(ReadOnlySpan<byte> bytes)
        {
            // Others may append too.
            stream.Seek(0, SeekOrigin.End);
            stream.Write(bytes);
        }

        public override void Dispose() => stream.Dispose();
    }
}
