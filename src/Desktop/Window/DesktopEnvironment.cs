/*
 * Serves the game's requests to the desktop through SDL, the window and a capture delegate. Most
 * calls finish at once, and a link or picture that the system refuses is logged, not thrown. A
 * copied picture outlives its call: CopyPicture hands SDL a pinned array and two native callbacks,
 * ProvidePicture to serve a paste and ReleasePicture to let go. Quit only raises a flag that the
 * caller has to read.
 */
using System.Net.NetworkInformation;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using HeartsVesk.Platform;
using static SDL.SDL3;

namespace HeartsVesk.Desktop;

internal sealed unsafe class DesktopEnvironment(Settings settings, Window window, Func<byte[]> captureScreen, ILog log) : IEnvironment
{
    /// <summary>Listing the interfaces takes milliseconds, and the game asks at every fixed step.</summary>
    private const long NetworkCheckMilliseconds = 3000;

    private (long Until, bool Up) _network;

    public bool HasQuit { get; private set; }

    public string DataFolder => settings.DataFolder;

    // A fixed name in the system's shared temporary folder could be claimed by another user.
    public string TemporaryFolder => Directory.CreateDirectory(Path.Combine(DataFolder, "temp")).FullName;

    public string Version => Product.Version;

    public bool IsNetworkReachable
    {
        get
        {
            // A loopback server needs no network, so it skips the check. Otherwise an answer taken
            // at tick 10000 serves until 13000; the initial Until of 0 makes the first read ask.
            if (!settings.Server.IsLoopback && Environment.TickCount64 >= _network.Until)
                _network = (Environment.TickCount64 + NetworkCheckMilliseconds, NetworkInterface.GetIsNetworkAvailable());
            return settings.Server.IsLoopback || _network.Up;
        }
    }

    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            log.Write($"Nothing could open {address}: {SDL_GetError()}");
    }

    public byte[] CaptureScreen() => captureScreen();

    public void CopyPicture(byte[] png)
    {
        // The system asks for the bytes only when somebody pastes, so they stay pinned until it lets go of them.
        var pinned = new PinnedGCHandle<byte[]>(png);
        fixed (byte* type = "image/png\0"u8)
        {
            byte* types = type;
            if (!SDL_SetClipboardData(&ProvidePicture, &ReleasePicture, PinnedGCHandle<byte[]>.ToIntPtr(pinned), &types, 1))
                log.Write("The picture could not be copied: " + SDL_GetError());
        }
    }

    public void RequestAttention() => window.Flash();

    public void Quit() => HasQuit = true;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint ProvidePicture(nint handle, byte* type, nuint* size)
    {
        // The callback is static, so the array is found through the handle alone. It must stay
        // allocated here, since one copy may be pasted many times.
        var pinned = PinnedGCHandle<byte[]>.FromIntPtr(handle);
        *size = (nuint)pinned.Target.Length;
        return (nint)pinned.GetAddressOfArrayData();
    }

    /// <summary>
    /// Frees the handle that CopyPicture allocated, after which the array may move or be collected.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ReleasePicture(nint handle) => PinnedGCHandle<byte[]>.FromIntPtr(handle).Dispose();
}
