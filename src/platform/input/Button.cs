namespace Tesvinor.Platform.Input;

/// <summary>A rectangle that can be clicked. What it looks like is up to its children.</summary>
public class Button : SceneObject
{
    public Button(string name, Action? onClick = null)
        : base(name) => (Touches, Clicked) = (Touches.Catch, onClick);

    public event Action? Clicked;

    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes.</summary>
    public event Action? LookChanged;

    /// <summary>A button that is not interactable takes no click and looks it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            LookChanged?.Invoke();
        }
    } = true;

    /// <summary>A disabled button takes no click but looks as always.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsPressed
    {
        get;
        internal set
        {
            if (field == value)
                return;
            field = value;
            LookChanged?.Invoke();
        }
    }

    public bool TakesClicks => Enabled && Interactable && IsShown;

    internal void Click() => Clicked?.Invoke();
}
