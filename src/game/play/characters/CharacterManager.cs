namespace Tesvinor.Game.Play;

/// <summary>The pool of the player's characters with its row of avatars, and the shop packs that add to them.</summary>
public sealed partial class CharacterManager : Singleton<CharacterManager>
{
    private readonly List<int> allOwnedCharIds = [];
    private readonly List<Character> currentAvailableChars = [];

    /// <summary>Empty in the menus, where no character is created.</summary>
    public Dictionary<int, Func<Character>> allCharTemplates { get; } = [];

    public List<CharacterTopAvatar> topDisplayCharacters { get; } = [];

    /// <summary>The old man of the path-removal demonstration, who is not in the pool.</summary>
    public Character? oldManTutorialInstance { get; private set; }

    /// <summary>Takes the owned characters that the pool still lacks into it.</summary>
    public void UpdateCharactersInfo()
    {
        var isBoyAlone = Tutorial.IsBefore(TutorialStep.FirstThemeDone);
        var newcomers = (isBoyAlone ? [Cast.Boy] : Cast.Owned).Except(allOwnedCharIds).ToList();
        allOwnedCharIds.AddRange(newcomers);
        newcomers.ForEach(CreateCharacter);
        if (newcomers.Count > 0)
            SetAllCharactersIdle();
        ShowHideTopDisplayCharacters();
    }

    public bool CheckExistingCharId(int checkCharId) => allOwnedCharIds.Contains(checkCharId);

    /// <summary>The characters that wait in the pool.</summary>
    public List<Character> GetInactiveChars() => currentAvailableChars.FindAll(character => !character.Object.Active);

    /// <summary>A waiting character for a new path or, when all are out, the first of the pool. The caller places it.</summary>
    public Character? GetCharacterForDisplay(TouchCell cell, bool displayBottomCircle)
    {
        if (allOwnedCharIds.Count == 0)
        {
            Log.Write("玩家还没有获得任何角色！");
            return null;
        }
        var currentInactiveChars = GetInactiveChars();
        var character = currentInactiveChars.Count > 0
            ? currentInactiveChars[Chance.Range(0, currentInactiveChars.Count)]
            : Recall();
        if (character is null)
            return null;
        CharacterMeetup.IfPresent?.StopCheering(character.charId);
        character.Tint(cell.cellColor);
        if (displayBottomCircle)
            character.ToggleCharacterCircle(true);
        return character;
    }

    public void MakeCharacterInactive(Character character)
    {
        character.PauseSound();
        character.startTouchCell = null;
        character.Object.Active = false;
        ShowHideTopDisplayCharacters();
    }

    public void CreateOldManCharForTutorial(int charId) => oldManTutorialInstance = Instantiate(charId);

    /// <summary>Shows the avatars of the waiting characters and hides those of the others.</summary>
    public void ShowHideTopDisplayCharacters()
    {
        foreach (var avatar in topDisplayCharacters)
        {
            if (!CheckExistingCharId(avatar.charId))
                continue;
            if (IsWaiting(avatar.charId))
                avatar.ShowCharacter();
            else
                avatar.HideCharacter();
        }
    }

    /// <summary>Lines the owned characters' avatars up about the middle of their row.</summary>
    public void SetAllCharactersIdle()
    {
        var owned = topDisplayCharacters.FindAll(avatar => CheckExistingCharId(avatar.charId));
        foreach (var (place, avatar) in owned.Index())
        {
            avatar.Object.At((place - (owned.Count - 1) / 2f) * avatar.Object.Size.X, 0).Active = true;
            avatar.SetCharacterIdle();
        }
    }

    protected override void Start()
    {
        ReadPackAmounts();
        if (LoadingScreenManager.IsIn(LoadingScreenManager.AllScenes.MainMenu))
            allOwnedCharIds.AddRange(Cast.Owned);
    }

    private void CreateCharacter(int charId)
    {
        if (Instantiate(charId) is not { } character)
            return;
        currentAvailableChars.Add(character);
        character.Object.Active = false;
    }

    private Character? Instantiate(int charId)
    {
        var character = allCharTemplates.GetValueOrDefault(charId)?.Invoke();
        if (character is not null)
            GridManager.Instance.root.Add(character.Object);
        return character;
    }

    private Character? Recall()
    {
        if (currentAvailableChars is not [{ startTouchCell: { } cell } first, ..])
            return null;
        cell.ResetPartialConnectedPath();
        MakeCharacterInactive(first);
        return first;
    }

    private bool IsWaiting(int charId)
    {
        foreach (var character in currentAvailableChars)
        {
            if (character.charId == charId)
                return !character.Object.Active && CharacterMeetup.IfPresent?.IsCheering(charId) != true;
        }
        return false;
    }
}
