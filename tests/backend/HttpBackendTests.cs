/*
 * Runs the tests of BackendContract through an HttpBackend that talks over loopback to a
 * TestServer in the same process, and adds cases that need a network: refused connections, foreign
 * replies, malformed bodies and updates that arrive late. Most tests sign in a player, send
 * through a backend or as a raw request with Post, and read the data back to see which value won.
 * Tests of update order share one temporary folder, from which Order loads afresh for each
 * simulated run of a device. xUnit builds a new instance for each test, so server and folders are
 * not shared between tests.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;
using System.Text;
using Tesvinor.Backend;

namespace Tesvinor.Tests.Backend;

public sealed class HttpBackendTests : BackendContract, IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the server is already listening when
    /// the constructor reads its address.
    /// </summary>
    private readonly TestServer server = new();

    /// <summary>
    /// Must leave the request time to reach the proxy, yet a test has to sit through it until the
    /// client gives up.
    /// </summary>
    private static readonly TimeSpan ShortWait = TimeSpan.FromSeconds(2);

    // A busy machine can keep the server from answering within the game's own few seconds.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Plays the part of the device's own disk, apart from the server's data, and so outlives the
    /// HttpBackend instances that a test creates and disposes.
    /// </summary>
    private readonly string orderFolder = Directory.CreateTempSubdirectory("tesvinor-device-").FullName;

    public HttpBackendTests() => Backend = new HttpBackend(server.Address, timeout: Patience);

    protected override IBackend Backend { get; }

    protected override string DataFolder => server.DataFolder;

    /// <summary>
    /// The server comes back on the address it had, so the same Backend goes on working. The
    /// callback runs between the two, while no server is using the data folder.
    /// </summary>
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
        Directory.Delete(orderFolder, recursive: true);
    }

    [Fact]
    public async Task A_refused_connection_is_error_1123()
    {
        server.Stop();

        Assert.Equal(1123, (int?)(await Backend.LoginAsync(NewDevice())).Error?.Code);
    }

    /// <summary>
    /// The null status is a server that never answers: the listener queues the connection and
    /// nobody accepts it. The other rows are replies that arrive intact but lack the expected data
    /// or carry an error status, even with well-formed JSON as in the last row.
    /// </summary>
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
        // Silence has to run into the timeout, so it is short there; elsewhere it is long, so that
        // the reply and not the clock gives the result.
        var timeout = TimeSpan.FromSeconds(status is null ? 0.1 : 60);
        using var backend = new HttpBackend(new Uri($"http://{stranger.LocalEndpoint}"), timeout);

        // Not awaited yet, because the test itself must first play the server that answers it.
        var read = backend.GetUserDataAsync("ticket");
        using var connection = status is null ? null : await stranger.AcceptSocketAsync();
        connection?.Receive(new byte[4096]);
        // The bodies are ASCII, so their length in characters is also the length in bytes that the
        // header needs.
        connection?.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        Assert.Equal(ErrorCode.Unavailable, (await read).Error?.Code);
    }

    [Fact]
    public async Task Malformed_and_oversized_bodies_get_4xx_and_change_nothing()
    {
        var player = await SignIn();
        // Each body fails in its own way: nothing at all, JSON null, an array, a cut-off string, a
        // missing, null or numeric value, half a surrogate pair, and a stamp without its fields.
        string[] malformed = ["", "null", "[1]", """{"key":"A","val""", """{"key":"A"}""", """{"key":"A","value":null}""",
            """{"key":"A","value":5}""", """{"key":"A","value":"\ud800"}""", """{"key":"A","value":"1","stamp":{}}"""];

        foreach (var body in malformed)
        {
            Assert.Equal(HttpStatusCode.BadRequest, await Post(Protocol.UserData, player, body));
            Assert.Equal(HttpStatusCode.BadRequest, await Post(Protocol.Login, player, body));
        }
        // Valid JSON but for its 200,000 spaces, so only the size can be the reason for the 413.
        var padded = $$"""{"key":"A","value":"1"{{new string(' ', 200_000)}}}""";
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await Post(Protocol.UserData, player, padded));
        Assert.Empty(await DataOf(player));
    }

    [Fact]
    public async Task An_update_that_arrives_after_its_successor_does_not_undo_it_and_is_not_confirmed()
    {
        var player = await SignIn();
        var client = Guid.NewGuid();
        Task<HttpStatusCode> Update(string key, string gold, int sequence) => Post(Protocol.UserData, player,
            $$"""{ "key": "{{key}}", "value": "{{gold}}", "stamp": { "client": "{{client}}", "sequence": {{sequence}} } }""");

        // Order is kept per key: 8 is taken for UserGold although UserApple already has 9. After
        // that 7 is older and a second 8 is no newer, so both get a conflict.
        Assert.Equal(HttpStatusCode.OK, await Update("UserApple", "1", sequence: 9));
        Assert.Equal(HttpStatusCode.OK, await Update("UserGold", "new", sequence: 8));
        Assert.Equal(HttpStatusCode.Conflict, await Update("UserGold", "old", sequence: 7));
        Assert.Equal(HttpStatusCode.Conflict, await Update("UserGold", "again", sequence: 8));
        Assert.Equal("new", (await DataOf(player))["UserGold"]);

        // Reads the same data folder without HTTP to see the whole error. LatestSequence is 9, the
        // client's highest over its keys, not the 8 of UserGold.
        var stale = await new EmbeddedBackend(server.DataFolder).UpdateUserDataAsync(
            player.Ticket, new UpdateRequest("UserGold", "old", new UpdateStamp(client, 7)));
        Assert.Equal((ErrorCode.Superseded, 9L), (stale.Error?.Code, stale.Error?.LatestSequence));

        // This backend does not write under the client id made above, so that client's sequence of
        // 8 does not hold it back.
        await Backend.UpdateUserDataAsync(player.Ticket, "UserGold", "from another device");
        Assert.Equal("from another device", (await DataOf(player))["UserGold"]);
    }

    [Fact]
    public async Task An_update_held_back_past_a_restart_does_not_undo_the_next_runs()
    {
        var player = await SignIn();
        using var proxy = new TcpListener(IPAddress.Loopback, 0);
        proxy.Start();

        // The earlier run gives up on its request, which the proxy holds until the next run has sent its own.
        using (var earlierRun = new HttpBackend(new Uri($"http://{proxy.LocalEndpoint}"), ShortWait, Order()))
        {
            var update = earlierRun.UpdateUserDataAsync(player.Ticket, "UserGold", "old");
            using var held = await proxy.AcceptSocketAsync();
            // Returns only once the earlier run closes its connection, which its timeout brings
            // about; by then the whole request has been read.
            var request = await ReadToEnd(held);
            Assert.Equal(ErrorCode.Unavailable, (await update).Error?.Code);

            // Loads the order again from the same folder, as a restarted game would, and must get
            // a stamp that beats the one still held.
            using (var nextRun = new HttpBackend(server.Address, Patience, Order()))
                Assert.True((await nextRun.UpdateUserDataAsync(player.Ticket, "UserGold", "new")).Succeeded);
            Assert.StartsWith("HTTP/1.1 409", await Deliver(request));
        }

        Assert.Equal("new", (await DataOf(player))["UserGold"]);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("copied from a machine that plays on")]
    [InlineData("put back from a backup three runs old")]
    [InlineData("outrun by a stamp of the largest sequence")]
    public async Task A_device_whose_order_cannot_be_trusted_still_has_its_updates_taken(string fate)
    {
        var player = await SignIn();
        async Task<BackendResult<Updated>> UpdateInNextRun(string gold)
        {
            using var run = new HttpBackend(server.Address, Patience, Order());
            return await run.UpdateUserDataAsync(player.Ticket, "UserGold", gold);
        }
        Task Stamped(string client, long sequence) => Post(Protocol.UserData, player,
            $$"""{ "key": "UserGold", "value": "stranger", "stamp": { "client": "{{client}}", "sequence": {{sequence}} } }""");

        // Makes the run that writes the order file, which the cases below then tamper with.
        await UpdateInNextRun("earlier");
        var path = Path.Combine(orderFolder, UpdateOrder.FileName);
        var backup = File.ReadAllLines(path);
        // The file must have exactly three lines: the client id, the run and the machine's name,
        // which is not needed here.
        var (client, run) = backup is [var c, var r, _] ? (c, r) : throw new InvalidDataException(path);
        switch (fate)
        {
            case "damaged":
                File.WriteAllLines(path, [client, "", Environment.MachineName]);
                break;
            case "copied from a machine that plays on":
                File.WriteAllLines(path, [client, run, "elsewhere"]);
                // Stamps 38,654,705,664 under the copied client id, as if the other machine had
                // gone on writing.
                await Stamped(client, 9L << 32);
                break;
            case "put back from a backup three runs old":
                // Three more runs move the server ahead of the saved file, so putting it back
                // winds the device's order back.
                for (var later = 0; later < 3; later++)
                    await UpdateInNextRun("later");
                File.WriteAllLines(path, backup);
                break;
            default:
                // No sequence can be larger, so under this client id the server could take no
                // further update of the key.
                await Stamped(client, long.MaxValue);
                break;
        }

        // The run after goes on from where the first one had to.
        foreach (var gold in new[] { "next", "after" })
        {
            Assert.True((await UpdateInNextRun(gold)).Succeeded);
            Assert.Equal(gold, (await DataOf(player))["UserGold"]);
        }
    }

    [Theory]
    [InlineData("huge")]
    [InlineData("a pipe")]
    public async Task An_order_that_is_no_small_file_is_damaged_and_replaced(string oddity)
    {
        var player = await SignIn();
        var path = Path.Combine(orderFolder, UpdateOrder.FileName);
        // When MakePipe returns false there is no pipe to test with, and the case ends here.
        if (oddity == "huge")
            OddFile.MakeHuge(path);
        else if (!OddFile.MakePipe(path))
            return;

        var logged = new List<string>();
        using (var run = new HttpBackend(server.Address, Patience, UpdateOrder.LoadOrCreate(orderFolder, logged.Add)))
            Assert.True((await run.UpdateUserDataAsync(player.Ticket, "UserGold", "taken")).Succeeded);

        Assert.Equal("taken", (await DataOf(player))["UserGold"]);
        Assert.Equal([$"{path} was damaged or came from another machine, so this device's updates take a new client id"], logged);
        // Three lines are the usual form, so the odd file has been replaced by an ordinary one.
        Assert.Equal(3, File.ReadAllLines(path).Length);
    }

    [Fact]
    public async Task Players_writing_at_once_lose_nothing() =>
        Assert.Equal(0, (await ServerLoad.Measure(server.Address, players: 20, updatesEach: 15)).LostUpdates);

    /// <summary>The order of one device, as each of its runs loads it.</summary>
    private UpdateOrder Order() => UpdateOrder.LoadOrCreate(orderFolder);

    /// <summary>
    /// Ends only when the other side closes. The stream does not own the socket, which stays open
    /// for the caller to dispose.
    /// </summary>
    private static async Task<byte[]> ReadToEnd(Socket socket)
    {
        using var bytes = new MemoryStream();
        using var stream = new NetworkStream(socket);
        await stream.CopyToAsync(bytes);
        return bytes.ToArray();
    }

    /// <summary>Sends a request as it was received, and returns the head of the server's reply.</summary>
    private async Task<string> Deliver(byte[] request)
    {
        using var connection = new Socket(SocketType.Stream, ProtocolType.Tcp);
        await connection.ConnectAsync(server.Address.Host, server.Address.Port);
        await connection.SendAsync(request);
        var (reply, buffer) = ("", new byte[4096]);
        // A reply can come in pieces, so this reads on until the blank line after the headers, or
        // until zero bytes say that the connection was closed.
        while (!reply.Contains("\r\n\r\n") && await connection.ReceiveAsync(buffer) is > 0 and var count)
            reply += Encoding.ASCII.GetString(buffer, 0, count);
        return reply;
    }

    /// <summary>
    /// Goes round HttpBackend, so that a test can choose the exact body and stamp.
    /// </summary>
    private async Task<HttpStatusCode> Post(string path, LoginResult player, string body)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
        http.DefaultRequestHeaders.Authorization = new AuthenticationHeaderValue(Protocol.TicketScheme, player.Ticket);
        // Sends the headers first and gives the server a chance to refuse an oversized body before
        // it is sent. Otherwise the connection might break in mid-body, and the test would get an
        // exception instead of the 413.
        http.DefaultRequestHeaders.ExpectContinue = true;
        using var response = await http.PostAsync(path, new StringContent(body));
        return response.StatusCode;
    }
}
