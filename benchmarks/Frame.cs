namespace Tesvinor.Benchmarks;

/// <param name="Milliseconds">Stepping and drawing together.</param>
/// <param name="Redrawn">The share of the window.</param>
/// <param name="Loaded">The scene that took over in this frame, if one did.</param>
internal readonly record struct Frame(double Milliseconds, long Bytes, double Redrawn, AllScenes? Loaded);
