using System.Runtime.CompilerServices;

namespace Tesvinor.Platform.Drawing;

/// <summary>Draws the stage, and of each frame only what differs from the one before.</summary>
public sealed class Renderer : IDisposable
{
    private const int NoClipSet = -3;
    private const int Unclipped = -2;

    private readonly DrawList list = new();
    private readonly Painter painter = new();
    private readonly SKRoundRect clipShape = new();
    private readonly SKBitmap nowhere = new(1, 1);
    private readonly SKCanvas unseen;
    private readonly Damage stale = new();
    private Viewport viewport;
    private SKSurface? underlay;
    private SKCanvas? underlayCanvas;
    private int underlayMembers;
    private int seenMembers;
    private SKSizeI underlaySize;
    private bool isUnderlayKept;
    private (Stage? Stage, int Scene) shown;
    private bool tookOver;

    public Renderer()
    {
        unseen = new SKCanvas(nowhere);
        unseen.ClipRect(SKRect.Empty);
    }

    /// <summary>Lists the stage for a surface of that size.</summary>
    /// <returns>Whether there is anything new to draw.</returns>
    public bool Prepare(SKSizeI surface)
    {
        var resized = viewport.Surface != surface;
        viewport = new Viewport(surface, Screen.Size);
        list.Build(Stage.Current.Root, viewport.StageToSurface, SKRectI.Create(surface), viewport.ScreenArea);
        if (resized)
            DamageAll();
        // The frame in which a scene takes over is a long one anyway: in it, the scene's pictures get the rasters they
        // need, those under a cover too, rather than in the frames of its arrival.
        var scene = (Stage.Current, Stage.Current.SceneNumber);
        (tookOver, shown) = (scene != shown, scene);
        painter.Rasters.BeginFrame(surface, unlimited: tookOver);
        return list.Damage.Rectangles.Length > 0;
    }

    /// <summary>For a surface that has not kept the frame before. Call it after <see cref="Prepare"/>.</summary>
    public void DamageAll()
    {
        // What was found so far may lie outside a surface that has shrunk.
        list.Damage.Clear();
        list.Damage.Add(SKRectI.Create(viewport.Surface));
    }

    /// <summary>Draws what <see cref="Prepare"/> found.</summary>
    /// <returns>The rectangles that were drawn, valid until the next frame.</returns>
    public ReadOnlySpan<SKRectI> Draw(SKCanvas canvas)
    {
        list.Sort();
        var cover = TopmostCover();
        if (tookOver)
        {
            Rasterise(below: cover);
            // Its memory is touched here, in a frame that is long anyway, rather than in the first frame that needs it.
            MakeUnderlay();
            underlayCanvas!.Clear();
            isUnderlayKept = false;
        }
        var from = Underlay(cover);
        painter.Canvas = canvas;
        foreach (var area in list.Damage.Rectangles)
            Draw(canvas, area, from, from > cover ? underlay : null);
        return list.Damage.Rectangles;
    }

