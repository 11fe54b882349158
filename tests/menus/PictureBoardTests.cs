/*
 * Checks how a newly won piece arrives on the board of its collection. BackFromWin starts each
 * game at the first frame of the arrival, so waits count from there. The tests follow the timing,
 * the darkening of later jigsaw pieces, a refresh halfway through and a reward that belongs
 * elsewhere. In each case the screen has to end up usable, with the arrival shown only once.
 */
namespace Tesvinor.Tests;

public class PictureBoardTests
{
    [Fact]
    public void A_new_object_arrives_on_time_and_leaves_the_list_of_first_passes()
    {
        // This step runs after the one of BackFromWin and replaces its list. Only 10103, the level
        // just won, may be taken out; 10104 stays although it is of the same collection.
        using var game = MenuStart.BackFromWin(101, passed: 3, new()
        {
            Arrange = () => Prefs.SetString(GameManager.levelIdsFirstTimePassedKey, "20501|10103|10104"),
        });
        var screen = MenuStart.Shown;
        var pieces = screen.currentBackground!.allLevelObjects;
        Assert.Equal("20501|10104", Prefs.GetString(GameManager.levelIdsFirstTimePassedKey));
        Assert.Equal([10101, 10102], pieces.Keys.Where(id => pieces[id] is { Active: true, Alpha: 1 }));
        Assert.Empty(game.Clickable);

        var start = game.Engine.Frame;
        At(0.3f, () => game.Audio.Played.Contains(Sounds.PieceLight));
        At(0.8f, () => game.Audio.Played.Contains(Sounds.PieceReceived));
        At(0.9f, () => pieces[10103].Alpha == 1);
        At(1.6f, () => screen.starCountWithTotal.Value == "2/8" && screen.playBtn.Active);
        At(1.9f, () => screen.starCountWithTotal.Value == "3/8");
        // Input returns last, more than a second after the star count has gone up.
        At(3.1f, () => game.CanClick("Play"));

        game.Audio.Played.Clear();
        // The level has left the list, so even a refresh that asks for arrivals must stay silent.
        screen.UpdateContent(true);
        game.Wait(1);
        Assert.Empty(game.Audio.Played);

        // Runs on until the condition holds and compares the time since the start: at 0.05 seconds
        // a frame, 18 frames are 0.9. Time only goes forward, so the calls have to be in the order
        // of their times.
        void At(float seconds, Func<bool> happens)
        {
            game.WaitUntil(happens);
            Assert.Equal(seconds, (game.Engine.Frame - start) * game.FrameSeconds, 0.05f);
        }
    }

    [Fact]
    public void A_new_jigsaw_piece_darkens_those_after_it_for_a_while()
    {
        using var game = MenuStart.BackFromWin(205, passed: 3);
        var pieces = MenuStart.Shown.currentBackground!.allLevelObjects;
        game.Wait(2.7f);
        Assert.Equal([20504, 20505, 20506], Darkened());
        game.Wait(0.5f);
        Assert.Empty(Darkened());
        // The won piece has changed from a question mark into a finished one, and the next level
        // can be started.
        Assert.Equal((false, true, true),
            (game.CanClick("Question20503"), game.CanClick("Finished20503"), game.CanClick("Question20504")));

        // Looks at the colours anew on each call; a piece counts as darkened when its image is
        // tinted other than white.
        IEnumerable<int> Darkened() => pieces.Keys.Where(id => pieces[id].Children.OfType<Image>().Single().Color != SKColors.White);
    }

    [Fact]
    public void A_refresh_in_the_middle_of_an_arrival_leaves_the_screen_whole()
    {
        using var game = MenuStart.BackFromWin(101, passed: 1);
        // Half a second in, the star count is still to change. The refresh must end the arrival,
        // so that Play is ready long before the usual 3.1 seconds and the count has its normal
        // colour.
        game.Wait(0.5f);
        MenuStart.Shown.UpdateContent(false);
        game.Wait(0.6f);
        Assert.True(game.CanClick("Play"));
        Assert.Equal(Palette.Ink, MenuStart.Shown.starCountWithTotal.Color);
    }

    [Fact]
    public void A_reward_still_due_for_another_collection_does_not_hold_the_board()
    {
        // One passed level does not finish 101, so the flag set here belongs to another collection
        // and must still be set at the end.
        using var game = MenuStart.BackFromWin(101, passed: 1,
            new() { Arrange = () => Prefs.SetInt(GameManager.isThemeJigsawJustCompletedKey, 1) });
        game.Wait(3.2f);
        Assert.True(game.CanClick("Play"));
        Assert.Equal(1, Prefs.GetInt(GameManager.isThemeJigsawJustCompletedKey));
    }
}
