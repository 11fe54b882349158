/*
 * Arms, disarms and counts down the two props, dog food and the navigator, through shared private
 * methods that take the PropButton. A click either opens the exchange window or flips the prop.
 * ToggleUsing moves the switch, the blocker, the button's layer, the board's cells and the
 * instruction line together, so a change to one of them belongs there.
 */
namespace Tesvinor.Game.Shell;

public sealed partial class PlayUICanvas
{
    public const string autoConnectPropOnKey = "AutoConnectPropOn", dogFoodPropOnKey = "DogFoodPropOn";

    public readonly PropButton autoConnect = new("auto_connect", "auto-connect", autoConnectPropOnKey, Asset.AutoConnect);
    public readonly PropButton dogFood = new("dog_food", "dog-food", dogFoodPropOnKey, Asset.DogFood);

    public SceneObject propFullBlockingPanel = null!;

    public void AutoConnectPropBtnClicked() => PropBtnClicked(autoConnect);

    public void DogFoodPropBtnClicked() => PropBtnClicked(dogFood);

    public void PropFullBlockingPanelClicked() => DisarmProps();

    public void ToggleUsingAutoConnectTick(bool status) => ToggleUsing(autoConnect, status);

    public void ToggleUsingDogFoodTick(bool status) => ToggleUsing(dogFood, status);

    public void UpdateAutoConnectCount(int amount) => ShowUsed(autoConnect, amount);

    public void UpdateDogFoodCount(int amount) => ShowUsed(dogFood, amount);

    private void PropBtnClicked(PropButton prop)
    {
        // False keeps the panel's own click from sounding along with the one below.
        SettingsUICanvas.Instance.CloseUI(false);
        AudioManager.Click();
        // With a count of 0 the exchange window opens, but while props are free the same click
        // arms the prop.
        if (prop.Asset.Count <= 0 && !Tutorial.HasFreeProps)
        {
            SecondaryUICanvas.Instance.SpecifiedBtnClicked(prop.ExchangeWindow);
            return;
        }
        // Arming takes down the removal button's blocker and switches picking back on; disarming
        // leaves both alone.
        if (!prop.IsArmed)
            WithdrawRemovalOffer();
        ToggleUsing(prop, !prop.IsArmed);
    }

    /// <summary>Shows what is left in two digits, none included: the spender decides when the add button takes over.</summary>
    private void ShowUsed(PropButton prop, int amountLeft)
    {
        prop.ShowInPlaceOfCount($"{amountLeft:00}");
        UIManager.PlayAllTweenAnimations(prop.CountText);
        ToggleUsing(prop, false);
    }

    /// <summary>
    /// Works whichever prop is armed, or none: ToggleUsing returns at once for an unarmed one.
    /// </summary>
    private void DisarmProps()
    {
        ToggleUsing(autoConnect, false);
        ToggleUsing(dogFood, false);
    }

    private void ToggleUsing(PropButton prop, bool status)
    {
        // The blocker and the raised numbers may be the other prop's.
        if (!status && !prop.IsArmed)
            return;
        prop.SetArmed(status);
        propFullBlockingPanel.Active = status;
        // The armed button is lifted one order above the blocker, so that it can still be pressed
        // to disarm; null gives up that layer again.
        prop.Parent.Layer = status ? propFullBlockingPanel.Layer : null;
        prop.Parent.Order = (short)(propFullBlockingPanel.Order + 1);
        GridManager.Instance.TogglePropBtnApplicableCells(status, status ? prop.Name : "");
        if (status)
            PropUICanvas.Instance.OpenUI(prop);
        else
            PropUICanvas.Instance.CloseUI();
    }
}
