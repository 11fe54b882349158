namespace Tesvinor.Game.Menus;

/// <summary>The texts that tell how much of each asset a pack holds.</summary>
public sealed class PackCounts
{
    private readonly List<(Asset Asset, Text Text)> texts = [];

    public Text Add(Asset asset, Text text)
    {
        texts.Add((asset, text));
        return text;
    }

    public void Show(Pack pack)
    {
        foreach (var (asset, text) in texts)
            text.Value = $"+{pack[asset]}";
    }
}
