using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Services;

/// <summary>
/// Makes a rename in a folder durable: until the folder itself is flushed, a power cut may bring
/// back the old name even though the new file's bytes are on disk.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;

    /// <summary>Best effort: a system that cannot flush a folder keeps the rename all the same.</summary>
    public static void Flush(string folder)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            var handle = Open(folder, ReadOnly | CloseOnExec);
            if (handle < 0) return;
            Sync(handle);
            Close(handle);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
