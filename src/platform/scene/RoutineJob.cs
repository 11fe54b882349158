namespace Tesvinor.Platform.Scene;

internal sealed class RoutineJob(SceneObject owner, IEnumerator<Wait> steps) : Job(owner)
{
    private float wait;
    private double remaining;

    public static Job Begin(SceneObject owner, IEnumerable<Wait> routine)
    {
        var job = new RoutineJob(owner, routine.GetEnumerator());
        if (!owner.IsDestroyed)
        {
            job.Run();
            job.Resume();
        }
        return job;
    }

    private protected override void Advance(float seconds)
    {
        remaining -= seconds;
        if (remaining <= Tolerance)
            Resume();
    }

    private void Resume()
    {
        // What one wait ran over is taken off the next, so that a chain of waits keeps its total.
        var overrun = wait > 0 ? -remaining : 0;
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current.Duration;
        remaining = wait - overrun;
    }
}
