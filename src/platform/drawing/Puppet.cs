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
