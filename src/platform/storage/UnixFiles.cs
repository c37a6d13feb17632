using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>What a name in the folder stands for, as far as the system tells.</summary>
enum FileKind
{
    Missing,
    Regular,
    Folder,

    /// <summary>A pipe, a device or a socket: opening one may block, and reading one may never end.</summary>
    Special,

    /// <summary>The system cannot say, so only opening the file will tell.</summary>
    Unknown,
}

/// <summary>The two things about files that .NET does not say: what kind a file is, and syncing a folder.</summary>
static unsafe partial class UnixFiles
{
    const int CurrentFolder = -100;
    const uint TypeWanted = 0x1;
    const int ModeOffset = 28;
    const int TypeMask = 0xF000;
    const int RegularType = 0x8000;
    const int FolderType = 0x4000;
    const int NoSuchFile = 2;
    const int NotSupported = 22;

    /// <summary>The kind of what the path leads to, following links, without opening it.</summary>
    public static FileKind KindOf(string path)
    {
        if (!OperatingSystem.IsLinux())
            return FileKind.Unknown;
        // The extended stat has one layout on every Linux, where plain stat's differs between processors.
        var buffer = stackalloc byte[256];
        try
        {
            if (Statx(CurrentFolder, path, 0, TypeWanted, buffer) != 0)
                return Marshal.GetLastPInvokeError() == NoSuchFile ? FileKind.Missing : FileKind.Unknown;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return FileKind.Unknown;
        }
        return (*(ushort*)(buffer + ModeOffset) & TypeMask) switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            _ => FileKind.Special,
        };
    }

    /// <summary>Makes a rename in the folder last through a power cut. Systems that cannot sync a folder skip it.</summary>
    /// <exception cref="IOException">The device failed.</exception>
    public static void SyncFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        int folder;
        try
        {
            folder = Open(path, 0);
        }
        catch (DllNotFoundException)
        {
            return;
        }
        if (folder < 0)
            return;
        var error = Sync(folder) == 0 ? 0 : Marshal.GetLastPInvokeError();
        Close(folder);
        if (error is not (0 or NotSupported))
            throw new IOException($"Could not sync the folder {path}: error {error}.");
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
