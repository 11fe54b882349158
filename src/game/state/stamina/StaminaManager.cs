using static Tesvinor.Game.Shell.LoadingScreenManager;
using static Tesvinor.Game.State.StaminaClock;

namespace Tesvinor.Game.State;

/// <summary>
/// The working stamina count and its refill. Whatever pays for time also stores the clock anew in the same frame, so that no
/// stretch of time is paid twice. Time that the frames have counted is never paid again as time away.
/// </summary>
public sealed class StaminaManager : Singleton<StaminaManager>, IUpdate, IApplicationListener
{
    private const float StartDelay = 0.5f;

    /// <summary>How often the running clock is stored, so that a game killed in a level still tells when it was closed.</summary>
    private const float StoreEvery = 60;

    private bool isStaminaProcessingStarted;

    /// <summary>Seconds that the frames have counted since this component last stored the clock; none before it has.</summary>
    private float? seen;

    /// <summary>The colour of the count below the maximum.</summary>
    public required SKColor whiteColor { get; init; }

    /// <summary>The colour of the count at the maximum and above it.</summary>
    public required SKColor greenColor { get; init; }

    public int MAX_STAMINA_COUNT { get; private set; } = 8;

    /// <summary>Negative, unlike the stored count, once a stamina was taken that the player did not have.</summary>
    public int currentStaminaCount { get; set; }

    /// <summary>Seconds until the next stamina.</summary>
    public float timeLeft { get; set; }

    public bool SHOULD_GENERATE_STAMINA { get; private set; }

    public bool IsFull => currentStaminaCount >= MAX_STAMINA_COUNT;

    private static bool IsInLevel => IsIn(AllScenes.Play);

    private bool IsRefilling => Tutorial.IsPassed && !IsFull;

    public bool CheckIfStaminaEnough() => !GameManager.Instance.CheckIfConsumeStamina() || currentStaminaCount > 0;

    public void ConsumeOneStamina()
    {
        if (!GameManager.Instance.CheckIfConsumeStamina())
            return;
        if (--currentStaminaCount >= 0)
            UserAssetData.Instance.UpdateStamina(currentStaminaCount, shoudCacheToLocal: false);
        ShowOnPlayScreen(shouldAnimate: true);
    }

    /// <returns>The new count, which may be above the maximum.</returns>
    public int RewardStamina(int amount)
    {
        currentStaminaCount = UserAssetData.Instance.Add(Asset.Stamina, amount, shoudCacheToLocal: true);
        if (IsFull)
        {
            StopStaminaProduce();
            StopClock();
        }
        if (CollectionUICanvas.Of(Mode.Selected) is { } screen)
            GameManager.Instance.UpdateStaminaAndTime(screen.staminaText, isPlayingAnimation: true);
        return currentStaminaCount;
    }

    /// <summary>Raises the maximum of this scene. The caller stores the extra maximum.</summary>
    public void UpdateMaxStaminaCount(int increaseCount)
    {
        MAX_STAMINA_COUNT += increaseCount;
        StartStaminaProduce();
    }

    public void PauseStaminaProduceWhenEnterPlayScene()
    {
        if (Tutorial.IsRunning)
            SaveClock();
        else
            CatchUp();
    }

    public void StartStaminaProduce() => SHOULD_GENERATE_STAMINA = true;

    public void StopStaminaProduce() => SHOULD_GENERATE_STAMINA = false;

    public void StartNormalStaminaProcessAfterTutorial() => After(0, StartProcessing);

    void IUpdate.Update(float seconds)
    {
        if (!isStaminaProcessingStarted || IsFull || !(IsInLevel || SHOULD_GENERATE_STAMINA))
            return;
        seen += seconds;
        // A countdown that runs out in a level stays run out, for the next menu to pay.
        if (!IsInLevel || timeLeft >= 0)
            timeLeft -= seconds;
        if (timeLeft < 0 && !IsInLevel)
            Refill();
        else if (seen >= StoreEvery)
            SaveClock();
    }

