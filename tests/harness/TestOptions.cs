using Tesvinor.Backend;

namespace Tesvinor.Tests;

public sealed record TestOptions
{
    public string Language { get; init; } = Localization.English;

    public bool Tablet { get; init; }

    public int Seed { get; init; } = 1;

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>Makes the backend of each run from the data folder.</summary>
    public Func<string, IBackend> Backend { get; init; } = folder => new EmbeddedBackend(folder);

    /// <summary>Runs once before the first scene that the test is about, with the stores at hand.</summary>
    public Action? Arrange { get; init; }
}
