using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Services;

internal enum FileKind { Missing, Regular, Directory, Pipe, Device, Socket, Other }

/// <summary>What a path is, asked of the system without opening it (opening a named pipe waits for a writer).</summary>
internal readonly record struct FileFacts(FileKind Kind, bool AnyoneMayRead)
{
    private const int AtCurrentFolder = -100;
    private const uint WantTypeAndMode = 0x1 | 0x2;
    private const int ModeOffset = 28;
    private const int NoSuchFile = 2;
    private const int NoSuchFolder = 20;

    /// <summary>Facts about the file a path leads to, links followed; null where the system cannot tell.</summary>
    public static FileFacts? Of(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        // statx's layout is the same on every architecture, unlike stat's.
        var buffer = new byte[256];
        int status;
        try { status = Statx(AtCurrentFolder, path, 0, WantTypeAndMode, buffer); }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { return null; }
        if (status != 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            return errno is NoSuchFile or NoSuchFolder ? new FileFacts(FileKind.Missing, false) : null;
        }
        int mode = BitConverter.ToUInt16(buffer, ModeOffset);
        var kind = (mode & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0x1000 => FileKind.Pipe,
            0x2000 or 0x6000 => FileKind.Device,
            0xC000 => FileKind.Socket,
            _ => FileKind.Other,
        };
        return new FileFacts(kind, (mode & 0x124) != 0);
    }

    public string KindName => Kind switch
    {
        FileKind.Directory => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        _ => "not a regular file",
    };

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
}
