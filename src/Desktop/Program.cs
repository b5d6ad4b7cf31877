using System.Runtime.InteropServices;
using HeartsVesk.Art;
using HeartsVesk.Platform;

namespace HeartsVesk.Desktop;

internal static class Program
{
    private const string Icon = "Others/windowIcon";

    private static int Main(string[] args)
    {
        if (args.Contains("--help") || args.Contains("--version"))
        {
            Console.WriteLine($"{Product.Name} {Product.Version}");
            if (args.Contains("--help"))
                Console.WriteLine(Settings.Help);
            return 0;
        }

        SoundLibraries.Quieten();
        try
        {
            var settings = Settings.Read(args, Environment.GetEnvironmentVariable);
            using var folder = DataFolderLock.Take(settings.DataFolder);
            if (folder is null)
            {
                AlreadyRunning.Tell(settings.DataFolder);
                return 1;
            }

            Run(settings);
            return 0;
        }
        catch (StartupException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static void Run(Settings settings)
    {
        // The first drawing is slow to read, so that happens while the window opens and the game is put together.
        using var pictures = new PictureCache();
        pictures.Prepare(Icon, "Others/logo", "Menu/single", "Menu/tournament", "Menu/online", "Menu/gift", "Menu/quests", "Menu/video");

        using var window = new Window(Product.Name, Product.Version);
        using var log = new FileLog(settings.DataFolder);
        using var fonts = new Fonts();
        using var painter = new Painter(fonts, pictures);
        using var database = new HttpDatabase(settings.Server, settings.DataFolder, log, EventPump.Interrupt);
        var mixer = new Mixer(clip => Made(Sounds.Render(clip) ?? Sound.Silence), TimeProvider.System, new Random());

        Game game = null!;
        var environment = new DesktopEnvironment(settings, window, () => painter.Capture(window.Viewport, game.Screen.Scene), log);
        game = new Game(settings, new Machine(environment, mixer, database, fonts, TimeProvider.System, Random.Shared, log));
        var screen = game.Screen;
        screen.SceneLoaded += scene =>
        {
            log.Write("Scene " + scene.Number);
            scene.Ended += pictures.Clear;
            Memory.Compact();
        };

        Frame();
        log.Write("First frame shown");
        window.SetIcon(pictures, Icon);

        // Only now, because it would make starting a tenth of a second slower.
        Memory.ReturnLargeBlocksWhenFreed();

        using (EventPump.CloseOn(PosixSignal.SIGINT))
        using (EventPump.CloseOn(PosixSignal.SIGTERM))
        using (new AudioDevice(mixer, Sounds.SampleRate, log))
        {
            var events = new EventPump(window, screen.Input, game.CloseRequested, game.Exit);
            while (!environment.HasQuit)
            {
                // Input wakes the screen by itself; a finished request does so through an event of its own.
                if (events.WaitForNextFrame(screen.IsMoving, screen.TimeToNextStep(), screen.TimeToNextEvent()))
                    screen.Wake();
                Frame();
            }
        }

        window.Hide();
        while (game.HasErrandsLeft)
        {
            screen.Wake();
            Thread.Sleep(screen.TimeToNextStep());
            screen.Frame();
        }

        game.Close();

        // The music is made in a large buffer of its own, which goes back to the system at once instead of at the next scene.
        static Sound Made(Sound sound)
        {
            if (sound.Takes.Sum(take => take.Length) > 10 * sound.SampleRate)
                Memory.Compact();
            return sound;
        }

        void Frame()
        {
            screen.Frame();
            screen.Guard(() => window.Show(screen.Scene, painter));
            window.Follow(screen.Input);
        }
    }
}
