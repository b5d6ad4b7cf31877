using System.Net;
using System.Text;
using System.Text.Json;

namespace HeartsVesk.Tests;

public sealed class ApiTests : IDisposable
{
    private const string Room = "RoomsQZm04y23/Public/12345";
    private const string Leader = "UsersQZm04y23/7";

    private readonly LocalServer _server = new();
    private readonly HttpClient _http = new();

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
        { "PUT", $"{Room}/{new string('k', 20_000)}", "1", 400 },
        { "PUT", Room + string.Concat(Enumerable.Repeat("/k", 30)), "1", 414 },
        { "POST", Room, "1", 405 },
    };

    public void Dispose()
    {
        _http.Dispose();
        _server.Dispose();
    }

    [Fact]
    public async Task NodesAreReplacedRemovedAndReadAsATree()
    {
        (string Method, string Path, string? Body, string Room)[] steps =
        [
            ("GET", "", null, "null"),
            ("PUT", "/b/1", """{"z":[],"a":"é"}""", """{"b":{"1":{"z":[],"a":"é"}}}"""),
            ("PUT", "/b", "true", """{"b":true}"""),
            ("PUT", "/b0", "0", """{"b":true,"b0":0}"""),
            ("PUT", "/a", """{"y":1,"x":{"k":2}}""", """{"a":{"y":1,"x":{"k":2}},"b":true,"b0":0}"""),
            ("PUT", "/a/y", "[]", """{"a":{"y":[],"x":{"k":2}},"b":true,"b0":0}"""),
            ("DELETE", "/a/x", null, """{"a":{"y":[]},"b":true,"b0":0}"""),
            ("DELETE", "/b/missing", null, """{"a":{"y":[]},"b":true,"b0":0}"""),
            ("PUT", "/b", "null", """{"a":{"y":[]},"b0":0}"""),
        ];
        string token = await SignIn("one");
        foreach (var step in steps)
        {
            await Send(token, step.Method, Room + step.Path, step.Body);
            Assert.Equal(step.Room, await Get(token, Room));
        }

        _server.Stop();
        _server.Start();
        token = await SignIn("one");
        Assert.Equal(steps[^1].Room, await Get(token, Room));
        Assert.Equal(("[]", "null"), (await Get(token, Room + "/a/y"), await Get(token, Room + "/a/y/z")));

        await Send(token, "DELETE", Room);
        Assert.Equal("null", await Get(token, "RoomsQZm04y23"));
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task ARefusalGivesOneLineAndChangesNothing(string method, string path, string? body, int status)
    {
        string token = await SignIn("one");
        await Send(token, "PUT", Room + "/InfoRoom", "1");
        await Send(token, "PUT", Leader, "2");
        string before = await Get(token, "");

        var answer = await Send(token, method, path, body);

        Assert.Equal(status, (int)answer.Status);
        Assert.Matches(@"\A.+\n\z", answer.Body);
        Assert.Equal(before, await Get(token, ""));
    }

    [Fact]
    public async Task NothingIsDoneWithoutAGenuineToken()
    {
        var (mine, other) = ((await SignIn("one")).Split('.'), (await SignIn("two")).Split('.'));
        foreach (string? token in new[] { null, "x", mine[0], $"{other[0]}.{mine[1]}" })
        {
            foreach (string method in new[] { "GET", "PUT", "DELETE" })
                Assert.Equal(HttpStatusCode.Unauthorized, (await Send(token, method, Room, method == "PUT" ? "1" : null)).Status);
        }
    }

    [Fact]
    public async Task ALeaderboardRecordBelongsToItsWriterWhoseSecretIsNotKept()
    {
        await Send(await SignIn("the-owners-secret"), "PUT", Leader, """{"id":7}""");
        _server.Stop();
        Assert.All(Directory.GetFiles(_server.DataFolder), file => Assert.DoesNotContain("the-owners-secret", File.ReadAllText(file)));
        _server.Start();
        var (owner, stranger) = (await SignIn("the-owners-secret"), await SignIn("two"));

        Assert.Equal(HttpStatusCode.Forbidden, (await Send(stranger, "PUT", Leader, "1")).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await Send(stranger, "PUT", Leader + "/name", "1")).Status);
        Assert.Equal(HttpStatusCode.Forbidden, (await Send(stranger, "DELETE", Leader)).Status);
        Assert.Equal("""{"id":7}""", await Get(stranger, Leader));
        Assert.Equal(HttpStatusCode.NoContent, (await Send(owner, "DELETE", Leader)).Status);
        Assert.Equal(HttpStatusCode.NoContent, (await Send(stranger, "PUT", Leader, "1")).Status);
    }

    private async Task<string> SignIn(string secret)
    {
        using var body = new StringContent($$"""{"installation":"{{secret}}"}""");
        using var response = await _http.PostAsync(new Uri(_server.Address, "auth/anonymous"), body);
        return JsonElement.Parse(await response.Content.ReadAsStringAsync()).GetProperty("token").GetString()!;
    }

    private async Task<string> Get(string token, string path) => (await Send(token, "GET", path)).Body;

    private async Task<(HttpStatusCode Status, string Body)> Send(string? token, string method, string path, string? body = null)
    {
        var verbatim = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        using var request = new HttpRequestMessage(new(method), new Uri($"{_server.Address}db/{path}", verbatim));
        request.Headers.Authorization = token is null ? null : new("Bearer", token);
        request.Content = body is null ? null : new StringContent(body, Encoding.UTF8);
        using var response = await _http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
