namespace Tesvinor.Game.Scenes;

/// <summary>Keeps an object active for just as long as something is so.</summary>
public sealed class ShownWhile(Func<bool> condition, SceneObject shown) : Component, IUpdate
{
    public static SceneObject Place(Func<bool> condition, SceneObject shown) =>
        Group(nameof(ShownWhile), shown.Inactive()).With(new ShownWhile(condition, shown));

    void IUpdate.Update(float seconds) => shown.Active = condition();
}
