namespace Tesvinor.Platform.Input;

/// <summary>A scene-wide component that hears the fingers while it is enabled, and nothing once disabled or destroyed.</summary>
public abstract class GestureListener<TSelf> : Singleton<TSelf>
    where TSelf : GestureListener<TSelf>
{
    protected abstract GestureHandlers Handlers { get; }

    protected internal override void OnEnable() => TouchGestures.Instance.Listen(Handlers);

    protected internal override void OnDisable() => TouchGestures.IfPresent?.Listen(Handlers, listening: false);
}
