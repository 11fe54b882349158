/*
 * Builds the settings card that unfolds from the gear, with music, sound and exit buttons, and the
 * picnic scene shown in place of the board. Both work through one SettingsUICanvas: the buttons
 * call its methods, and the parts it shows or hides are stored in its fields. Card and scene start
 * inactive.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

/// <summary>The panel that folds out of the play screen's gear, and the little scene that stands in for the board.</summary>
internal static class SettingsPanel
{
    private const float Width = 648, Height = 252;
    /// <summary>
    /// Three buttons 200 apart span 2 * 200 + 132 = 532 of the card's 648.
    /// </summary>
    private const float ButtonSize = 132, ButtonPitch = 200;

    public static SceneObject Build(SettingsUICanvas settings)
    {
        var card = Group("Card",
            new Box(Width, Height, Palette.Shadow, 54).At(6, -12),
            Slab(Width, Height, Tone.Paper, radius: 54).Blocking(),
            Group("Buttons",
                Captioned(Switch("Music", SettingsUICanvas.Music, settings, out settings.musicDisableIcon), "play_music", 0),
                Captioned(Switch("Sound", SettingsUICanvas.Sound, settings, out settings.soundDisableIcon), "play_sound", 1),
                Captioned(RoundButton("Exit", "exit", Tone.Danger, settings.ExitBtnClicked, ButtonSize), "play_exit", 2))
                .As(out settings.buttons));
        // The fold's origin is the gear's centre, so scaling it opens the card out of the gear.
        // The card is offset to end 60 to the right of that origin, level with the gear's backing,
        // and to begin 72 below it.
        return Group("SettingsUICanvas",
            Group("Fold", card.At(60 - Width / 2, -72 - Height / 2))
                .At(PlayScreen.SettingsButtonPlace)
                .With(
                    Pop(SettingsUICanvas.PanelOpen),
                    new TweenAnimation(Channel.Scale, 1, 0, 0.15f, Ease.InQuad) { Id = SettingsUICanvas.PanelClose })
                .Inactive()
                .As(out settings.settingsUIPanel))
            .With(settings);
    }

    /// <summary>
    /// Resume calls the same handler as the gear, so both ways back take one path. The picnic is
    /// handed over as a function, to be built by BuildWhenShown.
    /// </summary>
    public static SceneObject BreakScene(SettingsUICanvas settings) =>
        Group("Break",
            Blocker("BoardCover"),
            BuildWhenShown.Place("Picnic", () => Group("Picnic",
                Picture("stage/break").At(0, 20),
                new Puppet("cast/101").At(-90, -190).Scaled(1.25f).Playing("wave"),
                new Puppet("cast/dog").At(150, -190).Playing("idle"),
                Ribbon(Heading("play_break"), Tone.Sky).At(0, 380),
                TextButton("play_resume", Tone.Go, settings.SettingBtnClicked).At(0, -400))).With(PopIn()))
            .At(0, -40)
            .Inactive()
            .As(out settings.breakScene);

    /// <summary>
    /// The setting's value is both the icon's name and the key to toggle, so it must match an
    /// existing icon. The slash over the button marks the setting as off.
    /// </summary>
    private static PillButton Switch(string name, string setting, SettingsUICanvas settings, out SceneObject disableIcon) =>
        RoundButton(name, setting, Tone.Go, () => settings.ToggleSettingsBtn(setting), ButtonSize)
            .Holding(Glyph("slash", 124).At(0, 4).With(PopIn()).As(out disableIcon));

    /// <summary>
    /// Columns 0, 1 and 2 stand at -200, 0 and 200. PopIn gets 0.15, 0.1 and 0.05, the smallest for
    /// the column nearest the gear.
    /// </summary>
    private static SceneObject Captioned(SceneObject button, string term, int column) =>
        Group(term, button.At(0, 34), Label(term, 38).Sized(ButtonPitch - 12, 52).At(0, -68))
            .At((column - 1) * ButtonPitch, 0)
            .With(PopIn(0.05f * (3 - column)));
}
