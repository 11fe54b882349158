/*
 * Disturbs the game at a chosen moment after a path closes, then checks that the payout, win or
 * failure still comes out right. Interruptions maps a name to an action on the running game, and
 * Kinds feeds those names to two theories, so a new entry is tried by both. After the disturbance
 * a test waits long enough for late effects to land, and ClearTheWay shuts whatever was left open
 * before play goes on.
 */
using static Tesvinor.Tests.SmallBoard;

namespace Tesvinor.Tests;

/// <summary>What an impatient player does while a path closes, a box pays or a revive runs.</summary>
public sealed class InterruptionTests
{
    private const int StaminaGift = 0, DogFoodGift = 2, FiveGoldGift = 3;

    private static readonly Vector2 Middle = TesvinorGame.PhoneScreen / 2;

    /// <summary>Before a closed path is covered, and while its box opens.</summary>
    private static readonly float[] Moments = [0.1f, 0.4f];

    private static readonly Dictionary<string, Action<TestGame>> Interruptions = new()
    {
        ["offer"] = game => game.Touch(Four[1]),
        ["dog food"] = game => game.Click("DogFood"),
        ["navigator"] = game => game.Click("Navigator"),
        ["stroke"] = game => game.Drag(Six[..3]),
        ["wheel"] = game => game.Engine.Input.Wheel(Middle, notches: -3),
        ["settings"] = game => game.Click("Settings"),
        ["shop"] = game => game.Click("Gold"),
        ["pan"] = game =>
        {
            // The pan goes out, rests for a second and comes only part of the way back before it
            // ends, so the board is held off its place while the payout runs.
            game.Engine.Input.StartPan(Middle);
            game.Engine.Input.Pan(Middle + new Vector2(60, -90));
            game.Wait(1);
            game.Engine.Input.Pan(Middle + new Vector2(40, -60));
            game.Engine.Input.EndPan();
        },
    };

    public static TheoryData<string> Kinds => [.. Interruptions.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ABoxPaysOnceAndTheBoardStillTakesInput(string interruption)
    {
        // Zip pairs 0.1 with the dog and 0.4 with the gold, and Append adds 0.4 with the dog,
        // which makes three fresh games for each interruption.
        foreach (var (moment, content) in Moments.Zip([DogFoodGift, FiveGoldGift]).Append((Moments[1], DogFoodGift)))
        {
            using var game = WithBoxes(content);
            var before = game.Assets;

            game.Close(Four, thenWait: moment);
            Interruptions[interruption](game);
            game.Wait(2);
            ClearTheWay(game);

            // Only the box's gold may change: a prop button clicked meanwhile arms the prop but
            // must not use up stock.
            Assert.Equal(before with { gold = before.gold + (content == FiveGoldGift ? 5 : 0) }, game.Assets);
            Assert.Equal(1, game.TimesPlayed(Sounds.GiftBoxOpen));
            game.Solve();
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheLastPathStillWinsTheLevel(string interruption)
    {
        using var game = WithBoxes(DogFoodGift, props: 0);
        Array.ForEach([Six, Two, LeftThree], path => game.Drag(path));
        game.Close(RightThree);

        // The four is the last open path, so the interruption falls between the closing stroke and
        // the end of the level.
        game.Close(Four, thenWait: Moments[1]);
        Interruptions[interruption](game);
        game.Wait(5);
        ClearTheWay(game);

        Assert.Single(game.Events, name => name == "complete");
        // Even after a pan, the board has to be back at its origin once the level is won.
        Assert.Equal(Vector2.Zero, game.Board.Object.Position);
        game.Click("Continue");
        game.WaitFor(AllScenes.MainMenu);
    }

    /// <summary>
    /// Leaving at once comes before the box pays, so stamina stays at 3. After 0.4 seconds the gift
    /// has been credited and is kept, which makes 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.4f, 1)]
    public void LeavingKeepsWhatABoxHasPaidAndNothingMore(float moment, int paid)
    {
        using var game = WithBoxes(StaminaGift);
        UserAssetData.Instance.UpdateStamina(3, true);

        game.Close(Four, thenWait: moment);
        GameManager.Instance.ReturnToLevelSelectionUI();
        game.WaitFor(AllScenes.MainMenu);
        // Leaves time for a payout that is still running to land in the menu, where it would spoil
        // the counts.
        game.Wait(2);

        Assert.Equal((3 + paid, 3 + paid), (game.Assets.stamina, StaminaManager.Instance.currentStaminaCount));
    }

    [Fact]
    public void LeavingWhileTheLastPathClosesRecordsTheLevelOnce()
    {
        // The single row is one path, so the stroke below already solves the level before the
        // player leaves.
        using var game = TestGame.OnBoard("aaaaa");
        game.Play("00 40 | ");
        game.Wait(0.6f);

        SecondaryUICanvas.Instance.ExitWarningWindowConfirmBtnClicked();
        game.WaitFor(AllScenes.MainMenu);

        Assert.True(UserLevelData.Instance.GetDataById(10601).IsPassed);
        Assert.Single(game.Events, name => name == "complete");
    }

    [Fact]
    public void FailingInMidPayoutAndPanningThroughTheReviveLeavesABoardToSolve()
    {
        using var game = WithBoxes(DogFoodGift);
        UserAssetData.Instance.UpdateStamina(0, true);
        UserAssetData.Instance.UpdateGold(600, true);
        game.Close(Two);

        game.Drag(Four);
        // Removing a path costs stamina and there is none, so this leads to the failure and the
        // revive.
        game.Touch(Two[0]);
        game.ClickWhenReady("RemovePath");
        game.ClickWhenReady("Revive");
        game.ClickWhenReady("Exchange");
        for (var pans = 0; pans < 3; pans++)
            Interruptions["pan"](game);

        // The exchange takes 500 of the 600 gold, and the dog from the box leaves the stock of 2
        // alone.
        Assert.Equal((100, 1, 2), (game.Assets.gold, game.Assets.stamina, game.Assets.dog_food));
        game.Solve();
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame WithBoxes(int content, int props = 2)
    {
        var game = Open(props: props);
        game.FrameSeconds = 0.05f;
        RigBoxes(content);
        game.FillWithBoxes();
        return game;
    }

    private static void ClearTheWay(TestGame game)
    {
        if (SettingsUICanvas.Instance.isUIOpen)
            game.Click("Settings");
        // Where is evaluated lazily, so each button is tested only after the earlier clicks have
        // taken effect.
        foreach (var wayOut in new[] { "KeepPath", "PutPropAway", "Close" }.Where(game.CanClick))
            game.Click(wayOut);
    }
}
