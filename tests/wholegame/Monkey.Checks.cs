using System.Text.RegularExpressions;

namespace Tesvinor.Tests;

/// <summary>What must hold whatever the monkey has done. Here it behaves, and uses nothing but the pointer and patience.</summary>
public sealed partial class Monkey
{
    private const float Patience = 60, Glance = 0.4f;

    /// <summary>The buttons that put away whatever covers a screen or a board.</summary>
    private static readonly string[] Dismissals =
    [
        "DismissNotice", "cancel", "Close", "CloseAd", "CloseAdReward", "CloseReward", "CloseFullView", "CloseReplayList",
        "CloseMinimap", "new_friend_welcome", "OpenGift", "QuestionMark", "GotIt", "Skip", "SkipAnywhere", "KeepPath",
        "PutPropAway",
    ];

    private static readonly string[] WaysToMenu = ["leave", "Exit", .. Dismissals, "Continue", "Return", "Start", "Centre"];

    private static readonly Regex Refill = new(@"^Stamina refilled by (\d+)");

    private readonly StaminaTime staminaTime = new();
    private HashSet<int> earned = [];
    private Engine? runPastSplash;
    private bool hasGivenUpProgress;

    private bool IsLevelOver => !HasBoard || TouchManager.Instance.IsSolved || FailedUICanvas.Instance.canvas.Enabled;

    private void CheckAssets()
    {
        foreach (var asset in Asset.All.Where(asset => asset != Asset.CharacterIds))
            Assert.True(asset.Count >= 0, $"{asset} is {asset.Count}");
        if (StaminaManager.IfPresent is { } stamina)
            Assert.Equal(Asset.Stamina.Count, stamina.currentStaminaCount);
    }

    /// <summary>
    /// The stored stamina clock goes back only from far ahead of the calendar, and stamina is paid only for time that the
    /// frames counted or that the calendar moved on past the stored clock.
    /// </summary>
    private void CheckStaminaPaysOnlyForTime()
    {
        var paid = game.Logged.Select(line => Refill.Match(line)).Where(found => found.Success).Sum(found => int.Parse(found.Groups[1].Value));
        var (before, now) = (staminaTime.Clock, StaminaClock.Stored);
        Assert.True(
            now.SavedAt >= before.SavedAt || staminaTime.IsFarAhead,
            $"The stamina clock went back from {before.SavedAt} to {now.SavedAt}.");
        staminaTime.SeeCalendar(game.Clock.Now);
        Assert.True(
            before.SavedAt <= 0 || paid * StaminaClock.STAMINA_REFRESH_INTERVAL <= staminaTime.Payable,
            $"{paid} stamina were paid for {staminaTime.Payable:0} s since the clock was stored.");
        staminaTime.Close(now);
    }

    /// <summary>Friends and passed levels stay, unless the player replays the tutorial or loads the cloud save.</summary>
    private void CheckNothingIsLost()
    {
        // Both of those ask for a pull and go back to the splash.
        if (game.Scene == AllScenes.MainMenu)
            runPastSplash = game.Engine;
        hasGivenUpProgress |= Prefs.GetInt(PlayFabManager.ForceResyncKey) == 1
            || game.Scene == AllScenes.Splash && runPastSplash == game.Engine;

        List<int> now =
        [
            .. NumberList.Parse(Prefs.GetString(Asset.CharacterIds.Key)),
            .. game.Engine.Setup.Save.Query<int>("SELECT level_id FROM user_level WHERE is_passed = 1"),
        ];
        Assert.Distinct(now);
        if (!hasGivenUpProgress)
            Assert.Empty(earned.Except(now));
        earned = [.. now];
    }

    /// <summary>The menu counts as reached on a theme or jigsaw screen that answers a click.</summary>
    private void CheckWayToMenu()
    {
        Note("make for the menu");
        Insist("the menu", () => game.Scene == AllScenes.MainMenu && game.RestingScreen is not null && OpensSettings(), () =>
        {
            if (ClickFirstOf(WaysToMenu) || game.Scene != AllScenes.Play)
                return;
            // The first board has no way out but to solve it.
            if (Tutorial.IsAt(TutorialStep.KeyBoard))
                PlayOn();
            else
                ClickFirstOf(["Settings"]);
        });

        bool OpensSettings()
        {
            game.Click("Settings");
            return game.HubWindow == "SettingsWindow";
        }
    }

    private void CheckTutorialCanBeFinished()
    {
        Note("finish the tutorial");
        Insist("an open theme", () => game.RestingScreen is not null && !game.CanClick("Unlock"),
            () => ClickFirstOf([.. Dismissals, "Previous"]));
        game.PlayTutorial();
    }

    private void CheckBoardTakesInput()
    {
        Note("make a good move");
        MakeGoodMove();
    }

    private void Solve()
    {
        Note("solve the board");
        for (var moves = game.Board.allTouchCells.Count * 3; !IsLevelOver; moves--)
        {
            Assert.True(moves > 0, "Good moves do not solve the board.");
            MakeGoodMove();
        }
    }

    private void MakeGoodMove() =>
        Insist("a board that takes a move", () => IsLevelOver || PlayOn(), () => ClickFirstOf([.. Dismissals, "play_resume"]));

    /// <summary>Wipes an open path, draws a generated one or removes a wrong one.</summary>
    /// <returns>Whether the board took the move.</returns>
    private bool PlayOn()
    {
        if (IsLevelOver)
            return false;
        var board = game.Board;
        if (board.allTouchCells.Find(cell => cell.currentConnectedCells.Count > 1 && !cell.IsInFinishedPath) is { } open)
            return Trace([open]) && !open.isConnected;
        if (board.allPathConnections.Find(IsFree) is { } path)
            return Trace(path.allConnectedCells) && path.IsFinished;
        var isCovered = board.allPathConnections.TrueForAll(path => path.IsFinished);
        if (isCovered || board.allTouchCells.Find(TestGame.IsInWrongPath) is not { } wrong || !Trace([wrong]))
            return false;
        game.Wait(Glance);
        return ClickFirstOf(["RemovePath"]) && (IsLevelOver || !wrong.isConnected);

        static bool IsFree(PathConnection path) => path.IsRevealed && path.allConnectedCells.TrueForAll(cell => !cell.isConnected);
    }

    /// <summary>Sweeps over cells if they are within reach, and otherwise tries to bring them there.</summary>
    private bool Trace(List<TouchCell> cells)
    {
        if (!game.CanDraw(cells))
        {
            game.WidenView();
            return false;
        }
        game.Hold(cells.Select(cell => cell.Object.ScreenPosition));
        game.Lift();
        return true;
    }

    private void Insist(string goal, Func<bool> isReached, Action tryOnce)
    {
        game.Lift();
        for (var waited = 0f; !isReached(); waited += Glance)
        {
            if (waited > Patience)
            {
                game.Screenshot($"monkey-{seed}");
                var buttons = string.Join(", ", Look().Select(found => found.Button.Name));
                Assert.Fail($"No way to {goal} from {game.Scene} at {Tutorial.Step}, with: {buttons}");
            }
            // The real client gives up on an answer long before a player gives up on the game.
            if (waited > Patience / 2)
                line.Held.ToList().ForEach(call => call.Drop());
            tryOnce();
            game.Wait(Glance);
        }
    }

    private bool ClickFirstOf(string[] names)
    {
        var buttons = Look();
        foreach (var (button, point) in names.SelectMany(name => buttons.Where(found => found.Button.Name == name)))
        {
            Note($"  click {NameOf(button)}");
            game.Click(point);
            return true;
        }
        return false;
    }
}
