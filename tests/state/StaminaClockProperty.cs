using CsCheck;
using static Tesvinor.Game.State.StaminaClock;

namespace Tesvinor.Tests;

/// <summary>Each outing starts and ends in the main menu, where the time that it took is set against what was paid for it.</summary>
public class StaminaClockProperty
{
    private const float Frame = 4;

    // The stored clock counts whole seconds, and a countdown restarts only at the end of its frame.
    private const float Slack = 3 * Frame;

    // No stamina clock counts the frames of a scene change, so while the device's clock is behind, they are lost.
    private const int SceneChange = (int)(4 * Frame);

    private const float OpeningSeconds = 60, InterludeSeconds = 100;

    private static readonly Gen<int> Duration = Gen.OneOf(Gen.Int[0, 900], Gen.Int[1790, 1810], Gen.Int[0, 9000]);

    private enum Outing
    {
        Stay,
        ReloadMenu,
        LookElsewhere,
        Minimise,
        CloseWhileMinimised,
        Restart,
        PlayLevel,
        LeaveLevelOpen,
        QuitInLevel,
        SetClockBack,
    }

    [Fact]
    public void NoStretchOfTimeIsPaidTwiceAndNoneIsForgotten() =>
        Gen.Select(Gen.Enum<Outing>(), Duration).Array[1, 10].Sample(outings =>
        {
            using var game = TestGame.AtTitle(new TestOptions { Arrange = WithRoomForAnyRefill });
            game.FrameSeconds = Frame;
            game.Wait(2 * Frame);
            // Set back, the device's clock has to catch up with the stored one before time away counts again.
            var lag = 0;
            foreach (var (outing, seconds) in outings)
            {
                var (start, stamina, before) = (game.Clock.Now, game.Assets.stamina, Progress);
                var away = Go(game, outing, seconds);
                var lost = outing == Outing.SetClockBack ? 0 : Math.Min(lag, away + 2 * SceneChange);
                lag += outing == Outing.SetClockBack ? seconds : -Math.Min(lag, away);
                game.WaitFor(AllScenes.MainMenu);
                game.Wait(2 * Frame);

                var elapsed = (game.Clock.Now - start).TotalSeconds + (outing == Outing.SetClockBack ? seconds : 0);
                var paid = game.Assets.stamina - stamina;
                var credited = paid * STAMINA_REFRESH_INTERVAL + Progress - before;
                Assert.True(credited <= elapsed + 2, $"{outing} was credited {credited} s for {elapsed} s");
                // A countdown that ran out while away restarts from the top, so only then may a part of an interval be lost,
                // and with it what was played of a level since.
                var played = outing is Outing.LeaveLevelOpen or Outing.QuitInLevel ? OpeningSeconds + InterludeSeconds : 0;
                var owed = before + elapsed - played - lost - Slack;
                Assert.True(
                    paid == 0 ? credited >= elapsed - lost - Slack : (paid + 1) * STAMINA_REFRESH_INTERVAL > owed,
                    $"{outing} was credited only {credited} s for {elapsed} s");
            }
        }, iter: 20, threads: 1);

    private static float Progress => STAMINA_REFRESH_INTERVAL - StaminaManager.Instance.timeLeft;

    private static void WithRoomForAnyRefill()
    {
        UserAssetData.Instance.UpdateStaminaMaxExtra(1000, true);
        Mode.Theme.Select();
        Mode.Theme.SelectedId = 101;
        Prefs.SetInt(GameManager.currentSelectedLevelIdKey, 10101);
    }

    /// <returns>The seconds that passed while no frames ran.</returns>
    private static int Go(TestGame game, Outing outing, int seconds)
    {
        var away = 0;
        switch (outing)
        {
            case Outing.Stay:
                game.Wait(seconds % 2000);
                break;
            case Outing.ReloadMenu:
                game.Change(AllScenes.MainMenu);
                break;
            case Outing.LookElsewhere:
                game.Engine.SetFocused(false);
                game.Wait(seconds % 2000);
                game.Engine.SetFocused(true);
                break;
            case Outing.Minimise:
                Minimised(Pass);
                break;
            case Outing.CloseWhileMinimised:
                game.Engine.SetPaused(true);
                Pass();
                game.Restart();
                break;
            case Outing.Restart:
                game.Restart(Pass);
                break;
            case Outing.PlayLevel:
                InLevel(() => game.Wait(seconds % 900));
                break;
            case Outing.LeaveLevelOpen:
                InLevel(() =>
                {
                    Minimised(Pass);
                    game.Wait(InterludeSeconds);
                    Minimised(Pass);
                });
                break;
            case Outing.QuitInLevel:
                InLevel(() => game.Restart(Pass));
                break;
            case Outing.SetClockBack:
                Minimised(() => game.Clock.Now -= TimeSpan.FromSeconds(seconds));
                break;
        }
        return away;

        void Pass()
        {
            game.Clock.Now += TimeSpan.FromSeconds(seconds);
            away += seconds;
        }

        void Minimised(Action meanwhile)
        {
            game.Engine.SetFocused(false);
            game.Engine.SetPaused(true);
            meanwhile();
            game.Engine.SetPaused(false);
            game.Engine.SetFocused(true);
        }

        void InLevel(Action play)
        {
            StaminaManager.Instance.PauseStaminaProduceWhenEnterPlayScene();
            game.Change(AllScenes.Play);
            game.Wait(OpeningSeconds);
            play();
            game.Change(AllScenes.MainMenu);
        }
    }
}
