using System.Globalization;

namespace Tesvinor.Game.State;

public sealed partial class GameManager
{
    /// <summary>Writes the stamina count into a text, and the countdown wherever the menus show it.</summary>
    public void UpdateStaminaAndTime(Text staminaText, bool isPlayingAnimation)
    {
        if (Tutorial.IsRunning || StaminaManager.IfPresent is not { } stamina || !staminaText.Active)
            return;
        // This runs every second, and unlike interpolation ToString makes no new string for a small number.
        staminaText.Value = Math.Max(0, stamina.currentStaminaCount).ToString(CultureInfo.InvariantCulture);
        if (isPlayingAnimation)
            staminaText.Get<TweenAnimation>()?.Restart();

        var time = stamina.IsFull ? Localization.Translate("stamina_max") : StaminaClock.Format(stamina.timeLeft);
        if (CollectionUICanvas.Of(Mode.Selected) is { } screen)
        {
            (screen.staminaTimeDisplay.Active, screen.staminaTimeMaxDisplay.Active) = (!stamina.IsFull, stamina.IsFull);
            if (stamina.IsFull)
                screen.staminaTimeMaxDisplay.Term = "stamina_max";
            else
                screen.staminaTimeDisplay.Value = time;
            if (isPlayingAnimation)
                screen.staminaDisplayBtn.Get<TweenAnimation>()?.Restart();
            screen.staminaText.Color = stamina.IsFull ? stamina.greenColor : stamina.whiteColor;
        }
        if (SecondaryUICanvas.IfPresent?.staminaEmptyCountDown is { Active: true } countDown)
            countDown.Value = time;
    }
}
