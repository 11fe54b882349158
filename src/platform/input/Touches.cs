namespace Tesvinor.Platform.Input;

/// <summary>What becomes of a press on an object's rectangle.</summary>
public enum Touches
{
    /// <summary>It goes on to whatever lies beneath.</summary>
    Ignore,

    /// <summary>It ends here, or at a button or drag target that the object is part of.</summary>
    Catch,

    /// <summary>It goes to the touch gestures, past every canvas that lies beneath.</summary>
    PassToWorld,
}