    /// <summary>The stage as it stands, on a new bitmap.</summary>
    public static SKBitmap Snapshot(SKSizeI size)
    {
        using var renderer = new Renderer();
        renderer.painter.Rasters.MostPixelsInAFrame = long.MaxValue;
        var bitmap = new SKBitmap(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        renderer.Prepare(size);
        renderer.Draw(canvas);
        return bitmap;
    }

    public void Dispose()
    {
        painter.Dispose();
        underlay?.Dispose();
        clipShape.Dispose();
        unseen.Dispose();
        nowhere.Dispose();
    }

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The place in the list of the last opaque fill, which hides all before it, or -1.</summary>
    private int TopmostCover()
    {
        var index = list.Count - 1;
        while (index >= 0 && list[index] is not { Graphic: Fill { Color.Alpha: byte.MaxValue }, Alpha: 1 })
            index--;
        return index;
    }

    /// <summary>Makes the rasters of what a cover hides, drawing it where nothing shows.</summary>
    private void Rasterise(int below)
    {
        painter.Canvas = unseen;
        for (var i = 0; i < below; i++)
        {
            if (list[i].Graphic.IsRastered)
                painter.Paint(list[i]);
        }
        painter.Rasters.MadeDo = false;
    }

    /// <summary>
    /// Keeps a picture of what lies under a see-through fill over the whole window, such as a sky fading in over a screen
    /// or the dimming under a window, and draws again in it only what changes there, so that a frame in which the fill
    /// fades draws the picture and what is above the fill.
    /// </summary>
    /// <returns>Where in the list to draw from over the picture, or <paramref name="cover"/> where none is kept.</returns>
    private int Underlay(int cover)
    {
        var veil = list.Count - 1;
        while (veil > cover && list[veil].Graphic is not Fill)
            veil--;
        if (veil <= cover)
        {
            (isUnderlayKept, seenMembers) = (false, 0);
            return cover;
        }
        // What lies under the fill is told by the fill, by the cover under it and by the graphics between them, and each
        // of those that changes, appears or goes adds where it was and where it is to what the picture lacks.
        var members = HashCode.Combine(
            viewport.Surface, RuntimeHelpers.GetHashCode(list[veil].Graphic), list[veil].Depth,
            cover < 0 ? 0 : RuntimeHelpers.GetHashCode(list[cover].Graphic));
        stale.Clear();
        foreach (var area in list.Vanished.Rectangles)
            stale.Add(area);
        for (var i = Math.Max(0, cover); i < veil; i++)
        {
            ref var item = ref list[i];
            if (item.Changed)
            {
                stale.Add(item.Area);
                stale.Add(item.Before);
            }
        }
        var (whole, lacking) = ((long)viewport.Surface.Width * viewport.Surface.Height, 0L);
        foreach (var area in stale.Rectangles)
            lacking += (long)area.Width * area.Height;
        var isNew = members != seenMembers;
        seenMembers = members;
        // Where much changes under the fill, the picture would only be drawn again and copied besides, so it is kept only
        // while little changes there, and made only when less does.
        if (lacking > whole / 5)
        {
            isUnderlayKept = false;
            return cover;
        }
        if (!isUnderlayKept || members != underlayMembers)
        {
            if (lacking > whole / 10)
                return cover;
            // Making the picture whole costs a drawing of the whole window, which only a frame that draws it whole anyway
            // can spare, and not the first frame of a fill, which has all that comes with it to draw.
            var most = 0L;
            foreach (var area in list.Damage.Rectangles)
                most = Math.Max(most, (long)area.Width * area.Height);
            isUnderlayKept = false;
            if (most < whole * 9 / 10 || isNew)
                return cover;
            MakeUnderlay();
            (underlayMembers, isUnderlayKept) = (members, true);
            stale.Clear();
            stale.Add(SKRectI.Create(viewport.Surface));
        }
        painter.Canvas = underlayCanvas!;
        foreach (var area in stale.Rectangles)
            Draw(painter.Canvas, area, cover, under: null, end: veil);
        return veil;
    }

    private void MakeUnderlay()
    {
        if (underlay is null || underlaySize != viewport.Surface)
        {
            underlay?.Dispose();
            underlay = SKSurface.Create(new SKImageInfo(viewport.Surface.Width, viewport.Surface.Height));
            (underlayCanvas, underlaySize, isUnderlayKept) = (underlay.Canvas, viewport.Surface, false);
        }
    }

    /// <param name="under">A picture of what lies under the list from <paramref name="from"/> on.</param>
    private void Draw(SKCanvas canvas, SKRectI area, int from, SKSurface? under, int end = int.MaxValue)
    {
        var outermost = canvas.Save();
        canvas.ClipRect(area);
        if (under is not null)
        {
            canvas.ResetMatrix();
            canvas.DrawSurface(under, 0, 0);
        }
        else if (from < 0)
            canvas.Clear(SKColors.White);
        var unclipped = canvas.Save();
        var clip = NoClipSet;
        for (var i = Math.Max(0, from); i < Math.Min(end, list.Count); i++)
        {
            ref var item = ref list[i];
            if (!item.Area.IntersectsWith(area))
                continue;
            var wanted = item.Graphic is Fill ? Unclipped : item.Clip;
            if (wanted != clip)
            {
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                Clip(canvas, clip = wanted);
            }
            painter.Paint(item);
            if (painter.Rasters.MadeDo)
                (item.MadeDo, painter.Rasters.MadeDo) = (true, false);
        }
        canvas.RestoreToCount(outermost);
    }

    private void Clip(SKCanvas canvas, int clip)
    {
        if (clip == Unclipped)
            return;
        canvas.ClipRect(viewport.ScreenArea);
        for (; clip >= 0; clip = list.Clips[clip].Outer)
        {
            var shape = list.Clips[clip];
            canvas.SetMatrix(ToSkia(shape.ToSurface));
            clipShape.SetRect(shape.Rect, shape.Radius, shape.Radius);
            canvas.ClipRoundRect(clipShape, antialias: shape.Radius > 0);
        }
    }
}
