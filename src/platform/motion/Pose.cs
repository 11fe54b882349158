/*
 * Stores a float per channel inside the struct itself, indexed by the channel's number, so
 * assigning a pose copies its values.
 */
using System.Runtime.CompilerServices;

namespace Tesvinor.Platform.Motion;

/// <summary>One value for each <see cref="Channel"/>.</summary>
public struct Pose
{
    private Values values;

    public static Pose Neutral { get; } =
        new() { [Channel.Scale] = 1, [Channel.ScaleX] = 1, [Channel.ScaleY] = 1, [Channel.Alpha] = 1 };

    public float this[Channel channel]
    {
        readonly get => values[(int)channel];
        set => values[(int)channel] = value;
    }

    /// <summary>
    /// The length relies on Alpha being the last channel.
    /// </summary>
    [InlineArray((int)Channel.Alpha + 1)]
    private struct Values
    {
        private float first;
    }
}
