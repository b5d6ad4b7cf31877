using System.Numerics;
using HeartsVesk.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HeartsVesk.Desktop;

/// <summary>The native window. Skia paints straight into its pixels, so no graphics driver is needed.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int IconSize = 128;

    private readonly SDL_Window* _window;
    private readonly Dictionary<Cursor, nint> _cursors = [];
    private (nint Pixels, Viewport Viewport) _wrapped;
    private SKSurface? _surface;
    private Cursor _cursor;
    private bool _typing;

    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public Window(string title, string version)
    {
        SDL_SetAppMetadata(title, version, "hearts-vesk");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under a window manager that grabs the button to raise the window, X11's input extension hands each press on
        // twice, a second time as the half of a double click; the game needs nothing that the plain events lack.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // The close button only asks the game to close, which a game in play answers with a question of its own.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        SkipUnreachableWayland();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("No display was found to open the game's window on.");

        // Where the system offers a plain framebuffer, going through the graphics card only costs memory.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var size = FirstSize();
        _window = SDL_CreateWindow(
            title, (int)size.X, (int)size.Y, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (_window is null)
            throw new StartupException("The window could not be opened: " + SDL_GetError());
        SDL_SetWindowMinimumSize(_window, 640, 360);
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Viewport(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Set when the system has lost the window's pixels.</summary>
    public bool NeedsFullRepaint { get; set; }

    public Vector2 ToCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>How much of the canvas one unit of the window's pointer positions spans.</summary>
    public float PixelSize => SDL_GetWindowPixelDensity(_window) / Viewport.Scale;

    public void Show(Scene scene, Painter painter)
    {
        if (SDL_GetWindowFlags(_window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            return;

        var pixels = SDL_GetWindowSurface(_window);
        if (pixels is null)
            throw new InvalidOperationException("The window has no surface: " + SDL_GetError());

        var viewport = new Viewport(pixels->w, pixels->h);
        if (_surface is null || _wrapped != (pixels->pixels, viewport))
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format)), pixels->pixels, pixels->pitch);
            (_wrapped, NeedsFullRepaint) = ((pixels->pixels, viewport), true);
        }

        var areas = painter.Paint(_surface.Canvas, viewport, scene, NeedsFullRepaint);
        NeedsFullRepaint = false;
        if (areas.Count == 0)
            return;

        var rects = stackalloc SDL_Rect[areas.Count];
        for (int i = 0; i < areas.Count; i++)
            rects[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        SDL_UpdateWindowSurfaceRects(_window, rects, areas.Count);
    }

    /// <summary>Gives the pointer its shape and lets the system compose text while a field has the keyboard.</summary>
    public void Follow(InputRouter input)
    {
        if (input.WantsText != _typing)
            _ = (_typing = input.WantsText) ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);

        if (input.Cursor == _cursor)
            return;

        _cursor = input.Cursor;
        if (!_cursors.TryGetValue(_cursor, out nint shape))
            _cursors[_cursor] = shape = (nint)SDL_CreateSystemCursor(SystemCursorOf(_cursor));
        SDL_SetCursor((SDL_Cursor*)shape);
    }

    public void SetIcon(PictureCache pictures, string path)
    {
        using var pixels = pictures.Raster(path, IconSize, IconSize, Color.White)?.PeekPixels();
        using var straight = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        if (pixels?.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes) != true)
            return;

        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    public void Hide() => SDL_HideWindow(_window);

    public void Flash() => SDL_FlashWindow(_window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>
    /// Without a runtime folder no compositor can be reached, and the Wayland library would say so on the terminal when
    /// it is tried. A driver that the person asked for is left alone.
    /// </summary>
    private static void SkipUnreachableWayland()
    {
        string[] drivers = [.. Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).OfType<string>()];
        bool reachable = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is not null
            || Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (!reachable && drivers.Contains("wayland") && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers.Where(driver => driver != "wayland")));
    }

    private static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, 0.92f * Math.Min(room.w / Scene.Size.X, room.h / Scene.Size.Y));
        return Scene.Size * scale;
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new NotSupportedException($"The display's pixel format {format} is not supported."),
    };

    private static SDL_SystemCursor SystemCursorOf(Cursor cursor) => cursor switch
    {
        Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };
}
