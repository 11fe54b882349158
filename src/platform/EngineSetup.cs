using Tesvinor.Platform.Audio;

namespace Tesvinor.Platform;

/// <summary>Everything from outside that an <see cref="Engine"/> depends on: time, chance, storage and the machine.</summary>
public sealed record EngineSetup
{
    public required ContentFolder Content { get; init; }
    public required SaveFile Save { get; init; }
    public required TimeProvider Time { get; init; }
    public required Random Random { get; init; }
    public required IAudioPlayer Audio { get; init; }
    public required IDevice Device { get; init; }
    public required Action<string> Log { get; init; }
    public required Vector2 ScreenSize { get; init; }
    public required string Language { get; init; }
}
