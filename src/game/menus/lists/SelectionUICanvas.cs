namespace Tesvinor.Game.Menus;

/// <summary>The full-screen list of all themes, or of all jigsaws. It also knows their name images and why one is locked.</summary>
public abstract class SelectionUICanvas(Mode mode) : Component
{
    public const float ScreenExitSeconds = 0.5f;
    public const float SnapDelay = 0.3f;

    public QuickSelectionCanvas scrollList = null!;
    public ImageSwitch imageSwitch = null!;
    public SceneObject[] animatedParts = null!;

    /// <summary>Keeps presses off the screen while it makes way for the list.</summary>
    public SceneObject openingBlocker = null!;

    /// <summary>The name images of every language by their names, each drawn when it is asked for.</summary>
    public IReadOnlyDictionary<string, Func<Sprite>> nameSprites = null!;

    public Mode Mode => mode;

    /// <summary>In sorting order.</summary>
    public IReadOnlyList<CollectionRow> allCollections => field ??= mode.Data.GetAllData();

    private CollectionUICanvas CollectionScreen => CollectionUICanvas.Of(mode)!;

    public static SelectionUICanvas Of(Mode mode) =>
        mode == Mode.Theme ? ThemeSelectionUICanvas.Instance : JigsawSelectionUICanvas.Instance;

    public void OpenUI() => StartRoutine(Open());

    public void CloseUI()
    {
        AudioManager.Click();
        Show(false);
        CollectionScreen.OpenUI();
        CollectionScreen.RewindAllTweenAnimations();
        CollectionScreen.PlayAllTweenAnimations();
    }

    public void CloseBtnClicked()
    {
        CloseUI();
        CollectionScreen.UpdateContent(isUpdateWithNavBtn: true);
    }

    public void UpdateContent()
    {
        foreach (var item in scrollList.Items)
            item.UpdateContent();
        imageSwitch.SwitchImage();
        foreach (var part in animatedParts.Where(part => part.Active))
            UIManager.PlayAllTweenAnimations(part);
    }

    public Sprite? FindNameSprite(CollectionRow collection)
    {
        var name = Localization.Choose(collection.name_image_cn, collection.name_image_en, collection.name_image_jp);
        return nameSprites.GetValueOrDefault(name ?? "")?.Invoke();
    }

    /// <summary>The progress of the collection just before one; null for the first, and for an id that is not in the list.</summary>
    public UserCollection? ProgressBefore(int id) =>
        allCollections.Zip(allCollections.Skip(1)).FirstOrDefault(pair => pair.Second.id == id).First is { } before
            ? mode.Progress.GetDataById(before.id)
            : null;

    /// <summary>Explains why a collection is locked.</summary>
    /// <returns>False: it never unlocks anything.</returns>
    public bool UnlockBtnAction(int id)
    {
        Explain(ProgressBefore(id));
        return false;
    }

    protected abstract void Explain(UserCollection? before);

    private IEnumerable<Wait> Open()
    {
        UpdateContent();
        CollectionScreen.PlayBackwardsAllTweenAnimations();
        openingBlocker.Active = true;
        yield return Wait.Seconds(ScreenExitSeconds);
        openingBlocker.Active = false;
        CollectionScreen.CloseUI();
        Show(true);
        yield return Wait.Seconds(SnapDelay);
        scrollList.SnapToCurrent();
    }

    private void Show(bool isShown) => ((Canvas)Object).Enabled = scrollList.Object.Active = isShown;
}

public sealed class ThemeSelectionUICanvas() : SelectionUICanvas(Mode.Theme)
{
    public static ThemeSelectionUICanvas Instance => Live<ThemeSelectionUICanvas>.Instance;

    protected override void Awake() => Live<ThemeSelectionUICanvas>.Claim(this);

    protected override void Explain(UserCollection? before)
    {
        if (before is { IsUnlocked: false })
            SecondaryUICanvas.Instance.ThemeSelectionUnlockBtnResponse("no_skip_previous_theme");
        else if (before is { IsPassed: false })
            SecondaryUICanvas.Instance.ThemeSelectionUnlockBtnResponse("no_complete_previous_theme");
    }
}

public sealed class JigsawSelectionUICanvas() : SelectionUICanvas(Mode.Jigsaw)
{
    public static JigsawSelectionUICanvas Instance => Live<JigsawSelectionUICanvas>.Instance;

    protected override void Awake() => Live<JigsawSelectionUICanvas>.Claim(this);

    protected override void Explain(UserCollection? before)
    {
        // What stands before the first jigsaw is the tutorial's themes.
        if (before is null)
            SecondaryUICanvas.Instance.ThemeSelectionUnlockBtnResponse("no_skip_previous_theme");
        else if (!before.IsUnlocked)
            SecondaryUICanvas.Instance.JigsawSelectionUnlockBtnResponse("no_skip_previous_jigsaw");
        else if (!before.IsPassed)
            SecondaryUICanvas.Instance.JigsawSelectionUnlockBtnResponse("no_complete_previous_jigsaw");
    }
}
