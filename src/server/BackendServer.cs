/*
 * Carries the backend's operations over HTTP as JSON. Create configures the server and its one
 * EmbeddedBackend, and MapRoutes ties each path to an operation. A request passes through WithBody
 * if it has a body and through Ticket if it needs a player, then to the service; Answer turns the
 * outcome into a status code and a Reply. Failures to read a body become BackendResult errors too,
 * so they leave by the same way as the service's own refusals.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using Tesvinor.Backend;

namespace Tesvinor.Server;

/// <summary>Puts the service behind HTTP. The rules are all the service's; this only carries messages.</summary>
public static class BackendServer
{
    // Room for the longest value, even with every character escaped.
    private const int MaxRequestBytes = 8 * EmbeddedBackend.MaxValueLength;

    /// <summary>
    /// The server is built but not started; the caller must start it and dispose of it.
    /// </summary>
    public static WebApplication Create(string dataFolder, string urls, Action<ILoggingBuilder>? configureLog = null)
    {
        // The empty builder reads no environment variables or settings files that could open another address.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        });
        // The empty builder brings no routing of its own, and the mapped routes need it.
        builder.Services.AddRoutingCore();
        // A service made by the container's factory is disposed of with the server, so nothing
        // else here has to close it.
        builder.Services.AddSingleton(_ => new EmbeddedBackend(dataFolder, flushEveryWrite: true));
        configureLog?.Invoke(builder.Logging);

        var server = builder.Build();
        MapRoutes(server, server.Services.GetRequiredService<EmbeddedBackend>());
        return server;
    }

    private static void MapRoutes(WebApplication server, EmbeddedBackend service)
    {
        server.MapPost(Protocol.Login, http =>
            Answer(http, WithBody<LoginRequest, LoginResult>(http, service.LoginAsync)));
        server.MapPost(Protocol.UserData, http =>
            Answer(http, Update(http)));
        server.MapGet(Protocol.UserData, http =>
            Answer(http, service.GetUserDataAsync(Ticket(http))));
        // The player id in the path proves nothing about the caller. It goes to the service beside
        // the ticket, and the service decides whether the two belong together.
        server.MapGet(Protocol.Accounts + "/{playerId}", (HttpContext http, string playerId) =>
            Answer(http, service.GetAccountInfoAsync(Ticket(http), playerId)));
        server.MapGet(Protocol.TitleData, http =>
            Answer(http, service.GetTitleDataAsync()));
        server.MapGet(Protocol.RemoteSettings, http =>
            Answer(http, service.GetRemoteSettingsAsync()));

        // The ticket is read only once the body has been parsed, so a malformed body is reported
        // as such whatever the ticket.
        Task<BackendResult<Updated>> Update(HttpContext http) =>
            WithBody(http, (UpdateRequest update) => service.UpdateUserDataAsync(Ticket(http), update));
    }

    /// <summary>
    /// A missing header, an unreadable one or another scheme gives an empty ticket. The request
    /// still goes to the service, so the refusal comes from there and not from the transport.
    /// </summary>
    private static string Ticket(HttpContext http) =>
        AuthenticationHeaderValue.TryParse(http.Request.Headers.Authorization, out var header)
        && header.Scheme.Equals(Protocol.TicketScheme, StringComparison.OrdinalIgnoreCase)
            ? header.Parameter ?? ""
            : "";

    private static async Task<BackendResult<T>> WithBody<TBody, T>(HttpContext http, Func<TBody, Task<BackendResult<T>>> operation)
        where T : class
    {
        TBody? body;
        // The handler for an oversized body must come first, since the one after it would also
        // catch that exception and call the body malformed. Cancellation by an aborted request is
        // not caught.
        try
        {
            body = await JsonSerializer.DeserializeAsync<TBody>(http.Request.Body, Protocol.Json, http.RequestAborted);
        }
        catch (BadHttpRequestException e) when (e.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return new BackendError(ErrorCode.TooLarge, "The request is too large.");
        }
        catch (Exception e) when (e is JsonException or BadHttpRequestException)
        {
            body = default;
        }
        // The JSON literal null parses without an exception but leaves no body, and so is refused
        // here as well.
        return body is null ? new BackendError(ErrorCode.Malformed, "The body is not the JSON expected.") : await operation(body);
    }

    private static async Task Answer<T>(HttpContext http, Task<BackendResult<T>> operation) where T : class
    {
        var result = await operation;
        var error = result.Error;
        if (error?.Code == ErrorCode.Unavailable)
        {
            // The details name files on this machine: they are for the operator, not for the client.
            http.RequestServices.GetRequiredService<ILogger<EmbeddedBackend>>().LogError("{Report}", error.Report);
            error = error with { Report = "The service is unavailable." };
        }

        // Other error codes are sent as their own numeric values, so a new ErrorCode must either
        // be a valid HTTP status or get a case here. The status is set before the body is written,
        // because it cannot change once the response has started.
        http.Response.StatusCode = error?.Code switch
        {
            null => StatusCodes.Status200OK,
            ErrorCode.Unavailable => StatusCodes.Status503ServiceUnavailable,
            var refusal => (int)refusal,
        };
        await http.Response.WriteAsJsonAsync(new Reply<T>(result.Value, error), Protocol.Json);
    }
}
