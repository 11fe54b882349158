/*
 * Offers a switch for dragging as a singleton; calling it changes nothing.
 */
namespace Tesvinor.Game.Board;

// UNBUILT (board)
public sealed class DragManager : Singleton<DragManager>
{
    public void ToggleIsDragEnabled(bool status) { }
}
