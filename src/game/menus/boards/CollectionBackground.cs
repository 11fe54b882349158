namespace Tesvinor.Game.Menus;

/// <summary>A picture board: one piece a level, each of which arrives with a flourish the first time it is passed.</summary>
public abstract class CollectionBackground(CollectionUICanvas screen, ReceiveTiming timing) : Component
{
    private const float SecondsBeforeFade = 0.3f;
    private const float SecondsBeforeCount = 1;
    private const float SecondsOnOldCount = 0.3f;
    private const float SecondsBeforePanelRises = 1;

    /// <summary>The pieces by level id. They are children of the board, so that the panel can slip in among them.</summary>
    public Dictionary<int, SceneObject> allLevelObjects = [];

    /// <summary>Takes every tap during a receive animation, and dims what lies before it in the tree.</summary>
    public SceneObject fullLevelItemBlockingPanel = null!;

    public SceneObject m_ReceiveLevelItem = null!;
    public Animator m_ReceiveLevelItemAnimator = null!;

    private float delayedShowingTime = timing.Interval;

    public Vector2 backgroundSize => Object.Size;

    protected CollectionUICanvas Owner => screen;

    public void ToggleObject(int levelId, bool status)
    {
        if (!allLevelObjects.TryGetValue(levelId, out var piece))
            return;
        var picture = ShowPiece(piece, status);
        if (!status || !TakeOffFirstTimeList(levelId))
            return;

        // The level is off the list by now, so nothing may cut short the animation and what the tutorial hangs on it.
        (picture.Alpha, fullLevelItemBlockingPanel.Active) = (0, true);
        StartRoutine(DelayedShowCompletedImage(piece, picture, delayedShowingTime));
        delayedShowingTime += timing.Interval;
        StartRoutine(DelayedShowStarCountTotalAnimation());
        if (!screen.IsRewardDue)
            After(delayedShowingTime + SecondsBeforeCount, () => screen.TogglePlayBtn(true));
    }

    /// <summary>Ends the spotlight at once.</summary>
    public void DismissPanel()
    {
        fullLevelItemBlockingPanel.Active = false;
        OnSpotlightEnded();
    }

    /// <returns>The finished picture of the piece.</returns>
    protected abstract SceneObject ShowPiece(SceneObject piece, bool isPassed);

    /// <summary>Called as the light starts to gather on a piece.</summary>
    protected abstract void OnSpotlight(SceneObject piece, float delay);

    protected virtual void OnSpotlightEnded()
    {
    }

    protected static void Punch(SceneObject target, float by) => target.PunchScale(by, 0.8f, vibrato: 3, elasticity: 0.5f);

    private static bool TakeOffFirstTimeList(int levelId)
    {
        var ids = Prefs.GetString(GameManager.levelIdsFirstTimePassedKey).Split('|').ToList();
        if (ids.RemoveAll(id => id == $"{levelId}") == 0)
            return false;
        Prefs.SetString(GameManager.levelIdsFirstTimePassedKey, string.Join('|', ids));
        return true;
    }

    private IEnumerable<Wait> DelayedShowCompletedImage(SceneObject piece, SceneObject picture, float delay)
    {
        screen.TogglePlayBtn(false);
        yield return Wait.Seconds(delay);
        fullLevelItemBlockingPanel.SiblingIndex = Object.Children.Count - 1;
        fullLevelItemBlockingPanel.SiblingIndex = piece.SiblingIndex;
        fullLevelItemBlockingPanel.FadeTo(1, SecondsBeforeFade);
        AudioManager.Instance.PlaySoundAndForget(Sounds.PieceLight);
        (m_ReceiveLevelItem.Position, m_ReceiveLevelItem.Active) = (piece.Position, true);
        m_ReceiveLevelItemAnimator.SetTrigger("start_animation");
        After(SecondsBeforeFade, () => picture.FadeTo(1, timing.Fade));
        OnSpotlight(piece, delay);
        if (screen.IsRewardDue)
            yield break;
        yield return Wait.Seconds(timing.Spotlight);
        OnSpotlightEnded();
        fullLevelItemBlockingPanel.FadeTo(0, SecondsBeforeFade, done: () => fullLevelItemBlockingPanel.Active = false);
    }

    private IEnumerable<Wait> DelayedShowStarCountTotalAnimation()
    {
        var count = screen.starCountWithTotal;
        count.Color = SKColors.Transparent;
        yield return Wait.Seconds(delayedShowingTime + SecondsBeforeCount);
        AudioManager.Instance.PlaySoundAndForget(Sounds.PieceCounted);
        count.Value = $"{screen.currentStarCountTotal - 1}/{screen.currentLevelStarTotal}";
        count.Color = screen.starCountWithTotalTextColor;
        Punch(count, 1.3f);
        After(SecondsBeforePanelRises, () => fullLevelItemBlockingPanel.SiblingIndex = Object.Children.Count - 1);
        yield return Wait.Seconds(SecondsOnOldCount);
        count.Value = $"{screen.currentStarCountTotal}/{screen.currentLevelStarTotal}";
    }
}
