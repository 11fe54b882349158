/*
 * Builds a pill from a slab and a face above it, then works out the colours, sizes and places of
 * both afresh whenever the tone is set or the look changes.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The game's button: a pill with a darker lip that sinks when it is pressed and greys when it is off.</summary>
public sealed class PillButton : Button
{
    private const float LipHeight = 16;
    private const float Sink = 8;

    private readonly Box slab;
    private readonly SceneObject face;

    /// <param name="content">Centred on the pill's face.</param>
    public PillButton(string name, Tone tone, Action onClick, float width, float height, params SceneObject[] content)
        : base(name, onClick)
    {
        Size = new Vector2(width, height);
        slab = Add(Slab(width, height, tone));
        face = Add(Group("Face", [Gloss(width, height), .. content]));
        // Setting the tone restyles at once, so the slab and face must exist by now.
        Tone = tone;
        LookChanged += Restyle;
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Restyle();
        }
    }

    private static Box Gloss(float width, float height) =>
        new Box(height * 0.2f, height * 0.085f, SKColors.White.WithAlpha(150)).Rotated(38)
            .At(height * 0.29f - width / 2, height * 0.24f);

    private void Restyle()
    {
        var tone = Interactable ? Tone : Tone.Off;
        // At height 132 a press makes the slab 124 high and moves its middle down 4, so the bottom
        // edge stays at -66 while the top drops from 66 to 58.
        var sunk = IsPressed ? Sink : 0;
        (slab.Color, slab.Lip) = (tone.Color, (LipHeight - sunk, tone.Shade));
        (slab.Size, slab.Position) = (Size with { Y = Size.Y - sunk }, new Vector2(0, -sunk / 2));
        (face.Position, face.Alpha) = (new Vector2(0, LipHeight / 2 - 2 - sunk), Interactable ? 1 : 0.6f);
    }
}
