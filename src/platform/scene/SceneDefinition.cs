namespace Tesvinor.Platform.Scene;

/// <summary>A scene: its name and how to build its tree. Its number is its place in the engine's list.</summary>
public sealed record SceneDefinition(string Name, Func<SceneObject> Build);
