using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace HeartsVesk.Desktop;

/// <summary>
/// The system's sound libraries print their own errors to the terminal while the audio device is looked for. Where there
/// is none, that is a dozen lines before the game logs its one: "Playing without sound", with the reason. So they are
/// told to keep quiet, in the ways that they offer for it, and any sound that they can find is still played.
/// </summary>
internal static unsafe class SoundLibraries
{
    /// <summary>Before anything else runs: a variable of the environment is set only while no other thread may read one.</summary>
    public static void Quieten()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // PipeWire logs at the level that this names, to the terminal; whoever has set it keeps their own.
        SDL_setenv_unsafe("PIPEWIRE_DEBUG", "0", 0);

        // ALSA prints through a handler that can be replaced; the library is kept loaded so that it keeps this one.
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)set)(&Ignore);
    }

    // ALSA calls it with a format's arguments after these. They are passed as any others are on the systems that have
    // ALSA, so a handler that reads none of them may leave them out.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
