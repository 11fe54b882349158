/*
 * Tests the list of themes or jigsaws that opens over a selection screen: its order, the ways of
 * turning it, choosing, closing and locks. InList starts a game on a collection's screen and opens
 * the list, the tests turn it by wheel, button, click or drag, and Centred tells which item came
 * to rest. Turning alone leaves the selected id as it was. Centred can be read only at rest, so a
 * wait follows each turn.
 */
namespace Tesvinor.Tests;

public class SelectionListTests
{
    private static readonly Vector2 Middle = TesvinorGame.PhoneScreen / 2;

    private static QuickSelectionCanvas List => SelectionUICanvas.Of(Mode.Selected!).scrollList;

    /// <summary>
    /// An item at rest in the middle lies at exactly zero. Single throws when none does, so a list
    /// that stops between two items fails the test.
    /// </summary>
    private static SelectionBtn Centred => List.Items.Single(item => item.Object.Position.Y == 0);

    /// <summary>
    /// The collection that was open stands third of five. Jigsaws do not follow their numbers: 206
    /// comes before 205, and 201 after it.
    /// </summary>
    [Theory]
    [InlineData(107, "105|106|107|108|109")]
    [InlineData(103, "101|102|103|104|105")]
    [InlineData(206, "203|204|206|205|201")]
    public void OpensOnTheCurrentCollectionAndLoopsRoundIt(int id, string shown)
    {
        using var game = InList(id);
        Assert.Equal(NumberList.Parse(shown), List.Items.Select(item => item.collectionId));
        Assert.Equal((1, 0.6f), (Centred.Object.Alpha, List.Items.First().Object.Scale.X));
        Assert.Equal($"name_{id}_en", Centred.nameImageText.Sprite?.Name);
        Assert.Single(game.Audio.Played, Sounds.ListItemPopup);
    }

    /// <summary>
    /// Each turn starts where the last one rested. Down goes from 101 to 102, two notches back pass
    /// 101 and reach 109, and a click above the middle gives 108. Ten tenths of a notch add up to
    /// one item, 109. A slow drag of 60 falls back to 109, and one of 180 moves on one item, round
    /// to 101.
    /// </summary>
    [Fact]
    public void EveryWayOfTurningItComesToRestOnAnItem()
    {
        using var game = InList(101);
        Turn(102, () => game.Click("Down"));
        Turn(109, () => game.Engine.Input.Wheel(Middle, 2));
        Turn(108, () => game.Click(Middle + new Vector2(0, 280)));
        Turn(109, () => Enumerable.Range(0, 10).ToList().ForEach(_ => game.Engine.Input.Wheel(Middle, -0.1f)));
        Turn(109, () => Drag(by: 60, rest: 0.5f));
        Turn(101, () => Drag(by: 180, rest: 0.5f));
        // The same stroke carries on when the finger leaves at speed.
        Turn(103, () => Drag(by: 180, rest: 0));

        void Turn(int expected, Action input)
        {
            input();
            game.Wait(2);
            Assert.Equal((expected, 101), (Centred.collectionId, Mode.Theme.SelectedId));
        }

        // Sweeps through four evenly spaced points: 0, 20, 40 and 60 for a drag of 60. Resting
        // with the finger down takes the speed out of the stroke before it lifts.
        void Drag(float by, float rest)
        {
            game.Hold(Enumerable.Range(0, 4).Select(i => Middle + new Vector2(0, by * i / 3)));
            game.Wait(rest);
            game.Lift();
        }
    }

    [Fact]
    public void ChoosingTheItemInTheMiddleReturnsToItsScreen()
    {
        using var game = InList(107);
        // Negative notches go forward, so three from 107 pass 108 and 109 and loop to 101.
        game.Engine.Input.Wheel(Middle, -3);
        game.Wait(1);
        // Open because the theme before it is passed, which the list shows without storing it.
        Assert.Equal((101, false, 0), (Centred.collectionId, Centred.isBtnLocked, UserThemeData.Instance.GetDataById(101).Id));

        game.Click("Select");
        Assert.Contains("Theme ID: 101", game.Logged);
        game.ClickWhenReady("Play", atMost: 2);
        game.WaitFor(AllScenes.Play);
        Assert.Equal(10101, GridManager.Instance.currentLevelId);
    }

    [Fact]
    public void NothingIsPressedWhileItOpensAndClosingKeepsTheChoice()
    {
        using var game = TestGame.OnScreen(101);
        game.Click("List");
        Assert.Empty(game.Clickable);
        game.Wait(1.2f);
        game.Click("Up");
        game.Wait(1);
        // Up has turned the list away from 101, so the id below shows that closing does not take
        // over the item in the middle.
        game.Click("Close");
        game.Wait(1.5f);
        Assert.Equal((101, true), (Mode.Theme.SelectedId, game.CanClick("Play")));
    }

    /// <summary>
    /// Steps count forward, hence the minus sign at the wheel. From 101, one step meets a theme
    /// that waits for the one before it, and two steps one that lies further on. Going back from
    /// 201 with the jigsaw data deleted gives the warning about themes instead.
    /// </summary>
    [Theory]
    [InlineData(101, 1, "locked_theme_previous")]
    [InlineData(101, 2, "locked_theme_skip")]
    [InlineData(205, 1, "locked_jigsaw_previous")]
    [InlineData(205, 2, "locked_jigsaw_skip")]
    [InlineData(201, -1, "locked_theme_skip")]
    public void ALockSaysWhatComesFirst(int from, int steps, string warning)
    {
        using var game = InList(from, from == 201 ? () => UserJigsawData.Instance.DebugDeleteAll() : null);
        game.Engine.Input.Wheel(Middle, -steps);
        game.Wait(1);
        Assert.False(game.CanClick("Select"));
        game.Click("Lock");
        game.Wait(1);
        Assert.Contains(Localization.Translate(warning), game.Texts);
    }

    /// <summary>
    /// Returns once the list has finished opening and takes input. The caller owns the game and
    /// disposes it.
    /// </summary>
    private static TestGame InList(int id, Action? arrange = null)
    {
        var game = TestGame.OnScreen(id, new TestOptions { Arrange = arrange });
        game.ClickWhenReady("List");
        game.Wait(1.3f);
        return game;
    }
}
