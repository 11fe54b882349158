/*
 * Holds the moves of a random player that clicks, drags, waits, shifts the clock, disturbs the
 * backend and closes the game. Act draws one move by weight, from InLevel while there is a board
 * and from Everywhere otherwise, and then lets a few frames pass. Moves go to the game through
 * Click, Sweep or the pointer input, and Note what they do so that a failure can be traced. An
 * extra call to random shifts the choices after it, and with them the run that a seed gives.
 */
using Tesvinor.Backend;

namespace Tesvinor.Tests;

public sealed partial class Monkey
{
    /// <summary>How much rarer the buttons are pressed that throw progress away, and so keep a run shallow.</summary>
    private static readonly Dictionary<string, int> Reluctance =
        new() { ["leave"] = 3, ["account_confirm"] = 10, ["replay_tutorial_confirm"] = 20 };

    /// <summary>
    /// SetClock may also take these backwards, while a clean restart only moves the clock forward
    /// by one of them.
    /// </summary>
    private static readonly TimeSpan[] Absences =
        [TimeSpan.FromSeconds(3), TimeSpan.FromMinutes(29), TimeSpan.FromHours(2), TimeSpan.FromDays(1), TimeSpan.FromDays(4000)];

    /// <summary>
    /// Weights are relative to their sum, here 745, so a button is clicked in about 54 of 100
    /// moves. In a level the sum is 1110 and the same 400 make about 36. The table is static, so
    /// each move is handed the monkey it acts for.
    /// </summary>
    private static readonly (int Weight, Action<Monkey> Do)[] Everywhere =
    [
        (400, monkey => monkey.ClickAButton()),
        (60, monkey => monkey.ClickAnywhere()),
        (40, monkey => monkey.DragAnywhere()),
        (30, monkey => monkey.Zoom()),
        (20, monkey => monkey.Pan()),
        (100, monkey => monkey.Idle()),
        (10, monkey => monkey.Pause()),
        (10, monkey => monkey.LoseFocus()),
        (10, monkey => monkey.SetClock()),
        (15, monkey => monkey.TamperWithBackend()),
        (25, monkey => monkey.DeliverAnswer()),
        (5, monkey => monkey.ChangeSurroundings()),
        (8, monkey => monkey.RunOut()),
        (3, monkey => monkey.Restart()),
        (3, monkey => monkey.DrawFrame()),
        (6, monkey => monkey.CheckWayToMenu()),
    ];

    /// <summary>
    /// Has to stay below Everywhere: static fields are set in the order they are written, and
    /// spreading a table that is still null would throw.
    /// </summary>
    private static readonly (int Weight, Action<Monkey> Do)[] InLevel =
    [
        .. Everywhere,
        (150, monkey => monkey.DrawRealPath()),
        (120, monkey => monkey.Scribble()),
        (60, monkey => monkey.TouchFinishedPath()),
        (25, monkey => monkey.CheckBoardTakesInput()),
        (10, monkey => monkey.Solve()),
    ];

    /// <summary>
    /// Counts clicks by button name, so that ClickAButton can favour what it has tried least.
    /// </summary>
    private readonly Dictionary<string, int> clicks = [];
    /// <summary>
    /// Made by the first DrawFrame and kept for later ones, until DropPicture disposes of it
    /// together with the picture.
    /// </summary>
    private Renderer? renderer;
    private SKBitmap? picture;

    /// <summary>
    /// The scene is tested first, so the board is only asked for while a level is on.
    /// </summary>
    private bool HasBoard => game.Scene == AllScenes.Play && game.Board.allTouchCells.Count > 0;

    private PointerInput Input => game.Engine.Input;

    private void Act()
    {
        var choices = HasBoard ? InLevel : Everywhere;
        var lot = random.Next(choices.Sum(choice => choice.Weight));
        // Takes weights off the lot until it falls below zero. A lot of 430 becomes 30 after the
        // first entry and -30 after the second, which is chosen. The lot is always less than the
        // sum, so an entry is found.
        choices.First(choice => (lot -= choice.Weight) < 0).Do(this);
        // Between none and three frames. With none, the next move reaches the game before it has
        // taken another step.
        for (var frames = random.Next(4); frames > 0; frames--)
            game.Step();
    }

