/*
 * Holds the running jobs in the order they were added and drops each one whose Tick returns false.
 */
namespace Tesvinor.Platform.Scene;

/// <summary>Advances the running jobs once a frame, oldest first.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> jobs = new(capacity: 256);

    public void Add(Job job) => jobs.Add(job);

    public void Advance(float seconds, long frame)
    {
        // Kept jobs slide down over dropped ones; Count is read afresh, so a job added during a
        // Tick is still visited in this pass.
        var kept = 0;
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            if (job.Tick(seconds, frame))
                jobs[kept++] = job;
        }
        jobs.RemoveRange(kept, jobs.Count - kept);
    }
}
