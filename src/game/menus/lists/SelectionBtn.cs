/*
 * Draws one collection in the list and reacts to presses on it. Two independent facts decide its
 * look: the lock, worked out from stored progress whenever the content is refreshed, and whether
 * it stands in the middle, which the scrolling list reports. Both meet in one restyling step, so
 * either can change first. Choosing an item stores the selection, rebuilds the collection's screen
 * and closes the list.
 */
namespace Tesvinor.Game.Menus;

/// <summary>One item of a selection list. It shows the lock but never stores an unlock; the collection's screen does that.</summary>
public abstract class SelectionBtn(Mode mode, string logLabel) : Component
{
    public SKColor lockedColor = new(125, 110, 110);
    public Image nameImageText = null!;
    public Image btnImage = null!;
    public Button selectBtn = null!;

    /// <summary>The lock overlay, whose first child is its button.</summary>
    public SceneObject lockUI = null!;

    /// <summary>Covers an item that is not in the middle, and brings it there.</summary>
    public Button centreBtn = null!;

    /// <summary>Shown while the item can be chosen.</summary>
    public SceneObject invitation = null!;

    /// <summary>
    /// Kept from the last marking, so that a content refresh can restyle the item without knowing
    /// where it stands.
    /// </summary>
    private SKColor tint = SKColors.White;

    public bool isPlayingSound { get; set; }

    public int collectionId { get; private set; }

    public bool isBtnLocked { get; private set; }

    protected virtual bool IsAlwaysUnlocked => false;

    private SelectionUICanvas List => SelectionUICanvas.Of(mode);

    public void Show(int id)
    {
        collectionId = id;
        UpdateContent();
    }

    public void UpdateContent()
    {
        var collection = mode.Data.GetDataById(collectionId);
        // Locked only if all three hold: no stored unlock, no exemption, and no passed
        // predecessor. A first collection has a null predecessor, which counts as not passed, so
        // it needs a stored unlock or the exemption.
        isBtnLocked = !mode.Progress.GetDataById(collectionId).IsUnlocked && !IsAlwaysUnlocked
            && List.ProgressBefore(collectionId) is not { IsPassed: true };
        (lockUI.Active, selectBtn.Interactable) = (isBtnLocked, !isBtnLocked);
        btnImage.Sprite = Art.Sprite($"banners/{collectionId}");
        if (List.FindNameSprite(collection) is { } name)
        {
            nameImageText.Sprite = name;
            // Must follow the sprite, whose size it takes.
            nameImageText.SetNativeSize();
        }
        var nameY = Localization.IsChinese ? collection.title_position_y_cn : collection.title_position_y_en;
        nameImageText.Position = new Vector2(0, nameY);
        Restyle();
    }

    /// <summary>Only the item in the middle is bright and can be chosen.</summary>
    public void Mark(bool isCentred, SKColor inactiveColor)
    {
        tint = isCentred ? SKColors.White : inactiveColor;
        // Enabled follows the middle and Interactable the lock, so neither overwrites the other.
        // The overlay's first child must stay a Button, or the cast throws.
        selectBtn.Enabled = ((Button)lockUI.Children[0]).Enabled = isCentred;
        centreBtn.Active = !isCentred;
        Restyle();
    }

    public void SelectBtnClicked()
    {
        Log.Write($"{logLabel} ID: {collectionId}");
        AudioManager.Click();
        mode.Progress.AddData(collectionId, shoudCacheToLocal: true);
        // Has to be set before the screen updates, because UpdateContent reads the selected id to
        // decide what to build.
        mode.SelectedId = collectionId;
        CollectionUICanvas.Of(mode)!.UpdateContent(isUpdateWithNavBtn: true);
        List.CloseBtnClicked();
    }

    public void UnlockBtnClicked()
    {
        AudioManager.Click();
        List.UnlockBtnAction(collectionId);
    }

    public void StartAnimationCallback()
    {
        if (isPlayingSound)
            AudioManager.Instance.PlaySoundAndForget(Sounds.ListItemPopup);
    }

    private void Restyle()
    {
        btnImage.Color = tint;
        // A locked name keeps its own colour even in the middle, while the banner follows the
        // tint.
        nameImageText.Color = isBtnLocked ? lockedColor : tint;
        invitation.Active = selectBtn is { Enabled: true, Interactable: true };
    }
}

public sealed class ThemeSelectionBtn() : SelectionBtn(Mode.Theme, "Theme")
{
    protected override bool IsAlwaysUnlocked => collectionId == ThemeData.Instance.GetIdBySortingOrder(1);
}

public sealed class JigsawSelectionBtn() : SelectionBtn(Mode.Jigsaw, "Jigsaw");
