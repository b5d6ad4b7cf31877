using System.Net;
using System.Security.Cryptography;
using System.Text;
using HeartsVesk.Server;
using Microsoft.Data.Sqlite;

namespace HeartsVesk.Tests;

/// <summary>Hostile clients against the real server: each attack stops at its limit, and honest players carry on as before.</summary>
public sealed class AttackTests : IDisposable
{
    private const string Rooms = "RoomsQZm04y23";
    private const string Leader = "UsersQZm04y23/7";
    private const string Presence = "UsersOnQZm04y23/7";
    private static readonly string Big = BigRoom(100000);
    private static readonly string Huge = $$"""{"Name":"{{new string('x', AccessRules.MaxRecordBytes - 20)}}"}""";

    private TestServer _server = new();

    /// <summary>Each attack as so many writes by one installation, with how many get through and what the rest get.</summary>
    public static TheoryData<string, int, int, int, string> Attacks => new()
    {
        { "full-sized rooms", 100, 4, 413, "This address holds 5 rooms already." },
        { "writes inside a room record", 50, 0, 413, "No record goes at this path." },
        { "many small moves", 600, 511, 413, "This installation holds its budget of 512 records and 64 KB already." },
        { "matches without a room", 20, 0, 413, "This room has no InfoRoom." },
        { "full-sized moves", 20, 0, 413, $"A record has at most {TreeShape.MaxMatchBytes} bytes." },
        { "claimed ids", 100, 4, 403, "This installation holds 4 ids already." },
        { "game counters", 1010, 1000, 413, "This address has written its 1000 game counters for the day." },
    };

    public void Dispose() => _server.Dispose();

    [Theory]
    [MemberData(nameof(Attacks))]
    public async Task AnAttackStopsAtItsLimitAndChangesNothingForHonestPlayers(string attack, int writes, int through, int status, string reason)
    {
        string hostile = await _server.SignIn("hostile");
        await _server.Send(hostile, "PUT", $"{Rooms}/Public/10000/InfoRoom", """{"IdPlayers":[100000],"Status":"Ready"}""");
        List<(HttpStatusCode Status, string Body)> answers = [];
        for (int i = 0; i < writes; i++)
        {
            var (path, body) = Attack(attack, i);
            answers.Add(await _server.Send(hostile, "PUT", path, body));
        }

        Assert.Equal(through, answers.TakeWhile(answer => answer.Status == HttpStatusCode.NoContent).Count());
        Assert.All(answers.Skip(through), answer => Assert.Equal((status, reason + "\n"), ((int)answer.Status, answer.Body)));

        string honest = await _server.SignIn("honest", from: 2);
        Assert.All(await PlayAsync(honest, id: 54321, room: "54321", from: 2), status => Assert.Equal(HttpStatusCode.NoContent, status));
        string rooms = await _server.Get(honest, Rooms);
        Assert.InRange(System.Text.Json.JsonElement.Parse(rooms).GetRawText().Length, 1, (2 * Budget.MaxBytes) + 1000);
        Assert.Equal(HttpStatusCode.Forbidden, (await _server.Send(hostile, "PUT", "UsersQZm04y23/54321", "{}")).Status);
    }

    [Fact]
    public async Task GamesLeftBehindStopCountingAgainstTheBudgetAtTheCleanUpAge()
    {
        ReplaceServer(options => options with { RoomsPerAddress = 100 });
        string token = await _server.SignIn("player");
        foreach (string room in new[] { "20001", "20002", "20003", "20004", "20005" })
            Assert.All(await PlayAsync(token, id: 123456, room), status => Assert.Equal(HttpStatusCode.NoContent, status));
        Assert.Contains(HttpStatusCode.RequestEntityTooLarge, await PlayAsync(token, id: 123456, "20006"));

        _server.Clock.Advance(Budget.LeftBehindAge - TimeSpan.FromSeconds(1));
        Assert.Contains(HttpStatusCode.RequestEntityTooLarge, await PlayAsync(token, id: 123456, "20007"));
        _server.Clock.Advance(TimeSpan.FromSeconds(1));
        _server.Stop();
        _server.Start();
        token = await _server.SignIn("player");
        foreach (string room in new[] { "20008", "20009", "20010", "20011", "20012" })
            Assert.All(await PlayAsync(token, id: 123456, room), status => Assert.Equal(HttpStatusCode.NoContent, status));
    }

