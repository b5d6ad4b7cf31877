using System.Runtime.InteropServices;

namespace HeartsVesk.Desktop;

/// <summary>Keeps the process from holding on to memory that it has finished with.</summary>
internal static unsafe class Memory
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 32 * 1024;

    /// <summary>
    /// Left alone, glibc keeps the freed blocks of pictures and of the JIT compiler for itself. This has it map large blocks
    /// one by one, so that each goes back to the system. Other C libraries are left as they are.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (FindInGlibc("mallopt", out nint mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThresholdOption, LargeBlock);
    }

    /// <summary>Takes a few milliseconds, so it is for moments when nothing moves.</summary>
    public static void Compact()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (FindInGlibc("malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static bool FindInGlibc(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
    }
}
