/*
 * Offers a switch for pinching whose body is empty.
 */
namespace Tesvinor.Game.Board;

// UNBUILT (board)
public sealed class PinchManager : Singleton<PinchManager>
{
    public void ToggleIsPinchEnabled(bool status) { }
}
