namespace Tesvinor.Platform.Scene;

/// <summary>A scene-wide component. A second one destroys its own object and leaves the first in place.</summary>
public abstract class Singleton<TSelf> : Component
    where TSelf : Singleton<TSelf>
{
    public static TSelf Instance => Live<TSelf>.Instance;

    /// <summary>The instance, or null in a scene that has none.</summary>
    public static TSelf? IfPresent => Live<TSelf>.IfPresent;

    internal sealed override void Wake()
    {
        if (Live<TSelf>.Claim((TSelf)this))
            base.Wake();
    }

    internal sealed override void Retire()
    {
        if (IfPresent == this)
            base.Retire();
    }
}
