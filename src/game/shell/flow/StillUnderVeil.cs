namespace Tesvinor.Game.Shell;

/// <summary>
/// Holds the slow motion of a puppet while the veil lifts off it, and shows it meanwhile as one picture. Under a veil
/// that fades, all of the puppet is drawn again in every frame, and one raster costs far less than its many layers.
/// </summary>
public sealed class StillUnderVeil(Puppet puppet) : Component
{
    protected override void Start()
    {
        if (!Stage.Current.Root.Children.Any(kept => kept.Get<Veil>() is not null))
            return;
        // Of a puppet larger than the screen, as scenery for both shapes of screen is, only what the screen shows.
        var still = puppet.Parent!.Add(new StillPicture(puppet.Still(Screen.Size / puppet.Scale)) { Position = puppet.Position, Scale = puppet.Scale });
        still.SiblingIndex = puppet.SiblingIndex + 1;
        StartRoutine(Hold(still));
    }

    private IEnumerable<Wait> Hold(StillPicture still)
    {
        // Both are drawn in the frame in which the scene takes over, which makes the rasters of both.
        yield return Wait.NextFrame;
        puppet.Active = false;
        yield return Wait.Seconds(Veil.LiftSeconds);
        puppet.Active = true;
        still.Destroy();
        still.Dispose();
    }
}
