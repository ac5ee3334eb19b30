using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Brassmoor.Engine.Logging;

/// <summary>
/// A log file that every line is added to at its end, also while another process writes to the same
/// file (a second copy of the game that is refused at start still logs why). A plain FileStream in
/// append mode only starts at the end: two processes would each write at their own position and
/// overwrite each other's lines.
/// </summary>
internal sealed class LogFile : IDisposable
{
    // Linux's values (the same on x86-64 and arm64).
    private const int OpenWriteOnly = 0x1;
    private const int OpenCreate = 0x40;
    private const int OpenAppend = 0x400;
    private const int OpenCloseOnExec = 0x80000;
    private const int CreateMode = 0b110_110_110;

    private readonly FileStream _stream;
    private readonly bool _systemAppends;
    private byte[] _bytes = new byte[256];

    private LogFile(FileStream stream, bool systemAppends)
    {
        _stream = stream;
        _systemAppends = systemAppends;
    }

    /// <summary>Opens (creating it when missing) the file at path; throws what opening a file throws.</summary>
    public static LogFile Open(string path) => Open(path, OperatingSystem.IsLinux());

    /// <summary>Opens the file with O_APPEND when asked (Linux only), else the portable way that seeks before each line.</summary>
    internal static LogFile Open(string path, bool systemAppend)
    {
        if (systemAppend && TryOpenAppending(path) is SafeFileHandle handle)
        {
            // With O_APPEND Linux writes every line at the end of the file, whatever offset .NET passes.
            return new LogFile(new FileStream(handle, FileAccess.Write, bufferSize: 0), systemAppends: true);
        }
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        return new LogFile(stream, systemAppends: false);
    }

    /// <summary>Adds one line; throws the IOException of a failed write (a full disk).</summary>
    public void WriteLine(string line)
    {
        int most = Encoding.UTF8.GetMaxByteCount(line.Length) + 1;
        if (_bytes.Length < most) _bytes = new byte[Math.Max(most, _bytes.Length * 2)];
        int count = Encoding.UTF8.GetBytes(line, _bytes);
        _bytes[count++] = (byte)'\n';
        // Elsewhere the end is looked up just before the write: another writer can only slip in between the two.
        if (!_systemAppends && _stream.CanSeek) _stream.Seek(0, SeekOrigin.End);
        _stream.Write(_bytes, 0, count);
    }

    public void Dispose() => _stream.Dispose();

    /// <summary>The file opened with O_APPEND; null when the C library cannot be reached (then the portable way is used).</summary>
    private static SafeFileHandle? TryOpenAppending(string path)
    {
        int fd;
        try
        {
            fd = open(path, OpenWriteOnly | OpenCreate | OpenAppend | OpenCloseOnExec, CreateMode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            string reason = Marshal.GetPInvokeErrorMessage(errno);
            // The same exceptions a FileStream would throw, so callers handle one set.
            if (errno is 1 or 13) throw new UnauthorizedAccessException($"Access to the path '{path}' is denied: {reason}.");
            throw new IOException($"{reason}: '{path}'", errno);
        }
        return new SafeFileHandle(fd, ownsHandle: true);
    }

    [DllImport("libc.so.6", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);
}
