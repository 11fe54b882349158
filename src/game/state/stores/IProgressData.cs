/*
 * Lets callers treat the tables alike: each goes out as one string, and comes back by overwriting
 * or by merging.
 */
namespace Tesvinor.Game.State;

/// <summary>Any of the three progress tables.</summary>
public interface IProgressData : IDataSet
{
    string BackendKey { get; }

    string FlagKey { get; }

    string GetAllLocalData();

    void UpdateRemoteProgress(string? progressData);

    void UpdateLocalProgressDB(string? progressData);

    void MergeIntoLocalProgressDB(string progressData);

    void ResetLocalProgressDB();

    void DebugDeleteAll();
}
