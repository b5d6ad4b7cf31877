using System.Diagnostics;
using System.Runtime.InteropServices;
using HeartsVesk.Platform;
using SDL;
using static SDL.SDL3;

namespace HeartsVesk.Desktop;

/// <summary>Sleeps between frames, handing the window's events to the game as they come.</summary>
/// <param name="closeRequested">The window's close button.</param>
/// <param name="quit">The system ends the game, as on a signal.</param>
internal sealed unsafe class EventPump(Window window, InputRouter input, Action closeRequested, Action quit)
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private long _frameStart = Stopwatch.GetTimestamp();

    /// <summary>Makes a signal close the window in the ordinary way, so that an online room is left and not abandoned.</summary>
    public static IDisposable CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL_PushEvent(&quit);
    });

    /// <summary>Ends a wait for the next frame from any thread, for work that the game's thread is to finish.</summary>
    public static void Interrupt()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>
    /// Returns when the next frame is due: at the display's pace while anything happens, or sooner for an animation's
    /// event, else after the rest given. Says whether anything came in the meantime.
    /// </summary>
    public bool WaitForNextFrame(bool moving, TimeSpan rest, TimeSpan nextEvent)
    {
        // An event keeps its own moment, so that the sounds of a deal come at its pace rather than on the frames'.
        var due = moving ? TimeSpan.FromTicks(Math.Min(FrameTime.Ticks, nextEvent.Ticks)) : rest;
        bool any = false;
        SDL_Event happened;
        while (SDL_WaitEventTimeout(&happened, MillisecondsUntil(due)))
        {
            Dispatch(happened);
            (due, any) = (FrameTime, true);
        }

        _frameStart = Stopwatch.GetTimestamp();
        return any;
    }

    private static Key? KeyOf(SDL_KeyboardEvent pressed) => (pressed.key, IsShortcut(pressed.mod)) switch
    {
        (SDL_Keycode.SDLK_A, true) => Key.SelectAll,
        (SDL_Keycode.SDLK_C, true) => Key.Copy,
        (SDL_Keycode.SDLK_X, true) => Key.Cut,
        (SDL_Keycode.SDLK_V, true) => Key.Paste,
        (SDL_Keycode.SDLK_LEFT, _) => Key.Left,
        (SDL_Keycode.SDLK_RIGHT, _) => Key.Right,
        (SDL_Keycode.SDLK_UP, _) => Key.Up,
        (SDL_Keycode.SDLK_DOWN, _) => Key.Down,
        (SDL_Keycode.SDLK_PAGEUP, _) => Key.PageUp,
        (SDL_Keycode.SDLK_PAGEDOWN, _) => Key.PageDown,
        (SDL_Keycode.SDLK_HOME, _) => Key.Home,
        (SDL_Keycode.SDLK_END, _) => Key.End,
        (SDL_Keycode.SDLK_BACKSPACE, _) => Key.Backspace,
        (SDL_Keycode.SDLK_DELETE, _) => Key.Delete,
        (SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER, _) when !pressed.repeat => Key.Enter,
        (SDL_Keycode.SDLK_ESCAPE, _) when !pressed.repeat => Key.Escape,
        (SDL_Keycode.SDLK_TAB, _) => Key.Tab,
        _ => null,
    };

    // Some keyboards type accented letters with Ctrl and Alt together.
    private static bool IsShortcut(SDL_Keymod held) =>
        (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;

    private int MillisecondsUntil(TimeSpan due) =>
        (int)Math.Clamp(Math.Ceiling((due - Stopwatch.GetElapsedTime(_frameStart)).TotalMilliseconds), 0, int.MaxValue);

    private void Dispatch(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMoved(window.ToCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                input.PixelSize = window.PixelSize;
                input.PointerDown(window.ToCanvas(happened.button.x, happened.button.y), happened.button.clicks);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                input.PointerUp(window.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.KeyDown(key, shift: (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TextTyped(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeft();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.NeedsFullRepaint = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                closeRequested();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                quit();
                break;
        }
    }
}
