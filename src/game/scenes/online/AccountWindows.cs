/*
 * Builds the account canvas with its four windows: three of one form that tell how the account
 * stands, and a warning. In each of the three, the load button leads to OpenlWarningUIBtnClicked,
 * and the warning's own buttons cancel or confirm. The FacebookCanvas object handles every button
 * and holds the windows and the dimmer in its fields.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

internal static class AccountWindows
{
    /// <summary>
    /// The width of each of two buttons side by side; the note below them takes twice this, 744.
    /// </summary>
    private const float HalfButton = 372;

    public static SceneObject Build()
    {
        var account = new FacebookCanvas();
        // Must be filled before the canvas is built, which takes its children from this list.
        account.allWindows =
        [
            Standing(FacebookCanvas.LinkedWindow, "account_linked", "cloud_link",
                "account_switch", account.LoginAnotherFacebookAccountBtnClicked),
            Standing(FacebookCanvas.GuestWindow, "account_guest", "cloud",
                "account_link", account.ConnectWithFacebookBtnClicked),
            Window(FacebookCanvas.WarningWindow, Heading("account_warning_title"), Tone.Danger, _ => account.CloseUI(),
                SkyScene.Build("warning"),
                Paragraph("account_warning_body"),
                Row(Gap,
                    TextButton("cancel", Tone.Sky, account.CancelWarningUIBtnClicked, HalfButton),
                    TextButton("account_confirm", Tone.Danger, account.ConfirmLinkDeviceIDBtnClicked, HalfButton))),
            Standing(FacebookCanvas.OtherDeviceWindow, "account_other_device", "cloud",
                "account_switch", account.LoginAnotherFacebookAccountBtnClicked),
        ];
        return new Canvas("FacebookCanvas", SortingLayers.Online).Disabled().As(out account.canvas).With(account)
            .Holding([Dimmer().Inactive().As(out account.blockingPanel), .. account.allWindows]);

        // How the account stands. Its link button leads nowhere, and points at the note that says so.
        SceneObject Standing(string name, string terms, string icon, string linkTerm, Action onLink) =>
            Window(name, $"{terms}_title", _ => account.CloseUI(),
                SkyScene.Build(icon),
                Paragraph($"{terms}_body"),
                Row(Gap,
                    TextButton(linkTerm, Tone.Off, onLink, HalfButton).As(out Button link),
                    TextButton("account_load", Tone.Go, account.OpenlWarningUIBtnClicked, HalfButton)),
                NoLinkingNote(link));
    }

    private static Text NoLinkingNote(Button link)
    {
        // The same punch is attached to the note and restarted by the button, so a tap on the
        // button moves the text. The button has to exist first: Standing creates it in the row, an
        // earlier argument of the same call.
        var punch = Punch(0.1f);
        link.Clicked += punch.Restart;
        return Label("account_no_linking", new TextStyle(36, Palette.MutedInk)).Sized(2 * HalfButton, 48).With(punch);
    }
}
