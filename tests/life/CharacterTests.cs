/*
 * Follows the characters through a level: they wait in the row at the top, ride the tip of a
 * stroke, rest on an open path, cheer on a finished one and return to the row. The tests draw with
 * the pointer and then read the state of the board and of the row. Several step frame by frame,
 * because a figure may cover a number or leap for a moment only. HidesAnEnd and
 * AssertNothingCovered share the two radii that say how much of an end must stay visible.
 */
using static Tesvinor.Tests.SmallBoard;

namespace Tesvinor.Tests;

public sealed class CharacterTests
{
    private static IEnumerable<int> Waiting => CharacterManager.Instance.GetInactiveChars().Select(character => character.charId);

    /// <summary>
    /// Asks for both the avatar's own flag and its object being on screen, so an avatar that is
    /// flagged but hidden does not count.
    /// </summary>
    private static IEnumerable<int> InTheRow =>
        CharacterManager.Instance.topDisplayCharacters
            .Where(avatar => avatar.isShown && avatar.Object.IsShown)
            .Select(avatar => avatar.charId);

    /// <summary>
    /// The repeated 101 and the 999 drop out while the order of ownership stays, giving 101, 104,
    /// 102. At the FirstTheme step only 101 takes part, though 104 is owned. With nobody owned the
    /// board must still be solvable.
    /// </summary>
    [Theory]
    [InlineData("101|104|101|999|102", null, new[] { 101, 104, 102 })]
    [InlineData("101|104", TutorialStep.FirstTheme, new[] { 101 })]
    [InlineData("", null, new int[0])]
    public void ThePoolHoldsEachOwnedCharacterOnceAndTheBoardPlaysWithAny(string owned, TutorialStep? step, int[] pool)
    {
        using var game = TestGame.OnLevel(10701, new TestOptions
        {
            Arrange = () =>
            {
                // Arrange runs after the start has given 101 and before the play scene loads, so
                // the level opens with these owners.
                UserAssetData.Instance.UpdateCharacterIds(owned, true);
                if (step is not null)
                    TestGame.BackInTutorial(step.Value);
            },
        });

        Assert.Equal(pool, Waiting);
        // The pool keeps the order of ownership, but the row stands in order of id, hence the
        // sorting.
        Assert.Equal(pool.Order(), InTheRow);
        game.Solve();
    }

    [Fact]
    public void ACharacterLeavesTheRowRidesTheTipAndActsEveryFiveSecondsWhereItRests()
    {
        using var game = Open();
        int Antics() => game.TimesPlayed("char1_boy");

        game.Stroke(Six[..3]);
        game.Wait(0.3f);
        // The starting cell keeps hold of the character even while its figure stands at the tip,
        // here at (2, 2).
        var boy = game.Cell(0, 2).characterInstance!;
        Assert.Equal(game.Cell(2, 2).Object.Position, boy.Object.Position);
        Assert.Equal(("right", true), (boy.animator.CurrentState.Name, boy.characterCircle.IsShown));
        Assert.Empty(InTheRow);

        game.Lift();
        game.FrameSeconds = 0.05f;
        // Long enough for the antics at 5 s and 10 s, and short enough to catch the second still
        // playing.
        game.Wait(10.3f);
        Assert.Equal((2, "play_actions", false), (Antics(), boy.animator.CurrentState.Name, boy.characterCircle.IsShown));

        game.Stroke(Six[2..4]);
        // Longer than the five-second interval, but with the finger down: the count must still be
        // 2 at the end, so a held figure does not act.
        game.Wait(6);
        game.Lift();
        game.Close(Six[3..], thenWait: 0.6f);
        Assert.True(game.Shows("Cheering101"));
        Assert.Empty(InTheRow);
        game.Wait(6);
        Assert.Equal(2, Antics());
        Assert.False(game.Shows("Cheering101"));
        Assert.Equal([101], InTheRow);
    }

    /// <summary>
    /// The cell (0, 1) lies right below (0, 2), where the path Six begins. Screen heights grow
    /// upwards, so a figure that has stepped aside has the smaller Y.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(0, 1, true)]
    public void ACharacterStepsAsideForANumberAboveIt(int x, int y, bool stepsAside)
    {
        using var game = Open();

        game.Stroke((x, y));
        game.Wait(0.5f);

        var figure = game.Cell(x, y).characterInstance!.animator.Object;
        Assert.Equal(stepsAside, figure.ScreenPosition.Y < game.PointOf((x, y)).Y);
    }

