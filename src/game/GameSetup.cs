using Tesvinor.Backend;

namespace Tesvinor.Game;

/// <summary>What the game needs from its host beyond an <see cref="EngineSetup"/>.</summary>
public sealed record GameSetup
{
    public static GameSetup Current => Services.Get<GameSetup>();

    public required IBackend Backend { get; init; }

    public required string LoginSecret { get; init; }

    /// <summary>Takes each analytics event as one line of JSON.</summary>
    public required Action<string> Analytics { get; init; }
}
