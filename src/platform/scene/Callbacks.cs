namespace Tesvinor.Platform.Scene;

/// <summary>A component that works every frame while its object is active.</summary>
public interface IUpdate
{
    void Update(float seconds);
}

/// <summary>A component that works every frame after all updates, routines and tweens.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

public interface IApplicationListener
{
    void OnApplicationPause(bool paused);

    void OnApplicationFocus(bool focused);

    void OnApplicationQuit();
}