    void IApplicationListener.OnApplicationPause(bool paused) => OnPresenceChanged(paused);

    void IApplicationListener.OnApplicationFocus(bool focused) => OnPresenceChanged(paused: !focused);

    void IApplicationListener.OnApplicationQuit() => OnPresenceChanged(paused: true);

    protected override void Start()
    {
        var userAsset = UserAssetData.Instance.GetData();
        currentStaminaCount = userAsset.stamina;
        if (PlayFabManager.Instance.MAX_STAMINA_COUNT_PLAYFAB is > 0 and var titleMaximum)
            MAX_STAMINA_COUNT = int.CreateSaturating((long)titleMaximum + userAsset.stamina_max_extra);
        // The screens show the countdown before the delayed start has run.
        timeLeft = Tutorial.IsRunning ? STAMINA_REFRESH_INTERVAL : Stored.Read(UtilityMethods.GetSystemTimestamp()).TimeLeft;
        After(StartDelay, StartProcessing);
    }

    /// <summary>The next scene's clock takes over from here, and not from the last time that this one was stored.</summary>
    protected override void OnDestroy()
    {
        if (isStaminaProcessingStarted && !IsFull)
            SaveClock();
    }

    private void StartProcessing()
    {
        if (Tutorial.IsRunning)
            return;
        CatchUp();
        StartStaminaProduce();
        ShowOnPlayScreen(shouldAnimate: false);
        foreach (var screen in CollectionUICanvas.All)
            screen.UpdateTopDisplay();
        isStaminaProcessingStarted = true;
    }

    private void OnPresenceChanged(bool paused)
    {
        if (!IsRefilling)
            return;
        // Also on leaving: a minimised game that is closed hours later has run no frames meanwhile.
        CatchUp();
    }

    /// <summary>Restores the countdown from the stored clock and grants the stamina earned while away.</summary>
    private void CatchUp()
    {
        if (IsFull)
        {
            StopClock();
            return;
        }
        (var earned, timeLeft) = Stored.Read(UtilityMethods.GetSystemTimestamp(), seen is null ? null : timeLeft, seen ?? 0);
        SaveClock();
        earned = Math.Min(earned, MAX_STAMINA_COUNT - Asset.Stamina.Count);
        if (earned <= 0)
            return;
        Log.Write($"Stamina refilled by {earned} for the time away");
        RewardStamina(earned);
        ShowOnPlayScreen(shouldAnimate: false);
    }

    private void Refill()
    {
        if (SecondaryUICanvas.IfPresent is { staminaEmptyCountDown.IsActiveInTree: true } hub)
            hub.ClosePanel(hub.staminaEmptyWindow);
        AudioManager.Instance.PlaySoundAndForget(Sounds.StaminaReceived);
        timeLeft = STAMINA_REFRESH_INTERVAL;
        SaveClock();
        Log.Write("Stamina refilled by 1 for the countdown");
        RewardStamina(1);
    }

    private void SaveClock(bool isRunning = true)
    {
        var now = UtilityMethods.GetSystemTimestamp();
        if (now <= 0 && isRunning)
            return;
        // Where the device's clock was set back, the frames still tell how much time really passed.
        var clock = Stored.AsOf(now, seen ?? 0);
        var counted = clock.SavedAt + (long)(seen ?? 0);
        var moment = Math.Max(now, counted);
        // A clock that has not yet come back to where it was found behind keeps that moment in mind.
        var behind = moment < counted + clock.Behind ? clock.Behind : 0;
        Stored = isRunning ? new StaminaClock(moment, moment, timeLeft, behind) : StoppedAt(moment, behind);
        seen = 0;
    }

    private void StopClock()
    {
        timeLeft = STAMINA_REFRESH_INTERVAL;
        SaveClock(isRunning: false);
    }

    private void ShowOnPlayScreen(bool shouldAnimate) =>
        PlayUICanvas.IfPresent?.UpdateStaminaCountUI(Math.Max(0, currentStaminaCount), shouldAnimate);
}
