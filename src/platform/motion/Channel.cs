namespace Tesvinor.Platform.Motion;

/// <summary>What can be animated. X, Y and Rotation add to an object's placement; the others multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
}
