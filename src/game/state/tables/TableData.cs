namespace Tesvinor.Game.State;

/// <summary>A component that reads one table of the save file. Every call queries afresh and returns records of its own.</summary>
public abstract class TableData<TSelf, TRow>(string tableName, string idColumn) : Singleton<TSelf>
    where TSelf : TableData<TSelf, TRow>
    where TRow : new()
{
    protected static SaveFile dbManager => Engine.Current.Setup.Save;

    protected string tableName { get; } = tableName;

    protected string idColumn { get; } = idColumn;

    /// <summary>The row, or the empty record when there is none.</summary>
    public TRow GetDataById(int id) => First($"WHERE {idColumn} = @id", new { id });

    protected List<TRow> Select(string clauses, object? arguments = null) =>
        dbManager.Query<TRow>($"SELECT * FROM {tableName} {clauses}", arguments);

    protected TRow First(string clauses, object? arguments = null) => Select(clauses, arguments) is [var row, ..] ? row : new TRow();
}
