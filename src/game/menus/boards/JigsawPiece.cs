namespace Tesvinor.Game.Menus;

/// <summary>A piece of a jigsaw's board, named by its level id: a question mark, and the finished part that covers it.</summary>
public sealed class JigsawPiece(int levelId) : SceneObject($"{levelId}")
{
    public Button QuestionMark = null!, FinishedPart = null!;

    public int LevelId => levelId;

    /// <summary>Multiplies both faces by a colour, and lets them take taps or not.</summary>
    public void Shade(SKColor color, bool takesTaps)
    {
        QuestionMark.Enabled = FinishedPart.Enabled = takesTaps;
        foreach (var face in Descendants().OfType<Image>())
            face.Color = color;
    }
}