    /// <summary>The path a across the middle has an end above, below or beside every one of its cells.</summary>
    private static readonly string[] Crowded = ["bbccdd", "aaaaaa", "ddbbcc", "eeeeee"];

    public static TheoryData<string, bool> Moments => new()
    {
        { "pressing", true }, { "pressing", false },
        { "resting", true }, { "resting", false },
        { "cheering", true }, { "cheering", false },
        { "meeting", true }, { "meeting", false },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void NoCharacterCoversANumberOrADot(string moment, bool isRevealed)
    {
        var options = new TestOptions { Arrange = () => UserAssetData.Instance.UpdateCharacterIds("101|104", true) };
        using var game = TestGame.OnBoard(options, Crowded);
        // Keeps randomly spawned gift boxes out of the scene.
        PropManager.Instance.CHANCE_TO_SPAWN_GIFT_BOX = 0;
        // The path through (0, 2) is revealed either way. The flag decides whether the neighbours'
        // ends show numbers or dots, which have different radii.
        game.Board.allPathConnections.FindAll(path => isRevealed || path.allConnectedPoints.Contains((0, 2)))
            .ForEach(path => path.Reveal());
        game.FrameSeconds = 0.05f;
        // Stroke leaves the finger down and Drag lifts it, so "pressing" and "resting" differ in
        // more than length. "meeting" draws from both ends to the shared cell (2, 2).
        switch (moment)
        {
            case "pressing":
                game.Stroke((0, 2));
                break;
            case "resting":
                game.Drag((0, 2), (1, 2), (2, 2));
                break;
            case "cheering":
                // The second row from the top of four is y = 2, as rows are given from the top and
                // cells counted from the bottom.
                game.Drag(Crowded[1].Select((_, x) => new GridPoint(x, 2)));
                break;
            case "meeting":
                game.Drag((0, 2), (1, 2), (2, 2));
                game.Stroke((5, 2), (4, 2), (3, 2), (2, 2));
                break;
        }

        // At 0.05 s a frame this watches 2 s, the movements between poses included.
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            AssertNothingCovered(game, moment);
        }
    }

