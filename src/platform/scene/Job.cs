namespace Tesvinor.Platform.Scene;

/// <summary>Work that goes on over frames, such as a routine or a tween. It ends with its owner.</summary>
public abstract class Job(SceneObject owner)
{
    // Frame times summed in floats fall a hair short of round durations.
    private protected const float Tolerance = 1e-4f;

    private bool isListed;
    private long startFrame;

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal void Run()
    {
        IsRunning = true;
        startFrame = Engine.Current.Frame;
        if (!isListed)
            Engine.Current.Scheduler.Add(this);
        isListed = true;
    }

    /// <returns>False once the job has ended and can be dropped.</returns>
    internal bool Tick(float seconds, long frame)
    {
        if (owner.IsDestroyed)
            Stop();
        if (IsRunning && frame != startFrame)
            Advance(seconds);
        return isListed = IsRunning;
    }

    private protected abstract void Advance(float seconds);
}
