using System.Globalization;
using System.Numerics;
using HeartsVesk.App;
using HeartsVesk.Art;
using HeartsVesk.Desktop;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.Harness;

/// <summary>
/// The whole game without a window. Clicks go through real hit testing, so they fail on what a person could not reach;
/// a logged error or a missing picture fails too.
/// </summary>
public sealed class Device : IDisposable
{
    private readonly string[] _options;
    private readonly Random _random;
    private readonly Fonts _fonts = new();
    private readonly PictureCache _pictures = new();
    private readonly Painter _painter;
    private int _ticks;
    private double _sinceFrame;
    private int _completed;

    internal Device(World world, Profile? profile, string[] options, int seed)
    {
        (World, _options, _random, _painter) = (world, options, new Random(seed), new Painter(_fonts, _pictures));
        Culture = world.Culture;
        profile?.WriteTo(DataFolder, _random, world.Clock, Log);
        Restart();
    }

    public World World { get; }
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("hearts-device-").FullName;
    public MemoryLog Log { get; } = new();

    /// <summary>Parts of the errors that a test provokes on purpose, and which therefore do not fail it.</summary>
    public List<string> ExpectedErrors { get; } = [];
    public Game Game { get; private set; } = null!;
    public FakeEnvironment Environment { get; private set; } = null!;
    public FakeAudio Audio { get; private set; } = null!;
    public IDatabase Database { get; private set; } = null!;

    /// <summary>The culture of the device's system. Devices share a thread, so each frame is drawn in its own.</summary>
    public CultureInfo Culture { get; set; }

    /// <summary>A slow device draws a frame only at every so many steps of the clock.</summary>
    public int TicksPerFrame { get; set; } = 1;

    public Screen Screen => Game.Screen;
    public int Scene => Screen.Scene.Number;
    public User User => Game.Ui.User;

    /// <summary>The profile as the disk has it.</summary>
    public User SavedUser => new DataUser(DataFolder, Random.Shared, World.Clock, Log).Load();

    /// <summary>A device in a world of its own.</summary>
    public static Device Start(Profile? profile = null, int seed = 1, params string[] options) => new World(seed).Start(profile, options);

    /// <summary>Starts the game again on the same data folder, without a chance to save anything first.</summary>
    public Device Restart()
    {
        (Database as IDisposable)?.Dispose();
        (Audio, Database) = (new FakeAudio(), World.Connect(DataFolder, Log, () => Interlocked.Exchange(ref _completed, 1)));
        Environment = new FakeEnvironment(DataFolder, () => Screenshot(new Viewport(640, 360)));
        var settings = Settings.Read(["--data-dir", DataFolder, .. _options], _ => null);
        Game = new Game(settings, new Machine(Environment, Audio, Database, _fonts, World.Clock, _random, Log));
        return Do(_ => { });
    }

    public Node Find(string name) => Screen.Find(name);

    public bool Shows(string name) => Screen.Scene.TryFind(name)?.IsShown == true;

    public bool CanClick(string name) =>
        Screen.Scene.TryFind(name) is Control { Interactable: true } control && Screen.Scene.HitTest(control.Bounds.Centre) == control;

    public string Text(string name) => Screen.Label(name).Text;

    public string? Picture(string name) => Screen.Picture(name).Path;

    public Device Click(string name) => ClickAt(Reach(name));

    public Device ClickAt(Vector2 point, int clicks = 1) => Do(input =>
    {
        input.PointerMoved(point);
        input.PointerDown(point, clicks);
        input.PointerUp(point);
    });

    public Device Drag(string name, Vector2 to) => DragFrom(Reach(name), to);

    public Device DragFrom(Vector2 start, Vector2 to) => Do(input =>
    {
        input.PointerDown(start);
        input.PointerMoved((start + to) / 2);
        input.PointerMoved(to);
        input.PointerUp(to);
    });

    /// <summary>Replaces the text of a field.</summary>
    public Device Type(string field, string text) => Click(field).Press(Key.SelectAll).Press(Key.Delete).Do(input => input.TextTyped(text));

    public Device Press(Key key, bool shift = false) => Do(input => input.KeyDown(key, shift));

    public Device Choose(string dropdown, int option) => Click(dropdown).Click($"{dropdown}Option{option}");

    public Device Slide(string name, int value) => DragFrom(Reach(name), Find(name).Bounds.Corner + Screen.Slider(name).KnobAt(value));

    public Device Wait(double seconds)
    {
        World.Wait(seconds);
        return this;
    }

    public Device WaitUntil(Func<bool> happened, double seconds = 120)
    {
        World.WaitUntil(happened, seconds);
        return this;
    }

    /// <summary>Gives input to the game and lets it draw a frame, in no time at all.</summary>
    public Device Do(Action<InputRouter> input)
    {
        (Translate.CurrentLanguage, CultureInfo.CurrentCulture) = (Game.Ui.CurrentLanguage, Culture);
        input(Screen.Input);
        Frame();

        var missing = Screen.Scene.Root.Descendants().OfType<Picture>()
            .FirstOrDefault(image => image.Path is { } path && !Pictures.Exists(path));
        return missing is null ? this : throw new InvalidOperationException($"There is no picture {missing.Path}.");
    }

    public byte[] Screenshot(Viewport viewport) => _painter.Capture(viewport, Screen.Scene);

    public void Dispose() => World.Dispose();

    public override string ToString() => $"[{User.Name}: scene {Scene}, {(Screen.Scene.TryFind("textInfo") as Label)?.Text}]";

    /// <summary>Like the window, draws a frame only when the screen has something due, or a request has finished.</summary>
    internal void Tick()
    {
        _sinceFrame += World.Step;
        if (Interlocked.Exchange(ref _completed, 0) == 1)
            Screen.Wake();

        bool due = Screen.IsMoving || Game.HasErrandsLeft || _sinceFrame >= Screen.TimeToNextStep().TotalSeconds - 1e-6;
        if (++_ticks % TicksPerFrame == 0 && (!Environment.HasQuit || Game.HasErrandsLeft) && due)
        {
            _sinceFrame = 0;
            Frame();
        }
    }

    internal void Remove()
    {
        (Database as IDisposable)?.Dispose();
        _painter.Dispose();
        _pictures.Dispose();
        _fonts.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Frame()
    {
        (Translate.CurrentLanguage, CultureInfo.CurrentCulture) = (Game.Ui.CurrentLanguage, Culture);
        Screen.Frame();

        // Real requests take real time, which the game's clock must not run away from.
        Database.Flush(TimeSpan.FromSeconds(20));
        if (Log.Errors.Find(error => !ExpectedErrors.Exists(error.Contains)) is { } error)
            throw new InvalidOperationException("The game logged an error: " + error);
    }

    private Vector2 Reach(string name)
    {
        var node = Find(name);
        node.SelfAndAncestors().OfType<ScrollList>().FirstOrDefault()?.Reveal(node);
        var hit = Screen.Scene.HitTest(node.Bounds.Centre);
        return hit == node
            ? node.Bounds.Centre
            : throw new InvalidOperationException($"{node} cannot be reached: the pointer finds {hit}. {this}");
    }
}
