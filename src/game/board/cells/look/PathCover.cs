namespace Tesvinor.Game.Board;

/// <summary>A cell's piece of a finished path. The pieces of one path fuse into a raised, winding slab.</summary>
public sealed class PathCover : SceneObject
{
    private const float RemoveSeconds = 0.25f;

    // The edge leaves a strip of board between two paths and shows a band round the face, so that neighbouring paths of
    // one colour are told apart at a glance.
    private readonly Piece edge = new(new SKRect(-0.48f, -0.48f, 0.48f, 0.48f), radius: 0.21f);
    private readonly Piece face = new(new SKRect(-0.41f, -0.415f, 0.41f, 0.35f), radius: 0.15f) { IsGlossy = true };
    private readonly TweenAnimation throb = new(Channel.Scale, 1.1f, 1.24f, 0.4f) { Loop = Loop.Yoyo };

    public PathCover() => this.Holding(edge.With(throb), face).Inactive();

    /// <summary>The path is offered for removal: it rises above its neighbours and its edge throbs.</summary>
    public bool IsHighlighted
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    public void Show(SKColor color, Sides linked)
    {
        this.StopTweens();
        (Active, Scale) = (true, Vector2.One);
        (face.Color, face.Linked, edge.Linked) = (color.WithAlpha(byte.MaxValue), linked, linked);
        Restyle();
    }

    public void Remove()
    {
        (face.Linked, edge.Linked, IsHighlighted) = (default, default, false);
        this.ScaleTo(Vector2.Zero, RemoveSeconds, Ease.InBack, () => Active = false);
    }

    private void Restyle()
    {
        face.OnBoard(IsHighlighted ? BoardOrder.Highlighted : BoardOrder.Cover);
        edge.OnBoard(IsHighlighted ? BoardOrder.HighlightedEdge : BoardOrder.CoverEdge);
        edge.Color = !IsHighlighted ? face.Color.Edge : face.Color.IsNearBlack ? Tone.Danger.Color : Palette.Ink;
        if (IsHighlighted)
            throb.Restart();
        else
        {
            throb.Pause();
            edge.Pose = Pose.Neutral;
        }
    }

    /// <summary>A rounded square that reaches into the cells it is linked with, far enough to hide its corners there.</summary>
    private sealed class Piece(SKRect square, float radius) : Graphic
    {
        private const float Overlap = 0.03f;

        private static readonly SKColor Gloss = SKColors.White.WithAlpha(120);
        private static readonly SKRect GlossDash = SKRect.Create(-0.35f, -0.36f, 0.22f, 0.08f);

        public Sides Linked { get; set => Change(ref field, value); }

        public bool IsGlossy { get; init; }

        protected override SKRect Bounds => SKRect.Union(Across, Upright);

        // A straight piece's corners lie under its neighbours, and square ones are much quicker to draw.
        private float Corner => Linked.RunThrough ? 0 : radius;

        private float Reach => 0.5f + Math.Max(Corner, Overlap);

        private SKRect Across =>
            square with { Left = Linked.West ? -Reach : square.Left, Right = Linked.East ? Reach : square.Right };

        private SKRect Upright =>
            square with { Top = Linked.North ? -Reach : square.Top, Bottom = Linked.South ? Reach : square.Bottom };

        protected override void Draw(Painter painter)
        {
            var isUpright = Linked.North || Linked.South;
            if (isUpright)
                painter.Canvas.DrawRoundRect(Upright, Corner, Corner, painter.Fill(Color));
            if (!isUpright || Linked.East || Linked.West)
                painter.Canvas.DrawRoundRect(Across, Corner, Corner, painter.Fill(Color));
            if (IsGlossy && !Linked.North && !Linked.West)
                painter.Canvas.DrawRoundRect(GlossDash, GlossDash.Height / 2, GlossDash.Height / 2, painter.Fill(Gloss));
        }
    }
}
