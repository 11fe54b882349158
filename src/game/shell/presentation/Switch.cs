namespace Tesvinor.Game.Shell;

/// <summary>A knob that slides left to "on" and right to "off". Its two tweens are named after the switch.</summary>
public sealed class Switch(string name, Action onClick) : Button(name, onClick)
{
    public SceneObject Knob = null!, OnLabel = null!, OffLabel = null!;

    public bool IsOn => OnLabel.Active;

    public string TweenId(bool isOn) => Name + (isOn ? "BtnMoveLeft" : "BtnMoveRight");

    public void Show(bool isOn)
    {
        Knob.RestartTweens(TweenId(isOn));
        (OnLabel.Active, OffLabel.Active) = (isOn, !isOn);
    }
}
