/*
 * Plays the old man's visit, in which removing a path is taught. StartPlayingRemovePathDemo stops
 * drawing, panning and zooming, shows a warning, brings him in and sends him onto the grid.
 * DelayedShowOldManSecondConversation brings him back and then asks
 * ProcessPropBtnsWithQuestionMarkDisplay for the removal lesson. Both are routines that advance by
 * timed waits. Between them, ShowRemovePathGridCorrectImage gives drawing back.
 */
namespace Tesvinor.Game.Shell;

public sealed partial class PlayUICanvas
{
    private const float SecondsToWarning = 1, SecondsOnWarning = 1.5f, SecondsToClearWarning = 0.5f;
    /// <summary>
    /// From the start of the demo the warning shows at 1 s and begins to clear at 2.5, the old man
    /// enters at 3, speaks at 4 and leaps at 7.
    /// </summary>
    private const float SecondsToArrive = 1, SecondsToSpeak = 3, SecondsToWalkOff = 0.5f;

    public SceneObject tutRemovePathTopPanel = null!, tutRemovePathOldManPanel = null!;
    public Animator oldmanEntryWarning = null!, oldmanAnimator = null!;
    public SceneObject conversation1Text = null!, conversation2Text = null!;
    public SceneObject removePathGridCorrectImage = null!;

    /// <summary>The old man comes in and offers his help. The board takes over when he leaps onto it.</summary>
    public IEnumerable<Wait> StartPlayingRemovePathDemo()
    {
        settingsBtn.Active = settingsBtnBG.Active = false;
        AllowDrawing(false);
        ForbidPanAndZoom();
        yield return Wait.Seconds(SecondsToWarning);

        // The same name serves both triggers: "play_chinese" starts the warning and
        // "complete_play_chinese" clears it.
        var play = Localization.IsChinese ? "play_chinese" : "play_english";
        tutRemovePathTopPanel.Active = oldmanEntryWarning.Object.Active = true;
        oldmanEntryWarning.SetTrigger(play);
        yield return Wait.Seconds(SecondsOnWarning);
        oldmanEntryWarning.SetTrigger($"complete_{play}");
        yield return Wait.Seconds(SecondsToClearWarning);

        tutRemovePathOldManPanel.Active = true;
        BringOldMan(Sounds.OldManIn, "enter_scene");
        yield return Wait.Seconds(SecondsToArrive);
        conversation1Text.Active = true;
        yield return Wait.Seconds(SecondsToSpeak);
        // The panel over the grid goes here, but drawing stays off until
        // ShowRemovePathGridCorrectImage allows it.
        conversation1Text.Active = fullBlockingAboveGridPanel.Active = false;
        oldmanAnimator.SetTrigger("is_enter_grid");
    }

    public IEnumerable<Wait> DelayedShowOldManSecondConversation()
    {
        BringOldMan(Sounds.OldManOut, "come_back_scene");
        yield return Wait.Seconds(SecondsToArrive);
        conversation2Text.Active = true;
        yield return Wait.Seconds(SecondsToSpeak);
        oldmanAnimator.SetFlag("is_exit_scene");
        yield return Wait.Seconds(SecondsToWalkOff);
        // This name selects the removal lesson directly, without asking whether it is due.
        ProcessPropBtnsWithQuestionMarkDisplay(AfterOldMan);
        tutRemovePathOldManPanel.Active = false;
    }

    /// <summary>Hands the board to the player, and with the settings button the way out of the level.</summary>
    public void ShowRemovePathGridCorrectImage()
    {
        removePathGridCorrectImage.Active = settingsBtn.Active = settingsBtnBG.Active = true;
        // Pan and zoom stay as ForbidPanAndZoom left them.
        AllowDrawing(true);
    }

    public void HideRemovePathGridCorrectImage() => removePathGridCorrectImage.Active = false;

    private void BringOldMan(string sound, string trigger)
    {
        AudioManager.Instance.PlaySoundAndForget(sound);
        oldmanAnimator.Object.Active = true;
        oldmanAnimator.SetTrigger(trigger);
    }
}
