/*
 * Cuts an SVG drawing into a tree of pieces: runs of plain shapes become sprites, and elements
 * with a pivot become parts with pieces of their own. The constructor first detaches the
 * definitions, so that none is cut as a shape, then Cut walks the tree recursively and draws each
 * run through Isolate. Cutting also fills partNames, so the clips are read after it.
 */
using System.Xml.Linq;

namespace Tesvinor.Platform.Drawing;

/// <summary>What all copies of a puppet share: its drawing cut into parts, and its clips.</summary>
internal sealed class Rig
{
    private const string Pivot = "data-pivot";

    private static readonly string[] Definitions = ["defs", "clipPath", "linearGradient", "radialGradient"];
    private static readonly string[] PartAttributes = ["id", "opacity", Pivot, "data-size"];

    private readonly HashSet<string> partNames = [];

    public Rig(ContentFolder content, string name)
    {
        var file = new SvgFile(content, name);
        // Only the outermost are taken, so a gradient inside defs stays in it.
        var definitions = file.Root.Descendants().Where(e => IsDefinition(e) && !e.Ancestors().Any(IsDefinition)).ToList();
        definitions.Remove();
        var origin = file.Pair(file.Root, Pivot) ?? file.Size / 2;
        Size = file.Size;
        Pieces = Cut(file, definitions, file.Root, origin);
        Clips = new ClipFile(content, name, partNames);
    }

    public Vector2 Size { get; }

    public IReadOnlyList<Piece> Pieces { get; }

    public ClipFile Clips { get; }

    private static bool IsDefinition(XElement element) => Definitions.Contains(element.Name.LocalName);

    /// <summary>The shapes as a document of their own, inside the styles they inherit and beside what they refer to.</summary>
    private static XElement Isolate(List<XElement> shapes, List<XElement> definitions)
    {
        var content = shapes;
        // Shapes of a run are siblings, so the first one's ancestors serve for all, innermost
        // first. Elements that already have a parent are copied, which leaves the file's tree as
        // it was.
        foreach (var group in shapes[0].Ancestors().SkipLast(1))
            content = [new XElement(group.Name, group.Attributes().Where(a => !PartAttributes.Contains(a.Name.LocalName)), content)];
        var root = shapes[0].Ancestors().Last();
        var refers = content.DescendantsAndSelf().Attributes().Any(a => a.Value.Contains("url(") || a.Name.LocalName == "href");
        return new XElement(root.Name, root.Attributes(), refers ? definitions : null, content);
    }

    private List<Piece> Cut(SvgFile file, List<XElement> definitions, XElement group, Vector2 origin)
    {
        List<Piece> pieces = [];
        List<XElement> shapes = [];
        foreach (var element in group.Elements())
        {
            if (file.Pair(element, Pivot) is not { } pivot)
            {
                // A plain group is drawn whole into one sprite, so a part inside it could not
                // become a piece.
                if (element.Descendants().FirstOrDefault(e => e.Attribute(Pivot) is not null) is { } buried)
                    throw file.LineOf(buried).Error("a part must be a child of the root or of another part");
                shapes.Add(element);
                continue;
            }
            var line = file.LineOf(element);
            var id = element.Attribute("id")?.Value;
            // The recursion shares one set of names, so an id repeated at any depth is refused.
            if (id is null || !partNames.Add(id) || element.Attribute("transform") is not null)
                throw line.Error("a part needs an id of its own and may have no transform");
            // Keeps the drawing order: shapes A and B, part P and shape C give the pieces AB, P
            // and C.
            EndShapes();
            // The position runs from the enclosing pivot, with y upwards: origin (50, 50) and
            // pivot (60, 20) give (10, 30).
            pieces.Add(new Part(
                id,
                new Vector2(pivot.X - origin.X, origin.Y - pivot.Y),
                file.Pair(element, "data-size") ?? default,
                line.Real(element.Attribute("opacity")?.Value ?? "1"),
                Cut(file, definitions, element, pivot)));
        }
        EndShapes();
        return pieces;

        void EndShapes()
        {
            if (shapes.Count > 0)
                pieces.Add(new Shapes(file.Draw(Isolate(shapes, definitions), origin)));
            shapes = [];
        }
    }

    public abstract record Piece;

    public sealed record Shapes(Sprite Sprite) : Piece;

    public sealed record Part(string Id, Vector2 Position, Vector2 Size, float Opacity, IReadOnlyList<Piece> Pieces) : Piece;
}
