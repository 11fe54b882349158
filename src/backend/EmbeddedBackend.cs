/*
 * Serves logins, players' data and title settings from a database and a JSON file. Each operation
 * goes through Run, which waits for its turn, opens the database if need be and turns storage
 * failures into Unavailable results. Those that need a ticket pass through RunAsPlayer first,
 * which finds the player it belongs to. The turn guards the database and the disposed flag, so
 * touch them only while holding it.
 */
using System.Data;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Tesvinor.Backend;

/// <summary>
/// The service itself, on the files of one folder. The game calls it directly and the server puts it behind HTTP.
/// Calls take turns, so a lone caller always gets a task that is already complete.
/// </summary>
/// <param name="flushEveryWrite">Waits for the disk before confirming a write: right for a server, too slow for a frame.</param>
public sealed class EmbeddedBackend(string dataFolder, bool flushEveryWrite = false) : IBackend
{
    public const string DatabaseFileName = "backend.db";
    public const string TitleFileName = "title.json";

    /// <summary>
    /// The limits on length count UTF-16 characters, not bytes.
    /// </summary>
    public const int MaxKeyLength = 64;
    public const int MaxValueLength = 16 * 1024;
    public const int MaxKeysPerPlayer = 64;
    public const int MaxDescriptionLength = 256;

    /// <summary>
    /// Not re-entrant: an operation that waited for another public call of the same instance would
    /// wait for ever.
    /// </summary>
    private readonly SemaphoreSlim turn = new(1);
    private readonly TitleFile titleFile = new(Path.Combine(dataFolder, TitleFileName));
    /// <summary>
    /// Null before the first call and after a storage failure; the next call opens it.
    /// </summary>
    private PlayerDatabase? database;
    private bool isDisposed;

    public Task<BackendResult<LoginResult>> LoginAsync(LoginRequest request) => Run<LoginResult>(players =>
    {
        if (!Token.IsWellFormed(request.Secret))
            return new BackendError(ErrorCode.Malformed, "The secret must be 64 lower-case hexadecimal digits.");
        if (request.DeviceModel.Length > MaxDescriptionLength || request.OperatingSystem.Length > MaxDescriptionLength)
            return new BackendError(ErrorCode.TooLarge, "The description of the device is too long.");

        var playerId = players.FindPlayerBySecret(request.Secret);
        // An unknown secret creates an account only on request; otherwise the client learns that
        // there is none.
        if (playerId is null && !request.CreateAccount)
            return new BackendError(ErrorCode.NoSuchAccount, "No account has this secret.");

        // A known secret keeps its player even if the request asks for a new account, so a
        // repeated login does not make a second one. The turn is held from search to creation, so
        // no other call on this instance comes between.
        playerId ??= players.CreatePlayer(request);
        return new LoginResult(playerId, players.IssueTicket(playerId));
    });

    public Task<BackendResult<Updated>> UpdateUserDataAsync(string ticket, string key, string value) =>
        UpdateUserDataAsync(ticket, new UpdateRequest(key, value));

