namespace Tesvinor.Platform.Scene;

/// <summary>A higher rank is drawn, and touched, above a lower one, on canvases and in the world alike.</summary>
public sealed record SortingLayer(string Name, int Rank);