    [Fact]
    public async Task AnIdBelongsToTheFirstInstallationToWriteEitherOfItsRecords()
    {
        var (owner, stranger) = (await _server.SignIn("the-owners-secret"), await _server.SignIn("stranger"));
        (string Who, string Method, string Path, HttpStatusCode Status)[] steps =
        [
            ("owner", "PUT", Presence, HttpStatusCode.NoContent),
            ("stranger", "PUT", Leader, HttpStatusCode.Forbidden),
            ("stranger", "PUT", Presence, HttpStatusCode.Forbidden),
            ("stranger", "DELETE", Presence, HttpStatusCode.Forbidden),
            ("stranger", "DELETE", Leader, HttpStatusCode.Forbidden),
            ("owner", "PUT", Leader, HttpStatusCode.NoContent),
            ("owner", "DELETE", Leader, HttpStatusCode.NoContent),
            ("stranger", "PUT", Leader, HttpStatusCode.Forbidden),
            ("restart", "", "", 0),
            ("owner", "PUT", Presence, HttpStatusCode.NoContent),
            ("1:59 later", "", "", 0),
            ("stranger", "DELETE", Presence, HttpStatusCode.Forbidden),
            ("0:01 later", "", "", 0),
            ("stranger", "PUT", Presence, HttpStatusCode.Forbidden),
            ("stranger", "DELETE", Presence, HttpStatusCode.NoContent),
            ("stranger", "PUT", Presence, HttpStatusCode.Forbidden),
            ("owner", "PUT", Presence, HttpStatusCode.NoContent),
        ];
        foreach (var (who, method, path, status) in steps)
        {
            if (who == "restart")
            {
                _server.Stop();
                Assert.All(Directory.GetFiles(_server.Options.DataFolder), file => Assert.DoesNotContain("the-owners-secret", File.ReadAllText(file)));
                _server.Start();
                (owner, stranger) = (await _server.SignIn("the-owners-secret"), await _server.SignIn("stranger"));
            }
            else if (who.EndsWith(" later", StringComparison.Ordinal))
            {
                _server.Clock.Advance(TimeSpan.Parse($"0:{who[..4]}", System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                var answer = await _server.Send(who == "owner" ? owner : stranger, method, path, method == "PUT" ? """{"id":7}""" : null);
                Assert.Equal((status, $"{who} {method} {path}"), (answer.Status, $"{who} {method} {path}"));
            }
        }
    }

    [Fact]
    public async Task AnIdsClaimLapsesAWhileAfterItsLastRecordIsGone()
    {
        var (squatter, player) = (await _server.SignIn("squatter"), await _server.SignIn("player"));
        (string Who, string Method, string Path, HttpStatusCode Status)[] steps =
        [
            ("squatter", "PUT", Leader, HttpStatusCode.NoContent),
            ("squatter", "PUT", Presence, HttpStatusCode.NoContent),
            ("squatter", "DELETE", Leader, HttpStatusCode.NoContent),
            ("later", "", "", 0),
            ("player", "PUT", Leader, HttpStatusCode.Forbidden),
            ("squatter", "DELETE", Presence, HttpStatusCode.NoContent),
            ("later", "", "", 0),
            ("player", "PUT", Leader, HttpStatusCode.Forbidden),
            ("restart", "", "", 0),
            ("almost", "", "", 0),
            ("player", "PUT", Presence, HttpStatusCode.Forbidden),
            ("moment", "", "", 0),
            ("player", "PUT", Presence, HttpStatusCode.NoContent),
            ("squatter", "PUT", Leader, HttpStatusCode.Forbidden),
            ("player", "DELETE", Presence, HttpStatusCode.NoContent),
            ("later", "", "", 0),
            ("player", "PUT", Leader, HttpStatusCode.NoContent),
        ];
        foreach (var (who, method, path, status) in steps)
        {
            if (who == "restart")
            {
                _server.Stop();
                _server.Start();
                (squatter, player) = (await _server.SignIn("squatter"), await _server.SignIn("player"));
            }
            else if (method == "")
            {
                _server.Clock.Advance(who switch
                {
                    "later" => IdOwners.ClaimLapse / 2,
                    "almost" => (IdOwners.ClaimLapse / 2) - TimeSpan.FromSeconds(1),
                    _ => TimeSpan.FromSeconds(1),
                });
            }
            else
            {
                var answer = await _server.Send(who == "squatter" ? squatter : player, method, path, method == "PUT" ? """{"id":7}""" : null);
                Assert.Equal((status, $"{who} {method} {path}"), (answer.Status, $"{who} {method} {path}"));
            }
        }
    }

    [Fact]
    public async Task OnlyAPlayerChangesTheirOwnPlaceAndMovesAndOnlyThoseSeatedChangeTheRoom()
    {
        Dictionary<string, string> tokens = [];
        foreach (var (who, id) in new[] { ("ana", 1), ("bo", 2), ("eve", 9) })
        {
            tokens[who] = await _server.SignIn(who);
            await _server.Send(tokens[who], "PUT", $"UsersOnQZm04y23/{id}", $$"""{"id":{{id}}}""");
        }

        // A: a table for two, ana's and bo's. B: its game ends. C: bo leaves it. D: a room for four, waiting.
        const string Two = "\"OnlyHumans\":false";
        (string Who, string Method, string Path, string? Body, HttpStatusCode Status)[] steps =
        [
            ("ana", "PUT", "A/InfoRoom", $$"""{"IdPlayers":[1],"Status":"Waiting",{{Two}}}""", HttpStatusCode.NoContent),
            ("eve", "PUT", "A/InfoRoom", $$"""{"IdPlayers":[1],"Status":"Ready",{{Two}}}""", HttpStatusCode.Forbidden),
            ("eve", "PUT", "A/InfoRoom", $$"""{"IdPlayers":[],"Status":"Waiting",{{Two}}}""", HttpStatusCode.Forbidden),
            ("eve", "PUT", "A/InfoRoom", $$"""{"IdPlayers":[9,1],"Status":"Ready",{{Two}}}""", HttpStatusCode.Forbidden),
            ("eve", "PUT", "A/InfoRoom", $$"""{"IdPlayers":[1,2],"Status":"Ready",{{Two}}}""", HttpStatusCode.Forbidden),
            ("ana", "PUT", "A/Match1/Passing/0", "{}", HttpStatusCode.Forbidden),
            ("bo", "PUT", "A/InfoRoom", """{"IdPlayers":[1,2],"Status":"Waiting"}""", HttpStatusCode.Forbidden),
            ("bo", "PUT", "A/InfoRoom", $$"""{"IdPlayers":[1,2],"Status":"Ready",{{Two}},"Password":"mine"}""", HttpStatusCode.Forbidden),
            ("bo", "PUT", "A/InfoRoom", $$"""{"IdPlayers":[1,2],"Status":"Waiting",{{Two}}}""", HttpStatusCode.Forbidden),
            ("bo", "PUT", "A/InfoRoom", $$"""{"IdPlayers":[1,2],"Status":"Ready",{{Two}}}""", HttpStatusCode.NoContent),
            ("eve", "PUT", "A/InfoRoom", $$"""{"IdPlayers":[1,2,9],"Status":"Ready",{{Two}}}""", HttpStatusCode.Forbidden),
            ("ana", "PUT", "A/InfoRoom", $$"""{"IdPlayers":[1,2],"Status":"Waiting",{{Two}}}""", HttpStatusCode.Forbidden),
            ("ana", "PUT", "A/Match1/DataToStart", "{}", HttpStatusCode.Forbidden),
            ("bo", "PUT", "A/Match1/DataToStart", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "A/Match1/DataToStart", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "A/Match1/DataToStart", """{"Hand0":[]}""", HttpStatusCode.Forbidden),
            ("eve", "PUT", "A/Match1/DataToStart", "{}", HttpStatusCode.Forbidden),
            ("bo", "PUT", "A/Match1/0/1", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "A/Match1/0/3", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "A/Match1/0/3", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "A/Match1/0/3", """{"x":1}""", HttpStatusCode.Forbidden),
            ("bo", "PUT", "A/Match1/0/0", "{}", HttpStatusCode.Forbidden),
            ("eve", "PUT", "A/Match1/0/2", "{}", HttpStatusCode.Forbidden),
            ("ana", "PUT", "A/Match1/Passing/2", "{}", HttpStatusCode.NoContent),
            ("eve", "DELETE", "A/Match1/0/1", null, HttpStatusCode.Forbidden),
            ("eve", "DELETE", "A/Match1", null, HttpStatusCode.Forbidden),
            ("bo", "DELETE", "A/Match1/0/3", null, HttpStatusCode.Forbidden),
            ("ana", "DELETE", "A/Match1", null, HttpStatusCode.Forbidden),
            ("bo", "DELETE", "A", null, HttpStatusCode.Forbidden),
            ("ana", "PUT", "A/Match2/DataToStart", "{}", HttpStatusCode.Forbidden),
            ("ana", "PUT", "A/Match1/12/0", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "A/Match1/12/1", "{}", HttpStatusCode.NoContent),
            ("ana", "PUT", "A/Match1/12/2", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "A/Match1/12/3", "{}", HttpStatusCode.NoContent),
            ("ana", "PUT", "A/Match2/DataToStart", "{}", HttpStatusCode.NoContent),
            ("ana", "PUT", "A/Match2/12/0", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "A/Match2/12/1", "{}", HttpStatusCode.NoContent),
            ("ana", "PUT", "A/Match2/12/2", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "A/Match2/12/3", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "A/Match3/DataToStart", "{}", HttpStatusCode.NoContent),
            ("bo", "DELETE", "A/Match1", null, HttpStatusCode.NoContent),
            ("ana", "DELETE", "A/Match2", null, HttpStatusCode.Forbidden),
            ("ana", "PUT", "B/InfoRoom", $$"""{"IdPlayers":[1],"Status":"Waiting",{{Two}}}""", HttpStatusCode.NoContent),
            ("bo", "PUT", "B/InfoRoom", $$"""{"IdPlayers":[1,2],"Status":"Ready",{{Two}}}""", HttpStatusCode.NoContent),
            ("bo", "PUT", "B/Match1/DataToStart", "{}", HttpStatusCode.NoContent),
            ("ana", "PUT", "B/Match1/12/0", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "B/Match1/12/1", "{}", HttpStatusCode.NoContent),
            ("ana", "PUT", "B/Match1/12/2", "{}", HttpStatusCode.NoContent),
            ("bo", "PUT", "B/Match1/12/3", "{}", HttpStatusCode.NoContent),
            ("ana", "PUT", "C/InfoRoom", $$"""{"IdPlayers":[1],"Status":"Waiting",{{Two}}}""", HttpStatusCode.NoContent),
            ("bo", "PUT", "C/InfoRoom", $$"""{"IdPlayers":[1,2],"Status":"Ready",{{Two}}}""", HttpStatusCode.NoContent),
            ("bo", "PUT", "C/InfoRoom", $$"""{"IdPlayers":[1],"Status":"Ready",{{Two}}}""", HttpStatusCode.NoContent),
            ("bo", "PUT", "C/InfoRoom", $$"""{"IdPlayers":[1,2],"Status":"Ready",{{Two}}}""", HttpStatusCode.Forbidden),
            ("ana", "PUT", "C/InfoRoom", $$"""{"IdPlayers":[1],"Status":"Waiting",{{Two}}}""", HttpStatusCode.Forbidden),
            ("ana", "DELETE", "C", null, HttpStatusCode.NoContent),
            ("ana", "PUT", "D/InfoRoom", """{"IdPlayers":[1],"Status":"Waiting"}""", HttpStatusCode.NoContent),
            ("bo", "PUT", "D/InfoRoom", """{"IdPlayers":[1,2],"Status":"Waiting"}""", HttpStatusCode.NoContent),
            ("bo", "PUT", "D/Match1/Passing/2", "{}", HttpStatusCode.Forbidden),
            ("bo", "DELETE", "D", null, HttpStatusCode.Forbidden),
            ("24 seconds later", "", "", null, 0),
            ("bo", "DELETE", "B", null, HttpStatusCode.Forbidden),
            ("1 seconds later", "", "", null, 0),
            ("bo", "DELETE", "B", null, HttpStatusCode.NoContent),
            ("ana", "DELETE", "A", null, HttpStatusCode.Forbidden),
            ("155 seconds later", "", "", null, 0),
            ("ana", "DELETE", "A", null, HttpStatusCode.NoContent),
            ("eve", "DELETE", "D", null, HttpStatusCode.Forbidden),
            ("146 minutes later", "", "", null, 0),
            ("eve", "DELETE", "D", null, HttpStatusCode.Forbidden),
            ("1 minutes later", "", "", null, 0),
            ("eve", "DELETE", "D", null, HttpStatusCode.NoContent),
        ];
        foreach (var (who, method, path, body, status) in steps)
        {
            if (method == "")
            {
                var (amount, unit) = (int.Parse(who.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture), who.Split(' ')[1]);
                _server.Clock.Advance(unit == "seconds" ? TimeSpan.FromSeconds(amount) : TimeSpan.FromMinutes(amount));
            }
            else
            {
                string room = $"{Rooms}/Public/1000{"ABCD".IndexOf(path[0], StringComparison.Ordinal) + 1}{path[1..]}";
                Assert.Equal((status, $"{who} {method} {path} {body}"), ((await _server.Send(tokens[who], method, room, body)).Status, $"{who} {method} {path} {body}"));
            }
        }

        Assert.Equal("null", await _server.Get(tokens["ana"], Rooms));
    }

    [Fact]
    public async Task ARoomCountsForTheAddressThatMadeItWhoeverJoinsOrLeaves()
    {
        ReplaceServer(options => options with { RoomsPerAddress = 1 });
        var (ana, bo) = (await _server.SignIn("ana", from: 2), await _server.SignIn("bo", from: 3));
        (string Token, int From, string Room, string Ids, HttpStatusCode Status)[] steps =
        [
            (bo, 3, "20001", "[2]", HttpStatusCode.NoContent),
            (ana, 2, "20002", "[1]", HttpStatusCode.NoContent),
            (bo, 3, "20002", "[1,2]", HttpStatusCode.NoContent),
            (bo, 3, "20002", "[1]", HttpStatusCode.NoContent),
            (ana, 2, "20003", "[1]", HttpStatusCode.RequestEntityTooLarge),
            (bo, 3, "20003", "[2]", HttpStatusCode.RequestEntityTooLarge),
        ];
        foreach (var (token, from, room, ids, status) in steps)
            Assert.Equal((status, room + ids), ((await _server.Send(token, "PUT", $"{Rooms}/Public/{room}/InfoRoom", $$"""{"IdPlayers":{{ids}}}""", from)).Status, room + ids));
    }

    [Fact]
    public async Task ALapsedClaimNoLongerCountsAgainstTheInstallationsIds()
    {
        string token = await _server.SignIn("player");
        for (int id = 1; id <= IdOwners.MaxIdsPerInstallation; id++)
        {
            Assert.Equal(HttpStatusCode.NoContent, (await _server.Send(token, "PUT", $"UsersQZm04y23/{id}", "{}")).Status);
            Assert.Equal(HttpStatusCode.NoContent, (await _server.Send(token, "DELETE", $"UsersQZm04y23/{id}")).Status);
        }

        Assert.Equal(HttpStatusCode.Forbidden, (await _server.Send(token, "PUT", "UsersQZm04y23/100", "{}")).Status);
        _server.Clock.Advance(IdOwners.ClaimLapse);
        Assert.Equal(HttpStatusCode.NoContent, (await _server.Send(token, "PUT", "UsersQZm04y23/100", "{}")).Status);
        _server.Stop();
        _server.Start();
        token = await _server.SignIn("player");
        Assert.Equal(HttpStatusCode.NoContent, (await _server.Send(token, "PUT", "UsersQZm04y23/101", "{}")).Status);
    }

    [Fact]
    public async Task SignInsFromOneAddressAreLimitedByTheSetting()
    {
        ReplaceServer(options => options with { SignInsPerHour = 3 });
        for (int i = 0; i < 3; i++)
            Assert.Equal(HttpStatusCode.OK, (await _server.SignInAsync($"sybil{i}")).Status);

        Assert.Equal((HttpStatusCode.TooManyRequests, "Too many sign-ins from this address; try again in 1200 s.\n"), await _server.SignInAsync("sybil3"));
        _server.Clock.Advance(TimeSpan.FromMinutes(20));
        Assert.Equal(HttpStatusCode.OK, (await _server.SignInAsync("sybil3")).Status);
        Assert.Equal(HttpStatusCode.TooManyRequests, (await _server.SignInAsync("sybil4")).Status);
    }

    [Fact]
    public async Task AFullDiskRefusesEachWriteWithOneLineAndKeepsTheTree()
    {
        ReplaceServer(options => options with { MaxPages = 40, RoomsPerAddress = 1000 });
        List<HttpStatusCode> answers = [];
        for (int writer = 0; answers.LastOrDefault() != HttpStatusCode.InsufficientStorage; writer++)
        {
            string token = await _server.SignIn($"writer{writer}");
            for (int room = 0; room < 3; room++)
                answers.Add((await _server.Send(token, "PUT", $"{Rooms}/Public/{10000 + (3 * writer) + room}/InfoRoom", BigRoom(writer))).Status);
        }

        string last = await _server.SignIn("last");
        string before = await _server.Get(last, "");
        var refused = await _server.Send(last, "PUT", $"{Rooms}/Private/full/InfoRoom", BigRoom(999999));

        Assert.Equal((HttpStatusCode.InsufficientStorage, "The server's disk is full.\n"), refused);
        Assert.Equal(before, await _server.Get(last, ""));
        Assert.Equal(answers.Count(status => status != HttpStatusCode.NoContent) + 1, _server.Log.Count);

        // A removal still goes through, so that a clean-up frees space.
        string first = await _server.SignIn("writer0");
        Assert.Equal(HttpStatusCode.NoContent, (await _server.Send(first, "DELETE", $"{Rooms}/Public/10000")).Status);
        Assert.Equal(HttpStatusCode.NoContent, (await _server.Send(first, "PUT", $"{Rooms}/Public/10001/InfoRoom", BigRoom(0))).Status);
        Assert.All(_server.Log, line => Assert.Matches(@"\ARefused a write to RoomsQZm04y23/\w+/\w+/InfoRoom: the disk is full\.\z", line));
    }

    [Fact]
    public async Task DataFromBeforeTheseRulesKeepsItsOwnersAndItsRecordsWithinTheLimit()
    {
        ReplaceServer(prepare: folder =>
        {
            using var old = new SqliteConnection($"Data Source={Path.Combine(folder, "database.sqlite")};Pooling=False");
            old.Open();
            using var create = new SqliteCommand(
                """
                CREATE TABLE records (path TEXT PRIMARY KEY, json BLOB NOT NULL, owner TEXT NOT NULL) WITHOUT ROWID;
                INSERT INTO records VALUES ('RoomsQZm04y23/Public/1', $room, 'someone'), ('UsersQZm04y23/7', '{"id":7}', $owner);
                """,
                old);
            create.Parameters.AddWithValue("$room", Encoding.UTF8.GetBytes($$$"""{"InfoRoom":{},"Match1":{{{Huge[..^(AccessRules.MaxRecordBytes / 2)]}}}"}}"""));
            create.Parameters.AddWithValue("$owner", Convert.ToHexStringLower(SHA256.HashData("the-owners-secret"u8)));
            create.ExecuteNonQuery();
        });
        var (owner, stranger) = (await _server.SignIn("the-owners-secret"), await _server.SignIn("stranger"));
        string half = $"\"{new string('y', AccessRules.MaxRecordBytes / 2)}\"";

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, (await _server.Send(stranger, "PUT", $"{Rooms}/Public/1/InfoRoom", half)).Status);
        Assert.Equal(HttpStatusCode.NoContent, (await _server.Send(stranger, "PUT", $"{Rooms}/Public/1/InfoRoom", "{}")).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await _server.Send(stranger, "PUT", Presence, "{}")).Status);
        Assert.Equal(HttpStatusCode.NoContent, (await _server.Send(owner, "PUT", Presence, "{}")).Status);
    }

