namespace Tesvinor.Game.Board;

/// <summary>A tutorial board whose paths are the same at every start, because its lesson is built on them.</summary>
public sealed class FixedBoard
{
    // A section takes the paths of the first entry whose point it holds, or that holds no point and so takes every section
    // that comes to it. Null paths leave a section to the random walk, and a section that no entry takes is walked too.
    private readonly (GridPoint? Holds, GridPoint[][]? Paths)[] entries;

    private FixedBoard(params (GridPoint?, GridPoint[][]?)[] entries) => this.entries = entries;

    public static FixedBoard Key { get; } = new(
        (null, [[(1, 0)], [(0, 1)], [(2, 1), (3, 1), (4, 1), (5, 1), (6, 1), (6, 2)], [(1, 2)], [(4, 2)]]));

    public static FixedBoard RemovalLesson { get; } = new(
        ((0, 0),
        [
            [(0, 0), (1, 0), (1, 1), (0, 1), (0, 2), (0, 3)],
            [(2, 3), (1, 3), (1, 2), (2, 2)],
            [(4, 3), (3, 3), (3, 2), (4, 2)],
        ]),
        ((2, 1), null),
        ((2, 0), [[(2, 0), (3, 0), (4, 0), (5, 0)]]),
        (null, []));

    public static FixedBoard DogFoodLesson { get; } = new(
        ((0, 2),
        [
            [(2, 0)], [(3, 0)], [(4, 0)], [(5, 0)], [(1, 1)], [(6, 1)], [(0, 2)], [(7, 2)], [(0, 3)], [(7, 3)],
            [(0, 4)], [(7, 4)], [(0, 5)], [(7, 5)], [(1, 6)], [(6, 6)], [(2, 7)], [(3, 7)], [(4, 7)], [(5, 7)],
        ]),
        ((2, 1),
        [
            [(2, 6), (3, 6), (4, 6), (5, 6), (5, 5)],
            [(1, 4), (1, 5), (2, 5), (3, 5), (4, 5)],
            [(1, 2), (1, 3), (2, 3), (2, 4), (3, 4)],
            [(3, 1), (2, 1), (2, 2), (3, 2), (4, 2)],
            [(4, 1), (5, 1), (5, 2), (6, 2), (6, 3)],
            [(4, 3), (5, 3), (5, 4), (6, 4), (6, 5)],
        ]));

    /// <summary>The fixed board that the tutorial wants for a level just now, if any.</summary>
    public static FixedBoard? For(int levelId) =>
        Tutorial.IsAt(TutorialStep.KeyBoard) ? Key
        : Tutorial.IsAt(TutorialStep.FirstTheme) && levelId == GameManager.tutRemovePathLevelId ? RemovalLesson
        : Tutorial.IsAt(TutorialStep.DogFoodLesson) && levelId == GameManager.tutDogPropLevelId ? DogFoodLesson
        : null;

    /// <summary>A section's paths, or null when it is to be cut at random. Points that the section lacks are left out.</summary>
    public List<GridPoint[]>? CreateTutorialFixedMazeForTutorial(ColorSection section) =>
        entries.FirstOrDefault(entry => entry.Holds is not { } point || section.allPoints.Contains(point)).Paths
            ?.Where(path => section.allPoints.Contains(path[0]))
            .Select(path => path.Where(section.allPoints.Contains).ToArray())
            .ToList();
}
