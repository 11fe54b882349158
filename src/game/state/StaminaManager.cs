/*
 * Holds the current stamina count, which callers set directly, and its maximum, which starts at 8
 * and can be set only inside this class.
 */
namespace Tesvinor.Game.State;

// UNBUILT (flow)
public sealed class StaminaManager : Singleton<StaminaManager>
{
    public int currentStaminaCount { get; set; }
    public int MAX_STAMINA_COUNT { get; private set; } = 8;
    public bool CheckIfStaminaEnough() => true;
    public void ConsumeOneStamina() { }
    public int RewardStamina(int amount) => 0;
    public void UpdateMaxStaminaCount(int increaseCount) { }
    public void PauseStaminaProduceWhenEnterPlayScene() { }
    public void StartNormalStaminaProcessAfterTutorial() { }
}
