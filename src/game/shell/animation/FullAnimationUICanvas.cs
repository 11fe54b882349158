/*
 * Builds the selected collection's final animation under a holder and swaps the menu music for
 * that collection's tune. OpenUI enables the canvas unless Show fails for want of a selection or
 * its data. CloseUI undoes what Show did: it stops the tune, brings the music back, destroys the
 * animation and lets the device sleep again.
 */
namespace Tesvinor.Game.Shell;

/// <summary>Plays the selected collection's completion animation, with its own tune in place of the menu's music.</summary>
public sealed class FullAnimationUICanvas : Singleton<FullAnimationUICanvas>
{
    /// <summary>How much of a showing the opening clip takes up.</summary>
    private const float OpeningShare = 0.27f;

    public Canvas canvas = null!;
    public SceneObject animationHolder = null!;

    private string currentPlayingBGMName = "";

    /// <summary>The seconds that the animation should be left to play.</summary>
    public float currentAnimationClipLength { get; private set; }

    public void OpenUI()
    {
        if (Mode.Selected is { } mode && !Show(mode, mode.SelectedId))
            return;
        canvas.Enabled = true;
    }

    public void CloseUI()
    {
        // Empty until the first successful Show, so closing before that leaves the music alone.
        if (currentPlayingBGMName.Length > 0)
        {
            AudioManager.Instance.PauseSoundGroup(currentPlayingBGMName);
            AudioManager.Instance.ToggleMainMenuBGM(true);
        }
        canvas.Enabled = false;
        ResetContent();
        Application.Device.NeverSleep = false;
    }

    public void ResetContent() => animationHolder.DestroyChildren();

    private bool Show(Mode mode, int id)
    {
        var holders = DataHolderManager.Of(mode);
        // Id 0 means nothing is selected. Both failures return before the old animation, the music
        // or the sleep setting is touched.
        if (id == 0 || holders.GetDataHolder(id) is not { } holder)
        {
            Log.Write(id == 0 ? holders.NoSelectionMessage : $"{nameof(FullAnimationUICanvas)} - {holders.MissingMessage(id)}");
            return false;
        }
        // Clears the previous instance first, or two animations would share the holder.
        ResetContent();
        var fullAnimationInstance = animationHolder.Add(holder.finalAnimation());
        fullAnimationInstance.Scale = holder.finalAnimationDisplaySize;
        UIManager.PlayAllTweenAnimations(animationHolder);

        currentPlayingBGMName = Sounds.TuneOf(id);
        AudioManager.Instance.PlaySoundAndForget(currentPlayingBGMName);
        AudioManager.Instance.ToggleMainMenuBGM(false);
        Application.Device.NeverSleep = true;

        // First throws if the animation has no Puppet among its direct children.
        var animator = fullAnimationInstance.Children.OfType<Puppet>().First().Animator;
        // Scales the opening clip up to the whole showing: a clip of 2.7 seconds gives 2.7 / 0.27
        // = 10 seconds.
        currentAnimationClipLength = animator.CurrentState.Length / OpeningShare;
        return true;
    }
}
