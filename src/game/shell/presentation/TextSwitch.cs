namespace Tesvinor.Game.Shell;

/// <summary>Gives the text that it sits on the current language's font, material and size.</summary>
public sealed class TextSwitch(
    float cnFontSize = 50, float enFontSize = 50, float jpFontSize = 50, FontMaterialType fontMaterialType = FontMaterialType.Normal)
    : Component
{
    public void SwitchText()
    {
        var textComponent = (Text)Object;
        textComponent.Font = UIManager.Instance.GetFont();
        textComponent.Material = UIManager.Instance.GetFontMaterial(fontMaterialType);
        textComponent.FontSize = Localization.Choose(cnFontSize, enFontSize, jpFontSize);
    }

    protected override void Start() => SwitchText();
}
