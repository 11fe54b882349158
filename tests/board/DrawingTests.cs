/*
 * Plays strokes on small boards and checks the path that results, along with the bubble, the
 * character and the notes that accompany it. A stroke is written as cells, column digit before row
 * digit, with a bar between strokes. `Play` leaves the finger of the last stroke down, so a test
 * can look at the state in mid-stroke, move on or lift; a closing bar with nothing after it lifts
 * the finger. Results are read back from `game.Drawing` in the same notation.
 */
namespace Tesvinor.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// The values are the strokes, the drawing they leave and whether the last stroke can still go
    /// on. Cells skipped in a straight line are filled in, so "00 20" draws "00 10 20". The flag is
    /// false after a refused move and also after a path is closed: "00 40" draws its whole row and
    /// ends the stroke.
    /// </summary>
    [Theory]
    // Starting and extending, through cells of any colour.
    [InlineData("00 20", "00 10 20", true)]
    [InlineData("00 10 11 21", "00 10 11 21", true)]
    [InlineData("10 20 30", "", false)]
    [InlineData("03 02", "", false)]
    [InlineData("13 12", "", true)]
    [InlineData("13 12 22", "", false)]
    [InlineData("00 10 11 31", "00 10 11 21 31", true)]
    [InlineData("00 10 11 31 30", "00 10 11 21 31", false)]
    [InlineData("00 20 21 11 10", "00 10 20 21 11", false)]
    // Closing needs the right length, number and colour.
    [InlineData("00 40", "00 10 20 30 40", false)]
    [InlineData("00 10 12 02", "00 10 11 12 02", false)]
    [InlineData("02 22 23", "02 12 22", false)]
    [InlineData("00 10 11 01", "00 10 11", false)]
    [InlineData("00 20 22 12 02", "00 10 20 21 22", false)]
    [InlineData("01 31 30 40", "01 11 21 31 30", false)]
    [InlineData("03 13", "03 13", false)]
    [InlineData("13 23", "", false)]
    // Going back.
    [InlineData("00 30 20", "00 10 20", true)]
    [InlineData("00 30 10 11", "00 10 11", true)]
    [InlineData("00 20 00 10", "", false)]
    [InlineData("00 30 | 20 10", "00 10", true)]
    [InlineData("00 30 | 10 20", "00 10 20 30", false)]
    // A later stroke goes on from the tip, or begins anew from the start.
    [InlineData("00 20 | 20 40", "00 10 20 30 40", false)]
    [InlineData("00 30 | 00 10 11", "00 10 11", true)]
    // Joining from the other end.
    [InlineData("00 30 | 40 30", "00 10 20 30 40", true)]
    [InlineData("00 20 21 | 01 11 21", "00 10 20 21 | 01 11", false)]
    [InlineData("00 10 11 | 02 12 11", "02 12 11 10 00", false)]
    [InlineData("00 10 11 12 | 02 12", "00 10 11 12 02", true)]
    [InlineData("00 10 11 21 | 01 11", "00 10 11 21", false)]
    [InlineData("00 10 11 | 01 11", "00 10 11", false)]
    [InlineData("00 10 11 12 22 | 23 22", "00 10 11 12 22", false)]
    [InlineData("00 30 31 | 41 31", "00 10 20 30 31", false)]
    [InlineData("00 10 | 40 10", "40 30 20 10 00", false)]
    [InlineData("00 10 11 | 40 20 21 11", "00 10 11 | 40 30 20 21", false)]
    [InlineData("00 20 | 41 31 21 20", "00 10 20 | 41 31 21", false)]
    [InlineData("00 30 | 01 21 20", "00 10 20 30 | 01 11 21", false)]
    public void AStrokeIsJudgedCellByCell(string strokes, string drawing, bool goesOn)
    {
        using var game = Boards.Rows();

        game.Play(strokes);

        Assert.Equal((drawing, goesOn), (game.Drawing, TouchManager.Instance.isRaycastingEnabled));
    }

    [Fact]
    public void ACutCornerIsNotJudgedButTheMoveAfterItIsRefused()
    {
        using var game = Boards.Rows();
        // The point where four cells meet. One pixel to either side of it lie the cells 10 and 21,
        // so the finger crosses diagonally without touching 20 or 11.
        var corner = (game.PointOf((1, 0)) + game.PointOf((2, 1))) / 2;

        game.Hold(game.PointOf((0, 0)), corner - Vector2.One, corner + Vector2.One);
        Assert.True(TouchManager.Instance.isRaycastingEnabled);
        // Going on to 31 shows that the crossing did not count as a step: the path still ends at
        // 10, from which 31 cannot be reached, so the stroke stops there.
        game.Engine.Input.Move(game.PointOf((3, 1)));
        game.Step();

        Assert.Equal(("00 10", false), (game.Drawing, TouchManager.Instance.isRaycastingEnabled));
    }

    [Fact]
    public void AHiddenNumberCanNeitherStartNorEndAPath()
    {
        using var game = Boards.Rows(revealed: false);

        game.Play("00 20");
        Assert.Equal("", game.Drawing);

        game.Cell(0, 0).Reveal();
        // The number at 40 is still hidden. Had it closed the path, the stroke would have ended
        // there and 31 could not be in the drawing.
        game.Play("00 40 30 31");
        Assert.Equal("00 10 20 30 31", game.Drawing);
    }

    [Fact]
    public void AStrokeAcrossAHoleIsRefusedAndItsRiderComesToRest()
    {
        // The rows are given from top to bottom and counted from the bottom, so the middle one is
        // row 1, with its hole at 21 between 11 and 31.
        using var game = TestGame.OnBoard(".a...", "aa.bb", "...b.");
        game.RevealAll();

        game.Play("01 11 31 | ");

        Assert.Equal("01 11", game.Drawing);
        Assert.False(Assert.Single(game.CharactersOnBoard).characterCircle.Active);
    }

    [Fact]
    public void TheBubbleAndTheCharacterFollowTheTipWhileTheNotesClimb()
    {
        using var game = Boards.Rows();
        var bubble = CurrentStepDisplay.Instance;
        // Drops what was played while the board opened, so that only the notes of this stroke are
        // compared below.
        game.Audio.Played.Clear();

        game.Play("00");
        var character = Assert.Single(game.CharactersOnBoard);
        Assert.Equal(game.Cell(0, 0).Object.Position + new Vector2(0, 50), character.Object.Position);
        AssertBubble("1", StepStage.Short);

        MoveTo((3, 0));
        Assert.Equal(game.Cell(3, 0).Object.Position, character.Object.Position);
        Assert.Equal(game.Cell(3, 0).Object.Position, bubble.Object.Position);
        AssertBubble("4", StepStage.Short);
        // The fifth cell uses up the number 5 away from its partner, so the stage is full but not
        // closed. Going back to 30 and on to 40 gives the same count with the stage closed.
        MoveTo((3, 1));
        AssertBubble("5", StepStage.Full);
        MoveTo((3, 0));
        MoveTo((4, 0));
        AssertBubble("5", StepStage.Closed);
        // Reaching 30 plays 2, 3 and 4, the step to 31 plays 5 and the step back plays 4. The
        // closing step to 40 adds no connecting note.
        Assert.Equal([.. new[] { 2, 3, 4, 5, 4 }.Select(Sounds.Step)],
            game.Audio.Played.Where(sound => sound.StartsWith("ConnectSound")));

        game.Lift();
        Assert.True(bubble is { isShowing: false, currentStepDone.Active: true });
        game.Wait(0.6f);
        Assert.False(bubble.currentStepDone.Active);

        void AssertBubble(string count, StepStage stage) =>
            Assert.Equal((true, count, stage), (bubble.isShowing, bubble.currentStepCountDisplay.Value, bubble.CurrentStage));

        // The wait gives the bubble and the character time to arrive before their positions are
        // compared.
        void MoveTo(GridPoint point)
        {
            game.Engine.Input.Move(game.PointOf(point));
            game.Wait(0.15f);
        }
    }

    [Fact]
    public void ANoteIsPlayedForEachCellOfAQuickStrokeOneAFrame()
    {
        using var game = Boards.Rows();
        List<string[]> frames = [];
        // Runs after each frame and empties the list, so each entry of `frames` holds the notes of
        // one frame only.
        game.AfterStep = () =>
        {
            frames.Add([.. game.Audio.Played.Where(sound => sound.StartsWith("ConnectSound"))]);
            game.Audio.Played.Clear();
        };

        // One move crosses four cells. The first three give the notes 2, 3 and 4, which must come
        // in separate frames, and the last closes the path without one.
        game.Play("00 40");
        game.Wait(0.1f);

        var notes = frames.Where(frame => frame.Length > 0).ToList();
        Assert.All(notes, frame => Assert.Single(frame));
        Assert.Equal([.. new[] { 2, 3, 4 }.Select(Sounds.Step)], notes.Select(frame => frame[0]));
    }

    [Fact]
    public void ACharacterStaysOnlyOnAnOpenPathAndIsRecalledOnlyWithOne()
    {
        // With a single character, the second open path can only be ridden by taking it from the
        // first, which is cleared. A finished path must survive the same demand, even when it
        // comes before its character has left.
        using var game = Boards.Rows(characters: "101");

        game.Play("00 | ");
        Assert.Empty(game.CharactersOnBoard);

        game.Play("00 20 | 01 21");
        Assert.Equal("01 11 21", game.Drawing);

        // The next number is touched before the finished path has let its character go.
        game.Play("21 41 | 02 22 | ");
        game.Wait(1);
        Assert.Equal("01 11 21 31 41 | 02 12 22", game.Drawing);
        Assert.Equal(game.Cell(0, 2), Assert.Single(game.CharactersOnBoard).startTouchCell);
    }

    [Fact]
    public void AFingerAtRestAllocatesNothing()
    {
        using var game = Boards.Rows();
        game.Play("00 40 | 01 21");
        // Lets the animations of the strokes run out, as the finger stays down on an open path and
        // only the idle frames are to be measured.
        game.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(1);

        // The difference is taken before `Assert.Equal` runs, so what the assertion allocates is
        // not counted. Only this thread's allocations are.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
