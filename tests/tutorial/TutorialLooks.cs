/*
 * Follows the tutorial's timed scenes at close range: the first gift with its key board, the old
 * man's mistake, and the unveiling of the jigsaws. The tests let set spans of game time pass, take
 * screenshots at chosen moments and assert in between what can be seen or clicked. The waits add
 * up, so a change to one shifts the moments checked after it. Box and DiscRadius serve the
 * geometric checks that nothing covers the minimap's badge.
 */
namespace Tesvinor.Tests;

/// <summary>The moments that pass by themselves, which the walk through the tutorial does not stop at.</summary>
public sealed class TutorialLooks
{
    /// <summary>
    /// Measured in the number's own units, so it is multiplied by the number's scale before it is
    /// compared with distances on the screen.
    /// </summary>
    private const float DiscRadius = 0.44f;

    [Theory]
    [InlineData(Localization.English, false)]
    [InlineData(Localization.Chinese, false)]
    [InlineData(Localization.English, true)]
    public void The_first_gift_leads_to_the_key_board_and_its_hand_makes_way_for_the_player(string language, bool tablet)
    {
        using var game = new TestGame(new TestOptions { Language = language, Tablet = tablet }) { FrameSeconds = 0.05f };
        game.WaitUntil(() => game.CanClick("OpenGift"));
        // The click lands next to the screen's origin instead of on the button's reported point,
        // so the gift has to open from there too.
        game.Click(new Vector2(5, 5));
        game.Wait(1);
        game.Screenshot("tutorial-boy");
        Assert.Empty(game.Clickable);
        Assert.Equal([Sounds.FirstCharacterLoop], game.Audio.Paused);

        // Together with the second above, this looks 4.7 s after the gift was clicked.
        game.Wait(3.7f);
        game.Screenshot("tutorial-key");
        Assert.True(game.Shows("Hand"));
        Assert.Equal(["Gold"], game.Clickable.Select(found => found.Button.Name));

        // Stroke leaves the finger down, so the hand has to vanish within one frame of drawing and
        // not only on release. The drag below goes on from (4, 1), where this stroke ends.
        game.Stroke((2, 1), (4, 1));
        game.Step();
        Assert.False(game.Shows("Hand"));
        game.Lift();
        game.Drag((4, 1), (6, 1), (6, 2));
        game.WaitUntil(() => TouchManager.Instance.IsSolved);
        game.Wait(1.5f);
        game.Screenshot("tutorial-key-won");
        game.WaitUntil(() => !game.Shows("Prize"));
        // The scene must already have changed when the prize disappears, so the solved board does
        // not come back into view.
        Assert.Equal(AllScenes.LoadingScene, game.Scene);
        game.WaitFor(AllScenes.MainMenu);
        Assert.Equal(TutorialStep.FirstTheme, Tutorial.Step);
    }

