namespace Tesvinor.Game.Play;

// UNBUILT (life)
public sealed partial class PropManager : Singleton<PropManager>
{
    /// <summary>The dog-food test of the touch handler, for the cell under the finger.</summary>
    public void UseDogFoodOn(TouchCell touched) { }
    /// <summary>Hides the dog, its marker and the arrow at the end of a round.</summary>
    public void DismissDog() { }
    public void DisplaySpecifiedUnconnectedPath(TouchCell specifiedCell) { }
    public IEnumerable<Wait> SpawnSpecifiedAmountOfGiftbox(int giftboxAmount, float waitTime, float delayTime) => [];
    public IEnumerable<Wait> UpdateAllPropGiftBoxStayRounds() => [];
}
