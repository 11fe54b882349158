namespace Tesvinor.Platform.Audio;

/// <summary>One ingredient of an instrument's tone.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">What its level is multiplied by in each block.</param>
internal readonly record struct Partial(float Ratio, float Level, float Decay);