    private void ClickAButton()
    {
        var buttons = Look();
        // Leaves a reluctant button in the list only now and then, for instance one look in 20 for
        // replay_tutorial_confirm. Buttons without an entry count as 1.
        buttons.RemoveAll(found => !OneIn(Reluctance.GetValueOrDefault(found.Button.Name, 1)));
        if (buttons.Count == 0)
        {
            // Nothing to press may only mean that something is still moving, so time is allowed to
            // pass.
            Idle();
            return;
        }
        // Of two, the one that is newer to it, or it would spend its life in the settings.
        var (button, point) = new[] { OneOf(buttons), OneOf(buttons) }
            .MinBy(found => clicks.GetValueOrDefault(NameOf(found.Button)));
        clicks[NameOf(button)] = clicks.GetValueOrDefault(NameOf(button)) + 1;
        Click(point, NameOf(button));
    }

    private void ClickAnywhere() => Click(Anywhere(), "anywhere");

    private void Click(Vector2 point, string what)
    {
        // One click in five becomes a burst of two to four, as the upper bound of Next is
        // exclusive.
        var times = OneIn(5) ? random.Next(2, 5) : 1;
        Note($"click {what} {point:0} x{times}");
        for (; times > 0; times--)
        {
            Input.Press(point);
            Input.Release();
            // A slow frame can bring several clicks at once.
            if (times == 1 || OneIn(2))
                game.Step();
        }
    }

    private void DragAnywhere() => Sweep("drag", [.. Enumerable.Range(0, random.Next(2, 5)).Select(_ => Anywhere())]);

    /// <summary>Now and then the finger stays down for whatever happens next.</summary>
    private void Sweep(string what, List<Vector2> points)
    {
        // A finger left down is carried into the following moves. Insist lifts it before it starts
        // towards a goal.
        var lifts = !OneIn(6);
        Note($"{what} from {points[0]:0} to {points[^1]:0}{(lifts ? "" : " and stay down")}");
        game.Hold(points);
        if (lifts)
            game.Lift();
    }

    private void DrawRealPath()
    {
        var paths = game.Board.allPathConnections.FindAll(path => path.IsRevealed && !path.IsFinished);
        if (paths.Count == 0)
            return;
        var points = OneOf(paths).allConnectedPoints.Select(game.PointOf).ToList();
        if (OneIn(2))
            points.Reverse();
        // One path in four is broken off after a random number of points. At least one point
        // remains, which Sweep needs for its note.
        Sweep("draw a path", OneIn(4) ? points[..random.Next(1, points.Count + 1)] : points);
    }

    private void Scribble()
    {
        var cells = game.Board.allTouchCells;
        var starts = cells.FindAll(cell => cell.IsOpenTip || cell is { IsRevealed: true, isConnected: false });
        // Starts where a path can begin or go on, but one time in five, or when there is no such
        // cell, from any cell. The list of cells is not empty, because this move is only drawn
        // while HasBoard is true.
        List<GridPoint> walk = [OneOf(starts.Count == 0 || OneIn(5) ? cells : starts).cellPoint];
        // Adds one to eight steps in random directions. Nothing here stops the walk from crossing
        // itself or heading for the edge.
        for (var steps = random.Next(1, 9); steps > 0; steps--)
            walk.Add(walk[^1].Towards(OneOf(Enum.GetValues<Direction>())));
        Sweep($"scribble {string.Join(' ', walk)}", walk.ConvertAll(game.PointOf));
    }

    private void TouchFinishedPath()
    {
        if (game.Board.allTouchCells.FindAll(cell => cell.IsInFinishedPath) is { Count: > 0 } cells)
            Sweep("touch a finished path", [game.PointOf(OneOf(cells).cellPoint)]);
    }

    private void Zoom()
    {
        var notches = random.Next(-12, 13);
        Note($"turn the wheel by {notches}");
        Input.Wheel(Anywhere(), notches);
        game.Step();
    }

    private void Pan()
    {
        Note("pan");
        Input.StartPan(Anywhere());
        // With no moves the pan starts and ends on the spot. Otherwise a frame passes before each
        // move, so the game meets them one at a time.
        for (var moves = random.Next(4); moves > 0; moves--)
        {
            game.Step();
            Input.Pan(Anywhere());
        }
        Input.EndPan();
        game.Step();
    }

