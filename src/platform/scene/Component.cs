namespace Tesvinor.Platform.Scene;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;

    public bool IsDestroyed => Object.IsDestroyed;

    /// <summary>
    /// Runs a routine up to its first wait now, and the rest as its waits pass. It goes on while the object is
    /// inactive and ends when the object is destroyed.
    /// </summary>
    public Job StartRoutine(IEnumerable<Wait> routine) => RoutineJob.Begin(Object, routine);

    /// <summary>A delayed call, which like a routine is dropped with the object.</summary>
    public Job After(float seconds, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    internal virtual void Wake() => Awake();

    internal virtual void Retire() => OnDestroy();

    /// <summary>Called when the object joins the stage, active or not.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called once, before the object is first drawn active. A scene's components start in the order of its tree.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
