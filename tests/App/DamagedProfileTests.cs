/*
 * Plays on with profiles and server data that refer to things this game does not have, or while
 * saving fails, and checks that the player still gets a working game. The theory starts a device
 * on a damaged profile, checks that the file is already mended, plays a game, exits and restarts,
 * and then looks at the saved user. Two further tests put an unknown avatar into a room and into
 * the leaderboard on the world's server and expect the first avatar's picture instead.
 */
using HeartsVesk.App;
using HeartsVesk.Online;

namespace HeartsVesk.Tests;

public sealed class DamagedProfileTests
{
    /// <summary>
    /// A directory created under this name takes the place of the temporary file that a save writes
    /// first, so the save fails and its error mentions the name.
    /// </summary>
    private const string Blocked = "hearts_z01.dat.tmp";

    /// <param name="InFile">Damage to the file that the game starts with.</param>
    /// <param name="BeforeTable">What goes wrong while the game runs, before a whole game at a table.</param>
    /// <param name="Error">Part of the error that this is expected to log.</param>
    public sealed record Damage(
        string Name,
        Action<User>? InFile = null,
        Action<Device>? BeforeTable = null,
        string? Error = null,
        Action<User>? Check = null)
    {
        /// <summary>
        /// The test runner shows this for each case, in place of the record's list of delegates.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// InFile cases are mended at the start: the unknown item goes and a default is selected,
    /// leaving four decks or one avatar. The PackGem is added in memory and cannot be written, so
    /// the finished game never reaches the file and GamesSingle stays 0. With the full disk the
    /// save at the end of the game fails too, but the one at the exit succeeds, so GamesSingle is
    /// 1.
    /// </summary>
    public static TheoryData<Damage> Damages =>
    [
        new Damage("deck of another game", InFile: user => user.Select(new CustomDeck(150, "Cards9", "Black")),
            Check: user => Assert.Equal(("Cards0;Black", 4), (user.CurrentDeckName(), user.Items.OfType<CustomDeck>().Count()))),
        new Damage("back of another game", InFile: user => user.Select(new CustomDeck(151, "Cards1", "Purple")),
            Check: user => Assert.Equal("Cards0;Black", user.CurrentDeckName())),
        new Damage("avatar of another game", InFile: user => user.Select(new Character(50, "Stranger", "Basic")),
            Check: user => Assert.Equal(("Basico", 1), (user.CurrentAvatarName(), user.Items.OfType<Character>().Count()))),
        new Damage("amounts at the top", InFile: QuestsOneGameShortOfDoneAndRich, Check: user => Assert.Equal(
            (ProfileReader.MostAmount, ProfileReader.MostAmount, true),
            (user.CoinsGold, user.Quests![0].coinsGold, user.Quests.TrueForAll(quest => quest.rewardPay)))),
        new Damage("class the file cannot hold",
            BeforeTable: device => device.User.Items.Add(Store.Catalogue().OfType<PackGem>().First()),
            Error: "The file has no place for a PackGem", Check: user => Assert.Equal(0, user.GamesSingle)),
        new Damage("full disk at the end of the game",
            BeforeTable: device => Directory.CreateDirectory(Path.Combine(device.DataFolder, Blocked)),
            Error: Blocked, Check: user => Assert.Equal(1, user.GamesSingle)),
    ];

    /// <summary>A whole game at a table and the exit, then a look at what the next run finds.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedProfileIsMendedAndSavedAndNothingThrowsOrIsLost(Damage damage)
    {
        using var device = Device.Start(new Profile { Change = damage.InFile, LosePoints = 20 });
        device.ExpectedErrors.AddRange(damage.Error is { } error ? [error] : []);
        // Read straight from the disk after the start and before any play. That no second mending
        // is needed shows that the start wrote the mended profile back, not only held it in
        // memory.
        var onDisk = ProfileReader.Read(File.ReadAllBytes(device.DataFolder + DataUser.FileNameUser()), out bool mendedAgain);
        Assert.False(mendedAgain);
        Assert.All(onDisk.Items, item => Assert.True(KnownItems.Has(item), item.Name));

        // Runs after the look at the disk, because this damage arises in the running game and is
        // not in the file yet.
        damage.BeforeTable?.Invoke(device);
        device.World.Step = 0.2;
        device.Click("btnSingle").PlayToEnd().Wait(1);
        Assert.Equal("x " + device.User.CoinsGold, device.Text("textGoldCoin"));

        // The disk has room again by the time the player leaves.
        if (Directory.Exists(Path.Combine(device.DataFolder, Blocked)))
            Directory.Delete(Path.Combine(device.DataFolder, Blocked));
        // Has to come after the directory is removed: this is the save that brings a game back
        // from the failed one before it.
        device.Do(_ => device.Game.Exit());
        // An exact count, so a failure that was logged again at each later save would not pass.
        Assert.Equal(damage.Error is null ? 0 : 1, device.Log.Errors.Count);

        device.Restart();
        damage.Check?.Invoke(device.SavedUser);
    }

    [Fact]
    public void AnotherPlayersAvatarThatThisGameLacksShowsAsTheFirst()
    {
        using var world = new World();
        var devices = world.InLobby(4);
        string room = devices[0].CreatePublicRoom(new RoomRules(People: 4));
        devices[1].JoinPublicRoom(room);
        // Overwrites the list of avatars while the room still waits. "Stranger" stands at index 1,
        // the second player, whose picture in the room is imgAvatarLd02.
        world.Server[$"{DatabaseTree.Rooms}/Public/{room}/{DatabaseTree.InfoRoom}/AvatarPlayers"] = """["Common3", "Stranger"]""";
        world.Wait(2);
        Assert.Equal("Characters/Basico", devices[0].Do(_ => { }).Picture("imgAvatarLd02"));

        // The room needs four people, so the table opens only once the last two have joined.
        foreach (var guest in devices.Skip(2))
            guest.JoinPublicRoom(room);
        world.WaitUntil(() => devices.All(device => Scenes.IsOnlineTable(device.Scene)));
        var table = devices[0].Do(_ => { }).Table;
        // Seat 1 of the room is drawn elsewhere on each device, so it is translated to the seat as
        // device 0 sees it. The table's pictures carry that seat number at their end.
        int stranger = table.WhoPlaysLocal(1);
        Assert.Equal("Characters/Basico" + stranger, devices[0].Picture("imgCharacterP" + stranger));
    }

    [Fact]
    public void ALeaderboardEntryWithAnAvatarThatThisGameLacksShowsTheFirst()
    {
        using var world = new World();
        var reader = world.Start(new Profile { Leaderboard = true, Wins = 1 }).Wait(0.5);
        // The entry's id is also the end of its picture's name on the board, imgAvatarLd123456.
        world.Server[$"{DatabaseTree.Leaderboard}/123456"] = $$"""
            {"id": 123456, "recoveryPassword": 0, "name": "Stranger", "country": "xx", "winSingle": 9, "winMultiplayer": 0,
             "rankPoints": 70, "gameSingle": 9, "gameMultiplayer": 0, "avatar": "Stranger", "lastLogin": "{{DateText.Now(world.Clock)}}"}
            """;

        Assert.Equal("Characters/Basico", reader.Click("btnLeaderboard").Wait(0.5).Do(_ => { }).Picture("imgAvatarLd123456"));
    }

    /// <summary>
    /// Puts the wallet and one reward at the top of int, so that paying out the quests would
    /// overflow without a limit. Quest 1 is replaced after the loop has marked the others done, or
    /// it would be marked too. It stands at 0 of 1 games, so the single game at the table completes
    /// it.
    /// </summary>
    private static void QuestsOneGameShortOfDoneAndRich(User user)
    {
        user.EarnCoinGold(int.MaxValue);
        user.Quests!.ForEach(quest => quest.done = true);
        user.Quests[0].coinsGold = int.MaxValue;
        user.Quests[1] = new Quest(Quest.Play, new Random(1)) { currentGames = 0, targetGames = 1 };
    }
}
