/*
 * Passes hand-made HTTP contexts straight to the server's request handler, so that a request can
 * claim any IPv6 address without a socket. TakeAllAsync signs in one installation after another
 * and lets each take one unit of a share until the first refusal. The remaining tests compare the
 * default shares with the lobby's limits and count connections per network.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using HeartsVesk.App;
using HeartsVesk.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Time.Testing;

namespace HeartsVesk.Tests;

/// <summary>
/// An IPv6 subscriber's many /64s, through the server's own handling of requests: together they hold what one /64 held
/// alone, and that stays below half of what closes the lobby.
/// </summary>
public sealed class NetworkTests : IDisposable
{
    // A /64 from each of two /56s of one /48, and more /64s of the first /56.
    private static readonly string[] Subscriber = ["2001:db8:7:100::1", "2001:db8:7:101::1", "2001:db8:7:1ff:ffff::2", "2001:db8:7:200::1"];
    /// <summary>
    /// Differs from the subscriber in the third group, 8 instead of 7, and so lies in another /48.
    /// </summary>
    private static readonly string[] Neighbour = ["2001:db8:8:100::1"];

    private readonly string _folder = Directory.CreateTempSubdirectory("hearts-networks-").FullName;
    private readonly RequestDelegate _handle;
    private readonly IDisposable _data;
    private int _installations;

    /// <summary>
    /// The clock stays at its start, so no allowance refills while a test runs and the wait in the
    /// sign-in refusal is exact: 300 an hour is one per 12 s.
    /// </summary>
    public NetworkTests() =>
        (_handle, _data) = DatabaseServer.CreateHandler(new ServerOptions(_folder, ["http://127.0.0.1:5740"]), new FakeTimeProvider(DateTimeOffset.UnixEpoch));

    /// <summary>
    /// The first value selects the kind of write in TakeAllAsync, so the names must match there;
    /// "ids" falls to the default case.
    /// </summary>
    public static TheoryData<string, int, string> Shares => new()
    {
        { "players online", ServerOptions.DefaultPlayersPerAddress, "This address has 12 players online already." },
        { "Ready rooms", ServerOptions.DefaultRoomsPerAddress, "This address holds 5 rooms already." },
        { "ids", ServerOptions.DefaultIdsPerAddress, "This address holds 64 ids already." },
        { "sign-ins", ServerOptions.DefaultSignInsPerHour, "Too many sign-ins from this address; try again in 12 s." },
    };

    public void Dispose()
    {
        // The data is closed before its folder is deleted, since open files can block the
        // deletion.
        _data.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [MemberData(nameof(Shares))]
    public async Task ASubscribersPrefixesShareWhatOnePrefixHolds(string what, int share, string refusal)
    {
        // Both run against the same server, the subscriber first, so the neighbour's full share
        // shows that it was not charged for the other's. Counted per /64, the subscriber's four
        // prefixes could put 48 players online instead of 12.
        var subscriber = await TakeAllAsync(what, Subscriber);
        var neighbour = await TakeAllAsync(what, Neighbour);

        Assert.Equal((share, refusal), subscriber);
        Assert.Equal((share, refusal), neighbour);
    }

    [Fact]
    public void WhatOnePrefixHoldsStaysBelowHalfOfWhatClosesTheLobby()
    {
        // The main menu closes the lobby above these numbers.
        Assert.InRange(ServerOptions.DefaultPlayersPerAddress * 2, 0, ViewMainMenu.MAX_USER_ON);
        // InRange includes its bounds, so twice a share may equal the lobby's limit.
        Assert.InRange(ServerOptions.DefaultRoomsPerAddress * 2, 0, ViewMainMenu.MostRunningGames);
    }

    [Fact]
    public void ConnectionsCountForTheirNetworkAndInAll()
    {
        var limit = new ConnectionLimit(perNetwork: 2, total: 5);
        string[] addresses = ["2001:db8:7:100::1", "2001:db8:7:2ff::1", "2001:db8:7:3::9", "192.0.2.1", "::ffff:192.0.2.1", "192.0.2.1", "192.0.2.2", "192.0.2.3", "192.0.2.4"];
        bool[] opened = [.. addresses.Select(address => limit.TryOpen(Network.Of(IPAddress.Parse(address))))];
        // Closing one brings the total from 5 to 4, which lets in the address refused last.
        limit.Close(Network.Of(IPAddress.Parse("192.0.2.2")));

        Assert.Equal([true, true, false, true, true, false, true, false, false], opened);
        Assert.True(limit.TryOpen(Network.Of(IPAddress.Parse("192.0.2.4"))));
    }

    /// <summary>Takes as much as the addresses may, each installation from the next address in turn: how much, and the refusal.</summary>
    private async Task<(int Taken, string Refusal)> TakeAllAsync(string what, string[] addresses)
    {
        // Counts accepted units only, because the refusal returns before the increment. With four
        // addresses, the sixth room is asked for from the second address.
        for (int taken = 0; ; taken++)
        {
            string from = addresses[taken % addresses.Length];
            var (status, body) = await SignInAsync(from);
            // For sign-ins the sign-in itself is the unit. Otherwise the write's answer replaces
            // it, so a share must run out before the sign-ins do, or the wrong refusal comes back.
            if (status == StatusCodes.Status200OK && what != "sign-ins")
            {
                string token = JsonElement.Parse(body).GetProperty("token").GetString()!;
                // SignInAsync has already raised the count, so the first installation gets id 1010
                // and the next 1020.
                int id = 1000 + (10 * _installations);
                (status, body) = what switch
                {
                    "players online" => await SendAsync(from, token, $"UsersOnQZm04y23/{id}", $$"""{"id":{{id}}}"""),
                    "Ready rooms" => await SendAsync(from, token, $"RoomsQZm04y23/Public/{id}/InfoRoom", $$"""{"Status":"Ready","IdPlayers":[{{id}}]}"""),
                    _ => await SendAsync(from, token, $"UsersQZm04y23/{id}", "{}"),
                };
            }

            if (status is not (StatusCodes.Status200OK or StatusCodes.Status204NoContent))
                return (taken, body.TrimEnd());
        }
    }

    private Task<(int Status, string Body)> SignInAsync(string from) =>
        HandleAsync(from, "POST", "/auth/anonymous", null, $$"""{"installation":"installation{{++_installations}}"}""");

    private Task<(int Status, string Body)> SendAsync(string from, string token, string path, string json) =>
        HandleAsync(from, "PUT", $"/db/{path}", token, json);

    private async Task<(int Status, string Body)> HandleAsync(string from, string method, string target, string? token, string body)
    {
        var context = new DefaultHttpContext();
        var request = context.Features.GetRequiredFeature<IHttpRequestFeature>();
        (request.Method, request.RawTarget, request.Path) = (method, target, target);
        if (token is not null)
            context.Request.Headers.Authorization = $"Bearer {token}";
        context.Request.Body = new MemoryStream(Encoding.UTF8.GetBytes(body));
        context.Connection.RemoteIpAddress = IPAddress.Parse(from);
        using var answer = new MemoryStream();
        // A default context discards what is written to the response, so a stream of the test's
        // own has to catch it.
        context.Response.Body = answer;
        await _handle(context);
        return (context.Response.StatusCode, Encoding.UTF8.GetString(answer.ToArray()));
    }
}
