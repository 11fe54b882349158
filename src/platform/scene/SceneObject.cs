namespace Tesvinor.Platform.Scene;

/// <summary>A node of the scene's tree. It is placed by its middle, relative to its parent's, with y growing upwards.</summary>
public partial class SceneObject(string name = "")
{
    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The opacity of the object and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The rectangle that is drawn, touched or clipped to.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnResized();
        }
    }

    /// <summary>What animators and tween components add to the placement above, so that they never fight with code over it.</summary>
    public ref Pose Pose => ref pose;

    /// <summary>Null takes the parent's layer and order.</summary>
    public SortingLayer? Layer { get; set; }

    /// <summary>The order within <see cref="Layer"/>. Objects of equal order are drawn in the order of the tree.</summary>
    public short Order { get; set; }

    public Touches Touches { get; set; }

    /// <summary>When set, the children are cut off at the object's rectangle, rounded by this radius.</summary>
    public float? ClipRadius { get; set; }

    /// <summary>The middle of the object as a screen point.</summary>
    public Vector2 ScreenPosition => ToStage.Translation + Screen.Size / 2;

    /// <summary>Whether the object is active, on the stage and under no disabled canvas.</summary>
    public bool IsShown => IsActiveInTree && !HidesTree && Parent?.IsShown != false;

    internal Matrix3x2 ToParent
    {
        get
        {
            var scale = Scale * new Vector2(pose[Channel.ScaleX], pose[Channel.ScaleY]) * pose[Channel.Scale];
            var matrix = Matrix3x2.CreateScale(scale);
            if (Rotation + pose[Channel.Rotation] is var degrees and not 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            matrix.Translation = Position + new Vector2(pose[Channel.X], pose[Channel.Y]);
            return matrix;
        }
    }

    internal Matrix3x2 ToStage => Parent is null ? ToParent : ToParent * Parent.ToStage;

    /// <summary>Where the object stands on the screen once what animators and tweens add has come to rest.</summary>
    internal Matrix3x2 ToStageAtRest
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position;
            return Parent is null ? matrix : matrix * Parent.ToStageAtRest;
        }
    }

    internal virtual bool HidesTree => false;

    /// <summary>The move, scale and fade tweens under way, so that a new one can replace its predecessor.</summary>
    internal Job?[]? RunningTweens { get; set; }

    private Pose pose = Pose.Neutral;

    /// <summary>A screen point in the object's own space. Not a number while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToStage, out var inverse);
        return Vector2.Transform(screenPoint - Screen.Size / 2, inverse);
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal virtual bool Covers(Vector2 screenPoint) => Size != Vector2.Zero && Within(ToLocal(screenPoint), Size);

    internal static bool Within(Vector2 point, Vector2 size) =>
        MathF.Abs(point.X) <= size.X / 2 && MathF.Abs(point.Y) <= size.Y / 2;

    private protected virtual void OnResized()
    {
    }
}
