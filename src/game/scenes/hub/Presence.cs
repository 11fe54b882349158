namespace Tesvinor.Game.Scenes;

/// <summary>Tells a layout when its object is shown or hidden, so that the neighbours can make room or close the gap.</summary>
internal sealed class Presence(Action<bool> changed) : Component
{
    protected override void OnEnable() => changed(true);

    protected override void OnDisable() => changed(false);
}
