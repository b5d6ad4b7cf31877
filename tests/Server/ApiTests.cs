/*
 * Tests the server's tree of records through its web requests: what may be written, read and
 * removed, what is refused with which status, and that a request without a valid token gets
 * nothing. Each test signs in through TestServer, sends requests with the token and then reads the
 * tree back as JSON text, so it checks the stored state as well as the answer. Refusals feeds one
 * test, a row for each refused request.
 */
using System.Net;
using HeartsVesk.Server;

namespace HeartsVesk.Tests;

public sealed class ApiTests : IDisposable
{
    private const string Room = "RoomsQZm04y23/Public/12345";
    private const string Leader = "UsersQZm04y23/7";

    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of Refusals, and disposes
    /// it afterwards, so a test may change the tree without clearing up.
    /// </summary>
    private readonly TestServer _server = new();

    /// <summary>
    /// Each row holds method, path, body and expected status. Where a limit is tested, the body is
    /// a string of the limit less one letters; its two quotes bring it to one byte over. Paths are
    /// percent-encoded: %2F is a slash inside a name, %CC%81 an accent apart from its letter,
    /// %E2%80%8B an invisible space. Some bodies are refused though they are well-formed JSON, such
    /// as the 40 nested arrays.
    /// </summary>
    public static TheoryData<string, string, string?, int> Refusals => new()
    {
        { "PUT", "", "{}", 403 },
        { "DELETE", "", null, 403 },
        { "DELETE", "RoomsQZm04y23", null, 403 },
        { "PUT", "RoomsQZm04y23/Public", "{}", 403 },
        { "PUT", "UsersQZm04y23", "null", 403 },
        { "PUT", "Elsewhere/a/b", "1", 403 },
        { "PUT", Room, """{"a":""", 400 },
        { "PUT", Room, "", 400 },
        { "PUT", Room, """{"a":1,"a":2}""", 400 },
        { "PUT", Room, """{"a/b":1}""", 400 },
        { "PUT", Room, """["\ud800"]""", 400 },
        { "PUT", Room, new string('[', 40) + new string(']', 40), 400 },
        { "PUT", Room, $"\"{new string('x', 100_000)}\"", 413 },
        { "DELETE", Room + "/", null, 400 },
        { "DELETE", Room + "/InfoRoom/..", null, 400 },
        { "DELETE", "RoomsQZm04y23/Public/12345%2FInfoRoom", null, 400 },
        { "PUT", Room + "/a%24", "1", 400 },
        { "PUT", Room + "/a%0A", "1", 400 },

        // Only one way of writing what looks alike: precomposed, and nothing invisible.
        { "PUT", "RoomsQZm04y23/Private/cafe%CC%81/InfoRoom", "{}", 400 },
        { "PUT", "RoomsQZm04y23/Private/a%E2%80%8Bb/InfoRoom", "{}", 400 },
        { "PUT", "RoomsQZm04y23/Private/%EF%BB%BFab/InfoRoom", "{}", 400 },
        { "PUT", "RoomsQZm04y23/Private/%E2%84%AB/InfoRoom", "{}", 400 },
        { "GET", "RoomsQZm04y23/Private/ab%E2%81%A0", null, 400 },
        { "PUT", $"{Room}/{new string('k', 20_000)}", "1", 400 },
        { "PUT", Room + string.Concat(Enumerable.Repeat("/k", 30)), "1", 414 },
        { "POST", Room, "1", 405 },

        // Only where the game keeps its records, and nothing inside one.
        { "PUT", Room, """{"InfoRoom":{}}""", 413 },
        { "PUT", Room + "/InfoRoom/Players", "[]", 413 },
        { "DELETE", Room + "/InfoRoom/Players", null, 413 },
        { "PUT", Room + "/Chat", "1", 413 },
        { "PUT", "RoomsQZm04y23/Secret/12345/InfoRoom", "{}", 413 },
        { "PUT", Room + "/Match1/13/0", "{}", 413 },
        { "PUT", Room + "/Match1/0/4", "{}", 413 },
        { "PUT", Room + "/Match01/0/0", "{}", 413 },
        { "PUT", Room + "/Match1/Passing/-1", "{}", 413 },
        { "PUT", Room + "/Match1", "{}", 413 },
        { "PUT", "UsersQZm04y23/007", "{}", 413 },
        { "PUT", Leader + "/name", "\"x\"", 413 },
        { "PUT", "UsersOnQZm04y23/seven", "{}", 413 },
        { "PUT", "CountersQZm04y23/2026/6/1/Public", "true", 413 },
        { "PUT", "CountersQZm04y23/2026/13/1/Public/12345", "true", 413 },

        // Each kind of record within what the game could ever write there, and a match only in a room.
        { "PUT", Room + "/InfoRoom", $"\"{new string('x', TreeShape.MaxRoomBytes - 1)}\"", 413 },
        { "PUT", Room + "/Match1/DataToStart", $"\"{new string('x', TreeShape.MaxMatchBytes - 1)}\"", 413 },
        { "PUT", Leader, $"\"{new string('x', TreeShape.MaxUserBytes - 1)}\"", 413 },
        { "PUT", "UsersOnQZm04y23/7", $"\"{new string('x', TreeShape.MaxPresenceBytes - 1)}\"", 413 },
        { "PUT", "RoomsQZm04y23/Public/other/Match1/0/0", "{}", 413 },

        // Game counters are only added, each true or false.
        { "DELETE", "CountersQZm04y23/2026", null, 403 },
        { "DELETE", "CountersQZm04y23/2026/6/1/Public/12345", null, 403 },
        { "PUT", "CountersQZm04y23/2026/6/1/Public/12345", "{}", 413 },
        { "PUT", "CountersQZm04y23/2026/6/1/Public/12345", "\"true\"", 413 },
        { "PUT", "CountersQZm04y23/2026/6/1/Public/12345", "1", 413 },
    };

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Each step's last value is the whole room expected after it. Keys inside a record keep the
    /// order they were sent in, z before a, while the nodes around records are sorted as text, so
    /// Match10 comes before Match2. Empty arrays are kept, a PUT replaces the record instead of
    /// merging into it, and a PUT of null removes it.
    /// </summary>
    [Fact]
    public async Task NodesAreReplacedRemovedAndReadAsATree()
    {
        (string Method, string Path, string? Body, string Room)[] steps =
        [
            ("GET", "", null, "null"),
            ("PUT", "/InfoRoom", """{"z":[],"a":"é","IdPlayers":[7]}""", """{"InfoRoom":{"z":[],"a":"é","IdPlayers":[7]}}"""),
            ("PUT", "/InfoRoom", """{"z":[],"a":"é","IdPlayers":[]}""", """{"InfoRoom":{"z":[],"a":"é","IdPlayers":[]}}"""),
            ("PUT", "/InfoRoom", """{"IdPlayers":[7],"Status":"Ready"}""", """{"InfoRoom":{"IdPlayers":[7],"Status":"Ready"}}"""),
            ("PUT", "/Match2/0/3", "0", """{"InfoRoom":{"IdPlayers":[7],"Status":"Ready"},"Match2":{"0":{"3":0}}}"""),
            ("PUT", "/Match10/Passing/1", """{"y":1,"x":{"k":2}}""", """{"InfoRoom":{"IdPlayers":[7],"Status":"Ready"},"Match10":{"Passing":{"1":{"y":1,"x":{"k":2}}}},"Match2":{"0":{"3":0}}}"""),
            ("DELETE", "/Match2", null, """{"InfoRoom":{"IdPlayers":[7],"Status":"Ready"},"Match10":{"Passing":{"1":{"y":1,"x":{"k":2}}}}}"""),
            ("DELETE", "/Match3/FirstToPlay", null, """{"InfoRoom":{"IdPlayers":[7],"Status":"Ready"},"Match10":{"Passing":{"1":{"y":1,"x":{"k":2}}}}}"""),
            ("PUT", "/InfoRoom", "null", """{"Match10":{"Passing":{"1":{"y":1,"x":{"k":2}}}}}"""),
        ];
        string token = await _server.SignIn("one");
        foreach (var step in steps)
        {
            // Any status below 400 will do, also for the DELETE of Match3/FirstToPlay, which was
            // never written and leaves the room as it was.
            Assert.True((await _server.Send(token, step.Method, Room + step.Path, step.Body)).Status < HttpStatusCode.BadRequest);
            Assert.Equal(step.Room, await _server.Get(token, Room));
        }

        // Stopping and starting the server shows that the tree outlasts the running process; the
        // test signs in afresh before it reads the room.
        _server.Stop();
        _server.Start();
        token = await _server.SignIn("one");
        Assert.Equal(steps[^1].Room, await _server.Get(token, Room));
        string pass = Room + "/Match10/Passing/1";
        // A read may go inside a record, though Refusals has writes there turned down. Going on
        // below the number 2 finds nothing and gives null, not an error.
        Assert.Equal(("""{"k":2}""", "null"), (await _server.Get(token, pass + "/x"), await _server.Get(token, pass + "/x/k/z")));

        await _server.Send(token, "DELETE", Room);
        // The room was the only one, so its empty parents vanish with it and the top of the rooms
        // reads as null, not as an empty object.
        Assert.Equal("null", await _server.Get(token, "RoomsQZm04y23"));
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task ARefusalGivesOneLineAndChangesNothing(string method, string path, string? body, int status)
    {
        string token = await _server.SignIn("one");
        // The three records give the refused requests something to damage: a DELETE of the room or
        // the counter would show in the comparison, which it couldn't in an empty tree.
        await _server.Send(token, "PUT", Room + "/InfoRoom", """{"IdPlayers":[7]}""");
        await _server.Send(token, "PUT", Leader, "2");
        await _server.Send(token, "PUT", "CountersQZm04y23/2026/6/1/Public/12345", "true");
        // The empty path reads the whole tree, so a change anywhere is noticed, not just at the
        // path of the request.
        string before = await _server.Get(token, "");

        var answer = await _server.Send(token, method, path, body);

        Assert.Equal(status, (int)answer.Status);
        // The dot doesn't match a line feed, so the body must be one line that isn't empty, closed
        // by a single line feed with nothing after it.
        Assert.Matches(@"\A.+\n\z", answer.Body);
        Assert.Equal(before, await _server.Get(token, ""));
    }

    [Fact]
    public async Task NothingIsDoneWithoutAGenuineToken()
    {
        // A token has two parts joined by a dot. Splitting those of two users allows a mixed one,
        // whose halves are both real but don't belong together.
        var (mine, other) = ((await _server.SignIn("one")).Split('.'), (await _server.SignIn("two")).Split('.'));
        foreach (string? token in new[] { null, "x", mine[0], $"{other[0]}.{mine[1]}" })
        {
            // Reading needs a token as much as writing does. Only PUT carries a body.
            foreach (string method in new[] { "GET", "PUT", "DELETE" })
                Assert.Equal(HttpStatusCode.Unauthorized, (await _server.Send(token, method, Room + "/InfoRoom", method == "PUT" ? "1" : null)).Status);
        }
    }
}
