/*
 * Gives the rest of the game one singleton through which to drive the play screen: its counters,
 * prop buttons, path removal and closing. The methods here have empty bodies, so calling them
 * changes nothing; what callers can alter is the public fields. The tutorial's members belong to
 * the same partial class.
 */
namespace Tesvinor.Game.Shell;

// UNBUILT (play)
public sealed partial class PlayUICanvas : Singleton<PlayUICanvas>
{
    public const string autoConnectPropOnKey = "AutoConnectPropOn", dogFoodPropOnKey = "DogFoodPropOn";
    /// <summary>
    /// Only the first of these is switched off at creation; the others start in the default state
    /// of a SceneObject.
    /// </summary>
    public SceneObject fullBlockingAboveGridWhenRemovePathOn = new() { Active = false }, fullBlockingAboveGridPanel = new(), removePathPanel = new(), recenterBtnObj = new();
    /// <summary>
    /// Null until a caller assigns a cell, so readers must allow for null.
    /// </summary>
    public TouchCell? touchCellForRemovePath;
    public void UpdateContent() { }
    public void PlayStartGameAnimations() { }
    public void CloseUIAnimated(bool isHideMazeRoot) { }
    public void PlayBackwardsAllTweenAnimations() { }
    public void CloseCurtain() { }
    public void ToggleTopBGLowerImage(bool status) { }
    public void UpdateStaminaCountUI(int staminaCount, bool shouldAnimate) { }
    public void UpdateGoldCount(int updatedGoldAmount, bool shouldAnimate) { }
    /// <summary>At 0 these two also swap the count for the add button.</summary>
    public void UpdateAutoConnectCount(int amount) { }
    public void UpdateDogFoodCount(int amount) { }
    public void ToggleUsingAutoConnectTick(bool status) { }
    public void ToggleUsingDogFoodTick(bool status) { }
    public void AutoConnectPropBtnClicked() { }
    public void DogFoodPropBtnClicked() { }
    public void PlayStaminaMinusAnimation(bool isForTutorial) { }
    public void ProcessRemovePathBtnDisplay(string actionName) { }
    public void HideRemovePathBtn() { }
}
