namespace Tesvinor.Platform.Audio;

/// <summary>A sound or a piece of music, as its notes in the order in which they start.</summary>
internal sealed record Score(Note[] Notes, float Seconds, bool Loops);
