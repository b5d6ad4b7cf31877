namespace HeartsVesk.Harness;

/// <summary>Is shown each screen of a tour, with a name for it.</summary>
public delegate void Sight(string name, Device device);

/// <summary>Walks through every screen and dialog in a realistic state, for the gallery and for the test of the texts.</summary>
public static partial class Tours
{
    public static readonly (string Name, Action<int, Sight> Walk)[] All =
    [
        ("menu", MainMenu),
        ("store", StoreAndSettings),
        ("profile", ProfileScreens),
        ("table", IndividualGame),
        ("pairs", PartnershipGame),
        ("celebrations", Celebrations),
        ("tournament", Tournament),
        ("leaderboards", SignInAndLeaderboards),
        ("lobby", Lobby),
        ("online", OnlineTables),
    ];

    private static Profile Regular(int language) => new()
    {
        Name = "Inês Müller",
        Country = "pt",
        Avatar = "Common3",
        Gold = 1280,
        Blue = 7,
        Gems = 64,
        RankPoints = 140,
        Wins = 31,
        Language = language,
    };

    /// <summary>Lets dialogs fade in first.</summary>
    private static Device See(this Device device, Sight sight, string name, double after = 0.3)
    {
        sight(name, device.Do(input => input.PointerLeft()).Wait(after));
        return device;
    }
}
