using System.Net.Http.Headers;
using System.Net.Http.Json;

namespace Tesvinor.Backend;

/// <summary>The service on a server. Every call returns at once and does its work on the thread pool.</summary>
public sealed class HttpBackend : IBackend
{
    private const int MaxReplyBytes = 4 * 1024 * 1024;

    // Another copy of the folder may go on above at the same time; after that, the update waits for the game's next send.
    private const int MaxStoreAttempts = 3;

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(5);

    private readonly HttpClient http;
    private readonly UpdateOrder order;
    private readonly Lock updateOrder = new();
    private readonly Dictionary<string, Task> latestUpdateByKey = [];

    /// <param name="order">The device's, so that the server can tell this run's updates from a late one of an earlier run.</param>
    public HttpBackend(Uri address, TimeSpan? timeout = null, UpdateOrder? order = null)
    {
        this.order = order ?? UpdateOrder.ForThisRun();
        // A redirect could carry the secret to another host.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
        http = new HttpClient(handler)
        {
            BaseAddress = new Uri(address.AbsoluteUri.TrimEnd('/') + "/"),
            Timeout = timeout ?? DefaultTimeout,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
    }

    public Task<BackendResult<LoginResult>> LoginAsync(LoginRequest request) =>
        Task.Run(() => Send<LoginResult>(HttpMethod.Post, Protocol.Login, ticket: null, request));

    public Task<BackendResult<Updated>> UpdateUserDataAsync(string ticket, string key, string value)
    {
        lock (updateOrder)
        {
            var previous = latestUpdateByKey.GetValueOrDefault(key, Task.CompletedTask);
            var update = Task.Run(async () =>
            {
                await previous;
                return await Store(ticket, key, value);
            });
            latestUpdateByKey[key] = update;
            return update;
        }
    }

    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetUserDataAsync(string ticket) =>
        GetValues(Protocol.UserData, ticket);

    public Task<BackendResult<AccountInfo>> GetAccountInfoAsync(string ticket, string playerId) =>
        Task.Run(() => Send<AccountInfo>(HttpMethod.Get, $"{Protocol.Accounts}/{Uri.EscapeDataString(playerId)}", ticket));

    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetTitleDataAsync() =>
        GetValues(Protocol.TitleData, ticket: null);

    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetRemoteSettingsAsync() =>
        GetValues(Protocol.RemoteSettings, ticket: null);

    public void Dispose() => http.Dispose();

    /// <summary>Stamped as it leaves, so that an update that has to go on above the stored ones takes its successors along.</summary>
    private async Task<BackendResult<Updated>> Store(string ticket, string key, string value)
    {
        for (var attempt = 1; ; attempt++)
        {
            var request = new UpdateRequest(key, value, order.Next());
            var result = await Send<Updated>(HttpMethod.Post, Protocol.UserData, ticket, request);
            if (result.Error is not { Code: ErrorCode.Superseded, LatestSequence: { } stored } || attempt == MaxStoreAttempts)
                return result;
            order.MoveAbove(stored);
        }
    }

    private Task<BackendResult<IReadOnlyDictionary<string, string>>> GetValues(string path, string? ticket) => Task.Run(async () =>
    {
        var result = await Send<IReadOnlyDictionary<string, string>>(HttpMethod.Get, path, ticket);
        return result.Succeeded && result.Value.Values.Any(value => value is null) ? Unusable("a null value") : result;
    });

    private async Task<BackendResult<T>> Send<T>(HttpMethod method, string path, string? ticket, object? body = null) where T : class
    {
        try
        {
            using var request = new HttpRequestMessage(method, path);
            if (!string.IsNullOrEmpty(ticket))
                request.Headers.Authorization = new AuthenticationHeaderValue(Protocol.TicketScheme, ticket);
            if (body is not null)
                request.Content = JsonContent.Create(body, options: Protocol.Json);

            using var response = await http.SendAsync(request);
            return await response.Content.ReadFromJsonAsync<Reply<T>>(Protocol.Json) switch
            {
                { Value: { } value } when response.IsSuccessStatusCode => value,
                { Error: { } error } when Enum.IsDefined(error.Code) => error,
                _ => Unusable($"status {(int)response.StatusCode}"),
            };
        }
        catch (Exception e)
        {
            // Refused, timed out, cut off, not JSON, shut down: to the game these are all one.
            return Unusable(e.Message);
        }
    }

    private static BackendError Unusable(string detail) => new(ErrorCode.Unavailable, $"No usable reply: {detail}");
}
