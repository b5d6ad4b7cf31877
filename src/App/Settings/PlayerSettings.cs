using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.App;

/// <summary>The nine settings as the preferences store them.</summary>
public sealed class PlayerSettings(UIView ui, Preferences preferences)
{
    public const string Language = "Language";
    public const string Music = "Music";
    public const string Sfx = "SFX";
    public const string Color = "Color";
    public const string LosePoints = "LosePoints";
    public const string InPairs = "InPairs";
    public const string TenOrJack = "TenOrJack";
    public const string Variant = "Variant";
    public const string Leaderboard = "Leaderboard";

    private static readonly (string Key, int Value)[] Defaults =
        [(Language, 0), (Music, 1), (Sfx, 1), (Color, 1), (LosePoints, 50), (InPairs, 0), (TenOrJack, 0), (Variant, 1), (Leaderboard, 0)];

    /// <summary>Copies them into the app's state, writing a missing one with its default. A bad value stays in the store.</summary>
    public void Read()
    {
        preferences.SetInts(Defaults.Where(setting => !preferences.HasKey(setting.Key)));

        ui.CurrentLanguage = LanguageOf(preferences);
        ui.StatusMusic = Stored(Music);
        ui.StatusSFX = Stored(Sfx);
        ui.CurrentBackgroundColor = Within(Color, 0, 2) ?? 0;
        ui.LosePoints = Within(LosePoints, 10, 200) ?? 50;
        ui.InPairs = Stored(InPairs) == 1;
        ui.TenOrJack = Stored(TenOrJack) == 1;
        ui.Variant = (VariantHearts)(Within(Variant, 0, 2) ?? 0);
        ui.StatusLeaderboard = Stored(Leaderboard) == 1;
    }

    /// <summary>The language index that the preferences give, without writing them.</summary>
    public static int LanguageOf(Preferences preferences) => Within(preferences, Language, 0, 5) ?? 0;

    /// <summary>Stores one setting and puts it into effect.</summary>
    public void Change(string key, int value)
    {
        preferences.SetInt(key, value);
        Read();
    }

    public void Change(string key, bool on) => Change(key, on ? 1 : 0);

    private static int? Within(Preferences preferences, string key, int least, int most) =>
        preferences.GetInt(key) is int value && value >= least && value <= most ? value : null;

    private int Stored(string key) => preferences.GetInt(key) ?? 0;

    private int? Within(string key, int least, int most) => Within(preferences, key, least, most);
}
