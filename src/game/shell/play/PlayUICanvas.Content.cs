using System.Globalization;

namespace Tesvinor.Game.Shell;

public sealed partial class PlayUICanvas
{
    public const string StaminaMinus = "play_stamina_minus";
    public const int KeyBoardBannerId = 1000;

    private const float StaminaCountDelay = 0.8f, GoldCountDelay = 1, SecondsToPunchPeak = 0.2f;

    // Measured from the top of the screen.
    private const float StaminaMinusY = -600, TutorialStaminaMinusY = -1000;

    public Text goldCountText = null!, staminaCountInPlay = null!;

    /// <summary>What rises off each counter as its count goes up.</summary>
    public Text goldGain = null!, staminaGain = null!;
    public SceneObject topStaminaForPlay = null!, topStaminaForTutorial = null!;
    public Animator staminaMinusAnimator = null!;

    /// <summary>The banner's sprite by the collection's id. A tablet shows all of it, a phone its middle.</summary>
    public Dictionary<int, string> allPlayBG = [];

    private Job? hidingStaminaMinus;

    public void UpdateContent()
    {
        ShowBanner();
        DisarmProps();
        UpdateCounts();
        if (Tutorial.IsRunning)
            ApplyTutorialVisibility();
        else if (!GameManager.Instance.isCurrentLevelCompleted)
            EnableBoardInput();
    }

    /// <summary>Shows what the player holds, and leaves the props armed or not and the board's input as they are.</summary>
    public void UpdateCounts()
    {
        var userAsset = UserAssetData.Instance.GetData();
        UpdateStaminaCountUI(userAsset.stamina, shouldAnimate: false);
        goldCountText.Value = $"{userAsset.gold}";
        autoConnect.ShowCount(userAsset.auto_connect);
        dogFood.ShowCount(userAsset.dog_food);
    }

    public void UpdateStaminaCountUI(int staminaCount, bool shouldAnimate) =>
        StartRoutine(PlayStaminaCountUIAnimation(staminaCount, shouldAnimate));

    /// <summary>The working count is -1 for a moment when a level fails; the counter stops at 0.</summary>
    public IEnumerable<Wait> PlayStaminaCountUIAnimation(int staminaCount, bool shouldAnimate) =>
        Count(staminaCountInPlay, staminaGain, Math.Max(0, staminaCount), StaminaCountDelay, shouldAnimate);

    public void UpdateGoldCount(int updatedGoldAmount, bool shouldAnimate) =>
        StartRoutine(PlayGoldCountUIAnimation(updatedGoldAmount, shouldAnimate));

    public IEnumerable<Wait> PlayGoldCountUIAnimation(int updatedGoldAmount, bool shouldAnimate) =>
        Count(goldCountText, goldGain, updatedGoldAmount, GoldCountDelay, shouldAnimate);

    public void PlayStaminaMinusAnimation(bool isForTutorial)
    {
        var popUp = staminaMinusAnimator.Object;
        popUp.Position = new Vector2(0, isForTutorial ? TutorialStaminaMinusY : StaminaMinusY);
        popUp.Active = true;
        staminaMinusAnimator.SetTrigger(StaminaMinus);
        hidingStaminaMinus?.Stop();
        hidingStaminaMinus = After(staminaMinusAnimator[StaminaMinus].Length, () => popUp.Active = false);
    }

    private static IEnumerable<Wait> Count(Text counter, Text gain, int value, float delay, bool shouldAnimate)
    {
        yield return Wait.Seconds(delay);
        if (shouldAnimate)
        {
            UIManager.PlayAllTweenAnimations(counter);
            yield return Wait.Seconds(SecondsToPunchPeak);
        }
        // A payout says what it adds at the very moment the count rises.
        if (shouldAnimate && int.TryParse(counter.Value, CultureInfo.InvariantCulture, out var before) && value > before)
        {
            (gain.Value, gain.Active) = ($"+{value - before}", true);
            UIManager.PlayAllTweenAnimations(gain);
        }
        counter.Value = $"{value}";
    }

    private static void EnableBoardInput()
    {
        TouchManager.Instance.isTouchEnabled = true;
        TouchManager.Instance.isRemovePathEnabled = true;
        DragManager.Instance.ToggleIsDragEnabled(true);
        PinchManager.Instance.ToggleIsPinchEnabled(true);
    }

    private void ShowBanner()
    {
        var id = Tutorial.IsAt(TutorialStep.KeyBoard) ? KeyBoardBannerId : Mode.Selected?.SelectedId ?? 0;
        if (id <= 0)
            Log.Write("checkPlayBGId == 0!");
        else if (allPlayBG.TryGetValue(id, out var banner))
        {
            playBG.Sprite = Art.Sprite(banner);
            playBG.SetNativeSize();
        }
    }
}
