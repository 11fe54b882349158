namespace Tesvinor.Tests;

/// <summary>A board that can be cut in one way only, with every number showing and no gift box by chance.</summary>
internal static class SmallBoard
{
    public static readonly GridPoint[] Six = [(0, 2), (1, 2), (2, 2), (3, 2), (4, 2), (5, 2)];
    public static readonly GridPoint[] Four = [(0, 1), (1, 1), (2, 1), (3, 1)];
    public static readonly GridPoint[] Two = [(4, 1), (5, 1)];
    public static readonly GridPoint[] LeftThree = [(0, 0), (1, 0), (2, 0)];
    public static readonly GridPoint[] RightThree = [(3, 0), (4, 0), (5, 0)];

    public static List<PropGiftBox> Boxes => Stage.Current.FindAllWithTag(PropGiftBox.Tag).ConvertAll(box => box.Get<PropGiftBox>()!);

    public static TestGame Open(string characters = "101", int props = 2, TutorialStep? step = null)
    {
        var options = new TestOptions
        {
            Arrange = () =>
            {
                UserAssetData.Instance.UpdateCharacterIds(characters, true);
                UserAssetData.Instance.UpdateDogFood(props, true);
                UserAssetData.Instance.UpdateAutoConnect(props, true);
            },
        };
        var game = TestGame.OnBoard(options, "aaaaaa", "bbbbdd", "ccceee");
        game.RevealAll();
        PropManager.Instance.CHANCE_TO_SPAWN_GIFT_BOX = 0;
        if (step is not null)
        {
            Tutorial.SetPassed(false);
            Tutorial.Step = step.Value;
        }
        return game;
    }

    public static void RevealAll(this TestGame game) => game.Board.allPathConnections.ForEach(path => path.Reveal());

    /// <summary>Puts a box on every path that has room for one.</summary>
    public static void FillWithBoxes(this TestGame game)
    {
        PropManager.Instance.StartRoutine(PropManager.Instance.SpawnSpecifiedAmountOfGiftbox(99, 0, 0));
        game.Wait(0.6f);
    }

    /// <summary>Makes the boxes placed from now on hold the content at this place of the table.</summary>
    public static void RigBoxes(int content) =>
        PlayFabManager.Instance.GIFTBOX_CONTENT_PROBS_PLAYFAB =
            NumberList.Join(Enumerable.Range(0, 9).Select(i => i == content ? 1 : 0));

    public static void Close(this TestGame game, GridPoint[] path, float thenWait = 1)
    {
        game.Drag(path);
        game.Wait(thenWait);
    }
}
