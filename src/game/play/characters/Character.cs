namespace Tesvinor.Game.Play;

// UNBUILT (life)
public sealed class Character : Component
{
    public int charId { get; init; }
    public TouchCell? startTouchCell { get; set; }
    /// <summary>Colours the two rings.</summary>
    public void Tint(SKColor pathColor) { }
    public void TurnDirection(string direction) { }
    public void PlayAnimation(string animationName) { }
    public void ToggleCharacterCircle(bool status) { }
}