    private static (string Path, string Body) Attack(string attack, int i) => attack switch
    {
        "full-sized rooms" => ($"{Rooms}/Public/{20000 + i}/InfoRoom", Big),
        "writes inside a room record" => ($"{Rooms}/Public/10000/InfoRoom/k{i}", $"\"{new string('x', TreeShape.MaxRoomBytes - 40)}\""),
        "many small moves" => ($"{Rooms}/Public/10000/Match{1 + (i / 52)}/{i / 4 % 13}/{i % 4}", "{}"),
        "matches without a room" => ($"{Rooms}/Public/{20000 + i}/Match1/DataToStart", "{}"),
        "full-sized moves" => ($"{Rooms}/Public/10000/Match1/{i % 13}/0", $"\"{new string('x', TreeShape.MaxMatchBytes - 1)}\""),
        "claimed ids" => ($"UsersQZm04y23/{100000 + i}", $$"""{"id":{{100000 + i}}}"""),
        _ => ($"CountersQZm04y23/2026/6/1/Public/{20000 + i}", "true"),
    };

    /// <summary>
    /// What one player of a two-person table writes in a game, with three deals' moves in the room at the end. The other
    /// player has left, and so this one may write every seat; each deal's last trick is played out.
    /// </summary>
    private async Task<List<HttpStatusCode>> PlayAsync(string token, int id, string room, int from = 1)
    {
        const string Move = """{"cardPlayed":"H10","playFirst":-1,"currentRound":3,"myPosition":1,"cardsPassed":["C2","D10","SA"]}""";
        string node = $"{Rooms}/Public/{room}";
        List<(string Path, string Body)> writes =
        [
            ($"UsersOnQZm04y23/{id}", $$"""{"id":{{id}},"lastCom":"06/01/2026 12:00:00"}"""),
            ($"UsersQZm04y23/{id}", $$"""{"id":{{id}},"recoveryPassword":0,"name":"{{new string('n', 30)}}","country":"gb-sct","winSingle":1}"""),
            ($"{node}/InfoRoom", $$"""{"CurrentDate":"06/01/2026 12:00:00","Players":["{{new string('n', 60)}}"],"IdPlayers":[{{id}}],"Password":"{{new string('p', 20)}}","Status":"Ready","OnlyHumans":false}"""),
        ];
        foreach (int deal in new[] { 1, 2, 3 })
        {
            // Seat 0 passes the two of clubs, to the left, the right and across, and its new holder leads.
            writes.Add(($"{node}/Match{deal}/DataToStart", $$"""{"Hand0":["C2"],"Hand1":[{{string.Join(',', Enumerable.Repeat("\"H10\"", 13))}}]}"""));
            writes.AddRange(new[] { 0, 2 }.Select(seat => ($"{node}/Match{deal}/Passing/{seat}", Move)));
            int leader = new[] { 1, 3, 2 }[deal - 1];
            writes.Add(($"{node}/Match{deal}/FirstToPlay", $$"""{"cardPlayed":"","playFirst":{{leader}},"currentRound":-1,"myPosition":{{leader}},"cardsPassed":[]}"""));
            foreach (int seat in new[] { 0, 2 })
                writes.AddRange(Enumerable.Range(0, 13).Select(trick => ($"{node}/Match{deal}/{trick}/{seat}", Move)));

            writes.AddRange(new[] { 1, 3 }.Select(seat => ($"{node}/Match{deal}/12/{seat}", "{}")));
        }

        writes.Add(($"CountersQZm04y23/2026/6/1/Public/{room}", "true"));
        List<HttpStatusCode> statuses = [];
        foreach (var (path, body) in writes)
            statuses.Add((await _server.Send(token, "PUT", path, body, from)).Status);
        return statuses;
    }

    /// <summary>A room record of one player as large as any, which the budget then counts.</summary>
    private static string BigRoom(int id) => $$"""{"IdPlayers":[{{id}}],"Name":"{{new string('x', TreeShape.MaxRoomBytes - 40)}}"}""";

    private void ReplaceServer(Func<ServerOptions, ServerOptions>? configure = null, Action<string>? prepare = null)
    {
        _server.Dispose();
        _server = new(configure, prepare);
    }
}
