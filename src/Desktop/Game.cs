/*
 * Builds a whole game in one constructor and then offers the few calls that end it. The
 * constructor unpacks the machine, makes the objects that several screens share, and runs the
 * wiring methods, which make each screen and register its build and load steps with the UI under a
 * scene number. Views that later wiring needs are passed on as return values: the videos go to the
 * menu and the tables, the leaderboard to the online driver, the lobby to the tables. Only when
 * the routes and exit handlers are in place is the main menu loaded. To end the game, Exit or
 * CloseRequested goes through the menu's exit, and Close then deals with the online side.
 */
using HeartsVesk.App;
using HeartsVesk.Online;
using HeartsVesk.Platform;
using HeartsVesk.Table;
using HeartsVesk.Texts;

namespace HeartsVesk.Desktop;

/// <summary>One running game: the only place where its objects are made and handed to each other.</summary>
public sealed class Game
{
    /// <summary>
    /// How long Close lets the online side go on sending before it signs out.
    /// </summary>
    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(3);

    private readonly Settings _settings;
    private readonly IEnvironment _environment;
    private readonly TimeProvider _time;
    /// <summary>
    /// One generator serves the player's data, the tournament, online play, the videos, the daily
    /// reward and the tables, so with a seeded one an added draw in one place can change the
    /// results in another.
    /// </summary>
    private readonly Random _random;
    private readonly ILog _log;

    // What the screens share
    private readonly DataUser _dataUser;
    private readonly Preferences _preferences;
    private readonly PlayerSettings _playerSettings;
    private readonly SfxController _sfx;
    private readonly ViewCommons _commons;
    private readonly UsersOnlineBadge _badge;
    private readonly ScreenshotShare _share;
    private readonly TournamentController _tournament;
    private readonly FirebaseGame _online;
    private readonly RoomRemovals _removals;
    private readonly ViewMainMenu _menu;
    private readonly MenuFrame _frame;
    /// <summary>
    /// Set by the last of the wiring methods, so nothing that runs earlier in the constructor may
    /// use it.
    /// </summary>
    private readonly ViewGame _table;

    public Game(Settings settings, Machine machine)
    {
        // The line below takes the machine apart by position, in the order of its parameters.
        // Audio, database and text stay locals, as only this constructor hands them on; the wiring
        // methods read the rest from fields.
        _settings = settings;
        (_environment, var audio, var database, var text, _time, _random, _log) = machine;

        Screen = new Screen(text, _environment, _time, _log);
        // Subscribed here before the online driver's own step, so within a fixed update the
        // database is pumped first and the driver acts afterwards.
        Screen.FixedUpdate += database.Pump;
        _dataUser = new DataUser(_environment.DataFolder, _random, _time, _log);
        Ui = new UIView(Screen, _dataUser, _environment.Version);
        _preferences = new Preferences(_environment.DataFolder, _log);
        _playerSettings = new PlayerSettings(Ui, _preferences);
        _sfx = new SfxController(Ui, audio);
        _commons = new ViewCommons(Screen, Ui, _environment);
        _badge = new UsersOnlineBadge(Screen, Ui);
        _share = new ScreenshotShare(Screen, _environment, settings.ShareLink, _log);
        _tournament = new TournamentController(Ui, _random);
        _online = new FirebaseGame(database, _time, _random, settings.PublicRoomPassword);
        _removals = new RoomRemovals(Screen, _online);
        _menu = new ViewMainMenu(Screen, Ui, _sfx, _commons, _badge, _tournament, _online, _environment);
        _frame = new MenuFrame(_commons, _menu);

        // The order is forced by the arguments: the main menu needs the videos, the online driver
        // the leaderboard, and the tables need the videos, the quests and the lobby. The shared
        // fields above must all be set by now, since these methods read them.
        var ads = WireVideos();
        var quests = WireMainMenu(ads);
        WireSettingsAndStore();
        var leaderboard = WireProfilePages();
        var lobby = WireOnline(leaderboard);
        _table = WireTables(ads, quests, lobby);

        // Last of all, after the online driver has given up any game it was in.
        _menu.Exiting += _dataUser.CatchUp;
        // Handlers run in the order in which they were added, and WireOnline has already added the
        // one that leaves online games. Moved above that call, this would run before the game was
        // given up.
        _menu.Exiting += _preferences.CatchUp;

        // The first scene's captions are made before its load routine runs, and must already be in the right language.
        _playerSettings.Read();
        // Needs the main menu's route, which WireMainMenu has registered.
        Screen.LoadScene(Scenes.MainMenu);
    }

