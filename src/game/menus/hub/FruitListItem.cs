/*
 * Holds one fruit's card, where ShowCount puts the plus icon in place of the number while the
 * player has fewer than one of that fruit.
 */
namespace Tesvinor.Game.Menus;

/// <summary>A fruit's card in the fruit list.</summary>
public sealed class FruitListItem(Fruit fruit)
{
    public SceneObject plusIcon = null!;
    public Text currentCountText = null!, staminaExchangeRateText = null!;

    public Fruit Fruit => fruit;

    public void ShowCount()
    {
        var count = fruit.Asset.Count;
        (plusIcon.Active, currentCountText.Active, currentCountText.Value) = (count < 1, count >= 1, $"{count}");
    }
}
