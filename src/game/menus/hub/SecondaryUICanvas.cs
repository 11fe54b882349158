namespace Tesvinor.Game.Menus;

// UNBUILT (hub)
public sealed partial class SecondaryUICanvas : Singleton<SecondaryUICanvas>
{
    public SceneObject staminaEmptyWindow = new();
    public Text staminaEmptyCountDown = Digits(1);
    public bool isConnectedToInternet { get; set; }
    public void SpecifiedBtnClicked(string? btnName) { }
    public void ClosePanel(SceneObject window) { }
    public void ToggleStaminaEmptyWatchAdsBtn(bool status) { }
    public void UpdateStaminaGoldDisplay(Text staminaText, Text goldText) { }
    public void ThemeSelectionUnlockBtnResponse(string statusName) { }
    public void JigsawSelectionUnlockBtnResponse(string statusName) { }
}
