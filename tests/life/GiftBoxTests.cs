/*
 * Follows gift boxes from their arrival on a path until they pay out or leave. Each test opens the
 * small board, gets boxes onto it with FillWithBoxes or by playing rounds, closes paths to cover
 * them, and then compares assets, sounds and pop-ups. RigBoxes fixes what the boxes hold and is
 * called before the fill. Time is simulated, so the length of each wait decides which stage of an
 * opening or a departure is being checked.
 */
using static Tesvinor.Tests.SmallBoard;

namespace Tesvinor.Tests;

public sealed class GiftBoxTests
{
    /// <summary>
    /// Positions in the content list, as in the table of ACoveredBoxPaysItsContentAndShowsIt: 2
    /// brings the dog and 3 pays five gold.
    /// </summary>
    private const int DogFood = 2, FiveGold = 3;

    [Fact]
    public void EachPathWithAFreeInnerCellTakesOneBox()
    {
        using var game = Open();
        game.Close(LeftThree);

        game.FillWithBoxes();
        // The second fill has to add nothing, because each path that qualifies already holds a
        // box.
        game.FillWithBoxes();

        var cells = Boxes.ConvertAll(box => box.Object.Parent!.Get<TouchCell>()!);
        // The left three is closed and the two has no cell between its ends, which leaves the
        // right three, the four and the six.
        Assert.Equal([3, 4, 6], cells.Select(cell => cell.pathConnection!.allConnectedCells.Count).Order());
        Assert.DoesNotContain(cells, cell => cell.isConnectionEndPoint || cell.isConnected);
    }

    [Theory]
    [InlineData(TutorialStep.NavigatorLearnt, 1, 0, 0)]
    [InlineData(TutorialStep.GiftBoxLesson, 1, 1, 2)]
    [InlineData(null, 1, 1, 2)]
    [InlineData(null, 2, 0, 1)]
    public void RoundsRollForBoxesFromTheGiftBoxLessonOn(TutorialStep? step, int roundsPerRoll, int afterOne, int afterTwo)
    {
        using var game = Open(step: step);
        // A chance of 100 takes luck out of the roll, so only the tutorial step and the rounds per
        // roll decide. With two rounds per roll, the first close brings no box and the second
        // brings one.
        PropManager.Instance.CHANCE_TO_SPAWN_GIFT_BOX = 100;
        TrackingManager.Instance.roundsCountForGiftBoxSpawn = roundsPerRoll;

        game.Close(Two);
        Assert.Equal(Enumerable.Repeat("2", afterOne), Boxes.Select(box => box.currentStayRoundText.Value));
        game.Close(LeftThree);

        // Arrivals are counted by their sound, which stays correct even if the second close covers
        // the box from the first.
        Assert.Equal(afterTwo, game.TimesPlayed(Sounds.GiftBoxReceive));
    }

    [Fact]
    public void ABoxLeavesUnpaidAfterThreeRounds()
    {
        using var game = Open();
        game.FillWithBoxes();
        var box = game.Cell(4, 0).attachedPropGiftBox!;

        game.Close(Two);
        game.Close(LeftThree);
        // The third round since the fill brings the label to 0, yet 1.9 seconds later the box is
        // still idle. The next 0.2 seconds give it time to start leaving.
        game.Close(Four, thenWait: 1.9f);
        Assert.Equal(("0", "idle"), (box.currentStayRoundText.Value, box.animator.CurrentState.Name));
        game.Wait(0.2f);
        // Taken only now, so that the payouts from the left three and the four are already
        // included and any difference must come from the expired box on the right three.
        var assets = game.Assets;
        game.Close(RightThree);

        Assert.Empty(Boxes);
        Assert.Equal(assets, game.Assets);
        Assert.Contains(Sounds.GiftBoxDisappear, game.Audio.Played);
    }