    public Screen Screen { get; }
    public UIView Ui { get; }

    /// <summary>A finished game's room is still to be removed, for which the game must run on for a few seconds.</summary>
    public bool HasErrandsLeft => _removals.IsPending;

    /// <summary>The window's close button: a game in play asks first, as its table's exit does.</summary>
    public void CloseRequested() => Screen.Guard(() => _table.AskBeforeClosing(_menu.BtnExitApp));

    /// <summary>The game is told to end, and there is nobody to ask.</summary>
    public void Exit() => Screen.Guard(_menu.BtnExitApp);

    /// <summary>After the exit: lets the last requests go out, and signs out.</summary>
    public void Close()
    {
        // Flushing comes before signing out, because the requests still waiting were made as the
        // signed-in user.
        _online.Flush(Farewell);
        _online.SignOut();
    }

    private ViewAds WireVideos()
    {
        var videos = new BuiltInVideos(Screen, _random, _log);
        var listener = new AdsListener(Ui, videos, _sfx, _commons, _time);
        var ads = new ViewAds(Screen, videos, listener);
        // Nothing here calls the controller again: it is made for what its constructor sets up
        // between the objects passed to it.
        _ = new AdsController(Screen, Ui, ads, listener, videos, _settings.AdsGameId, _time);
        return ads;
    }

    private ViewQuest WireMainMenu(ViewAds ads)
    {
        var notifications = new Notifications(_environment.DataFolder, _time, _log);
        var reminders = new NotificationController(Screen, Ui, _preferences, notifications, _environment, _time);
        reminders.RequestNotificationPermission(_settings.Reminders);
        // Hung on the screen and not on the menu's scene, so due reminders are not tied to the
        // main menu being open.
        Screen.FixedUpdate += reminders.ShowDue;

        var dailyReward = new ViewDailyReward(Screen, Ui, _dataUser, _preferences, _sfx, _commons, _random, _time);
        var quests = new ViewQuest(Screen, Ui, dailyReward, _time);
        var pages = new WebPages(
            new PageAddress(_settings.HelpPagePortuguese, _settings.HelpPage),
            new PageAddress(_settings.HomePagePortuguese, _settings.HomePage));
        var view = new MainMenuScreen(
            Screen, Ui, _playerSettings, _sfx, _commons, _badge, quests, dailyReward, _dataUser, _environment, pages);
        var objects = new MainMenuScene(view, _menu, _commons, quests, dailyReward, ads, _share);
        Ui.Route(Scenes.MainMenu, Build, view.Load);
        return quests;

        // Runs when the UI builds the scene, not during wiring. The handlers go on the scene
        // passed in, while the view, the quests and the reminders are the same objects at every
        // build.
        void Build(Scene scene)
        {
            objects.Build(scene);
            scene.Start += reminders.Start;
            scene.FixedUpdate += quests.UpdateRegressiveTimer;
            scene.Ended += _sfx.StopMusic;
        }
    }

    private void WireSettingsAndStore()
    {
        var settings = new ViewSettings(Screen, Ui, _playerSettings, _sfx, _commons, _badge, _online);
        // The scene object is made once and its Build is kept as the route, so every visit to the
        // settings reuses the same view.
        Ui.Route(Scenes.Settings, new SettingsScene(_frame, settings).Build, settings.Load);

        var store = new ViewStore(Screen, Ui, _sfx, _commons, _badge);
        var purchases = new StoreController(Ui, _dataUser, store, _sfx, _commons);
        Ui.Route(Scenes.Store, new StoreScene(_frame, store, purchases).Build, store.Load);
    }

