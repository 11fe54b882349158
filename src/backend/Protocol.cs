using System.Text.Json;

namespace Tesvinor.Backend;

/// <summary>What the HTTP client and the server agree on. See docs/backend.md.</summary>
public static class Protocol
{
    public const string Login = "v1/login";
    public const string UserData = "v1/data";
    public const string Accounts = "v1/accounts";
    public const string TitleData = "v1/title-data";
    public const string RemoteSettings = "v1/remote-settings";

    public const string TicketScheme = "Bearer";

    /// <summary>Strict, so that a message with a missing or null field is refused before any code sees it.</summary>
    public static JsonSerializerOptions Json { get; } = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };
}

/// <summary>The body of every answer. The envelope keeps a stranger's "{}" from passing for a player without data.</summary>
public sealed record Reply<T>(T? Value = null, BackendError? Error = null) where T : class;