    public Task<BackendResult<Updated>> UpdateUserDataAsync(string ticket, UpdateRequest update) =>
        RunAsPlayer<Updated>(ticket, (players, playerId) =>
        {
            if (update.Key.Length > MaxKeyLength || update.Value.Length > MaxValueLength)
                return new BackendError(ErrorCode.TooLarge, "The key or the value is too long.");
            // All is true for an empty key, so the length needs its own test.
            if (update.Key.Length == 0 || !update.Key.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
                return new BackendError(ErrorCode.Malformed, "A key is made of letters, digits and underscores.");
            // Leaves out the key being written, so a player with 64 keys can still overwrite one
            // of them (63 others) but not add another (64 others).
            if (players.CountOtherKeys(playerId, update.Key) >= MaxKeysPerPlayer)
                return new BackendError(ErrorCode.TooLarge, "The player has too many keys.");

            // May be false only for an update with a stamp, since the refusal below reads the
            // stamp without a null check.
            if (players.WriteData(playerId, update))
                return new Updated();
            // Dropped, and not to be confirmed: the client may be a folder put back from a backup, which must go on above.
            return new BackendError(
                ErrorCode.Superseded,
                "The client has already stored a later update of this key.",
                players.ReadLatestSequence(playerId, update.Stamp!.Client));
        });

    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetUserDataAsync(string ticket) =>
        RunAsPlayer<IReadOnlyDictionary<string, string>>(ticket, (players, playerId) => players.ReadData(playerId));

    public Task<BackendResult<AccountInfo>> GetAccountInfoAsync(string ticket, string playerId) =>
        RunAsPlayer<AccountInfo>(ticket, (players, ticketHolder) => playerId == ticketHolder
            ? new AccountInfo(playerId, players.ReadLinkedAccountId(playerId))
            : new BackendError(ErrorCode.NotYourAccount, "The ticket belongs to another player."));

    /// <summary>
    /// Uses only the title file, yet Run opens the database for it as well, so a database that
    /// cannot be opened makes this call fail too.
    /// </summary>
    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetTitleDataAsync() =>
        Run<IReadOnlyDictionary<string, string>>(_ => titleFile.ReadSection("titleData"));

    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetRemoteSettingsAsync() =>
        Run<IReadOnlyDictionary<string, string>>(_ => titleFile.ReadSection("remoteSettings"));

    public void Dispose()
    {
        // Blocks until the running call is done. The semaphore itself is not disposed of, so a
        // later call can still take its turn and be told that the service has stopped.
        turn.Wait();
        isDisposed = true;
        Close();
        turn.Release();
    }

    /// <summary>
    /// A malformed ticket is refused without a search in the database, and gets the same answer as
    /// an unknown one.
    /// </summary>
    private Task<BackendResult<T>> RunAsPlayer<T>(string ticket, Func<PlayerDatabase, string, BackendResult<T>> operation)
        where T : class =>
        Run(players => Token.IsWellFormed(ticket) && players.FindPlayerByTicket(ticket) is { } playerId
            ? operation(players, playerId)
            : new BackendError(ErrorCode.InvalidTicket, "The ticket is not valid."));

    private async Task<BackendResult<T>> Run<T>(Func<PlayerDatabase, BackendResult<T>> operation) where T : class
    {
        // Stands before the try, so that the finally releases only a turn that was really taken.
        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            // Must come before the database is opened, or a call after Dispose would open it again
            // with nobody left to close it.
            if (isDisposed)
                return new BackendError(ErrorCode.Unavailable, "The service has stopped.");
            // If Open throws, the field stays null and the next call tries again.
            return operation(database ??= Open());
        }
        catch (JsonException e)
        {
            // Unlike the catch below, this one leaves the database open.
            return new BackendError(ErrorCode.Unavailable, $"{TitleFileName}: {e.Message}");
        }
        catch (Exception e) when (e is SqliteException or DataException or IOException or UnauthorizedAccessException)
        {
            // The next call opens the file afresh, and so finds it once it has been mended or the disk has room again.
            Close();
            return new BackendError(ErrorCode.Unavailable, e.Message);
        }
        finally
        {
            // Also runs for an exception that neither catch takes, which reaches the caller
            // through the task. Without the release, all later calls would hang.
            turn.Release();
        }
    }

    private PlayerDatabase Open()
    {
        // The folder comes first, since both files are created in it.
        Directory.CreateDirectory(dataFolder);
        titleFile.CreateIfMissing();
        return new PlayerDatabase(Path.Combine(dataFolder, DatabaseFileName), flushEveryWrite);
    }

    private void Close()
    {
        database?.Dispose();
        // Lets Close be called again without harm, and makes the next Run open a new database
        // instead of using a disposed one.
        database = null;
    }
}