    private ViewLeaderboard WireProfilePages()
    {
        var header = new ViewProfileHeader(Screen, Ui, _sfx, _commons, _badge);
        // The three profile pages share this frame and header, so a change to either shows on all
        // of them.
        var frame = new ProfileFrame(_frame, header, new ViewInventory(Screen, Ui, _sfx), _menu, _share);

        var statistics = new ViewStatistics(Screen, Ui, header);
        Ui.Route(Scenes.Statistics, new StatisticsScene(frame, statistics).Build, statistics.Load);
        var achievements = new ViewAchievement(Screen, Ui, header);
        Ui.Route(Scenes.Achievements, new AchievementsScene(frame, achievements).Build, achievements.Load);
        var leaderboard = new ViewLeaderboard(Screen, Ui, _online, header);
        Ui.Route(Scenes.Leaderboards, new LeaderboardScene(frame, leaderboard).Build, leaderboard.Load);
        return leaderboard;
    }

    private ViewGame WireTables(ViewAds ads, ViewQuest quests, ViewMultiplayer lobby)
    {
        var bracket = new ViewTournament(Screen, Ui, _tournament, _sfx, _commons, _badge, _random);
        Ui.Route(Scenes.Bracket, new BracketScene(_frame, bracket, _menu).Build, bracket.Load);

        var view = new ViewGame(Screen, Ui, _sfx, _commons, _badge, ads, _time);
        // One view and one scene object serve all four kinds of table; what differs is the
        // controller that each route makes.
        var objects = new TableScene(view, new AnimationEvents(Ui, view, _sfx), new ScoreWidgets(view, _menu, ads), quests, _sfx);
        var results = new TableResults(Ui, view, _commons, quests, _sfx);
        var context = new TableContext(Screen, Ui, view, _commons, results, _random, _time, _log);

        // The controller is passed as a function, not as an object, so that each visit to a table
        // gets a new one and no state of the last game is carried over.
        Route(Scenes.SingleTable, () => new GameController(context, _sfx, _menu), view.LoadGameScene);
        Route(Scenes.TournamentTable, () => new GameTournamentController(context, _sfx, _menu, _tournament, bracket), view.LoadGameScene);
        Route(Scenes.OnlineTable, () => new GameMultiController(context, _online, lobby, _removals), view.LoadGameMultScene);
        Route(Scenes.OnlineTableX2, () => new GameMultiX2Controller(context, _online, lobby, _removals), view.LoadGameMultScene);

        return view;

        // Calls loop() inside the build step: entering the single table twice makes two
        // GameControllers, both on the same context. Called outside the lambda, it would make one
        // for the whole run.
        void Route(int number, Func<TableController> loop, Action load) => Ui.Route(number, scene => objects.Build(scene, loop()), load);
    }

    private ViewMultiplayer WireOnline(ViewLeaderboard leaderboard)
    {
        var login = new ViewLogin(Screen, _frame, _commons, _sfx, _menu);
        Ui.Route(Scenes.SignIn, login.Build, login.Load);

        var lobby = new ViewMultiplayer(Screen, Ui, _online, _sfx, _commons, _badge, _menu);
        var joinBoxes = new JoinRoomBoxes(Screen, Ui, _online, _sfx);
        var objects = new LobbyScene(_frame, lobby, CreateBox(Room.Public), CreateBox(Room.Private), joinBoxes, _share);
        Ui.Route(Scenes.Lobby, objects.Build, lobby.Load);

        // The room list gets the same join boxes as the lobby's scene, so both work on one set.
        var polls = new OnlinePolls(Screen, Ui, _online, _badge, new RoomList(Screen, joinBoxes, _time));
        var lobbyStep = new LobbyStep(Screen, Ui, _online, lobby, polls, _menu, _sfx, _time);
        var driver = new FirebaseController(Screen, Ui, _online, _sfx, _commons, polls, lobbyStep, login, leaderboard);
        Screen.FixedUpdate += driver.FixedUpdate;
        _menu.LeavingOnlineTable += driver.ResetCheckUserStatus;
        // Must be added before the constructor adds the CatchUp handlers, which are to run after
        // the online game has been left.
        _menu.Exiting += driver.LeaveEverything;

        // A paused table would hold up the errands, and with them the exit, for ever.
        _menu.Exiting += () => Screen.TimeScale = 1;
        // Comes after the driver and its handlers are connected, so that they are in place for
        // whatever this starts.
        _online.InitializeFB();
        return lobby;

        // The public and the private box differ only in the type given here.
        CreateRoomBox CreateBox(string type) => new(type, Screen, Ui, _online, _sfx, _commons, _time);
    }
}
