namespace Tesvinor.Platform.Motion;

public enum Loop
{
    None,
    Restart,
    Yoyo,

    /// <summary>One swing of a yoyo.</summary>
    ThereAndBack,
}

/// <summary>A tween that is part of the scene: it moves one channel of its object's pose when it is told to play.</summary>
public sealed class TweenAnimation(Channel channel, float from, float to, float seconds, Ease ease = Ease.Smooth) : Component
{
    private Player? player;
    private float time;
    private int direction = 1;
    private bool hasBegun;

    /// <summary>Tweens that share an id are restarted together.</summary>
    public string? Id { get; init; }

    public float Delay { get; init; }

    public Loop Loop { get; init; }

    /// <summary>Restarts whenever the object becomes active, and rests while it is not.</summary>
    public bool AutoPlay { get; init; }

    /// <summary>Called as the movement begins, after the delay.</summary>
    public Action? OnStart { get; init; }

    public bool IsPlaying => player?.IsRunning == true;

    private bool Repeats => Loop is Loop.Restart or Loop.Yoyo;

    private bool Returns => Loop is Loop.Yoyo or Loop.ThereAndBack;

    private float Period => Returns ? 2 * seconds : seconds;

    /// <summary>Restarts every tween of the stage that has the id.</summary>
    public static void RestartAll(string id)
    {
        foreach (var target in Stage.Current.Root.Descendants())
            target.RestartTweens(id);
    }

    public void Restart()
    {
        Rewind();
        Play();
    }

    public void Rewind()
    {
        Pause();
        (time, hasBegun) = (-Delay, false);
        Apply();
    }

    public void Play() => Run(1);

    /// <summary>Runs back to the start from where the tween stands; one that never played runs back from its end.</summary>
    public void PlayBackwards()
    {
        time = player is null ? seconds : Math.Min(time, seconds);
        Run(-1);
    }

    public void Pause() => player?.Stop();

    protected internal override void OnEnable()
    {
        if (AutoPlay)
            Restart();
    }

    protected internal override void OnDisable()
    {
        if (AutoPlay)
            Pause();
    }

    private void Run(int towards)
    {
        direction = towards;
        (player ??= new Player(this)).Run();
    }

    private void Advance(float elapsed)
    {
        var hadBegun = hasBegun;
        time += elapsed * direction;
        hasBegun = time > 0;
        if (hasBegun && !hadBegun && direction > 0)
            OnStart?.Invoke();
        if (direction < 0 ? time <= 0 : !Repeats && time >= Period)
            Pause();
        else if (Repeats && time > 0)
            time %= Period;
        Apply();
    }

    private void Apply() =>
        Object.Pose[channel] = ease.Between(from, to, Returns && time > seconds ? 2 - time / seconds : time / seconds);

    private sealed class Player(TweenAnimation tween) : Job(tween.Object)
    {
        private protected override void Advance(float seconds) => tween.Advance(seconds);
    }
}

public static class TweenComponents
{
    extension(SceneObject target)
    {
        /// <summary>The tween components on the object itself, in the order they were attached.</summary>
        public IEnumerable<TweenAnimation> TweenAnimations => target.Components.OfType<TweenAnimation>();

        /// <summary>Restarts the object's own tweens that have the id. Its other tweens on the move make way.</summary>
        public void RestartTweens(string id)
        {
            if (target.Get<TweenAnimation>() is null || !target.TweenAnimations.Any(tween => tween.Id == id))
                return;
            foreach (var tween in target.TweenAnimations)
            {
                if (tween.Id == id)
                    tween.Restart();
                else if (tween.Id is not null)
                    tween.Pause();
            }
        }
    }
}
