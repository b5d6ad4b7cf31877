using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Texts;
using static SDL.SDL3;

namespace HeartsVesk.Desktop;

/// <summary>A second start on a data folder in use says so, in the terminal and in a dialog, and writes nothing there.</summary>
internal static unsafe class AlreadyRunning
{
    public static void Tell(string folder)
    {
        Translate.CurrentLanguage = PlayerSettings.LanguageOf(new Preferences(folder, new Unlogged()));
        string message = Translate.MsgAlreadyRunning() + Environment.NewLine + folder;
        Console.Error.WriteLine(message);

        // Without a display there is no dialog, and this returns at once.
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Product.Name, message, null);
    }

    /// <summary>Preferences that cannot be read only leave the message in English; the log is the other game's.</summary>
    private sealed class Unlogged : ILog
    {
        public void Write(string message)
        {
        }

        public void Error(string message)
        {
        }
    }
}
