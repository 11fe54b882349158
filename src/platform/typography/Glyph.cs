namespace Tesvinor.Platform.Typography;

/// <summary>One letter, digit or inline sprite at a font size of 1, with its origin on the baseline.</summary>
/// <param name="Weight">The width of the line with which the shape is thickened.</param>
internal sealed record Glyph(float Advance, SKPath? Shape = null, float Weight = 0, Sprite? Sprite = null);