    [Theory]
    [InlineData(0, 1, 0, "icons/stamina", "+1")]
    [InlineData(1, 0, 0, "icons/path_dots", "")]
    [InlineData(2, 0, 0, "icons/dog_food", "")]
    [InlineData(3, 0, 5, "icons/gold", "+5")]
    [InlineData(8, 0, 500, "icons/gold", "+500")]
    public void ACoveredBoxPaysItsContentAndShowsIt(int content, int stamina, int gold, string icon, string count)
    {
        using var game = Open();
        UserAssetData.Instance.UpdateStamina(3, true);
        RigBoxes(content);
        game.FillWithBoxes();
        var before = game.Assets;

        game.Close(Four, thenWait: 0.6f);

        // The whole asset record is compared, so contents 1 and 2 must put the hint or the dog on
        // the board without adding to the prop stock.
        Assert.Equal(before with { stamina = 3 + stamina, gold = before.gold + gold }, game.Assets);
        Assert.Equal((content == 1, content == 2), (game.Cell(0, 2).isCellAutoConnectPathDisplayed, game.Shows("Dog")));
        var popup = Assert.Single(game.Shown.OfType<RewardSlot>());
        Assert.Equal((Art.Sprite(icon), count), (popup.Icon.Sprite, popup.Count.Value));
        game.Wait(1.5f);
        Assert.Empty(game.Shown.OfType<RewardSlot>());
        // The fill placed four boxes, on both threes, the four and the six, and the paid one is
        // gone.
        Assert.Equal(3, Boxes.Count);
        Assert.Contains(Sounds.GiftBoxOpen, game.Audio.Played);
    }

    [Theory]
    [InlineData(0, "+1")]
    [InlineData(FiveGold, "+5")]
    public void ACounterSaysWhatAPayoutAddsTheMomentItRisesAndThePopupKeepsClearOfTheBanner(int content, string gain)
    {
        using var game = Open();
        var screen = PlayUICanvas.Instance;
        UserAssetData.Instance.UpdateStamina(3, true);
        screen.UpdateContent();
        RigBoxes(content);
        game.FillWithBoxes();
        game.Wait(0.4f);
        var (counter, cue) = content == 0 ? (screen.staminaCountInPlay, screen.staminaGain) : (screen.goldCountText, screen.goldGain);
        var before = counter.Value;

        game.Close(Four, thenWait: 0.6f);
        var popup = Assert.Single(game.Shown.OfType<RewardSlot>());
        var toast = Ink.Bounds(popup.Icon);
        var counters = game.Shown.Where(found => found.Name == "Counter").Select(Ink.Bounds).ToList();
        // Both comparisons are strict, so from top to bottom the order must be waiting characters,
        // pop-up, counters, without even a shared edge.
        Assert.All(counters, counterInk => Assert.True(toast.Bottom < counterInk.Top, "the pop-up overlaps a counter"));
        Assert.All(game.Shown.Where(found => found.Name.StartsWith("Avatar")).Select(Ink.Bounds),
            avatar => Assert.True(avatar.Bottom < toast.Top, "the pop-up overlaps a waiting character"));

        // Stops at the first change of the count, so the cue must already be showing the gain at
        // that point and not a moment later.
        game.WaitUntil(() => counter.Value != before);
        Assert.Equal((gain, true), (cue.Value, cue.IsShown));
        game.Wait(1.5f);
        // Either factor at zero hides the cue, so it may fade through its own alpha or through its
        // pose.
        Assert.Equal(0, cue.Alpha * cue.Pose[Channel.Alpha]);
    }

    [Fact]
    public void TheLessonsBoxesPayFiveGoldAndThePopupShowsTwoAtOnce()
    {
        using var game = Open(step: TutorialStep.GiftBoxLesson);
        // Content 0 would pay stamina. Since only gold may change, the lesson has to override it:
        // four boxes at five gold make 20.
        RigBoxes(0);
        game.FillWithBoxes();
        var before = game.Assets;

        Boxes.ForEach(box => box.GiveGift());

        Assert.Equal(before with { gold = before.gold + 20 }, game.Assets);
        Assert.Equal(2, game.Shown.OfType<RewardSlot>().Count());
    }

