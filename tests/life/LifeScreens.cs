/*
 * Plays one board through a fixed script and takes a screenshot at each stage, in two languages
 * and on a tablet. The stages share a single game and build on each other, so moving or dropping a
 * step alters the later pictures. The wait passed to Shoot picks the instant within an animation.
 */
using static Tesvinor.Tests.SmallBoard;

namespace Tesvinor.Tests;

public sealed class LifeScreens
{
    [Theory]
    [InlineData(Localization.English, false)]
    [InlineData(Localization.Chinese, false)]
    [InlineData(Localization.English, true)]
    public void EveryStateIsDrawn(string language, bool tablet)
    {
        // Owning every character but the last leaves one to be won in the final picture.
        var options = new TestOptions
        {
            Language = language,
            Tablet = tablet,
            Arrange = () => UserAssetData.Instance.UpdateCharacterIds(NumberList.Join(Cast.All.SkipLast(1)), true),
        };
        using var game = TestGame.OnBoard(options, "ccccbbb", "ddddddd", "eeeeecc", "aaaaaaa", "bbbbddd", "ccceeee");
        void Shoot(string state, float after)
        {
            game.Wait(after);
            game.Screenshot($"life-{state}");
        }
        game.RevealAll();
        RigBoxes(5);
        game.FillWithBoxes();
        PropManager.Instance.SpawnDog(game.Cell(0, 3), game.Cell(4, 3));
        // Stroke keeps the finger down until Lift, whereas Drag lifts it by itself.
        game.Stroke((0, 2));
        Shoot("standing", after: 0.6f);

        game.Lift();
        game.Drag((0, 2), (1, 2), (2, 2));
        game.Stroke((6, 2), (5, 2), (4, 2), (3, 2));
        PropManager.Instance.DisplayRandomUnconnectedPath(1);
        Shoot("walking", after: 0.8f);

        game.Lift();
        game.Stroke((3, 2), (2, 2));
        Shoot("joined", after: 0.1f);
        game.Lift();
        Shoot("meeting", after: 0.8f);

        game.Wait(1);
        game.Drag((0, 0), (1, 0), (2, 0));
        game.Wait(0.4f);
        PropEffectUICanvas.Instance.propName = PropEffectUICanvas.DogFood;
        PropEffectUICanvas.Instance.PlayRewardAnimation();
        Shoot("gifts", after: 0.55f);

        game.Wait(2);
        PropManager.Instance.SpawnDog(game.Cell(0, 4), game.Cell(6, 4));
        // Pushes the dog out of sight so that the arrow appears. The same shift is undone before
        // play continues.
        GridManager.Instance.root.Position += new Vector2(420, 0);
        Shoot("arrow", after: 0.6f);

        GridManager.Instance.root.Position -= new Vector2(420, 0);
        game.Drag((0, 5), (1, 5), (2, 5));
        Shoot("idling", after: 5.5f);

        PlayFabManager.Instance.RewardCharacter("CharAward7");
        CharacterRewardCanvas.Instance.OpenUI();
        CharacterManager.Instance.UpdateCharactersInfo();
        Shoot("new-friend", after: 1);
    }
}
