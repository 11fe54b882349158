namespace Tesvinor.Platform.Typography;

/// <summary>
/// Words in a box. They wrap at the box's width and shrink until they fit; a side of 0 sets no limit. The tags
/// &lt;size=-8&gt;…&lt;/size&gt; and &lt;sprite=2&gt; change the size and put in a sprite.
/// </summary>
public sealed class Text : Graphic
{
    private string value = "";
    private string? language;
    private Sprite? lettering;
    private int letteredVersion;

    public Text(string value, TextStyle style) =>
        (Value, FontSize, Color, Material, Font, Align, OwnDigits) =
        (value, style.FontSize, style.Color, style.Material, style.Font, style.Align, style.OwnDigits);

    /// <summary>The words as they are shown. Setting them lets go of the term.</summary>
    public string Value
    {
        get => Term is null ? value : Localization.Translate(Term);
        set
        {
            Term = null;
            Change(ref this.value, value);
        }
    }

    /// <summary>A term to show in whatever language is current.</summary>
    public string? Term
    {
        get;
        set
        {
            // A term that does not exist should fail where it is named, not when it is first drawn.
            if (value is not null)
                Localization.Translate(value);
            Change(ref field, value);
        }
    }

    public float FontSize { get; set => Change(ref field, value); }

    public TextMaterial Material { get; set => Change(ref field, value); }

    public Font? Font { get; set => Change(ref field, value); }

    public SKTextAlign Align { get; set => Change(ref field, value); }

    public bool OwnDigits { get; set => Change(ref field, value); }

    protected internal override bool IsRastered => true;

    protected internal override SKRect Bounds => Lettered.Picture.CullRect;

    private Sprite Lettered
    {
        get
        {
            if (lettering is null || letteredVersion != Version)
            {
                var style = new TextStyle(FontSize, Color.WithAlpha(byte.MaxValue))
                { Material = Material, Font = Font, Align = Align, OwnDigits = OwnDigits };
                (lettering, letteredVersion) = (Lettering.Of(Value, style, Size), Version);
            }
            return lettering;
        }
    }

    internal void FollowLanguage() => Change(ref language, Localization.CurrentLanguage);

    protected internal override void Draw(Painter painter) =>
        painter.DrawSprite(Lettered, 1, SKColors.White.WithAlpha(Color.Alpha), snap: true);
}
