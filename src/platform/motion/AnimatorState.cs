namespace Tesvinor.Platform.Motion;

/// <summary>A state of an <see cref="Animator"/> with the clip it plays. The trigger or flag of its name enters it.</summary>
public sealed class AnimatorState(string name, float length = 0, params Track[] tracks)
{
    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The state that follows when the clip ends. Without one the last pose is held.</summary>
    public string? Next { get; set; }

    /// <summary>Further triggers that enter the state.</summary>
    public string[] Triggers { get; set; } = [];

    public List<StateRelay> Relays { get; } = [];

    /// <summary>Lets a scene set off something else along with the state, such as another animator.</summary>
    public Action? Entered { get; set; }

    internal Track[] Tracks => tracks;
}
