/*
 * Walks one level from the opening curtain to the final win screen and saves nine numbered
 * pictures, for four combinations of language, device and level. The steps form one continuous
 * game, so each picture depends on the state left by those before it. Show waits and then takes
 * the picture, which gives animations time to settle.
 */
namespace Tesvinor.Tests;

public sealed class PlayScreenLooks
{
    [Theory]
    [InlineData(Localization.English, false, 10103, "101|102")]
    [InlineData(Localization.Chinese, false, 20502, "101|102|103|104|105|106|107")]
    [InlineData(Localization.Japanese, false, 10303, "101|103|104")]
    [InlineData(Localization.English, true, 10401, "101")]
    public void FromTheCurtainToTheWin(string language, bool tablet, int levelId, string characters)
    {
        using var game = TestGame.OnLevel(levelId, settle: 1.4f, options: new()
        {
            Language = language,
            Tablet = tablet,
            Arrange = () => UserAssetData.Instance.UpdateLocalData(new(stamina: 8, gold: 12750, dog_food: 3, character_ids: characters)),
        });
        // The 1.4 s of settling falls between the board's appearance at 1 s and the first input at
        // 2 s; the next picture, at 2.4 s, comes after both.
        Show("play-1-opening", after: 0);
        Show("play-2-screen", after: 1);
        var finished = game.FinishOnePath();
        game.Click("DogFood");
        Show("play-3-prop-armed");
        game.Click("DogFood");
        game.Click("Settings");
        game.Wait(0.5f);
        game.Click("Music");
        Show("play-4-settings");
        game.Click("play_resume");
        game.Touch(finished);
        Show("play-5-remove-path");
        game.Click("RemovePath");
        Show("play-6-stamina-minus");
        game.Fail();
        Show("play-7-failed");
        // Revives by a direct call, which skips the ad itself.
        FailedUICanvas.Instance.RevivedAction(FailedUICanvas.ReviveType.Ads);
        game.Wait(2.6f);
        game.Solve();
        game.WaitUntil(() => game.Shows("WinUICanvas"));
        Show("play-8-win", after: 1.1f);
        Show("play-9-win-final", after: 1.8f);

        void Show(string name, float after = 0.5f)
        {
            game.Wait(after);
            game.Screenshot(name);
        }
    }
}
