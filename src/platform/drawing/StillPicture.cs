namespace Tesvinor.Platform.Drawing;

/// <summary>
/// A picture shown for a short while, such as a puppet held still as one picture. It keeps its raster to itself, made at
/// the scale it is first drawn at, rather than among the rasters that the screen keeps using, so that letting it go
/// crowds none of those out.
/// </summary>
public sealed class StillPicture : Graphic, IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Crisp = new(SKFilterMode.Nearest);

    private readonly Sprite sprite;
    private SKImage? raster;
    private float rasterScale;
    private SKPointI corner;

    public StillPicture(Sprite sprite)
        : base(sprite.Name) => (this.sprite, Size) = (sprite, sprite.Size);

    protected internal override bool IsRastered => true;

    protected internal override SKRect Bounds => sprite.Picture.CullRect;

    public void Dispose()
    {
        raster?.Dispose();
        raster = null;
    }

    protected internal override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        var toSurface = canvas.TotalMatrix;
        var scale = MathF.Sqrt(toSurface.ScaleX * toSurface.ScaleX + toSurface.SkewY * toSurface.SkewY);
        if (raster is null || MathF.Abs(scale / rasterScale - 1) > RasterCache.Tolerance)
            Make(scale);
        var matrix = toSurface.PreConcat(SKMatrix.CreateScale(1 / rasterScale, 1 / rasterScale))
            .PreConcat(SKMatrix.CreateTranslation(corner.X, corner.Y));
        var crisp = matrix.SkewX == 0 && matrix.SkewY == 0
            && MathF.Abs(matrix.ScaleX - 1) + MathF.Abs(matrix.ScaleY - 1) < 3 * RasterCache.Tolerance;
        if (crisp)
            matrix = SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
        canvas.SetMatrix(matrix);
        canvas.DrawImage(raster, 0, 0, crisp ? Crisp : Smooth, painter.Fill(SKColors.White));
    }

    private void Make(float scale)
    {
        raster?.Dispose();
        var area = SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(sprite.Picture.CullRect), outwards: true), 1, 1);
        (raster, rasterScale, corner) = (Rasteriser.Draw(sprite.Picture, scale, area), scale, new SKPointI(area.Left, area.Top));
    }
}
