namespace Tesvinor.Game.Play;

// UNBUILT (life)
public sealed partial class CharacterManager : Singleton<CharacterManager>
{
    public Character? oldManTutorialInstance { get; private set; }
    public void UpdateCharactersInfo() { }
    public Character? GetCharacterForDisplay(TouchCell cell, bool displayBottomCircle) => null;
    public void MakeCharacterInactive(Character character) { }
    /// <summary>Refreshes the waiting list and the avatars.</summary>
    public void ShowHideTopDisplayCharacters() { }
    public void SetAllCharactersIdle() { }
    protected override void Start() => ReadPackAmounts();
    public void CreateOldManCharForTutorial(int charId) { }
}
