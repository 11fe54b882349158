/*
 * Builds a switch whose knob carries both captions and slides along a track by one of two tweens,
 * each with the id the switch gives for that state.
 */
namespace Tesvinor.Game.Scenes;

public static partial class Kit
{
    public static Switch OnOffSwitch(string name, Action onClick)
    {
        // The knob's middle travels (288 - 168) / 2 = 60 either way, so its ends meet the track's.
        const float width = 288, knobWidth = 168, travel = (width - knobWidth) / 2;
        var control = new Switch(name, onClick);
        control.Knob = Group("Knob",
                Face("switch_on", Tone.Go).As(out control.OnLabel),
                Face("switch_off", Tone.Off).As(out control.OffLabel))
            .With(Move(isOn: true, -travel), Move(isOn: false, travel));
        return control.Sized(width, 112)
            .Holding(new Box(width, 76, Palette.MutedInk) { Border = (InkWidth, Palette.Ink) }, control.Knob);

        // Starts from the opposite side: on slides from 60 to -60 and rests at the left.
        TweenAnimation Move(bool isOn, float to) => new(Channel.X, -to, to, 0.18f, Ease.OutCubic) { Id = control.TweenId(isOn) };

        static Box Face(string term, Tone tone) =>
            Slab(knobWidth, 96, tone, lip: 12).Holding(Heading(term, 44, knobWidth - 40).At(0, 5));
    }
}
