namespace Tesvinor.Game.Play;

// UNBUILT (life)
public sealed class PropGiftBox : Component
{
    public void GiveGift() { }
}
