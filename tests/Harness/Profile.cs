/*
 * Turns a declarative description of a player into the saved files a device reads. WriteTo builds
 * a User through its own earning methods, saves it with DataUser, then writes the settings with
 * Preferences into the same folder. The init-only values allow variations through "with".
 */
using HeartsVesk.App;
using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.Harness;

/// <summary>What a device's data folder holds when it starts.</summary>
public sealed record Profile
{
    /// <summary>
    /// Null keeps the name that User's constructor gave.
    /// </summary>
    public string? Name { get; init; }
    public string Country { get; init; } = App.Country.None;
    public string? Avatar { get; init; }
    public int Gold { get; init; }
    public int Blue { get; init; }
    public int Gems { get; init; }
    /// <summary>
    /// Level writes this same value, so the later of the two in an initializer wins; Level = 3
    /// stores (10 &lt;&lt; 1) + 1 = 21.
    /// </summary>
    public int RankPoints { get; init; }

    /// <summary>Sets the least rank points that give this level.</summary>
    public int Level { init => RankPoints = value <= 1 ? 0 : (10 << (value - 2)) + 1; }

    /// <summary>Offline games, all of them won.</summary>
    public int Wins { get; init; }

    public Action<User>? Change { get; init; }

    public int Language { get; init; }
    public int Background { get; init; } = 1;
    public VariantHearts Variant { get; init; } = VariantHearts.Vesk;
    public bool InPairs { get; init; }
    public int LosePoints { get; init; } = 50;
    public bool Leaderboard { get; init; }

    internal void WriteTo(string folder, Random random, TimeProvider time, ILog log)
    {
        var user = new User(random, time) { Country = Country };
        user.Name = Name ?? user.Name;
        user.EarnCoinGold(Gold);
        user.EarnCoinBlue(Blue);
        user.EarnGems(Gems);
        user.EarnRankPoints(RankPoints);
        for (int i = 0; i < Wins; i++)
        {
            // Each pass adds a game and its win together, so the two counts rise in step.
            user.AddGamesSingle();
            user.AddWinSingle();
        }

        // Single throws unless exactly one catalogue item bears this name.
        if (Avatar is not null)
            user.Select(Store.Catalogue().Single(item => item.Name == Avatar));
        // Runs after the other values are applied and before the save, so it can override them and
        // still be stored.
        Change?.Invoke(user);
        new DataUser(folder, random, time, log).Save(user);

        new Preferences(folder, log).SetInts(
        [
            (PlayerSettings.Language, Language),
            (PlayerSettings.Color, Background),
            (PlayerSettings.Variant, (int)Variant),
            (PlayerSettings.InPairs, InPairs ? 1 : 0),
            (PlayerSettings.LosePoints, LosePoints),
            (PlayerSettings.Leaderboard, Leaderboard ? 1 : 0),
        ]);
    }
}