    [Theory]
    [InlineData(Localization.English, false)]
    [InlineData(Localization.Chinese, false)]
    [InlineData(Localization.English, true)]
    public void The_old_man_has_the_board_to_himself_until_his_mistake_is_explained(string language, bool tablet)
    {
        var options = new TestOptions
        {
            Language = language,
            Tablet = tablet,
            Arrange = () => TestGame.BackInTutorial(TutorialStep.FirstTheme),
        };
        using var game = TestGame.OnLevel(GameManager.tutRemovePathLevelId, options, settle: 2);
        game.FrameSeconds = 0.05f;
        game.Screenshot("tutorial-old-man-warning");
        game.Wait(3);
        game.Screenshot("tutorial-old-man-offer");
        // The first connected cell shows that the old man has begun to draw. The player's drag has
        // to come while he is at it, and must leave cell (2, 1) unconnected.
        game.WaitUntil(() => game.Cell(1, 1).isConnected);
        game.Screenshot("tutorial-old-man-drawing");
        game.Drag((2, 1), (3, 1));
        Assert.False(game.Cell(2, 1).isConnected);

        game.WaitUntil(() => PlayUICanvas.Instance.conversation2Text.Active);
        game.Wait(0.5f);
        game.Screenshot("tutorial-old-man-sorry");
        game.ClickWhenReady("QuestionMark");
        Assert.False(game.Shows("QuestionMarkPanel"));
        game.ClickWhenReady("GotIt");
        // The explanation displays a path on the board, and none of it may stay once it is
        // dismissed.
        Assert.DoesNotContain(game.Board.allTouchCells, cell => cell.isCellAutoConnectPathDisplayed);
        Assert.True(game.IsBoardReady && game.Shows("rule_correct_board"));

        game.ClickWhenReady("Minimap");
        game.Wait(0.5f);
        game.Screenshot("tutorial-minimap");
        Assert.Equal(["CloseMinimap"], game.Clickable.Select(found => found.Button.Name));
        game.Click("CloseMinimap");
        game.Screenshot("tutorial-minimap-closed");
        var minimap = game.Shown.Single(found => found.Name == "Minimap");
        // The badge is recognised by the glyph among its children. Single throws if there is no
        // such object or more than one.
        var badge = minimap.Descendants().Single(found => found.Children.Any(glyph => glyph.Name == "glyphs/expand"));
        // Two discs stay apart when their centres are further from each other than their radii
        // together. With a badge radius of 30 on screen and a number scaled by 50, the distance
        // must exceed 30 + 0.44 × 50 = 52.
        Assert.All(minimap.Descendants().Where(found => found.Name == "Number"), number => Assert.True(
            Vector2.Distance(badge.ScreenPosition, number.ScreenPosition)
            > badge.Size.X / 2 * Ink.ScaleOf(badge) + DiscRadius * Ink.ScaleOf(number)));

        // The button that a picked path brings up stands over the advice; the badge must still show.
        game.Touch(game.Board.allTouchCells.First(cell => cell.IsInFinishedPath).cellPoint);
        game.WaitUntil(() => game.CanClick("RemovePath"));
        game.Wait(0.5f);
        game.Screenshot("tutorial-minimap-remove-path");
        Assert.False(Box(badge).IntersectsWith(Box(game.Shown.Single(found => found.Name == "RemovePath"))));
        // Puts the offer of removal away, so that the way out through Settings and Exit is tried
        // from a plain board.
        game.Click("KeepPath");

        game.Click("Settings");
        game.ClickWhenReady("Exit");
        game.WaitFor(AllScenes.MainMenu);
    }

    /// <summary>The screen rectangle that a shape fills, for shapes drawn without sprites.</summary>
    private static SKRect Box(SceneObject thing)
    {
        // A shape of size 2 by 1 at scale 50 reaches 50 to each side of its centre and 25 up and
        // down, which gives a box of 100 by 50.
        var half = thing.Size * Ink.ScaleOf(thing) / 2;
        var centre = thing.ScreenPosition;
        return new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    public void The_end_of_protection_unveils_the_jigsaws_and_gives_the_screen_back(string language)
    {
        using var game = TestGame.OnScreen(109, new TestOptions
        {
            Language = language,
            Arrange = () => Tutorial.Step = TutorialStep.ProtectionEnding,
        });
        game.Click("FullView");
        game.ClickWhenReady("CloseFullView");
        game.Wait(0.5f);
        game.Click("GotIt");
        game.Wait(2.5f);
        game.Screenshot("tutorial-jigsaws-unveiled");
        Assert.Empty(game.Clickable);

        // Play is still blocked 3.8 s after GotIt and has to answer at 4.5 s, so the screen must
        // be given back between the two.
        game.Wait(1.3f);
        Assert.False(game.CanClick("Play"));
        game.Wait(0.7f);
        game.Screenshot("tutorial-done");
        Assert.True(game.CanClick("Play") && game.CanClick("ModeSwitch"));
    }
}
