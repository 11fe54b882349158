/*
 * Finds the levels that belong to one theme or one jigsaw, listed by ascending id.
 */
namespace Tesvinor.Game.State;

public sealed class LevelData() : TableData<LevelData, Level>("level", "id")
{
    public List<Level> GetAllDataByThemeId(int themeId) => Select("WHERE theme_id = @themeId ORDER BY id ASC", new { themeId });

    public List<Level> GetAllDataByJigsawId(int jigsawId) => Select("WHERE jigsaw_id = @jigsawId ORDER BY id ASC", new { jigsawId });
}
