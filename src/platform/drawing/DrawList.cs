/*
 * Build walks the scene tree once and leaves a DrawItem in the Drawn field of each graphic that it
 * lists, while the list itself keeps only references and sort keys. Drawn still holds the last
 * item when the new one is made, so comparing the two gives Damage, and stamps tell whether the
 * old one dates from this list's last frame. Sort must follow Build; until then the indexer runs
 * in tree order.
 */
using System.Runtime.InteropServices;

namespace Tesvinor.Platform.Drawing;

/// <summary>Flattens the stage into what is to be drawn, bottom first, and finds what differs from the frame before.</summary>
internal sealed class DrawList
{
    private const float Invisible = 1f / 255;

    // Room for smoothed edges and for snapping to pixels.
    private const int Fringe = 2;

    // Longer than an animator holds a pose, or a breathing figure would get new rasters for each one.
    private const int FramesToSettle = 4;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    /// <summary>
    /// Shared by all lists, since a graphic has only one Drawn: a stamp from another list cannot
    /// pass for one of this list's.
    /// </summary>
    private static long lastStamp;

    /// <summary>
    /// Depth in the upper 32 bits, index into graphics in the lower.
    /// </summary>
    private readonly List<long> order = new(capacity: 2048);
    private List<Graphic> graphics = new(capacity: 2048);
    private List<Graphic> previous = new(capacity: 2048);
    /// <summary>
    /// Not 0, because a graphic that was never listed has stamp 0 and would count as drawn before
    /// in the first Build.
    /// </summary>
    private long stamp = -1;
    private long previousStamp;
    private SKRectI surface;

    public Damage Damage { get; } = new();

    /// <summary>Where the graphics were that were drawn in the frame before and are not in this one.</summary>
    public Damage Vanished { get; } = new();

    public List<ClipShape> Clips { get; } = new(capacity: 16);

    public int Count => order.Count;

    public ref DrawItem this[int index] => ref graphics[(int)order[index]].Drawn;

    /// <summary>Layer and order as one number, for drawing and for hit tests.</summary>
    public static int DepthOf(SceneObject target, int inherited) =>
        target.Layer is { } layer ? (layer.Rank << 16) + target.Order : inherited;

    public void Build(SceneObject root, Matrix3x2 toSurface, SKRectI surfaceArea, SKRectI screenArea)
    {
        (graphics, previous) = (previous, graphics);
        (previousStamp, stamp, surface) = (stamp, Interlocked.Increment(ref lastStamp), surfaceArea);
        graphics.Clear();
        order.Clear();
        Clips.Clear();
        Damage.Clear();
        Visit(root, toSurface, 1, 0, -1, screenArea);
        Vanished.Clear();
        foreach (var graphic in previous)
        {
            // List renews the stamp, so an old one means that the graphic was removed, hidden,
            // faded out or clipped away, and its Area is still the old one.
            if (graphic.Drawn.Stamp != stamp)
            {
                Damage.Add(graphic.Drawn.Area);
                Vanished.Add(graphic.Drawn.Area);
            }
        }
    }

    /// <summary>
    /// The index makes each key unique, so graphics of equal depth keep their tree order although
    /// the sort is unstable.
    /// </summary>
    public void Sort() => CollectionsMarshal.AsSpan(order).Sort();

    private static SKRectI AreaOf(SKRect bounds, in Matrix3x2 matrix, SKRectI limit)
    {
        var middle = Vector2.Transform(new Vector2(bounds.MidX, bounds.MidY), matrix);
        // Half the box round the turned bounds. Bounds of 100 by 40 at scale 1 round (200, 100)
        // reach (52, 22) and give 148, 78 to 253, 123. Outside the limit, width or height comes
        // out zero or negative, which List drops.
        var reach = Vector2.Abs(matrix.X * bounds.Width / 2) + Vector2.Abs(matrix.Y * bounds.Height / 2) + new Vector2(Fringe);
        var (min, max) = (middle - reach, middle + reach);
        return new SKRectI(
            Math.Max(limit.Left, (int)min.X), Math.Max(limit.Top, (int)min.Y),
            Math.Min(limit.Right, (int)max.X + 1), Math.Min(limit.Bottom, (int)max.Y + 1));
    }

    /// <summary>
    /// Turning and moving leave the axis lengths alone. Visit lists nothing with a zero
    /// determinant, so b has no axis of length zero.
    /// </summary>
    private static bool SameScale(in Matrix3x2 a, in Matrix3x2 b) =>
        MathF.Abs(a.X.LengthSquared() / b.X.LengthSquared() - 1) + MathF.Abs(a.Y.LengthSquared() / b.Y.LengthSquared() - 1) < 1e-5f;

