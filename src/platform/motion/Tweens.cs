/*
 * Runs tweens as jobs that end with the object they belong to. Moves, scales, fades and punches
 * get a running job from TweenValue and hand it to Occupy, which stops the job in the same slot
 * and takes its place. A job from TweenValue alone has no slot, so only its caller can stop it
 * early.
 */
namespace Tesvinor.Platform.Motion;

/// <summary>Tweens started from code. A new move, scale, fade or punch of an object replaces the one under way.</summary>
public static class Tweens
{
    private enum Slot
    {
        X,
        Y,
        Scale,
        Alpha,
        Punch,
    }

    extension(SceneObject target)
    {
        public Job TweenValue(float from, float to, float seconds, Ease ease, Action<float> apply, Action? done = null)
        {
            // The job does not advance in the frame it starts in, so apply is first called in a
            // later one.
            var job = new ValueJob(target, seconds, progress => apply(ease.Between(from, to, progress)), done);
            job.Run();
            return job;
        }

        public void MoveTo(Vector2 to, float seconds, Ease ease = Ease.Linear, Action? done = null)
        {
            target.MoveXTo(to.X, seconds, ease);
            // Only the Y half carries the callback, so it runs once. It is dropped if another
            // vertical move replaces this half.
            target.MoveYTo(to.Y, seconds, ease, done);
        }

        public void MoveXTo(float to, float seconds, Ease ease = Ease.Linear, Action? done = null) =>
            Occupy(target, Slot.X, target.TweenValue(
                target.Position.X, to, seconds, ease, x => target.Position = target.Position with { X = x }, done));

        public void MoveYTo(float to, float seconds, Ease ease = Ease.Linear, Action? done = null) =>
            Occupy(target, Slot.Y, target.TweenValue(
                target.Position.Y, to, seconds, ease, y => target.Position = target.Position with { Y = y }, done));

        public void ScaleTo(Vector2 to, float seconds, Ease ease = Ease.Linear, Action? done = null)
        {
            // Read once at the call, so a scale that replaces another goes on from the size
            // reached.
            var from = target.Scale;
            Occupy(target, Slot.Scale, target.TweenValue(0, 1, seconds, ease, t => target.Scale = Vector2.Lerp(from, to, t), done));
        }

        public void FadeTo(float to, float seconds, Ease ease = Ease.Linear, Action? done = null) =>
            Occupy(target, Slot.Alpha, target.TweenValue(target.Alpha, to, seconds, ease, alpha => target.Alpha = alpha, done));

        /// <summary>Swells the object by <paramref name="punch"/> and lets it swing back to its size.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far, from 0 to 1, the swings go below the object's size.</param>
        public void PunchScale(float punch, float seconds, int vibrato, float elasticity)
        {
            // Each swing is half a sine wave, up or down in turn. The product is cut to a whole
            // number: 10 a second for 0.25 seconds gives 2.
            var swings = Math.Max(1, (int)(vibrato * seconds));
            Occupy(target, Slot.Punch, target.TweenValue(0, 1, seconds, Ease.Linear, t =>
            {
                // The squared factor shrinks the swings to nothing, so the last step sets exactly
                // 1. With punch 0.2 and 2 swings, the peak at t = 0.25 is 1 + 0.2 * 0.5625 =
                // 1.1125.
                var wave = MathF.Sin(t * swings * MathF.PI) * (1 - t) * (1 - t);
                target.Pose[Channel.Scale] = 1 + punch * wave * (wave < 0 ? elasticity : 1);
            }));
        }

        /// <summary>Leaves the object where its moves, scales and fades have brought it.</summary>
        public void StopTweens()
        {
            // The array is null until a first tween takes a slot. Stopped jobs do not call their
            // done action.
            foreach (var job in target.RunningTweens ?? [])
                job?.Stop();
        }
    }

    private static void Occupy(SceneObject target, Slot slot, Job job)
    {
        var running = target.RunningTweens ??= new Job?[(int)Slot.Punch + 1];
        // Without this the old job would go on writing the same property as the new one.
        running[(int)slot]?.Stop();
        running[(int)slot] = job;
    }

    private sealed class ValueJob(SceneObject owner, float duration, Action<float> apply, Action? done) : Job(owner)
    {
        private float elapsed;

        private protected override void Advance(float seconds)
        {
            elapsed += seconds;
            // The tolerance spares an extra frame when summed frame times fall just short. A
            // duration of 0 finishes at the first advance, before any division by it.
            var finished = elapsed >= duration - Tolerance;
            apply(finished ? 1 : elapsed / duration);
            if (!finished)
                return;
            // Stopped before the callback, so that done already finds the job ended.
            Stop();
            done?.Invoke();
        }
    }
}
