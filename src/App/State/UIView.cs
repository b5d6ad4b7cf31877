using HeartsVesk.Engine;
using HeartsVesk.Platform;
using HeartsVesk.Texts;

namespace HeartsVesk.App;

/// <summary>What must outlast a screen or pass between screens, and the routing of scenes to their load routines.</summary>
public sealed class UIView
{
    public const int PRIVATEROOMCOST = 3;
    public const int PUBLICROOMCOST = 1;
    public const int CHANGENAMECOST = 80;

    /// <summary>The computer players' avatars are numbered from 1 to one below this.</summary>
    public const int NUMBEROFBOTS = 14;

    private readonly Dictionary<int, Action> _loadRoutines = [];
    private readonly Screen _screen;
    private readonly DataUser _dataUser;
    private User? _user;

    public UIView(Screen screen, DataUser dataUser, string version)
    {
        (_screen, _dataUser, NumberVersion) = (screen, dataUser, version);
        screen.SceneLoaded += LoadingScene;
    }

    public string NumberVersion { get; }

    // Routing
    public int CurrentScene { get; private set; }
    public int PreviousScene { get; private set; } = -1;
    public bool StatusMenuOptions { get; set; }

    /// <summary>The main menu has re-read the profile file during this visit.</summary>
    public bool CheckLogin { get; set; }

    // Settings
    public int CurrentLanguage
    {
        get;
        set => Translate.CurrentLanguage = field = value;
    }

    public int StatusMusic { get; set; }
    public int StatusSFX { get; set; }
    public int CurrentBackgroundColor { get; set; }
    public VariantHearts Variant { get; set; }
    public bool InPairs { get; set; }
    public bool TenOrJack { get; set; }
    public int LosePoints { get; set; }
    public bool StatusLeaderboard { get; set; }

    // Profile and menus
    public User User
    {
        get => _user ?? throw new InvalidOperationException("The main menu has not loaded the profile yet.");
        set => _user = value;
    }

    public bool HasUser => _user is not null;
    public int NumDaysPlayed { get; set; }
    public bool EnableDailyReward { get; set; }
    public int CurrentPageItem { get; set; }

    // The card table, and the hand-over of the person's moves to its loop
    public CustomDeck? CurrentDeck { get; set; }
    public string? CardSelected { get; set; }
    public List<string> PassedCardsPlayer { get; } = [];
    public HashSet<string> CardsBeforePass { get; set; } = [];
    public HashSet<string> CardsAfterPass { get; set; } = [];
    public bool EndOfDistribution { get; set; }
    public bool EnableHumanPlayed { get; set; }
    public bool AnimationHappen { get; set; }
    public List<int> Bots { get; set; } = [];
    public int[] BeforePoints { get; } = new int[4];

    // Online
    public int CostPrivateRoom => PRIVATEROOMCOST;
    public int CostPublicRoom => PUBLICROOMCOST;
    public int NumUsersOnline { get; set; }

    /// <summary>Gives a scene number its objects and the routine that fills them.</summary>
    public void Route(int number, Action<Scene> build, Action load)
    {
        _screen.Declare(number, build);
        _loadRoutines.Add(number, load);
    }

    /// <summary>Fills the current screen again, without a change of scene.</summary>
    public void ReloadScreen() => _loadRoutines[CurrentScene]();

    /// <summary>Writes a changed profile to its file and makes it the one in use.</summary>
    public void SaveUser(User user)
    {
        _dataUser.Save(user);
        User = user;
    }

    /// <summary>Forgets whatever a table that was left in mid-move still held.</summary>
    public void ClearHandOver()
    {
        (CardSelected, CardsBeforePass, CardsAfterPass) = (null, [], []);
        EndOfDistribution = EnableHumanPlayed = AnimationHappen = false;
        PassedCardsPlayer.Clear();
        Array.Clear(BeforePoints);
    }

    private void LoadingScene(Scene scene)
    {
        (CurrentScene, StatusMenuOptions) = (scene.Number, false);
        if (scene.Number == PreviousScene)
            return;

        ReloadScreen();
        if (scene.Number != Scenes.MainMenu)
            CheckLogin = false;
        PreviousScene = scene.Number;
    }
}
