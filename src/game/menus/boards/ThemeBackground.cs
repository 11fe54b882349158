/*
 * Shows the passed objects of a theme and hides the rest, and gives each newly lit object a sound,
 * a punch and a call for the tutorial's props.
 */
namespace Tesvinor.Game.Menus;

/// <summary>An illustrated place that a theme's objects move into.</summary>
public sealed class ThemeBackground() : CollectionBackground(ThemeUICanvas.Instance, new(Interval: 0.3f, Fade: 0.3f, Spotlight: 2.5f))
{
    private const float SecondsBeforeLargeView = 0.5f;
    private const float SecondsBeforeGift = 1.3f;

    protected override SceneObject ShowPiece(SceneObject piece, bool isPassed)
    {
        piece.Active = isPassed;
        return piece;
    }

    protected override void OnSpotlight(SceneObject piece, float delay)
    {
        Log.Write($"fullLevelItemBlockingPanel index: {fullLevelItemBlockingPanel.SiblingIndex}");
        After(SecondsBeforeLargeView, () =>
        {
            AudioManager.Instance.PlaySoundAndForget(Sounds.PieceReceived);
            Punch(piece, 1.8f);
            // The level id is read when this callback runs, not when the light starts. For a first
            // piece, delay is 0.3, so 1.6 seconds are passed on.
            StartRoutine(ThemeUIGetPropsCanvas.Instance.ProcessGetTutorialProps(
                Mode.Theme.SelectedId, Prefs.GetInt(GameManager.currentSelectedLevelIdKey), delay + SecondsBeforeGift));
        });
    }
}
