namespace Tesvinor.Platform.Typography;

/// <summary>The edge round a text's letters.</summary>
/// <param name="Width">As a share of the font size.</param>
public readonly record struct TextMaterial(SKColor Outline, float Width = 0.1f);

/// <summary>Everything about a text but its words.</summary>
public readonly record struct TextStyle(float FontSize, SKColor Color)
{
    public TextMaterial Material { get; init; }

    /// <summary>Null follows the current language.</summary>
    public Font? Font { get; init; }

    public SKTextAlign Align { get; init; } = SKTextAlign.Center;

    /// <summary>Writes digits and their signs with the game's own drawings of them.</summary>
    public bool OwnDigits { get; init; }
}
