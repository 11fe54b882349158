namespace Tesvinor.Platform.Motion;

/// <summary>An animation state machine. It begins in its first state and stands still while its object is inactive.</summary>
public sealed class Animator(params IEnumerable<AnimatorState> initialStates) : Component, IUpdate
{
    private readonly List<AnimatorState> states = [.. initialStates];
    private AnimatorState? entered;
    private float time;

    public AnimatorState CurrentState => entered ?? states[0];

    /// <summary>Goes back to the first state whenever the object is deactivated.</summary>
    public bool RestartsWhenShown { get; set; }

    /// <summary>
    /// Holds each pose of a looping state for so many frames, which spares the drawing of slow, endless motion. Animators
    /// that hold alike move in the same frames.
    /// </summary>
    public int FramesPerLoopPose { get; set; } = 1;

    /// <summary>Which of those frames it moves in, so that animators which hold alike can take turns.</summary>
    public int PoseTurn { get; set; }

    /// <summary>The state that a trigger enters.</summary>
    public AnimatorState this[string trigger]
    {
        get
        {
            foreach (var state in states)
            {
                if (state.Name == trigger || state.Triggers.Contains(trigger))
                    return state;
            }
            throw new ArgumentException($"The animator of {Object} has no state for '{trigger}'.", nameof(trigger));
        }
    }

    public void Add(AnimatorState state) => states.Add(state);

    public void SetTrigger(string trigger) => Enter(this[trigger], at: 0);

    /// <summary>Raises a flag, which enters its state unless that is playing already.</summary>
    public void SetFlag(string flag)
    {
        if (entered != this[flag])
            SetTrigger(flag);
    }

    void IUpdate.Update(float seconds)
    {
        var state = CurrentState;
        if (time > state.Length && state.Next is null)
            return;
        time += seconds;
        if (state.Next is { } next && time >= state.Length)
        {
            Enter(this[next], time - state.Length);
            return;
        }
        if (state.Loops && state.Length > 0)
            time %= state.Length;
        if (!state.Loops || Engine.Current.Frame % FramesPerLoopPose == PoseTurn % FramesPerLoopPose)
            Pose();
    }

    protected internal override void Start()
    {
        if (entered is null)
            Enter(states[0], at: 0);
    }

    protected internal override void OnDisable()
    {
        if (RestartsWhenShown && !IsDestroyed)
            Enter(states[0], at: 0);
    }

    private void Enter(AnimatorState state, float at)
    {
        var left = entered;
        // Set first: a relay that sets a trigger as its state is left must not leave that state again.
        (entered, time) = (state, at);
        if (left is not null)
        {
            foreach (var track in left.Tracks)
                track.Release();
            foreach (var relay in left.Relays)
                relay.OnStateExit(this);
        }
        if (entered != state)
            return;
        Pose();
        state.Entered?.Invoke();
        foreach (var relay in state.Relays)
            relay.OnStateEnter(this);
    }

    private void Pose()
    {
        foreach (var track in CurrentState.Tracks)
            track.Apply(Math.Min(time, CurrentState.Length));
    }
}
