/*
 * Runs a gift box from its countdown to its reward. Start lays the title data's weights and
 * amounts over the built-in lists, and UpdateStayRounds counts down until Expire is scheduled.
 * GiveGift and Expire compete for the box through TrySpend, so whichever comes first decides its
 * end. A reward is drawn as an index into both lists, granted by Give or GiveGold, and shown
 * through Open.
 */
namespace Tesvinor.Game.Play;

/// <summary>A box on a cell. It pays once when a finished path covers it, and leaves when its rounds run out first.</summary>
public sealed class PropGiftBox : Component
{
    public const string Tag = "prop_gift_box";
    public const string OpenTrigger = "open_gift_box", OpenGoldTrigger = "open_gift_gold_normal";
    public const string RemoveTrigger = "remove_gift_box_unconnected";

    // The places of the contents in the two lists. Every later place is gold.
    private const int StaminaGift = 0, HintGift = 1, DogFoodGift = 2;

    private const int TutorialGold = 5;
    private const float SecondsUntilRemoval = 1.5f;
    private const float SecondsUntilOpenSound = 0.5f;

    public Animator animator = null!;
    public Text currentStayRoundText = null!;

    /// <summary>
    /// The two lists are matched by index: index 3 has weight 500 and pays 5 gold.
    /// </summary>
    private List<float> giftProbs = [30, 50, 120, 500, 100, 50, 20, 5, 1];
    private List<int> giftQuantity = [1, 1, 1, 5, 10, 20, 50, 100, 500];
    private bool isSpent;

    public int stayRounds { get; private set; } = 3;

    public void UpdateStayRounds()
    {
        // The count stops at zero, so expiry is scheduled only once. During the delay the box is
        // still unspent, and GiveGift can claim it.
        if (stayRounds > 0 && --stayRounds == 0)
            After(SecondsUntilRemoval, Expire);
        currentStayRoundText.Value = $"{stayRounds}";
        UIManager.PlayAllTweenAnimations(currentStayRoundText);
    }

    public void GiveGift()
    {
        if (!TrySpend())
            return;
        // The lesson pays a fixed amount and skips the weighted draw.
        if (Tutorial.IsAt(TutorialStep.GiftBoxLesson))
        {
            GiveGold(TutorialGold);
            AudioManager.Instance.PlaySoundAndForget(Sounds.GoldCoin);
        }
        else
            Give(UtilityMethods.ChooseWithProbs(giftProbs));
        After(SecondsUntilOpenSound, () => AudioManager.Instance.PlaySoundAndForget(Sounds.GiftBoxOpen));
    }

    protected override void Start()
    {
        currentStayRoundText.Value = $"{stayRounds}";
        if (PlayFabManager.IfPresent is not { } titles)
            return;
        // A list that stops short keeps the built-in weights and amounts for the rest.
        var weights = NumberList.Parse(titles.GIFTBOX_CONTENT_PROBS_PLAYFAB).ConvertAll(weight => (float)weight);
        giftProbs = [.. weights, .. giftProbs.Skip(weights.Count)];
        var amounts = NumberList.Parse(titles.GIFTBOX_CONTENT_QUANTITY_PLAYFAB);
        giftQuantity = [.. amounts, .. giftQuantity.Skip(amounts.Count)];
        // Each weight needs an amount, or Give would index past the list. With 11 weights and 9
        // amounts, the last two weights are dropped.
        giftProbs = [.. giftProbs.Take(giftQuantity.Count)];
    }

    /// <summary>A box is opened or expires, and only once.</summary>
    private bool TrySpend()
    {
        if (isSpent || IsDestroyed)
            return false;
        currentStayRoundText.Active = false;
        return isSpent = true;
    }

    private void Expire()
    {
        if (TrySpend())
            animator.SetTrigger(RemoveTrigger);
    }

    private void Give(int content)
    {
        var amount = giftQuantity[content];
        switch (content)
        {
            case StaminaGift:
                PlayUICanvas.Instance.UpdateStaminaCountUI(StaminaManager.Instance.RewardStamina(amount), shouldAnimate: true);
                Open(OpenTrigger, PropEffectUICanvas.Stamina);
                break;
            case HintGift:
                // The hint ignores the drawn amount and passes 1 whatever the list says.
                PropManager.Instance.DisplayRandomUnconnectedPath(1);
                Open(OpenTrigger, PropEffectUICanvas.Hint);
                break;
            case DogFoodGift:
                // The food is added first because placing the dog spends one, and the counts are
                // refreshed last to include both changes. If no path is waiting, no dog is placed
                // and the food stays with the player.
                UserAssetData.Instance.Add(Asset.DogFood, amount, shoudCacheToLocal: true);
                PropManager.Instance.FindLongestPathAndPlaceDog();
                PlayUICanvas.Instance.UpdateCounts();
                Open(OpenTrigger, PropEffectUICanvas.DogFood);
                break;
            default:
                GiveGold(amount);
                break;
        }
    }

    private void GiveGold(int giveGoldAmount)
    {
        var gold = UserAssetData.Instance.Add(Asset.Gold, giveGoldAmount, shoudCacheToLocal: true);
        PlayUICanvas.Instance.UpdateGoldCount(gold, shouldAnimate: true);
        // Set before Open, which starts the reward animation.
        PropEffectUICanvas.Instance.giveGoldCount = giveGoldAmount;
        Open(OpenGoldTrigger, PropEffectUICanvas.Gold);
    }

    private void Open(string trigger, string propName)
    {
        animator.SetTrigger(trigger);
        PropEffectUICanvas.Instance.propName = propName;
        PropEffectUICanvas.Instance.PlayRewardAnimation();
    }
}
