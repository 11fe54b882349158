namespace Tesvinor.Game.Board;

public sealed partial class TouchCell
{
    /// <summary>The two ends of a shorter path touch, so there is nothing to help with.</summary>
    public const int ShortestPathForProps = 3;

    private const float CharacterLift = 50;

    /// <summary>The disc and number of an end. A one-cell path has none.</summary>
    public EndMarker? endMarker { get; private set; }

    /// <summary>Whether this is a free number that dog food or the navigator could help with.</summary>
    public bool TakesProps => IsRevealed && !isConnected && allStepCount >= ShortestPathForProps;

    public void Reveal()
    {
        if (!IsRevealed)
            endMarker?.Reveal(allStepCount);
        IsRevealed = true;
    }

    /// <summary>False greys the number of a finished path.</summary>
    public void ToggleStepCountDisplay(bool status) => endMarker?.IsGrey = !status;

    public void RaiseForProp(bool status) => endMarker?.IsRaised = status;

    /// <summary>The finger has come onto the cell. A free end on which a stroke begins gets a character.</summary>
    public void TouchCircleScaleUpAnimated(bool beginsStroke)
    {
        endMarker?.IsUnderFinger = true;
        if (beginsStroke && isConnectionEndPoint && !isConnected && characterInstance is not { Object.Active: true })
            PlaceCharacter();
    }

    public void TouchCircleScaleBackAnimated() => endMarker?.IsUnderFinger = false;

    /// <summary>Shows the cell's character, if it has one, and lets the row of waiting ones follow.</summary>
    public void ShowCellConnectionAnimated()
    {
        if (characterInstance is null)
            return;
        characterInstance.Object.Active = true;
        CharacterManager.Instance.ShowHideTopDisplayCharacters();
    }

    /// <summary>Makes the cell an end whose number is still hidden.</summary>
    internal void UpdateStepCountWhenStart(int stepCount)
    {
        allStepCount = stepCount;
        if (stepCount > 1)
            endMarker = Object.Add(new EndMarker(cellColor));
    }

    private void PlaceCharacter()
    {
        if (CharacterManager.Instance.GetCharacterForDisplay(this, false) is not { } character)
        {
            Log.Write("Characters Pool里面没有角色可用！一般不会发生！");
            return;
        }
        characterInstance = character;
        TouchManager.TriggerVibration();
        AudioManager.Instance.PlaySoundAndForget(Sounds.CharacterPopup);
        character.Object.Position = Object.Position + new Vector2(0, CharacterLift);
        character.startTouchCell = this;
        ShowCellConnectionAnimated();
        character.PlayAnimation("appear");
    }
}
