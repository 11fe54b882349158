namespace Tesvinor.Game.Board;

/// <summary>The colours that go with a picture's colour, whatever that is.</summary>
public static class Shades
{
    extension(SKColor color)
    {
        /// <summary>Too light for white digits.</summary>
        public bool IsPale => Luma(color) > 0.64f;

        /// <summary>Too dark to stand out against ink.</summary>
        public bool IsNearBlack => Luma(color) < 0.3f;

        /// <summary>Darker and a little warmer, as in the shadow of a sunny room.</summary>
        public SKColor Shade => new((byte)(color.Red * 0.79f), (byte)(color.Green * 0.73f), (byte)(color.Blue * 0.71f));

        /// <summary>The line round a shape of this colour: dark enough to part even white from its surroundings, and
        /// lighter than the shape where that is near black, so that the line still shows.</summary>
        public SKColor Edge => color.IsNearBlack ? Palette.MutedInk : color.Shade.Mixed(Palette.Ink, 0.5f);

        /// <summary>A pale tint made strong enough to lie under the white weave of the play mat.</summary>
        public SKColor Deepened
        {
            get
            {
                color.ToHsl(out var hue, out var saturation, out _);
                return SKColor.FromHsl(hue, Math.Clamp(saturation, 56, 78), 72);
            }
        }

        public SKColor Mixed(SKColor other, float share) => new(
            (byte)float.Lerp(color.Red, other.Red, share),
            (byte)float.Lerp(color.Green, other.Green, share),
            (byte)float.Lerp(color.Blue, other.Blue, share));
    }

    private static float Luma(SKColor color) => (0.299f * color.Red + 0.587f * color.Green + 0.114f * color.Blue) / byte.MaxValue;
}
