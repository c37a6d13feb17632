using System.Runtime.InteropServices;

namespace Strata.Desktop;

/// <summary>
/// Has the C heap give back what it frees. Software OpenGL keeps textures and pictures there, and by default a freed
/// large block raises the size below which blocks come from the heap itself, which then only grows.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Blocks of this size or more are mapped on their own, and unmapped when freed.</summary>
    const int LargeBlock = 128 * 1024;
    const int MostArenas = 4;

    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int ArenaMax = -8;

    public static void Settle()
    {
        if (OperatingSystem.IsLinux())
            Call(() =>
            {
                mallopt(MmapThreshold, LargeBlock);
                mallopt(TrimThreshold, LargeBlock);
                mallopt(ArenaMax, MostArenas);
            });
    }

    /// <summary>Returns the free pages within the heap. It takes a few milliseconds, so it is for another thread.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            Call(() => malloc_trim(0));
    }

    /// <summary>Another C library may lack these; the game then holds what it holds.</summary>
    static void Call(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException) { }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