    /// <summary>
    /// Items are compared by this, not by clip index, which shifts when clips come or go elsewhere.
    /// </summary>
    private int LookOf(int clip) => clip < 0 ? 0 : Clips[clip].Look;

    private void Visit(SceneObject target, in Matrix3x2 parentToSurface, float alpha, int depth, int clip, SKRectI limit)
    {
        alpha *= Math.Clamp(target.Alpha * target.Pose[Channel.Alpha], 0, 1);
        if (alpha < Invisible || target.HidesTree)
            return;
        var toSurface = target.ToParent * parentToSurface;
        if (toSurface.GetDeterminant() == 0)
            return;
        depth = DepthOf(target, depth);
        // Under a faded parent the cover is drawn see-through too, and what it covers shows through it.
        if (target is Graphic { Enabled: true } graphic && !(alpha >= 1 && IsHidden(graphic)))
            List(graphic, FlipY * toSurface, alpha, depth, clip, limit);
        // Follows the target's own listing, so a clip cuts what is below the target and not the
        // target itself.
        if (target.ClipRadius is { } radius)
        {
            var rect = SKRect.Create(-target.Size.X / 2, -target.Size.Y / 2, target.Size.X, target.Size.Y);
            Clips.Add(new ClipShape(toSurface, rect, radius, clip, HashCode.Combine(toSurface, rect, radius, LookOf(clip))));
            (clip, limit) = (Clips.Count - 1, AreaOf(rect, toSurface, limit));
        }
        foreach (var child in CollectionsMarshal.AsSpan(target.ChildList))
        {
            if (child.Active)
                Visit(child, toSurface, alpha, depth, clip, limit);
        }
    }

    /// <summary>Whether the graphic lies wholly under the picture that it is hidden by, which stands unfaded in its place.</summary>
    private static bool IsHidden(Graphic graphic)
    {
        if (graphic.HiddenBy is not { Enabled: true, Color.Alpha: byte.MaxValue } cover || !IsAtRest(graphic))
            return false;
        // Climbs to the shared parent; a cover that is not below that parent runs out at null and
        // hides nothing.
        for (SceneObject? part = cover; part != graphic.Parent; part = part.Parent)
        {
            if (part is null || !part.Active || part.HidesTree || !IsAtRest(part))
                return false;
        }
        return true;

        static bool IsAtRest(SceneObject part) => part.Alpha * part.Pose[Channel.Alpha] >= 1 && part.ToParent.IsIdentity;
    }

    private void List(Graphic graphic, in Matrix3x2 toSurface, float alpha, int depth, int clip, SKRectI limit)
    {
        (graphic as Text)?.FollowLanguage();
        ref var drawn = ref graphic.Drawn;
        var wasDrawn = drawn.Stamp == previousStamp;
        var bounds = wasDrawn && drawn.Version == graphic.Version ? drawn.LocalBounds : graphic.Bounds;
        var area = graphic is Fill ? surface : AreaOf(bounds, toSurface, limit);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        // A change of scale sets Unrest to 4, and frames at the same scale count 3, 2, 1, 0.
        // LooksLike sees it settle, so it is drawn again then.
        var item = new DrawItem
        {
            Graphic = graphic,
            ToSurface = toSurface,
            Alpha = alpha,
            Depth = depth,
            Version = graphic.Version,
            LocalBounds = bounds,
            Area = area,
            Clip = clip,
            ClipLook = LookOf(clip),
            Unrest = !wasDrawn || !graphic.IsRastered ? 0
                : SameScale(toSurface, drawn.ToSurface) ? Math.Max(0, drawn.Unrest - 1) : FramesToSettle,
            Stamp = stamp,
        };
        // Must come before drawn is overwritten, as it refers to the old item.
        if (!wasDrawn || !item.LooksLike(drawn) || drawn.MadeDo)
        {
            (item.Changed, item.Before) = (true, wasDrawn ? drawn.Area : SKRectI.Empty);
            Damage.Add(area);
            Damage.Add(item.Before);
        }
        drawn = item;
        order.Add((long)depth << 32 | (uint)graphics.Count);
        graphics.Add(graphic);
    }

    public readonly record struct ClipShape(Matrix3x2 ToSurface, SKRect Rect, float Radius, int Outer, int Look);
}
