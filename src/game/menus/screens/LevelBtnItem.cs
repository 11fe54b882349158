namespace Tesvinor.Game.Menus;

/// <summary>One level of the replay list.</summary>
public sealed class LevelBtnItem(CollectionUICanvas screen, int levelId) : Component
{
    /// <summary>The picture is fitted into this image's size.</summary>
    public Image levelImage = null!;

    public Sprite? levelSprite { get; set; }

    public void UpdateContent() => levelImage.Sprite = levelSprite;

    public void levelBtnClicked()
    {
        AudioManager.Click();
        screen.levelSelectionCanvas.Active = false;
        // A cloud save may have taken the last stamina while the list was open.
        if (!StaminaManager.Instance.CheckIfStaminaEnough())
        {
            SecondaryUICanvas.Instance.SpecifiedBtnClicked("stamina_empty");
            return;
        }
        // On the screen, because a refresh destroys the items and the stamina is spent by then.
        screen.StartRoutine(DelayedEnterPlayScene(CollectionUICanvas.SecondsToLeave));
    }

    private IEnumerable<Wait> DelayedEnterPlayScene(float delayedtime)
    {
        screen.BeginLevel(levelId);
        yield return Wait.Seconds(delayedtime);
        LoadingScreenManager.LoadScene(LoadingScreenManager.AllScenes.Play);
    }
}
