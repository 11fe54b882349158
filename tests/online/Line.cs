using Tesvinor.Backend;

namespace Tesvinor.Tests;

/// <summary>
/// The line between the game and a real service, in the test's hands: it can be cut, and it can hold requests and
/// answers back for the test to deliver or drop. It outlasts the game's restarts.
/// </summary>
public sealed class Line : IBackend
{
    private static readonly BackendError Lost = new(ErrorCode.Unavailable, "lost");

    private EmbeddedBackend service = null!;

    /// <summary>The operation of every request so far; for an update, its key.</summary>
    public List<string> Asked { get; } = [];

    public List<Call> Held { get; } = [];

    public Func<string, bool> Holds { get; set; } = _ => false;

    /// <summary>What every request fails with; null while the line is up.</summary>
    public ErrorCode? Fault { get; set; }

    /// <summary>How many more updates reach the service before the game's process dies at the next; null for never.</summary>
    public int? UpdatesBeforeKill { get; set; }

    public TestOptions Options => new() { Backend = Connect };

    public void HoldAll() => Holds = _ => true;

    /// <summary>Lets through all that was held, in order, and holds nothing more.</summary>
    public void Release()
    {
        Holds = _ => false;
        Held.ToList().ForEach(call => call.Answer());
    }

    public Task<BackendResult<LoginResult>> LoginAsync(LoginRequest request) => Ask("login", () => service.LoginAsync(request));

    public Task<BackendResult<Updated>> UpdateUserDataAsync(string ticket, string key, string value)
    {
        if (UpdatesBeforeKill is { } left)
            UpdatesBeforeKill = left > 0 ? left - 1 : throw new KilledException();
        return Ask(key, () => service.UpdateUserDataAsync(ticket, key, value));
    }

    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetUserDataAsync(string ticket) =>
        Ask("read", () => service.GetUserDataAsync(ticket));

    public Task<BackendResult<AccountInfo>> GetAccountInfoAsync(string ticket, string playerId) =>
        Ask("account", () => service.GetAccountInfoAsync(ticket, playerId));

    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetTitleDataAsync() => Ask("titles", service.GetTitleDataAsync);

    public Task<BackendResult<IReadOnlyDictionary<string, string>>> GetRemoteSettingsAsync() =>
        Ask("settings", service.GetRemoteSettingsAsync);

    public void Dispose()
    {
        Held.Clear();
        Asked.Clear();
        service.Dispose();
    }

    private Line Connect(string dataFolder)
    {
        service = new EmbeddedBackend(dataFolder);
        return this;
    }

    private Task<BackendResult<T>> Ask<T>(string name, Func<Task<BackendResult<T>>> operation) where T : class
    {
        Asked.Add(name);
        if (Fault is { } code)
            return Task.FromResult<BackendResult<T>>(Lost with { Code = code });
        if (!Holds(name))
            return operation();

        var answer = new TaskCompletionSource<BackendResult<T>>();
        BackendResult<T>? result = null;
        Held.Add(new Call(this, name, () => result = operation().Result, isLost => answer.SetResult(isLost ? Lost : result!)));
        return answer.Task;
    }

    /// <summary>Leaves the frame under way, as a kill would: what it wrote to the save file is not committed.</summary>
    public sealed class KilledException() : Exception("Killed.");

    public sealed class Call(Line line, string name, Action run, Action<bool> finish)
    {
        private bool hasArrived;

        public string Name => name;

        /// <summary>The request reaches the service, after the earlier ones of its key, as the real client ensures.</summary>
        public void Arrive()
        {
            if (hasArrived)
                return;
            line.Held.TakeWhile(call => call != this).LastOrDefault(call => call.Name == name && !call.hasArrived)?.Arrive();
            hasArrived = true;
            run();
        }

        public void Answer()
        {
            Arrive();
            Finish(isLost: false);
        }

        /// <summary>Loses the request or, when it has arrived, its answer.</summary>
        public void Drop() => Finish(isLost: true);

        private void Finish(bool isLost)
        {
            line.Held.Remove(this);
            finish(isLost);
        }
    }
}
