using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Hunt.Engine.Storage;

/// <summary>
/// Looks at and reads files that may be hostile: a pipe in place of a file must not block the game, a device
/// must not fill its memory. On Linux a file is opened without blocking and its type is asked of the open
/// descriptor; other systems have no pipes or devices among ordinary paths that the game would meet.
/// </summary>
public static partial class FileProbe
{
    private const int ENOENT = 2;
    private const int ENOTDIR = 20;
    private const int ENXIO = 6;
    // O_RDONLY | O_NONBLOCK | O_CLOEXEC as Linux numbers them on x86 and Arm.
    private const int OpenReadOnlyNonBlocking = 0x800 | 0x80000;
    private const int AtEmptyPath = 0x1000;
    private const uint StatxType = 1;
    private const int StatxSize = 256;
    private const int StatxModeOffset = 0x1C;
    private const int TypeMask = 0xF000;
    private const int TypeRegular = 0x8000;
    private const int TypeDirectory = 0x4000;
    private const int FirstBuffer = 4096;

    /// <summary>What <paramref name="path"/> names, following links. A file that cannot be opened is taken for a regular one.</summary>
    public static FileKind Kind(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (Directory.Exists(path))
        {
            return FileKind.Directory;
        }
        int fd = OperatingSystem.IsLinux() ? Open(path) : -1;
        if (fd < 0)
        {
            bool socket = OperatingSystem.IsLinux() && Marshal.GetLastPInvokeError() == ENXIO;
            return socket ? FileKind.Special : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
        }
        using var handle = new SafeFileHandle(fd, ownsHandle: true);
        return KindOf(handle);
    }

    /// <summary>
    /// Reads a regular file of at most <paramref name="maxBytes"/>, whatever length it claims. Never throws
    /// for the file's sake and never blocks on it; <paramref name="problem"/> says what was wrong.
    /// </summary>
    public static FileRead TryRead(string path, int maxBytes, out byte[] bytes, out string problem)
    {
        byte[] buffer = [];
        FileRead state = TryRead(path, maxBytes, ref buffer, out int length, out problem);
        bytes = state == FileRead.Read ? buffer[..length] : [];
        return state;
    }

    /// <summary>
    /// As <see cref="TryRead(string, int, out byte[], out string)"/>, into a buffer of the caller's that is
    /// replaced by a larger one when the file needs it, so that a file read again and again costs no new memory.
    /// The file's bytes are the first <paramref name="length"/> of the buffer.
    /// </summary>
    public static FileRead TryRead(string path, int maxBytes, ref byte[] buffer, out int length, out string problem)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(buffer);
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        length = 0;
        problem = "";
        try
        {
            using SafeFileHandle? handle = OpenForReading(path, out FileRead failure, out problem);
            if (handle is null)
            {
                return failure;
            }
            FileKind kind = OperatingSystem.IsLinux() ? KindOf(handle) : FileKind.Regular;
            if (kind != FileKind.Regular)
            {
                problem = kind == FileKind.Directory ? "it is a folder, not a file" : "it is a pipe or a device, not a file";
                return FileRead.Damaged;
            }
            // The claimed length only sizes the first buffer; the file may still grow while it is read.
            long claimed = RandomAccess.GetLength(handle);
            int room = (int)Math.Min(Math.Max(claimed + 1, FirstBuffer), maxBytes + 1L);
            if (buffer.Length < room)
            {
                buffer = new byte[room];
            }
            // A buffer left larger by an earlier file still reads no more than one byte past the limit.
            room = (int)Math.Min(buffer.Length, maxBytes + 1L);
            int read;
            while ((read = RandomAccess.Read(handle, buffer.AsSpan(length, room - length), length)) > 0)
            {
                length += read;
                if (length == room)
                {
                    if (length > maxBytes)
                    {
                        problem = $"it is larger than {maxBytes} bytes";
                        length = 0;
                        return FileRead.Damaged;
                    }
                    room = (int)Math.Min(room * 2L, maxBytes + 1L);
                    if (buffer.Length < room)
                    {
                        Array.Resize(ref buffer, room);
                    }
                }
            }
            return FileRead.Read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = e.Message;
            length = 0;
            return FileRead.Unreadable;
        }
    }

    private static SafeFileHandle? OpenForReading(string path, out FileRead failure, out string problem)
    {
        failure = FileRead.Read;
        problem = "";
        if (!OperatingSystem.IsLinux())
        {
            if (!File.Exists(path))
            {
                failure = Directory.Exists(path) ? FileRead.Damaged : FileRead.Missing;
                problem = failure == FileRead.Damaged ? "it is a folder, not a file" : "";
                return null;
            }
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        int fd = Open(path);
        if (fd >= 0)
        {
            return new SafeFileHandle(fd, ownsHandle: true);
        }
        int errno = Marshal.GetLastPInvokeError();
        (failure, problem) = errno switch
        {
            ENOENT or ENOTDIR => (FileRead.Missing, ""),
            ENXIO => (FileRead.Damaged, "it is a socket, not a file"),
            _ => (FileRead.Unreadable, Marshal.GetPInvokeErrorMessage(errno)),
        };
        return null;
    }

    private static unsafe FileKind KindOf(SafeFileHandle handle)
    {
        byte* buffer = stackalloc byte[StatxSize];
        if (Statx((int)handle.DangerousGetHandle(), "", AtEmptyPath, StatxType, buffer) != 0)
        {
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }
        int type = *(ushort*)(buffer + StatxModeOffset) & TypeMask;
        return type switch
        {
            TypeRegular => FileKind.Regular,
            TypeDirectory => FileKind.Directory,
            _ => FileKind.Special,
        };
    }

    private static int Open(string path) => OpenNative(path, OpenReadOnlyNonBlocking);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenNative(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int dirFd, string path, int flags, uint mask, byte* buffer);
}
