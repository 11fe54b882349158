using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using Tesvinor.Backend;

namespace Tesvinor.Tests.Backend;

public sealed class HttpBackendTests : BackendContract, IDisposable
{
    private readonly TestServer server = new();

    public HttpBackendTests() => Backend = new HttpBackend(server.Address, timeout: TimeSpan.FromMinutes(1));

    protected override IBackend Backend { get; }

    protected override string DataFolder => server.DataFolder;

    protected override void Restart(Action? meanwhile = null)
    {
        server.Stop();
        meanwhile?.Invoke();
        server.Start();
    }

    public void Dispose()
    {
        Backend.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task A_refused_connection_is_error_1123()
    {
        server.Stop();

        Assert.Equal(1123, (int?)(await Backend.LoginAsync(NewDevice())).Error?.Code);
    }

    [Theory]
    [InlineData(null, "")]
    [InlineData("200 OK", "<html>Welcome to the hotel's network</html>")]
    [InlineData("200 OK", "{}")]
    [InlineData("200 OK", """{ "value": { "UserGold": null } }""")]
    [InlineData("404 Not Found", "")]
    [InlineData("500 Oops", """{ "value": {} }""")]
    public async Task Silence_or_a_strangers_reply_is_unavailable(string? status, string body)
    {
        using var stranger = new TcpListener(IPAddress.Loopback, 0);
        stranger.Start();
        var timeout = TimeSpan.FromSeconds(status is null ? 0.1 : 60);
        using var backend = new HttpBackend(new Uri($"http://{stranger.LocalEndpoint}"), timeout);

        var read = backend.GetUserDataAsync("ticket");
        using var connection = status is null ? null : await stranger.AcceptSocketAsync();
        connection?.Receive(new byte[4096]);
        connection?.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        Assert.Equal(ErrorCode.Unavailable, (await read).Error?.Code);
    }

    [Fact]
    public async Task Malformed_and_oversized_bodies_get_4xx_and_change_nothing()
    {
        var player = await SignIn();
        string[] malformed = ["", "null", "[1]", """{"key":"A","val""", """{"key":"A"}""", """{"key":"A","value":null}""",
            """{"key":"A","value":5}""", """{"key":"A","value":"\ud800"}""", """{"key":"A","value":"1","stamp":{}}"""];

        foreach (var body in malformed)
        {
            Assert.Equal(HttpStatusCode.BadRequest, await Post(Protocol.UserData, player, body));
            Assert.Equal(HttpStatusCode.BadRequest, await Post(Protocol.Login, player, body));
        }
        var padded = $$"""{"key":"A","value":"1"{{new string(' ', 200_000)}}}""";
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await Post(Protocol.UserData, player, padded));
        Assert.Empty(await DataOf(player));
    }

    [Fact]
    public async Task An_update_that_arrives_after_its_successor_does_not_undo_it()
    {
        var player = await SignIn();
        var client = Guid.NewGuid();
        Task Update(string gold, int sequence) => Post(Protocol.UserData, player,
            $$"""{ "key": "UserGold", "value": "{{gold}}", "stamp": { "client": "{{client}}", "sequence": {{sequence}} } }""");

        await Update("new", sequence: 8);
        await Update("old", sequence: 7);
        Assert.Equal("new", (await DataOf(player))["UserGold"]);

        await Backend.UpdateUserDataAsync(player.Ticket, "UserGold", "from the next run");
        Assert.Equal("from the next run", (await DataOf(player))["UserGold"]);
    }

    [Fact]
    public async Task Players_writing_at_once_lose_nothing() =>
        Assert.Equal(0, (await ServerLoad.Measure(server.Address, players: 20, updatesEach: 15)).LostUpdates);

    private async Task<HttpStatusCode> Post(string path, LoginResult player, string body)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue(Protocol.TicketScheme, player.Ticket);
        http.DefaultRequestHeaders.ExpectContinue = true;
        using var response = await http.PostAsync(path, new StringContent(body));
        return response.StatusCode;
    }
}
