namespace Tesvinor.Platform.Drawing;

/// <summary>A graphic as it appears in one frame.</summary>
internal struct DrawItem
{
    public Graphic Graphic;
    public Matrix3x2 ToSurface;
    public float Alpha;
    public int Depth;
    public int Version;

    /// <summary>The graphic's own bounds, kept until its version changes.</summary>
    public SKRect LocalBounds;

    /// <summary>The pixels that it may touch.</summary>
    public SKRectI Area;

    /// <summary>Its innermost clip in the frame's list, or -1.</summary>
    public int Clip;

    /// <summary>A hash of the shapes of all its clips, which may change while the graphic itself does not.</summary>
    public int ClipLook;

    /// <summary>For how many more frames it must keep its scale to count as settled.</summary>
    public int Unrest;

    /// <summary>It was drawn from a stand-in for the raster that it needs, so it must be drawn again.</summary>
    public bool MadeDo;

    /// <summary>It looks different from the frame before, or was not drawn in it.</summary>
    public bool Changed;

    /// <summary>Where a changed graphic was in the frame before, if it was drawn in it.</summary>
    public SKRectI Before;

    /// <summary>The listing that it belongs to.</summary>
    public long Stamp;

    /// <summary>It is keeping its scale, so a raster made for exactly that scale is worth its cost.</summary>
    public readonly bool IsSettled => Unrest == 0;

    public readonly bool LooksLike(in DrawItem other) =>
        Version == other.Version && ToSurface == other.ToSurface && Alpha == other.Alpha && Depth == other.Depth
        && Area == other.Area && ClipLook == other.ClipLook && IsSettled == other.IsSettled;
}
