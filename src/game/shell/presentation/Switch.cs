namespace Tesvinor.Game.Shell;

/// <summary>A knob that slides left to "on" and right to "off". Its two tweens are named after the switch.</summary>
public sealed class Switch(string name, Action onClick) : Button(name, onClick)
{
    public SceneObject Knob = null!, OnLabel = null!, OffLabel = null!;

    public bool IsOn => OnLabel.Active;

    /// <summary>Sounds a switch while its old setting still holds, and returns the new one.</summary>
    public static string Flip(string status)
    {
        var wasOn = status == GameManager.On;
        AudioManager.Instance.PlaySoundAndForget(wasOn ? Sounds.SwitchOff : Sounds.SwitchOn);
        return wasOn ? GameManager.Off : GameManager.On;
    }

    public string TweenId(bool isOn) => Name + (isOn ? "BtnMoveLeft" : "BtnMoveRight");

    public void Show(bool isOn)
    {
        Knob.RestartTweens(TweenId(isOn));
        (OnLabel.Active, OffLabel.Active) = (isOn, !isOn);
    }
}
