namespace Tesvinor.Game.Menus;

// UNBUILT (menus)
public abstract partial class CollectionUICanvas : Component
{
    public Text staminaText = Digits(1), goldCount = Digits(1), staminaTimeDisplay = Digits(1), staminaTimeMaxDisplay = Digits(1), watchAdsRewardGoldText = Digits(1);
    public Button staminaDisplayBtn = new("");
    /// <summary>The screens that the scene has: both in the main menu, none elsewhere.</summary>
    public static IEnumerable<CollectionUICanvas> All => new CollectionUICanvas?[] { ThemeUICanvas.IfPresent, JigsawUICanvas.IfPresent }.OfType<CollectionUICanvas>();
    public static CollectionUICanvas? Of(Mode? mode) => mode == Mode.Theme ? ThemeUICanvas.IfPresent : mode == Mode.Jigsaw ? JigsawUICanvas.IfPresent : null;
    public void UpdateContent(bool isUpdateWithNavBtn, bool shouldUpdateJigsawSwitchBtnSkin = true) { }
    public void OpenUI() { }
    public void CloseUI() { }
    public void UpdateTopDisplay() { }
    public void TogglePlayBtn(bool status) { }
    public void ToggleWatchAdsBtn(bool status) { }
    public void UpdateBottomBtnImageTexts() { }
    public void PlayBackwardsAllTweenAnimations() { }
    public void RewindAllTweenAnimations() { }
    public void PlayAllTweenAnimations() { }
    public void PlayBtnClicked() { }
}

public sealed class ThemeUICanvas : CollectionUICanvas { public SceneObject fullBlockingForJigsawModeBtnPanel = new(), bottomSelectionTransform = new(); public static ThemeUICanvas Instance => Live<ThemeUICanvas>.Instance; public static ThemeUICanvas? IfPresent => Live<ThemeUICanvas>.IfPresent; public void UpdateJigsawSwitchModeBtnSkin() { } public void TogglePointingHandAnimationWithRightNavBtn(bool status) { } protected override void Awake() => Live<ThemeUICanvas>.Claim(this); }

public sealed class JigsawUICanvas : CollectionUICanvas { public static JigsawUICanvas Instance => Live<JigsawUICanvas>.Instance; public static JigsawUICanvas? IfPresent => Live<JigsawUICanvas>.IfPresent; protected override void Awake() => Live<JigsawUICanvas>.Claim(this); }
