using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Tesvinor.Platform.Drawing;

/// <summary>An SVG file, which can be drawn whole or a few elements at a time.</summary>
internal sealed class SvgFile
{
    // The SVG library keeps shared caches of its own.
    private static readonly Lock Parsing = new();

    private readonly string path;

    public SvgFile(ContentFolder content, string name)
    {
        (Name, path) = (name, PathOf(name));
        try
        {
            Root = XElement.Parse(content.ReadText(path), LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            throw new ContentException(path, error.LineNumber, error.Message);
        }
        Size = Numbers(Root, "viewBox") is [0, 0, > 0 and var width, > 0 and var height]
            ? new Vector2(width, height)
            : throw LineOf(Root).Error("expected a viewBox of 0 0 width height");
        Root.SetAttributeValue("width", Size.X);
        Root.SetAttributeValue("height", Size.Y);
    }

    public string Name { get; }

    public XElement Root { get; }

    public Vector2 Size { get; }

    public static string PathOf(string name) => $"art/{name}.svg";

    public ContentLine LineOf(XElement element) => new(path, ((IXmlLineInfo)element).LineNumber, "");

    public Vector2? Pair(XElement element, string attribute) => Numbers(element, attribute) switch
    {
        [] => null,
        [var x, var y] => new Vector2(x, y),
        _ => throw LineOf(element).Error($"{attribute} needs two numbers"),
    };

    /// <summary>Draws a document in this file's coordinates, as a sprite whose origin lies at a point of the drawing.</summary>
    public Sprite Draw(XElement document, Vector2 origin)
    {
        lock (Parsing)
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))
                ?? throw LineOf(Root).Error("cannot be drawn");
            return Sprite.Draw(Name, Size, origin, picture.Playback);
        }
    }

    private float[] Numbers(XElement element, string attribute) =>
        [.. (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(LineOf(element).Real)];
}
