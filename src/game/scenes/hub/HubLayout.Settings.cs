/*
 * Builds the settings window and the question asked before the tutorial is replayed. Both are made
 * once by Build and report to the SecondaryUICanvas, which receives the switches, language buttons
 * and text fields it has to update. Click handlers reach a window through the hub's field when
 * they run, because that field is filled only after the window has been built.
 */
using static Tesvinor.Game.Scenes.Kit;
using static Tesvinor.Game.Scenes.Vignette;

namespace Tesvinor.Game.Scenes;

internal static partial class HubLayout
{
    private static SceneObject Settings(SecondaryUICanvas hub)
    {
        var smallPrint = Plain(36) with { Color = Palette.MutedInk };
        // Without a font for Chinese the button takes another term, so that its caption does not
        // depend on characters the device cannot draw.
        var chinese = Application.Device.HasFontFor(Localization.Chinese) ? "language_chinese" : "language_chinese_plain";
        var switches = Column(12,
            SwitchRow(hub, "Music", "music", "music", Tone.Jigsaw, out hub.musicSwitch),
            SwitchRow(hub, "Sound", "sound", "sound", Tone.Sky, out hub.soundSwitch),
            SwitchRow(hub, "Push", "push", "bell", Tone.Gold, out hub.pushSwitch));

        // The few devices that can vibrate get their row in place of the illustration.
        var picture = Of(Tone.Go, () =>
            [Actor(Cast.Girl, "wave", -220), Floating(Glyph("gear", 170).Set(gear => gear.Color = Tone.Gold.Color), 0), Dog(230)]);
        // The row starts inactive with the illustration in view. Presence reports when the row is
        // shown or hidden and sets the picture to the opposite, so other code need only switch
        // vibrationSwitchObj.
        SwitchRow(hub, "Vibration", "vibration", "vibration", Tone.Danger, out hub.vibrationSwitch)
            .With(new Presence(isShown => picture.Active = !isShown)).Inactive().At(0, -100).As(out hub.vibrationSwitchObj);

        return Window("SettingsWindow", "settings_title", hub.ClosePanel,
            Either(picture, hub.vibrationSwitchObj),
            switches,
            Column(Gap,
                Row(Gap,
                    Either(
                        SettingsButton(chinese, "globe", () => hub.SwitchLanguage(Localization.Chinese))
                            .As(out hub.btnSwitchLanguageChinese),
                        SettingsButton("language_english", "globe", () => hub.SwitchLanguage(Localization.English))
                            .As(out hub.btnSwitchLanguageEnglish)),
                    SettingsButton("settings_account", "person", () => hub.SpecifiedBtnClicked("facebook-login"))),
                Row(Gap,
                    SettingsButton("settings_feedback", "mail", hub.ContactBtnClicked),
                    SettingsButton("settings_tutorial", "book", () => hub.SpecifiedBtnClicked("restart-tutorial")))),
            Column(0,
                new Text("", smallPrint).Sized(Width, 48).As(out hub.versionCode),
                new Text("", smallPrint).Sized(Width, 48).As(out hub.userId)));
    }

    /// <summary>
    /// Cancelling closes this window through the same ClosePanel as its close button. Confirming
    /// only calls ReplayTutorial, which is left to deal with the window.
    /// </summary>
    private static SceneObject RestartTutorial(SecondaryUICanvas hub) =>
        Window("RestartTutorialConfirmWindow", Heading("replay_tutorial_title"), Tone.Danger, hub.ClosePanel,
            Of(Tone.Gold, Cast.OldMan, "talk", "warning"),
            Paragraph("replay_tutorial_body", 4),
            Row(Gap,
                TextButton("replay_tutorial_confirm", Tone.Danger, hub.ReplayTutorial, HalfButton),
                TextButton("cancel", Tone.Sky, () => hub.ClosePanel(hub.restartTutorialConfirmWindow), HalfButton)));

    /// <summary>
    /// The setting string has two uses: it completes the label's term and tells ToggleSettingsBtn
    /// what to toggle. "music" gives "settings_music", so renaming it means changing both. The 96
    /// wide slab is centred 72 from the left edge, which leaves a margin of 72 - 48 = 24.
    /// </summary>
    private static Box SwitchRow(SecondaryUICanvas hub, string name, string setting, string glyph, Tone tone, out Switch control) =>
        Well(Width, 132).Holding(
            Slab(96, 96, tone, radius: 30, lip: 10).At(72 - Width / 2, 0).Holding(Glyph(glyph, 62).At(0, 4)),
            Label($"settings_{setting}", Plain(48) with { Align = SKTextAlign.Left }).Sized(300, 64).At(-90, 0),
            OnOffSwitch(name, () => hub.ToggleSettingsBtn(setting)).At(Width / 2 - 168, 0).As(out control));

    private static PillButton SettingsButton(string term, string glyph, Action onClick) =>
        PictureButton(term, Glyph(glyph, 66), Tone.Sky, onClick);
}
