/*
 * Holds shared switches for touch, all on at first, and a cell for the dog.
 */
namespace Tesvinor.Game.Board;

// UNBUILT (board)
public sealed partial class TouchManager : Singleton<TouchManager>
{
    public bool isTouchEnabled = true, isRaycastingEnabled = true, isRemovePathEnabled = true;
    public TouchCell? foundCellForDog;
    public void RecenterMazeGrid(float mazeHeight) { }
    public void HideClosePathBtn() { }
}
