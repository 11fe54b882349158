/*
 * Keeps players, their tickets and their stored values in one SQLite file. The constructor opens
 * the connection and creates missing tables, and the methods run their statements on it until
 * Dispose closes it. A player is found by secret or created, then given a ticket, which later
 * leads back to the player id that the data methods take. No lock is taken here, and a
 * SqliteConnection does not serve several threads at once, so calls must take turns.
 */
using System.Security.Cryptography;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Tesvinor.Backend;

/// <summary>Accounts, tickets and player data in SQLite. Secrets and tickets are stored as hashes only.</summary>
internal sealed class PlayerDatabase : IDisposable
{
    private const int PlayerIdLength = 16;
    private const int TicketsKeptPerPlayer = 32;

    /// <summary>
    /// Run at every start, so it must leave existing tables alone. A column added here does not
    /// reach a file that already has the table.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS player (
            id TEXT PRIMARY KEY,
            secret_hash BLOB NOT NULL UNIQUE,
            device_model TEXT NOT NULL,
            operating_system TEXT NOT NULL,
            linked_account_id TEXT);
        CREATE TABLE IF NOT EXISTS ticket (
            serial INTEGER PRIMARY KEY,
            hash BLOB NOT NULL UNIQUE,
            player_id TEXT NOT NULL REFERENCES player);
        CREATE INDEX IF NOT EXISTS ticket_by_player ON ticket (player_id);
        CREATE TABLE IF NOT EXISTS player_data (
            player_id TEXT NOT NULL REFERENCES player,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            client TEXT,
            sequence INTEGER,
            PRIMARY KEY (player_id, key)) WITHOUT ROWID;
        """;

    private readonly SqliteConnection connection;

    public PlayerDatabase(string path, bool flushEveryWrite)
    {
        // The time-out is the shortest there is: a file that someone else has locked must not hold up the game.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            // With FULL each commit waits for the disk; with NORMAL a power cut can lose the
            // latest commits, but does not corrupt the file.
            connection.Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = {(flushEveryWrite ? "FULL" : "NORMAL")}");
            connection.Execute($"BEGIN; {Schema} COMMIT");
        }
        catch
        {
            // A constructor that throws leaves its caller nothing to dispose, so the connection is
            // released here.
            connection.Dispose();
            throw;
        }
    }

    public string? FindPlayerBySecret(string secret) =>
        connection.ExecuteScalar<string>("SELECT id FROM player WHERE secret_hash = @hash", new { hash = Token.Hash(secret) });

    public string? FindPlayerByTicket(string ticket) =>
        connection.ExecuteScalar<string>("SELECT player_id FROM ticket WHERE hash = @hash", new { hash = Token.Hash(ticket) });

    /// <summary>
    /// The secret must be new: its hash is UNIQUE, so a second player with the same secret ends in
    /// an exception.
    /// </summary>
    public string CreatePlayer(LoginRequest request)
    {
        var id = RandomNumberGenerator.GetHexString(PlayerIdLength);
        connection.Execute(
            """
            INSERT INTO player (id, secret_hash, device_model, operating_system)
            VALUES (@id, @hash, @DeviceModel, @OperatingSystem)
            """,
            new { id, hash = Token.Hash(request.Secret), request.DeviceModel, request.OperatingSystem });
        return id;
    }

    /// <summary>Earlier tickets stay valid, because logins overlap; only the oldest are withdrawn.</summary>
    public string IssueTicket(string playerId)
    {
        var ticket = Token.Create();
        // Serials grow, so descending order puts the new ticket first. LIMIT -1 means no limit and
        // the offset skips the newest 32: a 33rd ticket removes the first.
        connection.Execute(
            """
            INSERT INTO ticket (hash, player_id) VALUES (@hash, @playerId);
            DELETE FROM ticket WHERE serial IN (
                SELECT serial FROM ticket WHERE player_id = @playerId ORDER BY serial DESC LIMIT -1 OFFSET @kept)
            """,
            new { hash = Token.Hash(ticket), playerId, kept = TicketsKeptPerPlayer });
        return ticket;
    }

    /// <summary>
    /// Null for a guest and for an unknown id alike.
    /// </summary>
    public string? ReadLinkedAccountId(string playerId) =>
        connection.ExecuteScalar<string>("SELECT linked_account_id FROM player WHERE id = @playerId", new { playerId });

    public Dictionary<string, string> ReadData(string playerId) =>
        connection
            .Query<(string Key, string Value)>("SELECT key, value FROM player_data WHERE player_id = @playerId", new { playerId })
            .ToDictionary();

    /// <summary>
    /// Leaving the key out gives the same count whether a write would add or replace it: with a, b
    /// and c stored, c gives 2 and d gives 3.
    /// </summary>
    public int CountOtherKeys(string playerId, string key) =>
        connection.ExecuteScalar<int>(
            "SELECT count(*) FROM player_data WHERE player_id = @playerId AND key <> @key", new { playerId, key });

    /// <summary>Stores the value, unless the same client has stored a later one.</summary>
    /// <returns>Whether it was stored.</returns>
    public bool WriteData(string playerId, UpdateRequest update) =>
        connection.Execute(
            """
            INSERT INTO player_data (player_id, key, value, client, sequence) VALUES (@playerId, @Key, @Value, @Client, @Sequence)
            ON CONFLICT DO UPDATE SET value = @Value, client = @Client, sequence = @Sequence
            WHERE @Client IS NULL OR client IS NOT @Client OR sequence < @Sequence
            """,
            new { playerId, update.Key, update.Value, update.Stamp?.Client, update.Stamp?.Sequence }) > 0;

    /// <summary>
    /// Looks across all the player's keys, because a client numbers its updates in one series. With
    /// no row from this client, max gives NULL, which is returned as 0.
    /// </summary>
    public long ReadLatestSequence(string playerId, Guid client) =>
        connection.ExecuteScalar<long>(
            "SELECT max(sequence) FROM player_data WHERE player_id = @playerId AND client = @client", new { playerId, client });

    public void Dispose() => connection.Dispose();
}
