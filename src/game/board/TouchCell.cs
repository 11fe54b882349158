namespace Tesvinor.Game.Board;

// UNBUILT (board)
public sealed partial class TouchCell : Component
{
    public const float Side = 121;
    public int coordX, coordY, allStepCount;
    public bool isConnectionEndPoint, isConnected, isCellAutoConnectPathDisplayed;
    public SKColor cellColor;
    public PathConnection? pathConnection;
    public Character? characterInstance;
    public PropGiftBox? attachedPropGiftBox;
    public SceneObject? attachedPropPixelDog;
    public bool IsRevealed => false;
    /// <summary>Grows the hint line towards a neighbour after a delay.</summary>
    public IEnumerable<Wait> ConnectWithCellAutoConnect(TouchCell connectingCell, float delayedTime) => [];
    public void ShowCellConnectionAnimated() { }
    public void ResetPartialConnectedPath() { }
    public void CloseBtnClicked() { }
    /// <summary>Shows the shadow and lifts shadow, border and cover to the layer "WorldUI".</summary>
    public void RaiseForWinScreen() { }
}
