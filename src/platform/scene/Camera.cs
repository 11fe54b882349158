namespace Tesvinor.Platform.Scene;

/// <summary>An orthographic camera that looks at the origin of the world. Its children are that world.</summary>
public sealed class Camera : SceneObject
{
    public const string MainTag = "MainCamera";

    public Camera(float orthographicSize)
        : base("Main Camera") => (Tag, OrthographicSize) = (MainTag, orthographicSize);

    /// <summary>Searches the stage; keep the result.</summary>
    public static Camera Main => (Camera)Stage.Current.FindAllWithTag(MainTag)[0];

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            Scale = new Vector2(Screen.Height / 2 / value);
        }
    }

    public Vector2 ScreenToWorld(Vector2 screenPoint) => ToLocal(screenPoint);

    public Vector2 WorldToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, ToStage) + Screen.Size / 2;

    public Vector2 WorldPositionOf(SceneObject target) => ScreenToWorld(target.ScreenPosition);

    /// <summary>The active object whose collider on that layer lies under a world point, or null.</summary>
    public SceneObject? Pick(Vector2 worldPoint, int layer) => Pick(this, worldPoint, layer);

    private static SceneObject? Pick(SceneObject parent, Vector2 point, int layer)
    {
        foreach (var child in parent.ChildList)
        {
            if (!child.Active || !Matrix3x2.Invert(child.ToParent, out var toChild))
                continue;
            var local = Vector2.Transform(point, toChild);
            var hit = child.Get<BoxCollider>() is { } collider && collider.Layer == layer
                ? collider.Enabled && Within(local, collider.Size) ? child : null
                : Pick(child, local, layer);
            if (hit is not null)
                return hit;
        }
        return null;
    }
}
