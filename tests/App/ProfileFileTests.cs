/*
 * Checks that the game's own reader and writer of the profile file agree with BinaryFormatter, and
 * that a damaged or blocked file never costs the player a usable profile. Samples.FullProfile is
 * saved by the game, read into the mirror classes of Model.Entities, and sent back the other way.
 * MembersByClass compares the layout of two streams and Leaves the values of two object graphs.
 * The other tests damage the bytes, leave out members or block the disk, and load through a new
 * DataUser to see what is really stored.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Globalization;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using HeartsVesk.App;
using HeartsVesk.Engine;

namespace HeartsVesk.Tests;

public sealed class ProfileFileTests : IDisposable
{
    /// <summary>
    /// The library name that the game writes into its streams. It also occurs inside the names of
    /// generic lists, so it is replaced there as well.
    /// </summary>
    private const string ProfileLibrary = "HeartsVesk, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>Members whose values follow from where a player sits and how far the tournament has come.</summary>
    private static readonly string[] FixedByTheRules =
        ["PositionTable", "Partner", "NextOpponent", "Behave", "CurrentStage", "LosePointsMatch", "Number"];

    /// <summary>
    /// The mirror classes live in the test library, and BinaryFormatter writes this name for them.
    /// </summary>
    private static readonly string MirrorLibrary = typeof(Model.Entities.User).Assembly.FullName!;

    /// <summary>
    /// The runner creates a new instance for each test, so no test sees another's files or logged
    /// errors.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-profile-").FullName;
    private readonly MemoryLog _log = new();

    /// <summary>
    /// Joined without a separator, as the name that FileNameUser returns has to bring its own.
    /// </summary>
    private string FilePath => _folder + DataUser.FileNameUser();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheClassLibraryReadsWhatWeWriteAndWeReadWhatItWrites()
    {
        byte[] ours = Saved(Samples.FullProfile());

        var theirs = AsMirror(ours);
        Assert.Equal(("Zoë ♥", 1234, DateTimeKind.Utc), (theirs.Name, theirs.CoinsGold, theirs.LastLogIn.Kind));
        Assert.Equal(("Clown", Model.Enums.StatusItem.Selected), (theirs.Items![^1].Name, theirs.Items[^1].Status));
        // The winner of a first match and a team of the next stage must be one object. Equal
        // copies would fail here.
        Assert.Same(theirs.CurrentTournament!.Stages![0].Matches![0].Winner, theirs.CurrentTournament.Stages[1].Matches![0].Teams![0]);

        // The surplus bytes imitate a shorter profile written over a longer one. The reader has to
        // stop at the end of the stream and ignore them.
        File.WriteAllBytes(FilePath, [.. Serialized(theirs), .. "left over from a longer profile"u8]);
        var back = NewRun().Load();
        Assert.Same(back.CurrentTournament!.Stages[0].Matches[0].Winner, back.CurrentTournament.Stages[1].Matches[0].Teams[0]);
        // Equal bytes after a trip through the other serializer mean that nothing was lost, added
        // or reordered.
        Assert.Equal(ours, Saved(back));
    }

    [Fact]
    public void EveryClassIsWrittenWithTheMembersAndInTheOrderThatTheClassLibraryGivesIt()
    {
        byte[] ours = Saved(Samples.FullProfile());
        byte[] theirs = Serialized(AsMirror(ours));

        var (expected, actual) = (MembersByClass(theirs), MembersByClass(ours));
        // Twelve classes and the five enums, which the format stores as classes with a single
        // value. Lists are left out by their System names, and the abstract bases have no records.
        Assert.Equal(12 + 5, expected.Keys.Count(name => !name.StartsWith("System.", StringComparison.Ordinal)));
        Assert.Equal(expected.Keys, actual.Keys);
        // The class name is put into both strings so that a failure says which class differs.
        Assert.All(expected, saved => Assert.Equal(saved.Key + ": " + saved.Value, saved.Key + ": " + actual[saved.Key]));
    }

    [Fact]
    public void AProfileWithAValueOfItsOwnInEveryMemberComesBackWholeBothWays()
    {
        // With distinct numbers, two members swapped by the reader or writer show up, which equal
        // or zero values would hide.
        var theirs = WithValuesOfTheirOwn(AsMirror(Saved(Samples.FullProfile())));
        var leaves = Leaves(theirs);
        var defaults = leaves.Where(leaf => IsDefault(leaf.Value));
        // Guards the test itself: a member still at its default would come back right even if it
        // were never stored. Only those that the rules fix may be so, judged by the last name in
        // the path.
        Assert.All(defaults, leaf => Assert.Contains(leaf.Path.Split('.')[^1], FixedByTheRules));

        File.WriteAllBytes(FilePath, Serialized(theirs));
        var ours = NewRun().Load();
        Assert.Equal(leaves, Leaves(ours));
        Assert.Equal(leaves, Leaves(AsMirror(Saved(ours))));
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void NoDamageGivesAnythingButAUsableProfileOrTheOneRefusal()
    {
        byte[] small = Saved(new User(new Random(1), TimeProvider.System));
        byte[] full = Saved(Samples.FullProfile());
        var random = new Random(1);

        // All proper beginnings of a valid file, from no bytes to all but the last one, have to be
        // refused.
        var cutShort = Enumerable.Range(0, small.Length).Select(length => small[..length]);
        foreach (byte[] content in cutShort.Append(Serialized(new Model.Entities.Card())))
            Assert.Null(TryLoad(content));

        // The fixed seed makes a failing trial repeatable. One trial in five writes a huge number,
        // which may land on a length, a count or an amount, and the others flip a single bit.
        for (int trial = 0; trial < 1500; trial++)
        {
            byte[] damaged = [.. full];
            // Stops short of the end so that the four bytes of an int still fit.
            int at = random.Next(damaged.Length - 4);
            if (trial % 5 == 0)
                BitConverter.TryWriteBytes(damaged.AsSpan(at), int.MaxValue - 64);
            else
                damaged[at] ^= (byte)(1 << random.Next(8));

            if (TryLoad(damaged) is { } user)
            {
                // What usable means here: no unknown items, and both a deck and an avatar
                // selected.
                Assert.True(user.Items.TrueForAll(KnownItems.Has) && user.Selected<CustomDeck>() is not null && user.Selected<Character>() is not null);
                // Throws if the amounts together overflow an int, so each must be limited low
                // enough for the sum to fit as well.
                _ = checked(user.CoinsGold + user.Gems + user.CoinsBlue + (user.Quests?.Sum(quest => quest.coinsGold) ?? 0));
                // TryLoad left the file as Load rewrote it, and reading that must find nothing
                // more to mend.
                ProfileReader.Read(File.ReadAllBytes(FilePath), out bool mendedAgain);
                Assert.False(mendedAgain);
                // A tournament that survives the damage must be sound enough to seat the players
                // of its current match.
                if (user.CurrentTournament is { } cup && !cup.IsGameOver())
                    new Hearts(cup).CreatePlayers(cup.Stages[cup.CurrentStage].HumanMatch());
            }
        }
    }

    [Fact]
    public void AProfileWithMembersMissingOrNullIsMendedWhereItCanBe()
    {
        var old = new Model.Entities.User { Name = "Old", CoinsGold = 7, Items = [], CurrentTournament = new() };
        var user = TryLoad(Serialized(old))!;

        Assert.Equal((7, "Cards0;Black", null), (user.CoinsGold, user.CurrentDeckName(), user.CurrentTournament));
        // A missing list or tournament can be replaced, but without a name the profile is refused.
        Assert.Null(TryLoad(Serialized(new Model.Entities.User { Items = [] })));
    }

    [Fact]
    public void WhileTheDiskRefusesTheOldFileStaysWholeAndNothingIsLostInThisRun()
    {
        var data = NewRun();
        var user = data.Load();
        // A directory in the place of the temporary file makes each save fail before the real file
        // is touched.
        Directory.CreateDirectory(FilePath + ".tmp");

        user.EarnGems(5);
        data.Save(user);
        // Earned after the save and never saved, so these 100 show whether the store keeps the
        // state as it was saved or the live object.
        user.EarnGems(100);

        // The same run gets back the 5 gems of the failed save, while a new run finds the
        // untouched old file with 0.
        Assert.Equal((5, 0), (data.Load().Gems, NewRun().Load().Gems));
        Assert.Single(_log.Errors);

        Directory.Delete(FilePath + ".tmp");
        // Once the disk accepts writes again, saving what this run still holds brings the 5 gems
        // to the file.
        data.Save(data.Load());
        Assert.Equal((user.Id, 5), (NewRun().Load().Id, NewRun().Load().Gems));
    }

    [Fact]
    public void AFileThatCannotBeOpenedJustNowIsNeverReplaced()
    {
        byte[] good = Saved(Samples.FullProfile());
        var data = NewRun();
        User standIn;
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            standIn = data.LoadOrRecover();

        standIn.EarnGems(1);
        data.Save(standIn);

        Assert.Equal((1, false), (data.LoadOrRecover().Gems, data.TakeReplacedNotice()));
        Assert.Equal(good, File.ReadAllBytes(FilePath));
    }

    /// <summary>Each class of a stream with its member names in stream order, the library's name left out.</summary>
    private static SortedDictionary<string, string> MembersByClass(byte[] content)
    {
        NrbfDecoder.Decode(new MemoryStream(content), out var records);
        // Objects of one class repeat the same names, which Distinct reduces to one entry. Should
        // a class appear with two different lists of members, ToDictionary throws on the second.
        return new(records.Values.OfType<ClassRecord>()
            .Select(record => (record.TypeName.FullName.Replace(MirrorLibrary, ProfileLibrary), string.Join(' ', record.MemberNames)))
            .Distinct()
            .ToDictionary());
    }

    private static Model.Entities.User AsMirror(byte[] content) =>
        (Model.Entities.User)new BinaryFormatter { Binder = new ToMirror() }.Deserialize(new MemoryStream(content));

    /// <summary>Gives every member a value that no other has, but for those that the rules of the game fix.</summary>
    private static Model.Entities.User WithValuesOfTheirOwn(Model.Entities.User user)
    {
        var cup = user.CurrentTournament!;
        cup.Champion = cup.Teams![1];
        // Fills the teams still undecided, since a null would stay a default value. They come from
        // the match's own Teams, so the sharing of objects stays as in a real tournament.
        foreach (var match in cup.Stages!.SelectMany(stage => stage.Matches!))
            match.Winner ??= match.Teams![1];

        int next = 1;
        // Compares by reference, so a team reached through both Winner and Teams is numbered once
        // and a circle of references ends.
        Give(user, new HashSet<object>(ReferenceEqualityComparer.Instance));
        return user;

        void Give(object node, HashSet<object> done)
        {
            if (!done.Add(node))
                return;

            if (node is IList list)
            {
                for (int i = 0; i < list.Count; i++)
                {
                    if (list[i] is int)
                        list[i] = next++;
                    else
                        Give(list[i]!, done);
                }

                return;
            }

            foreach (var member in MembersOf(node.GetType()).Where(member => !FixedByTheRules.Contains(member.Name)))
            {
                object? value = member.Get(node);
                // The half added to a float shows up any rounding to an int. Texts change only for
                // the user and human players, because an item's name has to stay one that the game
                // knows or loading would drop the item. An enum changes only from 0, and bools can
                // only be true.
                object? own = value switch
                {
                    int => next++,
                    float => next++ + 0.5f,
                    bool => true,
                    DateTime => new DateTime(next++ * TimeSpan.TicksPerDay, DateTimeKind.Utc),
                    Enum when (int)value == 0 => Enum.ToObject(value.GetType(), 1),
                    string when node is Model.Entities.User or Model.Entities.Human => "text " + next++,
                    _ => value,
                };
                // Objects and lists are changed in place and keep their identity. Plain values,
                // texts and nulls are written back to the member.
                if (own is not null && own.GetType().IsClass && own is not string)
                    Give(own, done);
                else
                    member.Set(node, own);
            }
        }
    }

    /// <summary>Every value of a profile, ours or the mirror's, by the path of member names that leads to it.</summary>
    private static List<(string Path, string Value)> Leaves(object root)
    {
        var leaves = new List<(string, string)>();
        Visit(root, "User");
        return leaves;

        void Visit(object? value, string path)
        {
            switch (value)
            {
                case null or string or bool or int or float:
                    leaves.Add((path, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "null"));
                    break;
                case DateTime moment:
                    leaves.Add((path, $"{moment.Ticks} {moment.Kind}"));
                    break;
                // Compared by number, because the mirror's enums do not name all the values.
                case Enum:
                    leaves.Add((path, ((IConvertible)value).ToInt32(CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)));
                    break;
                case IList list:
                    for (int i = 0; i < list.Count; i++)
                        Visit(list[i], $"{path}[{i}]");
                    break;
                default:
                    // The class name is a leaf of its own, so a player who came back as AI instead
                    // of AIPartnership would be noticed.
                    leaves.Add((path, value.GetType().Name));
                    // The mirror decides which members count. Properties that only the game's
                    // class has are passed over, and one that it lacks makes Single throw.
                    foreach (var (name, _, _) in MembersOf(Mirror(value.GetType())))
                        Visit(MembersOf(value.GetType()).Single(member => member.Name == name).Get(value), $"{path}.{name}");
                    break;
            }
        }
    }

    /// <summary>
    /// Finds the counterpart by its simple name, so that name has to be unique within the Model
    /// namespaces.
    /// </summary>
    private static Type Mirror(Type type) =>
        typeof(Model.Entities.User).Assembly.GetTypes()
            .Single(mirror => mirror.Name == type.Name && mirror.Namespace!.StartsWith("Model.", StringComparison.Ordinal));

    /// <summary>
    /// Indexers are left out because they cannot be read without an argument.
    /// </summary>
    private static IEnumerable<(string Name, Func<object, object?> Get, Action<object, object?> Set)> MembersOf(Type type) =>
        type.GetProperties().Where(property => property.GetIndexParameters().Length == 0)
            .Select(property => (property.Name, (Func<object, object?>)property.GetValue, (Action<object, object?>)property.SetValue))
            .Concat(type.GetFields()
                .Select(field => (field.Name, (Func<object, object?>)field.GetValue, (Action<object, object?>)field.SetValue)));

    /// <summary>
    /// Works on the texts that Leaves makes. A date is written as its ticks and kind, so an unset
    /// one begins with "0 ".
    /// </summary>
    private static bool IsDefault(string value) => value is "0" or "False" or "null" or "" || value.StartsWith("0 ", StringComparison.Ordinal);

    private static byte[] Serialized(object graph)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>
    /// A new DataUser has nothing in memory from earlier saves, so what it loads comes from the
    /// folder, as after a restart of the game. The log is shared between runs.
    /// </summary>
    private DataUser NewRun() => new(_folder, Random.Shared, TimeProvider.System, _log);

    private byte[] Saved(User user)
    {
        NewRun().Save(user);
        return File.ReadAllBytes(FilePath);
    }

    /// <summary>
    /// Null stands for the one refusal that is allowed, recognised by its message. Any other
    /// exception passes through and fails the test.
    /// </summary>
    private User? TryLoad(byte[] content)
    {
        File.Delete(FilePath);
        File.WriteAllBytes(FilePath, content);
        try
        {
            return NewRun().Load();
        }
        catch (GameException refusal) when (refusal.Message == "Failed - Load file")
        {
            return null;
        }
    }

    private sealed class ToMirror : SerializationBinder
    {
        /// <summary>
        /// For a list, the library name sits inside the brackets of the type name and is swapped
        /// there. A plain name has no library in it, and Type.GetType then searches this test
        /// library and the core one, where the mirror classes and the lists are found.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            Type.GetType(typeName.Replace(ProfileLibrary, MirrorLibrary));
    }
}
