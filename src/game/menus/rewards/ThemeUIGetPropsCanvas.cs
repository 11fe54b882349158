/*
 * Pairs levels of the tutorial with gifts, each tied to the tutorial step at which it is due. A
 * gift is looked up after a level, or later for one that was missed, and both ways end in the same
 * giving routine. That opens a pop-up and advances the step, or leaves both to the girl's window.
 * The step is thus the record of what has been given: once it has moved on, the same gift no
 * longer matches.
 */
namespace Tesvinor.Game.Menus;

/// <summary>Hands out what a level of the tutorial unlocks, and moves the tutorial on.</summary>
public sealed class ThemeUIGetPropsCanvas : Singleton<ThemeUIGetPropsCanvas>
{
    public const string UnlockDogFood = "unlock_dog_food", UnlockAutoConnect = "unlock_auto_connect";
    public const string UnlockGiftBox = "unlock_gift_box";
    public const string GetProps = "get_dog_food_and_auto_connect", GetArcadeMachine = "get_arcade_machine";

    /// <summary>
    /// Used both for what is added and for what the slots announce, so the two cannot differ.
    /// </summary>
    private const int rewardedDogFood = 6, rewardedAutoConnect = 2;
    private const int ArcadeMachineLevel = 10805;
    private const float SecondsBeforeSkip = 1, SecondsBetweenGifts = 0.3f;

    /// <summary>
    /// Level and step must both fit. A null pop-up sends the gift to the girl's window; any other
    /// name must have a case in Present, or no slot appears.
    /// </summary>
    private static readonly Gift[] Gifts =
    [
        new(108, 10801, TutorialStep.AdaiAwarded, UnlockDogFood),
        new(108, 10802, TutorialStep.DogFoodLearnt, UnlockAutoConnect),
        new(108, 10803, TutorialStep.NavigatorLearnt, UnlockGiftBox),
        new(108, 10804, TutorialStep.GiftBoxLesson, GetProps),
        new(108, ArcadeMachineLevel, TutorialStep.ArcadeMachine, GetArcadeMachine),
        new(109, 10901, TutorialStep.GirlAwarded, PopUp: null),
    ];

    public Canvas canvas = null!;
    public RewardSlot unlockPropObj = null!, getPropObj1 = null!, getPropObj2 = null!;
    public SceneObject fullScreenSkipBtn = null!;

    /// <summary>Gives the window the words and the arrangement of a pop-up.</summary>
    public Action<string> arrange = null!;

    private RewardSlot[] Slots => [unlockPropObj, getPropObj1, getPropObj2];

    public IEnumerable<Wait> ProcessGetTutorialProps(int themeId, int levelId, float delayedTime)
    {
        yield return Wait.Seconds(delayedTime);
        // Level 10802 of theme 108 matches only at DogFoodLearnt, and then opens the auto-connect
        // pop-up. Replaying it at a later step finds null and gives nothing.
        if (Array.Find(Gifts, gift => (gift.Theme, gift.Level) == (themeId, levelId) && Tutorial.IsAt(gift.Step)) is { } due)
            Give(due);
    }

    /// <summary>Makes up for a gift that was lost because the game was closed while its level's picture was arriving.</summary>
    public void GiveOverdueGift(int themeId)
    {
        // Levels whose picture is still arriving. Their gift is not lost yet, so they are left out
        // below.
        var arriving = NumberList.Parse(Prefs.GetString(GameManager.levelIdsFirstTimePassedKey));
        // A passed level whose step is still waiting shows that its gift was never handed out.
        if (Array.Find(Gifts, gift => gift.Theme == themeId && Tutorial.IsAt(gift.Step)) is { } due
            && UserLevelData.Instance.GetDataById(due.Level).IsPassed && !arriving.Contains(due.Level))
            Give(due);
    }

    public void GetPropsByName(string propName)
    {
        canvas.Enabled = true;
        // Only this pop-up adds assets; the others just present something. Adding happens before
        // any slot appears, so skipping the window costs the player nothing.
        if (propName == GetProps)
        {
            UserAssetData.Instance.Add(Asset.DogFood, rewardedDogFood, true);
            UserAssetData.Instance.Add(Asset.AutoConnect, rewardedAutoConnect, true);
        }
        arrange(propName);
        After(0, () => Present(propName));
        After(SecondsBeforeSkip, () => fullScreenSkipBtn.Active = true);
    }

    public void SkipBtnClicked()
    {
        canvas.Enabled = fullScreenSkipBtn.Active = false;
        // Skips all three slots, whichever the pop-up used, so the caller need not remember which
        // were shown.
        foreach (var slot in Slots)
            slot.Skip();
    }

    private static string Line(string term, int amount) => $"{Localization.Translate(term)}+{amount}";

    private static Sprite ArcadeMachineIcon()
    {
        // The machine's icon is the main sprite of its own level, found through the holder of that
        // level's collection.
        var (holders, level) = (ThemeDataHolderManager.Instance, LevelData.Instance.GetDataById(ArcadeMachineLevel));
        return holders.FindLevelSprite(holders.GetDataHolder(level.CollectionId)!, level.main_sprite)!;
    }

    /// <summary>The girl's window moves the tutorial on itself, when she has been seen.</summary>
    private void Give(Gift gift)
    {
        if (gift.PopUp is null)
        {
            // Returns without touching the step; advancing it here as well would move the tutorial
            // twice.
            TutorialManager.Instance.ShowReceiveGirlWindow();
            return;
        }
        GetPropsByName(gift.PopUp);
        // Relies on the order of TutorialStep: the value after a gift's step must be the one that
        // follows it in the tutorial.
        TutorialManager.Instance.SetCurrentTutorialStep(gift.Step + 1);
    }

    private void Present(string propName)
    {
        AudioManager.Instance.PlaySoundAndForget(Sounds.RewardItem);
        switch (propName)
        {
            case UnlockDogFood:
                unlockPropObj.Appear(Art.Sprite("icons/dog_food"), "");
                break;
            case UnlockAutoConnect:
                unlockPropObj.Appear(Art.Sprite("icons/navigator"), "");
                break;
            case UnlockGiftBox:
                unlockPropObj.Appear(Art.Sprite("icons/gift_box"), "");
                break;
            case GetProps:
                getPropObj1.Appear(Art.Sprite("icons/dog_food"), Line("completion_dog_food", rewardedDogFood));
                // The second gift follows 0.3 seconds after the first, well before the skip button
                // arrives at 1 second.
                After(SecondsBetweenGifts, () =>
                    getPropObj2.Appear(Art.Sprite("icons/navigator"), Line("completion_navigator", rewardedAutoConnect)));
                break;
            case GetArcadeMachine:
                getPropObj1.Appear(ArcadeMachineIcon(), "");
                break;
        }
    }

    /// <param name="PopUp">Null for the girl, who has a window of her own.</param>
    private sealed record Gift(int Theme, int Level, TutorialStep Step, string? PopUp);
}
