namespace Tesvinor.Platform.Motion;

/// <summary>A value at a time; the ease leads into it from the key before.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>The keys that move one channel of one object's pose.</summary>
public sealed class Track(SceneObject target, Channel channel, params Key[] keys)
{
    private readonly float rest = target.Pose[channel];

    /// <summary>Starts over after the last key instead of holding it.</summary>
    public bool Repeats { get; init; }

    internal void Apply(float time) => target.Pose[channel] = ValueAt(Repeats && keys[^1].Time > 0 ? time % keys[^1].Time : time);

    internal void Release() => target.Pose[channel] = rest;

    private float ValueAt(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return to.Ease.Between(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }
}
