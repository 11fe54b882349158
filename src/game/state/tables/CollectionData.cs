/*
 * Reads theme and jigsaw rows by id or sorting order. The generic base holds the queries once, and
 * the interface hides the row type from callers.
 */
namespace Tesvinor.Game.State;

/// <summary>The theme or the jigsaw table, for code that serves both.</summary>
public interface ICollectionData
{
    CollectionRow GetDataById(int id);

    IReadOnlyList<CollectionRow> GetAllData();

    int GetIdBySortingOrder(int sortingOrder);
}

public abstract class CollectionData<TSelf, TRow>(string tableName) : TableData<TSelf, TRow>(tableName, "id"), ICollectionData
    where TSelf : CollectionData<TSelf, TRow>
    where TRow : CollectionRow, new()
{
    /// <summary>
    /// The typed list can be returned as it is, because IReadOnlyList is covariant and the rows are
    /// reference types.
    /// </summary>
    public IReadOnlyList<CollectionRow> GetAllData() => Select("ORDER BY sorting_order ASC");

    public int GetIdBySortingOrder(int sortingOrder) => First("WHERE sorting_order = @sortingOrder", new { sortingOrder }).id;

    CollectionRow ICollectionData.GetDataById(int id) => GetDataById(id);
}

public sealed class ThemeData() : CollectionData<ThemeData, Theme>("theme");

public sealed class JigsawData() : CollectionData<JigsawData, Jigsaw>("jigsaw");
