namespace Tesvinor.Game.Scenes;

/// <summary>Puts off building something heavy until its place is first active, which it may never be.</summary>
public sealed class BuildWhenShown(Func<SceneObject> build) : Component
{
    public static SceneObject Place(string name, Func<SceneObject> build) => new SceneObject(name).With(new BuildWhenShown(build));

    protected override void Start() => Object.Add(build());
}
