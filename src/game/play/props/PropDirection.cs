namespace Tesvinor.Game.Play;

// UNBUILT (life)
public sealed class PropDirection : Singleton<PropDirection>
{
    public void TogglePropDirection(bool status) { }
}
