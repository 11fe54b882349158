namespace Tesvinor.Game.State;

/// <summary>A theme or a jigsaw as its content file describes it.</summary>
/// <param name="Tint">The pale colour behind its screens.</param>
/// <param name="Pieces">How a jigsaw's painting is cut; null for a theme.</param>
public sealed record Collection(
    Mode Mode, CollectionRow Row, Names Name, SKColor Tint, IReadOnlyList<Level> Levels, (int Columns, int Rows)? Pieces)
{
    public int Id => Row.id;
}

public sealed record Names(string English, string Chinese, string Japanese);
