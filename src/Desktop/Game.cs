using HeartsVesk.App;
using HeartsVesk.Platform;
using HeartsVesk.Table;
using HeartsVesk.Texts;

namespace HeartsVesk.Desktop;

/// <summary>All that a running game takes from outside itself. The program gives it the real things, a test its own.</summary>
public sealed record Machine(IEnvironment Environment, IAudio Audio, IDatabase Database, ITextMetrics Text, TimeProvider Time, Random Random, ILog Log);

/// <summary>One running game: the only place where its objects are made and handed to each other.</summary>
public sealed class Game
{
    private readonly ViewMainMenu _menu;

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
        var online = new NoAccount();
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

        // The first scene's captions are made before its load routine runs, and must already be in the right language.
        playerSettings.Read();
        screen.LoadScene(Scenes.MainMenu);
    }

    public Screen Screen { get; }
    public UIView Ui { get; }

    /// <summary>The window is being closed.</summary>
    public void Exit() => Screen.Guard(_menu.BtnExitApp);

    private sealed class NoAccount : IOnlineAccount
    {
        public bool Started => false;
        public bool IsSignedIn => false;
        public int RunningGames => 0;
        public void InitializeFB() { }
        public void LoginAnonymous() { }
        public void SignOut() { }
        public void SendUserData(User user) { }
        public void DeleteUserData(User user) { }
    }
}
