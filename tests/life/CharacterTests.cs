using static Tesvinor.Tests.SmallBoard;

namespace Tesvinor.Tests;

public sealed class CharacterTests
{
    private static IEnumerable<int> Waiting => CharacterManager.Instance.GetInactiveChars().Select(character => character.charId);

    private static IEnumerable<int> InTheRow =>
        CharacterManager.Instance.topDisplayCharacters
            .Where(avatar => avatar.isShown && avatar.Object.IsShown)
            .Select(avatar => avatar.charId);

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
                UserAssetData.Instance.UpdateCharacterIds(owned, true);
                if (step is not null)
                    TestGame.BackInTutorial(step.Value);
            },
        });

        Assert.Equal(pool, Waiting);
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
        var boy = game.Cell(0, 2).characterInstance!;
        Assert.Equal(game.Cell(2, 2).Object.Position, boy.Object.Position);
        Assert.Equal(("right", true), (boy.animator.CurrentState.Name, boy.characterCircle.IsShown));
        Assert.Empty(InTheRow);

        game.Lift();
        game.FrameSeconds = 0.05f;
        game.Wait(10.3f);
        Assert.Equal((2, "play_actions", false), (Antics(), boy.animator.CurrentState.Name, boy.characterCircle.IsShown));

        game.Stroke(Six[2..4]);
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

    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(0, 1, true)]
    public void ACharacterStepsAsideForANumberAboveIt(int x, int y, bool stepsAside)
    {
        using var game = Open();

        game.Stroke((x, y));
        game.Wait(0.5f);

        var figure = game.Cell(x, y).characterInstance!.animator.Object;
        Assert.Equal(stepsAside, figure.ScreenPosition.X < game.PointOf((x, y)).X - 50);
    }

    [Fact]
    public void APathDrawnFromBothEndsMakesItsCharactersMeet()
    {
        using var game = Open("101|104");
        game.Drag(Six[..3]);
        game.Stroke((5, 2), (4, 2), (3, 2));
        var (left, right) = (game.Cell(0, 2).characterInstance!.charId, game.Cell(5, 2).characterInstance!.charId);
        game.Lift();

        game.Close([(3, 2), (2, 2)], thenWait: 0.6f);

        Assert.True(game.Shows($"Cheering{left}") && game.Shows($"Cheering{right}"));
        Assert.Contains(Sounds.Meetup, game.Audio.Played);
        Assert.Empty(InTheRow);
        game.Wait(1.5f);
        Assert.Equal([101, 104], InTheRow);
    }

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
