namespace Tesvinor.Tests;

/// <summary>Small boards whose cut is known, and a short way to write strokes: "00 20 | 41" is two strokes through (x, y).</summary>
internal static class Boards
{
    /// <summary>From the bottom: three rows that are paths of 5, the middle one of another colour, and then a 2 and a 3.</summary>
    public static TestGame Rows(string characters = "101|102|103", bool revealed = true)
    {
        var game = TestGame.OnBoard(
            new TestOptions { Arrange = () => UserAssetData.Instance.UpdateCharacterIds(characters, true) },
            "ccddd", "aaaaa", "bbbbb", "aaaaa");
        PropManager.Instance.CHANCE_TO_SPAWN_GIFT_BOX = 0;
        if (revealed)
            game.RevealAll();
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>The drawn paths, in the notation of the strokes and the grid order of their starts.</summary>
        public string Drawing => string.Join(" | ",
            from cell in game.Board.allTouchCells
            where cell.currentConnectedCells.Count > 0
            select string.Join(' ', cell.currentConnectedCells.Select(part => $"{part.coordX}{part.coordY}")));

        /// <summary>Plays strokes, and leaves the finger down after the last.</summary>
        public void Play(string strokes)
        {
            foreach (var stroke in strokes.Split(" | "))
            {
                game.Lift();
                var points = stroke.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                game.Stroke(points.Select(xy => new GridPoint(xy[0] - '0', xy[1] - '0')));
            }
        }

        public int TimesPlayed(string sound) => game.Audio.Played.Count(played => played == sound);

        public List<Character> CharactersOnBoard =>
            [.. game.Board.root.Children.Where(o => o.Active).Select(o => o.Get<Character>()).OfType<Character>()];
    }
}
