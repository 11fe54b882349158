namespace Tesvinor.Game.Shell;

/// <summary>The play screen's button for dog food or for the navigator.</summary>
/// <param name="name">What the board calls the prop.</param>
/// <param name="exchangeWindow">The hub's window that sells it.</param>
/// <param name="switchKey">The preference that is 1 while it is armed.</param>
public sealed class PropButton(string name, string exchangeWindow, string switchKey, Asset asset)
{
    /// <summary>Holds <see cref="BG"/> and <see cref="Btn"/>; the rest lies on the button.</summary>
    public SceneObject Parent = null!;

    public SceneObject BG = null!;
    public Button Btn = null!;
    public SceneObject Icon = null!, UsingTick = null!, AddPropBtn = null!;
    public Text CountText = null!;

    public string Name => name;

    public string ExchangeWindow => exchangeWindow;

    public Asset Asset => asset;

    public bool IsArmed => UsingTick.Active;

    /// <summary>The tutorial keeps a prop out of sight until it is taught.</summary>
    public bool IsUnlocked
    {
        get => Btn.Active;
        set => Btn.Active = BG.Active = value;
    }

    public void ShowInPlaceOfCount(string sign) => (CountText.Value, CountText.Active, AddPropBtn.Active) = (sign, true, false);

    /// <summary>Shows the count in two digits at least or, when none is left, the add button in its place.</summary>
    public void ShowCount(int count)
    {
        ShowInPlaceOfCount($"{count:00}");
        if (count <= 0)
            OfferMore();
    }

    /// <summary>Puts the add button, which leads to the prop's exchange window, in the count's place.</summary>
    public void OfferMore() => (CountText.Active, AddPropBtn.Active) = (false, true);

    public void SetArmed(bool isArmed)
    {
        Prefs.SetInt(switchKey, isArmed ? 1 : 0);
        UsingTick.Active = isArmed;
        foreach (var part in (SceneObject[])[Icon, UsingTick])
        {
            if (isArmed)
                UIManager.PlayAllTweenAnimations(part);
            else
                UIManager.RewindAllTweenAnimations(part);
        }
    }
}
