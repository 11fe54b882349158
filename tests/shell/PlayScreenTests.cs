/*
 * Drives the play screen through its opening, payouts, counters, props, path removal and settings,
 * using real levels or tiny boards. Tests click and touch as a player would, or call the screen's
 * methods directly, then wait in game time and read the scene. The payout tests also hook
 * AfterStep to record what is visible on each frame. WithProps sets the held props before a board
 * opens, and the switches for armed props live in Prefs, where tests read or plant them.
 */
namespace Tesvinor.Tests;

public sealed class PlayScreenTests
{
    private static PlayUICanvas Play => PlayUICanvas.Instance;

    private static TestOptions WithProps(int dogFood, int navigators) => new()
    {
        Arrange = () =>
        {
            UserAssetData.Instance.UpdateDogFood(dogFood, true);
            UserAssetData.Instance.UpdateAutoConnect(navigators, true);
        },
    };

    [Fact]
    public void TheOpeningShowsTheBoardAfterOneSecondAndTakesInputAfterTwo()
    {
        // Stops at 0.9 s, just short of the board's appearance; the later waits reach 1.9 s and
        // 2.1 s, on either side of the moment when input opens.
        using var game = TestGame.OnLevel(10201, settle: 0.9f);
        Assert.False(Play.mazeRoot.Active);
        Assert.DoesNotContain(Sounds.PlayStart, game.Audio.Played);

        game.Wait(1);
        Assert.True(Play.mazeRoot.Active);
        Assert.Contains(Sounds.PlayStart, game.Audio.Played);
        Assert.Same(Art.Sprite("banners/102"), Play.playBG.Sprite);
        Assert.Empty(game.Clickable);
        Assert.False(TouchGestures.Instance.Enabled);

        game.Wait(0.2f);
        Assert.All(["Settings", "Gold", "DogFood", "Navigator", "Recenter"], name => Assert.True(game.CanClick(name), name));
        Assert.True(TouchGestures.Instance.Enabled);
        Assert.True(TrackingManager.Instance.isCurrentLevelStarted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCurtainGathersAtTheEdgeOfEitherDevice(bool tablet)
    {
        using var game = TestGame.OnLevel(10101, new() { Tablet = tablet });
        Assert.InRange(Play.playUICurtainRoot.Find("Half")!.ScreenPosition.X, 40, 100);
    }

    [Fact]
    public void EveryPayoutIsShownForItsFullTimeInTheOrderOfPaying()
    {
        using var game = TestGame.OnLevel(10101);
        var popup = PropEffectUICanvas.Instance;
        Dictionary<string, List<int>> framesShown = [];
        var frame = 0;
        // Notes each frame on which a payout is visible, keyed by its text. The amounts differ, so
        // each payout has a key of its own.
        game.AfterStep = () =>
        {
            frame++;
            foreach (var slot in game.Shown.OfType<RewardSlot>())
            {
                framesShown.TryAdd(slot.Count.Value, []);
                framesShown[slot.Count.Value].Add(frame);
            }
        };

        foreach (var (at, gold) in new[] { (0f, 1), (0.3f, 2), (0.6f, 3), (1.6f, 4) })
        {
            // The times in the list count from the start, so the frames already run are taken off:
            // the payout at 0.6 s waits 0.3 s after the one at 0.3 s.
            game.Wait(at - frame * game.FrameSeconds);
            (popup.propName, popup.giveGoldCount) = (PropEffectUICanvas.Gold, gold);
            popup.PlayRewardAnimation();
        }
        game.Wait(3);

        // There are two places and each payout lasts 1.5 s. The third, asked for at 0.6 s, waits
        // until the first leaves at 1.5 s; the fourth, asked for at 1.6 s, waits for the second's
        // place at 1.8 s.
        Assert.Equal(
            [("+1", 0, 1.5), ("+2", 0.3, 1.8), ("+3", 1.5, 3), ("+4", 1.8, 3.3)],
            framesShown.Select(shown => (shown.Key, Seconds(shown.Value[0]), Seconds(shown.Value[^1]))));
        // The span from first to last frame must equal the number of frames noted, so a payout
        // that flickered out, or was shown twice at once, would fail.
        Assert.All(framesShown.Values, frames => Assert.Equal(frames[^1] - frames[0] + 1, frames.Count));
        Assert.False(game.Shows("EffectPanel"));

        double Seconds(int shown) => Math.Round(shown * game.FrameSeconds, 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PayoutsStillToShowEndWithThePlayScreenAndShowAgainAfterARevive(bool isWon)
    {
        using var game = SmallBoard.Open();
        // Enough for the 500 gold that the revive costs in the losing case.
        UserAssetData.Instance.UpdateGold(600, true);
        foreach (var path in (GridPoint[][])[SmallBoard.Six, SmallBoard.Four, SmallBoard.Two, SmallBoard.LeftThree])
            game.Close(path);
        var popup = PropEffectUICanvas.Instance;
        var (mostShownBeforeClosing, framesShownAfterClosing) = (0, 0);
        // The blocking panel marks the closing of the level: before it the highest number of
        // payouts at once is kept, and after it the frames that still show any are counted.
        game.AfterStep = () =>
        {
            var shown = game.Shown.OfType<RewardSlot>().Count();
            if (Play.fullScreenStartPlayBlockingPanel.Active)
                framesShownAfterClosing += Math.Sign(shown);
            else
                mostShownBeforeClosing = Math.Max(mostShownBeforeClosing, shown);
        };

        // The level ends 0.8 s after its last path: two payouts are showing then, one waits and one comes after.
        if (isWon)
            game.Drag(SmallBoard.RightThree);
        // Payouts come at 0, 0.3, 0.6 and 0.9 s. With both places taken, the third is waiting when
        // the level ends, and the fourth arrives after that.
        foreach (var (gold, at) in new[] { (1, 0.3f), (2, 0.3f), (3, 0.3f), (4, 0.4f) })
        {
            Pay(gold);
            game.Wait(at);
            // Losing opens the failed screen at 0.9 s, just before the fourth payout, so that one
            // arrives late here as well.
            if (!isWon && gold == 3)
                FailedUICanvas.Instance.OpenUI();
        }
        // Long enough for the waiting payouts to have appeared, had they been kept.
        game.Wait(3);

        Assert.Equal((2, 0), (mostShownBeforeClosing, framesShownAfterClosing));
        Assert.False(popup.thisCanvas.Enabled);
        if (isWon)
        {
            Assert.True(game.Shows("WinUICanvas"));
            game.Screenshot("win-after-late-gifts");
            return;
        }
        game.Click("Revive");
        game.ClickWhenReady("Exchange");
        game.WaitUntil(() => !Play.fullScreenStartPlayBlockingPanel.Active);
        Pay(5);
        game.Wait(0.5f);
        // Exactly one payout may show after the revive: those left from before are gone, and a new
        // one works again.
        Assert.Equal("+5", Assert.Single(game.Shown.OfType<RewardSlot>()).Count.Value);

        void Pay(int gold)
        {
            (popup.propName, popup.giveGoldCount) = (PropEffectUICanvas.Gold, gold);
            popup.PlayRewardAnimation();
        }
    }

    [Fact]
    public void CountersPunchBeforeTheyChangeAndStaminaStopsAtZero()
    {
        using var game = TestGame.OnLevel(10101);
        // The argument is the new count, not a change to it: from 8, minus one must end at 0.
        Play.UpdateStaminaCountUI(-1, shouldAnimate: true);
        Play.UpdateGoldCount(70, shouldAnimate: true);
        game.Wait(0.9f);
        Assert.Equal("8", Play.staminaCountInPlay.Value);
        Assert.True(Play.staminaCountInPlay.Pose[Channel.Scale] > 1);
        // At 1.1 s stamina has changed while gold still reads 0; gold follows by 1.3 s.
        game.Wait(0.2f);
        Assert.Equal(("0", "0"), (Play.staminaCountInPlay.Value, Play.goldCountText.Value));
        game.Wait(0.2f);
        Assert.Equal("70", Play.goldCountText.Value);
    }

    [Fact]
    public void AnArmedPropLeavesOnlyItselfWithinReachUntilItIsPutAway()
    {
        using var game = TestGame.OnBoard(WithProps(dogFood: 9, navigators: 10), "aaaaa");
        Assert.Equal(("09", "10"), (Play.dogFood.CountText.Value, Play.autoConnect.CountText.Value));
        // The prop's own button, the card's button and a refresh of the screen must each disarm it
        // and bring the other buttons back, without spending food.
        Action[] waysToPutAway = [() => game.Click("DogFood"), () => game.Click("PutPropAway"), Play.UpdateContent];
        foreach (var putAway in waysToPutAway)
        {
            game.Click("DogFood");
            Assert.Equal(1, Prefs.GetInt(PlayUICanvas.dogFoodPropOnKey));
            Assert.Equal(["DogFood", "PutPropAway"], game.Clickable.Select(found => found.Button.Name));
            Assert.Contains(Localization.Translate("play_use_dog_food"), game.Texts);

            putAway();
            Assert.Equal(0, Prefs.GetInt(PlayUICanvas.dogFoodPropOnKey));
            Assert.True(game.CanClick("Navigator"));
            Assert.False(game.Shows("PropUICanvas"));
        }
        Assert.Equal(9, game.Assets.dog_food);
    }

    [Fact]
    public void APropSaysSoWhenNoNumberTakesIt()
    {
        // The sole path has two cells, and the prop finds no number to work on; the five-cell
        // board of the other tests gives it one.
        using var game = TestGame.OnBoard(WithProps(dogFood: 1, navigators: 0), "aa");
        game.Click("DogFood");
        Assert.Contains(Localization.Translate("play_use_later"), game.Texts);
    }

    [Fact]
    public void ACountShowsTwoDigitsAndTheAddButtonTakesItsPlaceOnlyWhenNoneIsHeld()
    {
        using var game = TestGame.OnBoard(WithProps(dogFood: 0, navigators: 3), "aaaaa");
        // With no food at the opening, the add button stands where the count would be.
        Assert.Equal((true, false), (Play.dogFood.AddPropBtn.IsShown, Play.dogFood.CountText.IsShown));

        // These calls set the display directly, and a zero passed here shows as 00 with the add
        // button hidden, unlike at the opening. That holds for the food as well, whose add button
        // was showing until now.
        Play.UpdateAutoConnectCount(0);
        Play.UpdateDogFoodCount(0);
        foreach (var prop in (PropButton[])[Play.autoConnect, Play.dogFood])
            Assert.Equal(("00", true, false), (prop.CountText.Value, prop.CountText.IsShown, prop.AddPropBtn.IsShown));
    }

    [Theory]
    [InlineData("Navigator", "AutoConnectExchangeWindow")]
    [InlineData("DogFood", "DogFoodExchangeWindow")]
    public void TheLastPropGivesWayToItsExchangeWindow(string button, string window)
    {
        var isDog = button == "DogFood";
        using var game = TestGame.OnBoard(WithProps(dogFood: isDog ? 1 : 0, navigators: isDog ? 0 : 1), "aaaaa");
        var prop = isDog ? Play.dogFood : Play.autoConnect;
        game.Click(button);
        // Touching the path's end spends the armed prop, which was the last one.
        game.Touch((0, 0));
        game.Wait(1);
        Assert.Equal(0, prop.Asset.Count);
        Assert.True(prop.AddPropBtn.IsShown);
        Assert.False(prop.CountText.IsShown);

        game.Click(button);
        Assert.True(game.Shows(window));
        // The sum is zero when neither switch is on, so the click that opened the window must not
        // have armed anything.
        Assert.Equal(0, Prefs.GetInt(PlayUICanvas.autoConnectPropOnKey) + Prefs.GetInt(PlayUICanvas.dogFoodPropOnKey));
    }

    [Fact]
    public void SwitchesLeftOnByAnEarlierLevelSpendNothing()
    {
        var options = WithProps(dogFood: 1, navigators: 1);
        // Adding the delegates runs both before the board opens: first the props are given, then
        // both switches are planted as already on.
        using var game = TestGame.OnBoard(options with { Arrange = options.Arrange + LeaveSwitchesOn }, "aaaaa");
        game.Touch((0, 0));
        Assert.Equal((1, 1), (game.Assets.dog_food, game.Assets.auto_connect));

        static void LeaveSwitchesOn()
        {
            Prefs.SetInt(PlayUICanvas.dogFoodPropOnKey, 1);
            Prefs.SetInt(PlayUICanvas.autoConnectPropOnKey, 1);
        }
    }

    [Theory]
    [InlineData("KeepPath")]
    [InlineData("DogFood", "DogFood")]
    [InlineData("Settings", "Settings")]
    public void AWithdrawnRemovalCanBeOfferedAgainAtOnce(params string[] clicks)
    {
        // The second path stays open, so finishing one does not end the level.
        using var game = TestGame.OnBoard(WithProps(dogFood: 1, navigators: 0), "aaaaa", "bbbbb");
        var cell = game.FinishOnePath();
        game.Touch(cell);
        game.Wait(0.4f);
        // Each case withdraws the offer in its own way: by declining it, by arming and disarming
        // the prop, or by opening and closing the settings.
        foreach (var click in clicks)
            game.Click(click);
        Assert.Null(Play.touchCellForRemovePath);

        game.Touch(cell);
        game.Wait(0.5f);
        game.Click("RemovePath");
        // A second click on the same button must not charge again; the counter has to read 7 after
        // both.
        game.Click("RemovePath");
        game.Wait(1.2f);
        Assert.False(game.Cell(cell.X, cell.Y).isConnected);
        Assert.Equal("7", Play.staminaCountInPlay.Value);
        Assert.False(game.Shows("RemovePath") || game.Shows("StaminaMinus"));
    }

    [Fact]
    public void TheSettingsPanelHidesTheBoardSwitchesAudioAndLeadsOut()
    {
        using var game = TestGame.OnLevel(10101);
        game.Click("Settings");
        game.Wait(0.5f);
        Assert.False(Play.mazeRoot.Active);

        game.Click("Music");
        Assert.Null(game.Audio.Playlist);
        Assert.True(SettingsUICanvas.Instance.musicDisableIcon.IsShown);
        game.Click("Music");
        Assert.Equal(AudioManager.PlayPlaylist, game.Audio.Playlist);

        // Forgets earlier sounds, so the list below holds what the two clicks on the switch
        // played: a single SwitchOff for the pair.
        game.Audio.Played.Clear();
        game.Click("Sound");
        game.Click("Sound");
        Assert.Equal([Sounds.SwitchOff], game.Audio.Played);

        // Recentering while the settings are open must close them and bring the board back.
        game.Click("Recenter");
        Assert.True(Play.mazeRoot.Active);
        Assert.False(game.CanClick("Exit"));

        game.Click("Settings");
        game.ClickWhenReady("Exit");
        Assert.Contains("level_quit", game.Events);
        game.ClickWhenReady("leave");
        game.WaitFor(AllScenes.MainMenu);
    }
}
