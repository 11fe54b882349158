namespace Tesvinor.Platform.Drawing;

/// <summary>A drawing whose parts are scene objects, with an animator that has one state for each of its clips.</summary>
public sealed class Puppet : SceneObject
{
    private readonly Dictionary<string, SceneObject> parts = [];

    /// <param name="animated">False leaves the animator off the object, so that the puppet stands as it was drawn.</param>
    public Puppet(string name, bool animated = true)
        : base(name)
    {
        var rig = Art.Rig(name);
        Size = rig.Size;
        Assemble(this, rig.Pieces);
        Animator = new Animator(rig.Clips.Bind(Part));
        if (animated)
            Attach(Animator);
    }

    public Animator Animator { get; }

    /// <summary>A part or a slot by its id. A slot's size is the room it offers.</summary>
    public SceneObject Part(string id) =>
        parts.GetValueOrDefault(id) ?? throw new ContentException(SvgFile.PathOf(Name), 0, $"no part '{id}'");

    public bool HasPart(string id) => parts.ContainsKey(id);

    public Puppet Playing(string clip)
    {
        Animator.SetTrigger(clip);
        return this;
    }

    /// <summary>
    /// The part of the puppet within an area round its origin as it stands now, as one picture. Its layers are copied
    /// pixel by pixel wherever they are drawn, one over the other; one raster of them all is a single copy.
    /// </summary>
    public Sprite Still(Vector2 area) => Sprite.Draw(Name, area, canvas =>
    {
        canvas.Translate(area.X / 2, area.Y / 2);
        canvas.ClipRect(SKRect.Create(-area.X / 2, -area.Y / 2, area.X, area.Y));
        using var paint = new SKPaint();
        Paint(this, Matrix3x2.Identity, 1);

        void Paint(SceneObject target, Matrix3x2 toPuppet, float alpha)
        {
            foreach (var child in target.Children)
            {
                var faded = alpha * Math.Clamp(child.Alpha * child.Pose[Channel.Alpha], 0, 1);
                if (!child.Active || faded <= 0)
                    continue;
                var matrix = child.ToParent * toPuppet;
                if (child is Image { Enabled: true, Sprite: { } sprite } image)
                {
                    var fit = Math.Min(image.Size.X / sprite.Size.X, image.Size.Y / sprite.Size.Y);
                    var drawn = SKMatrix.Concat(Renderer.ToSkia(FlipY * matrix * FlipY), SKMatrix.CreateScale(fit, fit));
                    var tint = image.Color.WithAlpha((byte)(image.Color.Alpha * faded + 0.5f));
                    using var filter = tint.WithAlpha(byte.MaxValue) == SKColors.White ? null
                        : SKColorFilter.CreateBlendMode(tint.WithAlpha(byte.MaxValue), SKBlendMode.Modulate);
                    (paint.Color, paint.ColorFilter) = (SKColors.White.WithAlpha(tint.Alpha), filter);
                    canvas.DrawPicture(sprite.Picture, in drawn, tint == SKColors.White ? null : paint);
                }
                Paint(child, matrix, faded);
            }
        }
    });

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private void Assemble(SceneObject parent, IReadOnlyList<Rig.Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece is Rig.Shapes shapes)
                parent.Add(new Image(shapes.Sprite) { SnapsToPixels = parent == this });
            else if (piece is Rig.Part part)
            {
                var node = parts[part.Id] = parent.Add(new SceneObject(part.Id) { Position = part.Position, Size = part.Size });
                node.Pose[Channel.Alpha] = part.Opacity;
                Assemble(node, part.Pieces);
            }
        }
    }
}