    private void Idle()
    {
        // Mostly less than 1.5 s. The rare 16 s give a chance to whatever needs a long rest, such
        // as the hints on a board.
        var seconds = OneIn(40) ? 16 : random.NextSingle() * 1.5f;
        Note($"wait {seconds:0.0} s");
        game.Wait(seconds);
    }

    private void Pause()
    {
        Note("minimise");
        Input.Cancel();
        game.Engine.SetPaused(true);
        // The clock jumps while the engine is paused, so the game finds the time gone when it
        // resumes, without frames having counted it.
        SetClock();
        game.Engine.SetPaused(false);
    }

    private void LoseFocus()
    {
        Note("lose the focus");
        game.Engine.SetFocused(false);
        game.Wait(random.NextSingle());
        game.Engine.SetFocused(true);
    }

    private void SetClock()
    {
        var shift = OneOf(Absences) * (OneIn(3) ? -1 : 1);
        Note($"move the clock by {shift}");
        MoveClock(shift);
    }

    private void TamperWithBackend()
    {
        // Three times in four there is no fault. InvalidTicket comes up once in 16 and Unavailable
        // three times in 16.
        line.Fault = OneIn(4) ? OneIn(4) ? ErrorCode.InvalidTicket : ErrorCode.Unavailable : null;
        var isSlow = OneIn(3);
        Note($"the backend is {line.Fault?.ToString() ?? (isSlow ? "slow" : "well")}");
        // Held answers pile up until Release lets them go, DeliverAnswer picks one, or Insist
        // drops them after half its patience.
        if (isSlow)
            line.HoldAll();
        else
            line.Release();
    }

    private void DeliverAnswer()
    {
        if (line.Held.Count == 0)
            return;
        var (call, isLost) = (OneOf(line.Held), OneIn(4));
        Note($"{(isLost ? "lose" : "answer")} {call.Name}");
        if (isLost)
            call.Drop();
        else
            call.Answer();
    }

    private void ChangeSurroundings()
    {
        // Watched gets half of the draws and its even share of the rest, so rewards are common
        // while other endings still occur.
        var outcome = OneIn(2) ? AdOutcome.Watched : OneOf(Enum.GetValues<AdOutcome>());
        TGAdsManager.IfPresent?.Package.Outcome = outcome;
        game.Device.HasMailProgram = OneIn(2);
        game.FrameSeconds = OneIn(6) ? 1 / 30f : FrameClock.LongestFrame;
        Note($"ads end as {outcome}, and a frame takes {game.FrameSeconds:0.00} s");
    }

    /// <summary>As when a cloud save arrives that another device has spent from.</summary>
    private void RunOut()
    {
        // Stamina is listed three times and so is drawn in three cases out of seven.
        var asset = OneOf([Asset.Stamina, Asset.Stamina, Asset.Stamina, Asset.Gold, Asset.DogFood, Asset.AutoConnect, Asset.Apple]);
        Note($"run out of {asset}");
        UserAssetData.IfPresent?.Update(asset, 0, shoudCacheToLocal: true);
    }

    private void Restart()
    {
        var isClean = OneIn(2);
        Note(isClean ? "restart" : "crash");
        // The renderer and its picture go before the engine is replaced; the next DrawFrame makes
        // new ones.
        DropPicture();
        if (isClean)
            game.Restart(whileClosed: () => MoveClock(OneOf(Absences)));
        else
            game.Crash();
        game.Step();
    }

    private void MoveClock(TimeSpan shift)
    {
        // The stamina check weighs what was paid against the time staminaTime has seen, so it is
        // shown the date on both sides of the jump. Moving game.Clock without these calls would
        // leave the check with a wrong account.
        staminaTime.SeeCalendar(game.Clock.Now);
        game.Clock.Now += shift;
        staminaTime.SeeCalendar(game.Clock.Now);
    }

    private void DrawFrame()
    {
        Note("draw a frame");
        // An eighth of the screen each way is a 64th of its pixels, which keeps a drawn frame
        // cheap.
        var size = new SKSizeI((int)Screen.Width / 8, (int)Screen.Height / 8);
        renderer ??= new Renderer();
        picture ??= new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(picture);
        if (renderer.Prepare(size))
            renderer.Draw(canvas);
    }

    private void DropPicture()
    {
        // Works when nothing was ever drawn and when called twice, since both fields are cleared
        // afterwards.
        renderer?.Dispose();
        picture?.Dispose();
        (renderer, picture) = (null, null);
    }
}
