/*
 * Watches the language's font and the save file's write fault in every late update, and queues a
 * notice when either goes wrong. One window is open at a time: the next notice leaves the queue
 * only once Dismiss has cleared the shown one. Awake also reports a save file that was set aside
 * as damaged.
 */
namespace Tesvinor.Game.Shell;

/// <summary>Tells the player, in whichever scene, what is wrong with the machine. Notices take their turns.</summary>
/// <param name="template">Builds the window of a notice, whose button calls <see cref="Dismiss"/>.</param>
public sealed class NoticeManager(Func<NoticeManager, Notice, SceneObject> template) : Component, ILateUpdate
{
    private readonly Queue<Notice> waiting = [];
    private SceneObject? shown;
    private string? checkedLanguage;
    private bool isDiskFailing;

    private static SaveFile Save => Engine.Current.Setup.Save;

    public void Dismiss()
    {
        AudioManager.IfPresent?.PlaySoundAndForget(Sounds.Click);
        shown?.Destroy();
        shown = null;
    }

    void ILateUpdate.LateUpdate()
    {
        CheckFont();
        CheckDisk();
        if (shown is null && waiting.TryDequeue(out var notice))
            shown = Object.Add(template(this, notice));
    }

    protected override void Awake()
    {
        if (Save.DamagedFile is { } aside)
            Tell(new Notice("save_damaged", "cloud_off", Path.GetFileName(aside)), $"The damaged save file was moved to {aside}");
        CheckFont();
    }

    private void CheckFont()
    {
        var language = Localization.CurrentLanguage;
        // Asks the device only when the language differs from the one last checked, and never for
        // English, which is the fallback.
        if (language != checkedLanguage && language != Localization.English && !Application.Device.HasFontFor(language))
        {
            Localization.CurrentLanguage = Localization.English;
            var font = language == Localization.Chinese ? "Noto Sans CJK SC" : "Noto Sans CJK JP";
            Tell(new Notice("font_missing", "warning", font), $"No font can write {language}");
        }
        // Stores the language after any fallback, so choosing the unsupported one again repeats
        // the check and the notice.
        checkedLanguage = Localization.CurrentLanguage;
    }

    private void CheckDisk()
    {
        // Tells only on the change from working to failing: a fault lasting 300 frames gives one
        // notice, and another follows only after WriteFault has been null.
        if (Save.WriteFault is { } fault && !isDiskFailing)
            Tell(new Notice("cannot_save", "warning"), $"The disk takes no writes: {fault}");
        isDiskFailing = Save.WriteFault is not null;
    }

    private void Tell(Notice notice, string logged)
    {
        Log.Write(logged);
        // Records compare by value, so a notice with equal term, icon and subject is not queued
        // twice.
        if (!waiting.Contains(notice))
            waiting.Enqueue(notice);
    }
}
