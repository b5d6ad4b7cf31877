using HeartsVesk.App;
using HeartsVesk.Online;
using HeartsVesk.Platform;
using HeartsVesk.Table;
using HeartsVesk.Texts;

namespace HeartsVesk.Desktop;

/// <summary>All that a running game takes from outside itself. The program gives it the real things, a test its own.</summary>
public sealed record Machine(IEnvironment Environment, IAudio Audio, IDatabase Database, ITextMetrics Text, TimeProvider Time, Random Random, ILog Log);

/// <summary>One running game: the only place where its objects are made and handed to each other.</summary>
public sealed class Game
{
    private static readonly TimeSpan Farewell = TimeSpan.FromSeconds(2);

    private readonly ViewMainMenu _menu;
    private readonly FirebaseGame _online;
    private readonly RoomRemovals _removals;

    public Game(Settings settings, Machine machine)
    {
        var (environment, audio, database, text, time, random, log) = machine;

        // What every screen shares
        var screen = Screen = new Screen(text, environment, time, log);
        var dataUser = new DataUser(environment.DataFolder, random, time, log);
        var ui = Ui = new UIView(screen, dataUser, environment.Version);
        var preferences = new Preferences(environment.DataFolder, log);
        var playerSettings = new PlayerSettings(ui, preferences);
        var sfx = new SfxController(ui, audio);
        var commons = new ViewCommons(screen, ui, environment);
        var badge = new UsersOnlineBadge(screen, ui);
        var share = new ScreenshotShare(screen, environment, settings.ShareLink, log);
        var tournament = new TournamentController(ui, random);
        var online = _online = new FirebaseGame(database, time, random, settings.PublicRoomPassword);
        var menu = _menu = new ViewMainMenu(screen, ui, sfx, commons, tournament, online, environment);
        var frame = new MenuFrame(commons, menu);
        screen.FixedUpdate += database.Pump;

        // Rewards, videos and reminders
        var dailyReward = new ViewDailyReward(screen, ui, dataUser, preferences, sfx, commons, random, time);
        var quests = new ViewQuest(screen, ui, dailyReward, time);
        var videos = new BuiltInVideos(screen, random, log);
        var adsListener = new AdsListener(ui, videos, sfx, commons, time);
        var ads = new ViewAds(screen, videos, adsListener);
        _ = new AdsController(screen, ui, ads, adsListener, videos, settings.AdsGameId, time);
        var reminders = new NotificationController(screen, ui, preferences, new Notifications(environment.DataFolder, time, log), environment, time);
        reminders.RequestNotificationPermission(settings.Reminders);
        screen.FixedUpdate += reminders.ShowDue;

        // The menus
        var pages = new WebPages(
            new PageAddress(settings.HelpPagePortuguese, settings.HelpPage), new PageAddress(settings.HomePagePortuguese, settings.HomePage));
        var mainMenu = new MainMenuScreen(screen, ui, playerSettings, sfx, commons, badge, quests, dailyReward, dataUser, environment, pages);
        var mainMenuScene = new MainMenuScene(mainMenu, menu, commons, quests, dailyReward, ads, share);
        ui.Route(Scenes.MainMenu, scene =>
        {
            mainMenuScene.Build(scene);
            scene.Start += reminders.Start;
            scene.FixedUpdate += quests.UpdateRegressiveTimer;
            scene.Ended += sfx.StopMusic;
        }, mainMenu.Load);

        var viewSettings = new ViewSettings(screen, ui, playerSettings, sfx, commons, badge, online);
        ui.Route(Scenes.Settings, new SettingsScene(frame, viewSettings).Build, viewSettings.Load);

        var store = new ViewStore(screen, ui, sfx, commons, badge);
        ui.Route(Scenes.Store, new StoreScene(frame, store, new StoreController(ui, dataUser, store, sfx, commons)).Build, store.Load);

        var header = new ViewProfileHeader(screen, ui, sfx, commons, badge);
        var profileFrame = new ProfileFrame(frame, header, new ViewInventory(screen, ui, sfx), menu, share);
        var statistics = new ViewStatistics(screen, ui, header);
        ui.Route(Scenes.Statistics, new StatisticsScene(profileFrame, statistics).Build, statistics.Load);
        var achievements = new ViewAchievement(screen, ui, header);
        ui.Route(Scenes.Achievements, new AchievementsScene(profileFrame, achievements).Build, achievements.Load);

        // The tables
        var view = new ViewGame(screen, ui, sfx, commons, badge, ads, time);
        var table = new TableScene(view, new AnimationEvents(ui, view, sfx), new ScoreWidgets(view, menu, ads), quests, sfx);
        var context = new TableContext(screen, ui, view, commons, new TableResults(ui, view, commons, quests, sfx), random, time, log);
        var bracket = new ViewTournament(screen, ui, tournament, sfx, commons, badge, random);
        ui.Route(Scenes.SingleTable, scene => table.Build(scene, new GameController(context, sfx, menu)), view.LoadGameScene);
        ui.Route(Scenes.Bracket, new BracketScene(frame, bracket, menu).Build, bracket.Load);
        ui.Route(
            Scenes.TournamentTable, scene => table.Build(scene, new GameTournamentController(context, sfx, menu, tournament, bracket)), view.LoadGameScene);

        // Online
        var login = new ViewLogin(screen, frame, commons, sfx, menu);
        ui.Route(Scenes.SignIn, login.Build, login.Load);
        var leaderboard = new ViewLeaderboard(screen, ui, online, header);
        ui.Route(Scenes.Leaderboards, new LeaderboardScene(profileFrame, leaderboard).Build, leaderboard.Load);

        var lobby = new ViewMultiplayer(screen, ui, online, sfx, commons, badge, menu);
        var joinBoxes = new JoinRoomBoxes(screen, ui, online, sfx);
        CreateRoomBox CreateBox(string type) => new(type, screen, ui, online, sfx, commons, time);
        ui.Route(Scenes.Lobby, new LobbyScene(frame, lobby, CreateBox(Room.Public), CreateBox(Room.Private), joinBoxes, share).Build, lobby.Load);

        var removals = _removals = new RoomRemovals(screen, online);
        ui.Route(Scenes.OnlineTable, scene => table.Build(scene, new GameMultiController(context, online, lobby, removals)), view.LoadGameMultScene);
        ui.Route(Scenes.OnlineTableX2, scene => table.Build(scene, new GameMultiX2Controller(context, online, lobby, removals)), view.LoadGameMultScene);

        var polls = new OnlinePolls(screen, ui, online, badge, new RoomList(screen, joinBoxes, time));
        var lobbyStep = new LobbyStep(screen, ui, online, lobby, polls, menu, sfx, time);
        var driver = new FirebaseController(screen, ui, online, sfx, commons, polls, lobbyStep, login, leaderboard);
        screen.FixedUpdate += driver.FixedUpdate;
        menu.LeavingOnlineTable += driver.ResetCheckUserStatus;
        menu.Exiting += driver.LeaveEverything;
        online.InitializeFB();

        // The first scene's captions are made before its load routine runs, and must already be in the right language.
        playerSettings.Read();
        screen.LoadScene(Scenes.MainMenu);
    }

    public Screen Screen { get; }
    public UIView Ui { get; }

    /// <summary>A finished game's room is still to be removed, for which the game must run on for a few seconds.</summary>
    public bool HasErrandsLeft => _removals.IsPending;

    /// <summary>The window is being closed.</summary>
    public void Exit() => Screen.Guard(_menu.BtnExitApp);

    /// <summary>After the exit: lets the last requests go out, and signs out.</summary>
    public void Close()
    {
        _online.Flush(Farewell);
        _online.SignOut();
    }
}
