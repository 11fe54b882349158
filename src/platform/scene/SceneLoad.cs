namespace Tesvinor.Platform.Scene;

/// <summary>A scene that is being loaded behind the active one.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops until the scene may take over.</summary>
    public const float Ready = 0.9f;

    private readonly int sceneNumber;

    internal SceneLoad(int sceneNumber) => this.sceneNumber = sceneNumber;

    /// <summary>Building a scene is quick; what a load can have to wait for is the art.</summary>
    public float Progress => Art.IsWarmingUp ? 0 : Ready;

    public void AllowActivation() => Stage.Current.Load(sceneNumber);
}
