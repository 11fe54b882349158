namespace Tesvinor.Game.State;

/// <summary>A progress table. It travels to the backend whole, as rows joined by "|" whose columns are joined by "-".</summary>
/// <param name="kind">"theme", "jigsaw" or "level", from which the table and its preference keys are named.</param>
/// <param name="sentColumns">The columns that follow the id in a progress string.</param>
public abstract class ProgressData<TSelf, TRow>(string kind, string backendKey, params string[] sentColumns)
    : TableData<TSelf, TRow>($"user_{kind}", $"{kind}_id"), IProgressData
    where TSelf : ProgressData<TSelf, TRow>
    where TRow : ProgressRow, new()
{
    public string BackendKey => backendKey;

    public string FlagKey { get; } = $"BOXED_VALUE_{kind}_progress_IS_CHANGED";

    public string OfflineKey { get; } = $"BOXED_VALUE_IS_OFFLINE_MODE_{kind.ToUpperInvariant()}_PROGRESS";

    public IEnumerable<SyncedValue> Values => [new(BackendKey, GetAllLocalData(), FlagKey)];

    /// <param name="shoudCacheToLocal">True marks the table pending; false sends it at once.</param>
    public void AddData(int id, bool shoudCacheToLocal)
    {
        if (id != 0 && GetDataById(id).Id == 0)
            Write($"INSERT INTO {tableName} ({idColumn}) VALUES (@id)", new { id }, shoudCacheToLocal);
    }

    public virtual void SetIsPassed(int id, bool shoudCacheToLocal) => Update(id, "is_passed = 1", shoudCacheToLocal);

    public string GetAllLocalData() => string.Join('|', dbManager.Query<string>(
        $"SELECT {idColumn} || '-' || {string.Join(" || '-' || ", sentColumns)} FROM {tableName} ORDER BY {idColumn} ASC"));

    public void UpdateRemoteProgress(string? progressData)
    {
        if (!string.IsNullOrEmpty(progressData))
            Send(progressData);
    }

    /// <summary>Takes over the rows of a progress string. Rows that it does not mention stay.</summary>
    public void UpdateLocalProgressDB(string? progressData) =>
        TakeOver(progressData ?? "", (column, value) => $"{column} = {value}");

    /// <summary>The same, except that what is passed or unlocked here stays so.</summary>
    public void MergeIntoLocalProgressDB(string progressData) =>
        TakeOver(progressData, (column, value) => $"{column} = max({column}, {value})");

    public void ResetLocalProgressDB()
    {
        Prefs.SetInt(FlagKey, SyncFlag.Confirmed);
        DebugDeleteAll();
    }

    public void DebugDeleteAll() => dbManager.Execute($"DELETE FROM {tableName}");

    public void SyncAllLocalDataToRemote() => Send(GetAllLocalData());

    public bool CheckAndSyncFailedLocalDataToRemote()
    {
        var isPending = SyncFlag.IsPending(FlagKey);
        if (isPending)
            SyncAllLocalDataToRemote();
        return isPending;
    }

    protected abstract void Send(string progressData);

    protected void Update(int id, string assignments, bool shoudCacheToLocal) =>
        Write($"UPDATE {tableName} SET {assignments} WHERE {idColumn} = @id", new { id }, shoudCacheToLocal);

    private void TakeOver(string progressData, Func<string, int, string> assignment)
    {
        foreach (var entry in progressData.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            if (NumberList.Parse(entry, '-') is [> 0 and var id, .. var values] && values.Count >= sentColumns.Length)
                AddOrUpdateLocalData(id, string.Join(", ", sentColumns.Zip(values, assignment)));
            else
                Log.Write($"Skipped the malformed entry '{entry}' of {BackendKey}");
        }
        Prefs.SetInt(FlagKey, SyncFlag.Confirmed);
    }

    private void AddOrUpdateLocalData(int id, string assignments) => dbManager.Execute(
        $"""
        INSERT OR IGNORE INTO {tableName} ({idColumn}) VALUES (@id);
        UPDATE {tableName} SET {assignments} WHERE {idColumn} = @id
        """,
        new { id });

    private void Write(string sql, object arguments, bool shoudCacheToLocal)
    {
        dbManager.Execute(sql, arguments);
        if (shoudCacheToLocal)
            SyncFlag.MarkPending(FlagKey);
        else
            UpdateRemoteProgress(GetAllLocalData());
    }
}