    [Theory]
    [InlineData("Navigator", PlayUICanvas.autoConnectPropOnKey)]
    [InlineData("DogFood", PlayUICanvas.dogFoodPropOnKey)]
    public void ADogFoodBoxLeavesAPropArmedJustBeforeItOpensArmed(string prop, string switchKey)
    {
        using var game = Open();
        RigBoxes(DogFood);
        game.FillWithBoxes();
        var before = game.Assets;

        // After 0.1 seconds the box has not opened yet, so the player's prop is armed first and
        // the dog from the box arrives second.
        game.Close(Four, thenWait: 0.1f);
        game.Click(prop);
        // Switched off by hand so that a payout which turns dragging back on is caught below.
        DragManager.Instance.ToggleIsDragEnabled(false);
        game.Wait(1);

        Assert.True(game.Shows("Dog"));
        Assert.Equal((1, true), (Prefs.GetInt(switchKey), PropButtonOf(prop).IsArmed));
        Assert.False(DragManager.Instance.isDragEnabled);
        // The dog came from the box, so neither stock may drop, and the label keeps the old count
        // in two digits, such as 02 for 2.
        Assert.Equal((before.dog_food, before.auto_connect), (game.Assets.dog_food, game.Assets.auto_connect));
        Assert.Equal($"{before.dog_food:00}", PlayUICanvas.Instance.dogFood.CountText.Value);

        static PropButton PropButtonOf(string prop) =>
            prop == "DogFood" ? PlayUICanvas.Instance.dogFood : PlayUICanvas.Instance.autoConnect;
    }

    [Fact]
    public void ABoxPaysOnceWhenItsPathIsRemovedAndDrawnAgainWhileItOpens()
    {
        using var game = Open();
        RigBoxes(FiveGold);
        game.FillWithBoxes();
        var gold = game.Assets.gold;

        game.Close(LeftThree, thenWait: 0.35f);
        game.Touch(LeftThree[1]);
        game.ClickWhenReady("RemovePath");
        game.Close(LeftThree, thenWait: 0.35f);
        // Confirms the setup: the path is covered again while its box is still attached, so a
        // second payout could happen if the box did not guard against it.
        Assert.True(game.Cell(1, 0) is { isConnected: true, attachedPropGiftBox: not null });
        game.Wait(2);

        Assert.Equal(gold + 5, game.Assets.gold);
    }

    /// <summary>
    /// A position in either list is a content index from 0 to 8. Row one has no amount for index 4,
    /// which pays its built-in 10. Row two ignores the tenth weight, 900, so index 3 pays the
    /// listed 7. Row three offers no usable amount for index 3, which keeps 5. Row four ends after
    /// eight zero weights, so index 8 keeps its built-in weight and pays 500.
    /// </summary>
    [Theory]
    [InlineData("0|0|0|0|1|0|0|0|0", "1|1", 10)]
    [InlineData("0|0|0|1|0|0|0|0|0|900", "1|1|1|7", 7)]
    [InlineData("0|0|0|1|0|0|0|0|0", "gold", 5)]
    [InlineData("0|0|0|0|0|0|0|0", "", 500)]
    public void ContentListsThatStopShortOrRunOnKeepTheBuiltInRest(string weights, string amounts, int paid)
    {
        using var game = Open();
        PlayFabManager.Instance.GIFTBOX_CONTENT_PROBS_PLAYFAB = weights;
        PlayFabManager.Instance.GIFTBOX_CONTENT_QUANTITY_PLAYFAB = amounts;
        game.FillWithBoxes();
        var gold = game.Assets.gold;

        game.Close(Four);

        Assert.Equal(gold + paid, game.Assets.gold);
    }
}
