using Tesvinor.Backend;

namespace Tesvinor.Game.Online;

/// <summary>Brings the backend's answers onto the main loop, never in the frame of their request.</summary>
public sealed class BackendAnswers : Singleton<BackendAnswers>, IUpdate
{
    private readonly List<(Task Request, long Frame, Action Handle)> awaited = [];

    /// <summary>Answers need the stores, which the loading scene lacks, and must not act on a scene that is being left.</summary>
    public static bool CanBeHandled => GameManager.IfPresent is not null && !Stage.Current.IsChangingScene;

    public int Outstanding => awaited.Count;

    public void Await<T>(Task<BackendResult<T>> request, Action<T> onSuccess, Action<BackendError>? onError = null)
        where T : class
    {
        awaited.Add((request, Engine.Current.Frame, Handle));

        void Handle()
        {
            if (request.Result.Succeeded)
                onSuccess(request.Result.Value);
            else
                onError?.Invoke(request.Result.Error);
        }
    }

    public void Update(float seconds)
    {
        for (var i = 0; i < awaited.Count && CanBeHandled; i++)
        {
            var (request, frame, handle) = awaited[i];
            if (request.IsCompleted && frame < Engine.Current.Frame)
            {
                awaited.RemoveAt(i--);
                handle();
            }
        }
    }
}
