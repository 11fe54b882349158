namespace Tesvinor.Backend;

/// <summary>What the game asks of its backend. No operation throws or faults its task: a failure is a result.</summary>
public interface IBackend : IDisposable
{
    Task<BackendResult<LoginResult>> LoginAsync(LoginRequest request);

    /// <summary>Stores one value of the ticket's player. Updates of one key take effect in the order of the calls.</summary>
    Task<BackendResult<Updated>> UpdateUserDataAsync(string ticket, string key, string value);

    Task<BackendResult<IReadOnlyDictionary<string, string>>> GetUserDataAsync(string ticket);

    Task<BackendResult<AccountInfo>> GetAccountInfoAsync(string ticket, string playerId);

    Task<BackendResult<IReadOnlyDictionary<string, string>>> GetTitleDataAsync();

    Task<BackendResult<IReadOnlyDictionary<string, string>>> GetRemoteSettingsAsync();
}