    [Fact]
    public void TheHeartOfAPairThatMeetsKeepsOffEveryNumberAndDot()
    {
        var levels = new Catalogue(ContentFolder.Shipped).Collections.SelectMany(collection => collection.Levels).Select(level => level.id);
        // Levels are played in parallel, so faults go into a concurrent bag and hearts are counted
        // with Interlocked. Collecting the faults lets one run report all it finds.
        var (faults, hearts) = (new System.Collections.Concurrent.ConcurrentBag<string>(), 0);
        Parallel.ForEach(levels, level =>
        {
            var options = new TestOptions { Arrange = () => UserAssetData.Instance.UpdateCharacterIds("101|104", true) };
            using var game = TestGame.OnLevel(level, options);
            PropManager.Instance.CHANCE_TO_SPAWN_GIFT_BOX = 0;
            for (var round = 0; round < 8; round++)
            {
                // Takes only paths whose every cell lies within this part of the screen, since the
                // pointer has to reach them all.
                var shown = game.Board.allPathConnections.FindAll(path => path is { IsRevealed: true, IsFinished: false }
                    && path.allConnectedCells.TrueForAll(cell => cell.Object.ScreenPosition is { X: > 0 and < 1080, Y: > 260 and < 1500 }));
                if (shown.Count == 0)
                    break;
                var points = shown.MaxBy(path => path.allConnectedCells.Count)!.allConnectedPoints.ToList();
                // Drawn from both ends, to meet in the middle; a pair of two opens the board up.
                var middle = points.Count / 2;
                // Both strokes include the middle point: of 5 points the first draws 0, 1, 2 and
                // the second 4, 3, 2. Of 2 points the first stroke already draws both, so the
                // second is left out.
                game.Drag(points[..(middle + 1)]);
                if (points.Count >= 3)
                    game.Drag(Enumerable.Reverse(points[middle..]));
                var showsHeart = false;
                for (var frame = 0; frame < 80; frame++)
                {
                    game.Step();
                    if (HidesAnEnd(game, "Heart") is { } end)
                        faults.Add($"{level}: the heart of the pair meeting at {points[middle]} hides {end}");
                    showsHeart |= game.Shows("Heart");
                }
                if (showsHeart)
                    Interlocked.Increment(ref hearts);
                game.Wait(0.5f);
            }
        });

        // One fault can recur over many frames, and parallel levels report in no fixed order,
        // hence Distinct and Order.
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Distinct().Order()));
        // Without this the test would pass even if no heart ever appeared.
        Assert.True(hearts > 200, $"Only {hearts} hearts rose.");
    }

    /// <summary>The first end that shown objects of that name cover, if any: a number's digits, or a dot.</summary>
    private static GridPoint? HidesAnEnd(TestGame game, string name)
    {
        var covers = game.Shown.Where(shown => shown.Name == name).ToList();
        var scale = Ink.ScaleOf(game.Board.root);
        // Ends in finished paths are skipped, as they may be covered. No covered end gives null.
        return game.Board.allTouchCells
            .Where(cell => cell.isConnectionEndPoint && !cell.IsInFinishedPath)
            .FirstOrDefault(end => covers.Exists(cover =>
                Ink.Covers(cover, end.Object.ScreenPosition, (end.IsRevealed ? DigitsRadius : StudRadius) * TouchCell.Side * scale)))
            ?.cellPoint;
    }

    private static void AssertNothingCovered(TestGame game, string moment)
    {
        // Picks puppets whose name starts with "cast/1", and anything named "Heart". An empty list
        // would make the checks below pass for nothing, so it fails.
        var figures = game.Shown.Where(shown => shown is Puppet { Name: ['c', 'a', 's', 't', '/', '1', ..] } or { Name: "Heart" }).ToList();
        Assert.NotEmpty(figures);
        var scale = Ink.ScaleOf(game.Board.root);
        foreach (var end in game.Board.allTouchCells.Where(cell => cell.isConnectionEndPoint && !cell.IsInFinishedPath))
        {
            // A ducking figure may come in front of a disc's rim, but never of its digits or of a dot.
            var radius = (end.IsRevealed ? DigitsRadius : StudRadius) * TouchCell.Side * scale;
            var covering = figures.Find(figure => Ink.Covers(figure, end.Object.ScreenPosition, radius));
            Assert.True(covering is null, $"{covering?.Name} covers the end at {end.cellPoint} while {moment}");
        }
    }

    /// <summary>
    /// In cell sides: the circle kept free around a number is 0.6 of a cell wide, around a dot 0.4.
    /// Callers multiply by TouchCell.Side and the board's scale to get screen units.
    /// </summary>
    private const float DigitsRadius = 0.3f, StudRadius = 0.2f;

    public static TheoryData<string, string[], GridPoint[]> Rides => new()
    {
        { "between crowded rows", Crowded, [.. Enumerable.Range(0, 6).Select(x => new GridPoint(x, 2))] },
        { "in open space", ["aaaaaa"], [.. Enumerable.Range(0, 6).Select(x => new GridPoint(x, 0))] },
        { "up a column", [.. Enumerable.Repeat("bac", 6)], [.. Enumerable.Range(0, 6).Select(y => new GridPoint(1, y))] },
    };

    /// <summary>The finger glides at ten cells a second, as a steady hand draws, and the figure must glide with the tip.</summary>
    [Theory]
    [MemberData(nameof(Rides))]
    public void AFigureRidesTheTipWithoutALeap(string where, string[] rows, GridPoint[] stroke)
    {
        // At the default 60 frames a second, 6 frames a cell make the ten cells a second.
        const int framesPerCell = 6;
        using var game = TestGame.OnBoard(rows);
        PropManager.Instance.CHANCE_TO_SPAWN_GIFT_BOX = 0;
        game.RevealAll();
        var cell = game.Board.CellSideOnScreen;
        game.Stroke(stroke[0]);
        var figure = game.Cell(stroke[0].X, stroke[0].Y).characterInstance!.animator.Object;
        var (feet, head) = (Feet(), Head());
        var (leap, when) = (0f, "");
        // The finger moves up to frame 29; the frames after that catch a leap while the figure
        // settles.
        for (var frame = 1; frame < stroke.Length * framesPerCell + 30; frame++)
        {
            // Frame 8 gives (1, 2): a third of the way from the second cell to the third.
            var (along, within) = Math.DivRem(frame, framesPerCell);
            if (along < stroke.Length - 1)
                game.Engine.Input.Move(Vector2.Lerp(
                    game.PointOf(stroke[along]), game.PointOf(stroke[along + 1]), within / (float)framesPerCell));
            game.Step();
            // Head and feet are both measured, so a sudden change of size counts as a leap too.
            // The finger covers a sixth of a cell each frame, and the limit of 0.5 is three times
            // that.
            var step = Math.Max(Vector2.Distance(Feet(), feet), Vector2.Distance(Head(), head)) / cell;
            if (step > leap)
                (leap, when) = (step, $"frame {frame}, over {TouchManager.Instance.CellUnderFinger?.cellPoint}");
            (feet, head) = (Feet(), Head());
        }

        Assert.True(leap <= 0.5f, $"The figure leaps {leap:0.00} of a cell {where} at {when}.");

        Vector2 Feet() => figure.ScreenPosition;
        Vector2 Head() => figure.ScreenPosition + new Vector2(0, figure.Size.Y * Ink.ScaleOf(figure));
    }

    [Fact]
    public void ACharacterInTheTopRowStaysClearOfTheBanner()
    {
        using var game = TestGame.OnBoard("aaaaaa", "bbbbbb", "cccccc", "dddddd", "eeeeee", "aaaaaa", "bbbbbb");
        game.Board.allPathConnections.ForEach(path => path.Reveal());
        game.Drag((0, 6), (1, 6), (2, 6));
        game.Wait(0.5f);
        // Taken before the assertion, so the picture is there when the test fails.
        game.Screenshot("life-top-row");

        var figure = game.Cell(0, 6).characterInstance!.animator.Object;
        var strip = PlayUICanvas.Instance.topBGLowerImage;
        var stripFoot = strip.ScreenPosition.Y - strip.Size.Y / 2 * Ink.ScaleOf(strip);
        // Screen heights grow upwards, so Bottom, the larger Y of the rectangle, is the figure's
        // highest point.
        Assert.True(Ink.Bounds(figure).Bottom < stripFoot, $"the figure reaches {Ink.Bounds(figure).Bottom}, the strip {stripFoot}");
    }

    [Fact]
    public void APathDrawnFromBothEndsMakesItsCharactersMeet()
    {
        using var game = Open("101|104");
        game.Drag(Six[..3]);
        game.Stroke((5, 2), (4, 2), (3, 2));
        // Either character may take either end, so the ids are read here, while the cells still
        // hold them.
        var (left, right) = (game.Cell(0, 2).characterInstance!.charId, game.Cell(5, 2).characterInstance!.charId);
        game.Lift();

        // Goes on from the tip of the right half to the tip of the left one, which joins them.
        game.Close([(3, 2), (2, 2)], thenWait: 0.6f);

        Assert.True(game.Shows($"Cheering{left}") && game.Shows($"Cheering{right}"));
        Assert.Contains(Sounds.Meetup, game.Audio.Played);
        Assert.Empty(InTheRow);
        game.Wait(1.5f);
        Assert.Equal([101, 104], InTheRow);
    }

    /// <summary>
    /// Only 101 is owned, so the next stroke can have a character only by ending the cheer early.
    /// </summary>
    [Fact]
    public void ACharacterCheeringAtAFinishedPathStopsWhenItIsWantedOnTheNext()
    {
        using var game = Open();
        game.Close(Two, thenWait: 0.4f);
        Assert.True(game.Shows("Cheering101"));

        game.Stroke(Six[..2]);

        Assert.False(game.Shows("Cheering101"));
        Assert.Equal(101, Assert.Single(game.CharactersOnBoard).charId);
        Assert.Empty(InTheRow);
    }

    /// <summary>
    /// The only character is needed on a second path. After 3 of 6 cells the first path is still
    /// open and is taken off the board; after all 6 it stays connected and gives up just its
    /// figure.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(6, true)]
    public void ARecallTakesBackAnOpenPathButNeverOneJustFinished(int drawn, bool stays)
    {
        using var game = Open();
        game.Drag(Six[..drawn]);

        game.Close(Four[..2]);

        Assert.Equal(stays, game.Cell(1, 2).isConnected);
        Assert.Null(game.Cell(0, 2).characterInstance);
        var boy = game.Cell(0, 1).characterInstance!;
        Assert.True(boy.Object.IsShown);
        Assert.Equal(game.Cell(1, 1).Object.Position, boy.Object.Position);
    }
}
