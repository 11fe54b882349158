/*
 * Builds the canvas for one notice: a dimmer with a window over it that pops in.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

internal static class NoticeWindow
{
    public static SceneObject Build(NoticeManager notices, Notice notice)
    {
        // The term doubles as a text key: "x" needs "x_body" too. A null subject drops the name
        // plate, and with onClose null the OK button is what calls Dismiss.
        var window = Window("NoticeWindow", Heading(notice.Term), Tone.Gold, onClose: null,
        [
            Icon(notice.Icon, 216),
            Paragraph(notice.Term + "_body", lines: 4),
            .. notice.Subject is null ? [] : new[] { NamePlate(notice.Subject) },
            TextButton("ok", Tone.Go, notices.Dismiss).Named("DismissNotice"),
        ]);
        window.Active = true;
        return new Canvas("Notice", SortingLayers.Notices).Holding(Dimmer(), window.With(PopIn()));
    }

    private static SceneObject NamePlate(string name) => Well(648, 108).Holding(new Text(name, Plain()).Sized(600, 64));
}
