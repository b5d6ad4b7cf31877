using System.Runtime.InteropServices;

namespace HeartsVesk.Server;

/// <summary>How many files, sockets included, the process may hold open.</summary>
internal static class OpenFiles
{
    /// <summary>The limit now in force, or null where there is none, as on Windows, whose sockets count for no such limit.</summary>
    public static long? Limit()
    {
        if (OperatingSystem.IsWindows())
            return null;
        int resource = OperatingSystem.IsLinux() ? 7 : 8;
        return GetLimit(resource, out var limit) == 0 && limit.Current < long.MaxValue ? (long)limit.Current : null;
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out ResourceLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Most;
    }
}
