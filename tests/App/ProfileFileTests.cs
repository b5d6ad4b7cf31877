using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using HeartsVesk.App;
using HeartsVesk.Engine;

namespace HeartsVesk.Tests;

public sealed class ProfileFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-profile-").FullName;
    private readonly MemoryLog _log = new();

    private string FilePath => _folder + DataUser.FileNameUser();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheClassLibraryReadsWhatWeWriteAndWeReadWhatItWrites()
    {
        byte[] ours = Saved(Samples.FullProfile());

        var theirs = (Model.Entities.User)new BinaryFormatter { Binder = new ToMirror() }.Deserialize(new MemoryStream(ours));
        Assert.Equal(("Zoë ♥", 1234, DateTimeKind.Utc), (theirs.Name, theirs.CoinsGold, theirs.LastLogIn.Kind));
        Assert.Equal(("Clown", Model.Enums.StatusItem.Selected), (theirs.Items![^1].Name, theirs.Items[^1].Status));
        Assert.Same(theirs.CurrentTournament!.Stages![0].Matches![0].Winner, theirs.CurrentTournament.Stages[1].Matches![0].Teams![0]);

        File.WriteAllBytes(FilePath, [.. Serialized(theirs), .. "left over from a longer profile"u8]);
        var back = NewRun().Load();
        Assert.Same(back.CurrentTournament!.Stages[0].Matches[0].Winner, back.CurrentTournament.Stages[1].Matches[0].Teams[0]);
        Assert.Equal(ours, Saved(back));
    }

    [Fact]
    public void NoDamageGivesAnythingButAUsableProfileOrTheOneRefusal()
    {
        byte[] small = Saved(new User(new Random(1), TimeProvider.System));
        byte[] full = Saved(Samples.FullProfile());
        var random = new Random(1);

        var cutShort = Enumerable.Range(0, small.Length).Select(length => small[..length]);
        foreach (byte[] content in cutShort.Append(Serialized(new Model.Entities.Card())))
            Assert.Null(TryLoad(content));

        for (int trial = 0; trial < 1500; trial++)
        {
            byte[] damaged = [.. full];
            int at = random.Next(damaged.Length - 4);
            if (trial % 5 == 0)
                BitConverter.TryWriteBytes(damaged.AsSpan(at), int.MaxValue - 64);
            else
                damaged[at] ^= (byte)(1 << random.Next(8));

            if (TryLoad(damaged) is { } user)
            {
                Assert.NotNull(user.Selected<CustomDeck>());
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
        Assert.Null(TryLoad(Serialized(new Model.Entities.User { Items = [] })));
    }

    [Fact]
    public void WhileTheDiskRefusesTheOldFileStaysWholeAndNothingIsLostInThisRun()
    {
        var data = NewRun();
        var user = data.Load();
        Directory.CreateDirectory(FilePath + ".tmp");

        user.EarnGems(5);
        data.Save(user);
        user.EarnGems(100);

        Assert.Equal((5, 0), (data.Load().Gems, NewRun().Load().Gems));
        Assert.Single(_log.Errors);

        Directory.Delete(FilePath + ".tmp");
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

    private static byte[] Serialized(object graph)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, graph);
        return stream.ToArray();
    }

    private DataUser NewRun() => new(_folder, Random.Shared, TimeProvider.System, _log);

    private byte[] Saved(User user)
    {
        NewRun().Save(user);
        return File.ReadAllBytes(FilePath);
    }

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
        public override Type? BindToType(string assemblyName, string typeName) =>
            Type.GetType(
                typeName.Replace("HeartsVesk, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", GetType().Assembly.FullName));
    }
}
