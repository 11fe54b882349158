namespace Tesvinor.Game.Shell;

/// <summary>Shows the current language's object and hides the others. One object may serve two languages.</summary>
public sealed class ObjectSwitch(SceneObject? cnObject, SceneObject? enObject, SceneObject? jpObject) : Component
{
    public bool isSwitchAtStart { get; init; } = true;

    public void DisplayObject()
    {
        var shown = Localization.Choose(cnObject, enObject, jpObject);
        foreach (var variant in (SceneObject?[])[cnObject, enObject, jpObject])
            variant?.Active = variant == shown;
    }

    protected override void Start()
    {
        if (isSwitchAtStart)
            DisplayObject();
    }
}
