namespace Tesvinor.Game.State;

/// <summary>Sprites drawn from pixel pictures, so that a level and its art cannot drift apart.</summary>
public static class FinishedArt
{
    /// <summary>The longer side of every sprite made here.</summary>
    private const float Side = 672;

    private static readonly SKColor Gloss = SKColors.White.WithAlpha(95);
    private static readonly SKColor Shade = Palette.Ink.WithAlpha(45);

    /// <summary>The picture as a toy: an ink outline, a shadow, gloss where the light falls and shade where it does not.</summary>
    public static Sprite Dressed(LevelPixelAsset picture) => Outlined(picture.Trimmed(), isBlank: false);

    /// <summary>The empty shape of the dressed picture, like the place for a sticker in an album.</summary>
    public static Sprite Blank(LevelPixelAsset picture) => Outlined(picture.Trimmed(), isBlank: true);

    /// <summary>The picture edge to edge, as a jigsaw's painting and its pieces are shown.</summary>
    public static Sprite Flat(LevelPixelAsset picture)
    {
        var cell = Side / Math.Max(picture.horizontalTilesCount, picture.verticalTilesCount);
        return Sprite.Draw(picture.spriteName, SizeOf(picture) * cell, canvas => Paint(canvas, picture, cell));
    }

    private static Sprite Outlined(LevelPixelAsset picture, bool isBlank)
    {
        const float margin = 30, outline = 15;
        var cell = (Side - 2 * margin) / Math.Max(picture.horizontalTilesCount, picture.verticalTilesCount);
        var bevel = Math.Min(cell * 0.26f, 18);
        return Sprite.Draw(picture.spriteName, SizeOf(picture) * cell + new Vector2(2 * margin), canvas =>
        {
            using var shape = Shape(picture, cell, _ => true);
            using var rounding = SKPathEffect.CreateCorner(cell * 0.22f);
            using var pen = new SKPaint { PathEffect = rounding };
            using var silhouette = pen.GetFillPath(shape);
            using var ink = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.StrokeAndFill,
                StrokeWidth = 2 * outline,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Translate(margin + 6, margin + 10);
            ink.Color = isBlank ? SKColors.Transparent : Shade;
            canvas.DrawPath(silhouette, ink);
            canvas.Translate(-6, -12);
            ink.Color = isBlank ? Palette.MutedInk : Palette.Ink;
            canvas.DrawPath(silhouette, ink);
            canvas.ClipPath(silhouette, antialias: true);
            if (isBlank)
            {
                canvas.DrawColor(SKColors.White, SKBlendMode.SrcOver);
                return;
            }
            Paint(canvas, picture, cell);
            Rim(canvas, silhouette, bevel, Gloss);
            Rim(canvas, silhouette, -bevel, Shade);
        });
    }

    private static Vector2 SizeOf(LevelPixelAsset picture) => new(picture.horizontalTilesCount, picture.verticalTilesCount);

    private static void Paint(SKCanvas canvas, LevelPixelAsset picture, float cell)
    {
        // Each colour also lies under the colours after it, so that no seam opens between two smoothed edges.
        var colors = picture.allPixColors.Where(color => color.Alpha > 0).Distinct().ToList();
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (index, color) in colors.Index())
        {
            using var shape = Shape(picture, cell, other => colors.IndexOf(other) >= index);
            paint.Color = color;
            canvas.DrawPath(shape, paint);
        }
    }

    /// <summary>Tints the band along the edges that the silhouette uncovers when it is shifted across or up and down.</summary>
    private static void Rim(SKCanvas canvas, SKPath silhouette, float shift, SKColor color)
    {
        // Shifting along each axis apart keeps a band straight in from its own edge: one diagonal shift would carry it
        // round an inner corner as an offset copy of the notch.
        using var across = new SKPath(silhouette);
        using var upright = new SKPath(silhouette);
        across.Offset(shift, 0);
        upright.Offset(0, shift);
        using var covered = across.Op(upright, SKPathOp.Intersect);
        canvas.Save();
        canvas.ClipPath(covered, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(color, SKBlendMode.SrcOver);
        canvas.Restore();
    }

    private static SKPath Shape(LevelPixelAsset picture, float cell, Func<SKColor, bool> includes)
    {
        using var region = new SKRegion();
        foreach (var (index, color) in picture.allPixColors.Index())
        {
            var (row, column) = Math.DivRem(index, picture.horizontalTilesCount);
            if (color.Alpha > 0 && includes(color))
                region.Op(SKRectI.Create(column, picture.verticalTilesCount - 1 - row, 1, 1), SKRegionOperation.Union);
        }
        var shape = region.GetBoundaryPath() ?? new SKPath();
        shape.Transform(SKMatrix.CreateScale(cell, cell));
        return shape;
    }
}
