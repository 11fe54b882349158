namespace Tesvinor.Game.Play;

/// <summary>The arrow at the edge of the board's view that points at the newest prop until the player has seen it.</summary>
public sealed class PropDirection : Singleton<PropDirection>, IUpdate
{
    public const int GiftBoxIcon = 0, DogIcon = 1;

    public SceneObject arrow = null!;
    public Image propIcon = null!;

    private SceneObject? targetTransform;

    public required Sprite[] allPropSprites { get; init; }

    /// <summary>The arrow's distances from the edges of the screen.</summary>
    public required Insets Offsets { get; init; }

    /// <summary>A target this near an edge counts as off screen.</summary>
    public required Insets HalfOffsets { get; init; }

    public bool isPropIconOn => arrow.Active;

    public void SetTarget(SceneObject setTransform, int propIndexId)
    {
        targetTransform = setTransform;
        propIcon.Sprite = allPropSprites[propIndexId];
        propIcon.SetNativeSize();
    }

    public void TogglePropDirection(bool status) => arrow.Active = status;

    void IUpdate.Update(float seconds)
    {
        // A box that is gone and a dog that has left are no targets.
        if (targetTransform is not { IsDestroyed: false, Active: true } target
            || target.IsActiveInTree && !PointAt(target.ScreenPosition - Screen.Size / 2))
            targetTransform = null;
        // While the settings hide the board, the arrow only rests.
        TogglePropDirection(targetTransform is { IsActiveInTree: true });
    }

    /// <returns>False when the point is in view.</returns>
    private bool PointAt(Vector2 target)
    {
        var (viewMin, viewMax) = HalfOffsets.Within(Screen.Size);
        var (min, max) = Offsets.Within(Screen.Size);
        var place = Vector2.Clamp(target, min, max);
        if (target.X >= viewMax.X || target.X <= viewMin.X)
            place.X = target.X > 0 ? max.X : min.X;
        else if (target.Y >= viewMax.Y || target.Y <= viewMin.Y)
            place.Y = target.Y >= viewMax.Y ? max.Y : min.Y;
        else
            return false;
        var angle = MathF.Floor(float.RadiansToDegrees(MathF.Atan2(target.Y - place.Y, target.X - place.X)));
        (arrow.Position, arrow.Rotation, propIcon.Rotation) = (place, angle, -angle);
        return true;
    }

    public readonly record struct Insets(float Top, float Bottom, float Side)
    {
        /// <summary>The corners of what they leave of a rectangle, seen from its middle.</summary>
        public (Vector2 Min, Vector2 Max) Within(Vector2 size) =>
            (new Vector2(Side, Bottom) - size / 2, size / 2 - new Vector2(Side, Top));
    }
}
