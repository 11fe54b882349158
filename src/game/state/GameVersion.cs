/*
 * Puts the application's version into the given text when the component starts.
 */
namespace Tesvinor.Game.State;

public sealed class GameVersion(Text gameVersionCode) : Component
{
    protected override void Start() => gameVersionCode.Value = Application.Version;
}
