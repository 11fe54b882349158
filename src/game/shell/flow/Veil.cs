namespace Tesvinor.Game.Shell;

/// <summary>A cover over the change of scene. It takes no presses, so the new scene can be used at once.</summary>
public sealed class Veil : Component
{
    /// <summary>The id of the tweens that play as the veil lifts.</summary>
    public const string LiftId = "VeilLift";

    public const float LiftSeconds = 0.4f;

    /// <summary>
    /// A veil still lifting off the scene before lies under this one, which hides it wholly, and would otherwise lift
    /// again with this one over the next scene.
    /// </summary>
    protected override void Start()
    {
        foreach (var kept in Stage.Current.Root.Children.Where(kept => kept != Object && kept.Get<Veil>() is not null).ToList())
            kept.Destroy();
    }

    /// <summary>Stays over the next scene while its tweens play, and is gone afterwards.</summary>
    public void Lift()
    {
        Stage.Current.KeepAcrossScenes(Object);
        TweenAnimation.RestartAll(LiftId);
        After(LiftSeconds, Object.Destroy);
    }
}
