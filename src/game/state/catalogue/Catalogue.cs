/*
 * Reads every collection file once, on construction, and answers lookups from that list. Pictures
 * are read from their files again at each request. A theme's level has a picture file of its own,
 * while a jigsaw's level is cut out of the jigsaw's single painting.
 */
namespace Tesvinor.Game.State;

/// <summary>The themes, jigsaws and levels under "levels/". Pictures are read when they are asked for.</summary>
public sealed class Catalogue
{
    public const string Folder = "levels";

    private readonly ContentFolder content;

    public Catalogue(ContentFolder content)
    {
        this.content = content;
        // False sorts before true, which puts the themes first. A collection file that fails to
        // parse makes the whole constructor throw.
        Collections = [.. content.List(Folder, "/collection.txt")
            .Select(path => CollectionFile.Read(content, path))
            .OrderBy(collection => collection.Mode == Mode.Jigsaw)
            .ThenBy(collection => collection.Row.sorting_order)];
    }

    public static Catalogue Current => Services.Get<Catalogue>();

    /// <summary>The themes and then the jigsaws, each in sorting order.</summary>
    public IReadOnlyList<Collection> Collections { get; }

    public Collection? Find(int collectionId) => Collections.FirstOrDefault(collection => collection.Id == collectionId);

    /// <exception cref="ContentException">The picture is missing or malformed.</exception>
    public LevelPixelAsset Picture(int collectionId, string name)
    {
        // The pattern fails for a theme, whose Pieces is null, and for an unknown id; both read
        // the named file.
        if (Find(collectionId) is not { Pieces: var (columns, rows) } jigsaw)
            return PictureFile.Read(content, $"{Folder}/{collectionId}/{name}.txt");
        var painting = Painting(collectionId);
        var index = jigsaw.Levels.ToList().FindIndex(level => level.main_sprite == name);
        // The painting must divide evenly, or the integer division below would drop cells at its
        // edges.
        if (index < 0 || painting.horizontalTilesCount % columns != 0 || painting.verticalTilesCount % rows != 0)
            throw new ContentException($"{Folder}/{collectionId}/painting.txt", 0, $"cannot be cut so as to give the piece '{name}'");
        var (width, height) = (painting.horizontalTilesCount / columns, painting.verticalTilesCount / rows);
        // Levels run from the top left piece, but pixel rows count from the bottom, hence the
        // flip. With 3 x 2 pieces of 10 x 10 cells, index 4 is column 1 of the lower row: left 10,
        // bottom (2 - 1 - 1) * 10 = 0.
        return painting.Part(name, index % columns * width, (rows - 1 - index / columns) * height, width, height);
    }

    public LevelPixelAsset Picture(Level level) => Picture(level.CollectionId, level.main_sprite ?? "");

    public LevelPixelAsset Painting(int jigsawId) => PictureFile.Read(content, $"{Folder}/{jigsawId}/painting.txt");

    public LevelPixelAsset KeyPicture() => PictureFile.Read(content, $"{Folder}/key.txt");
}
