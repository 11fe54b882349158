/*
 * Handles the taps on a jigsaw's board and the shading of its pieces while a newly passed one is
 * lit. The base class calls ShowPiece, OnSpotlight and OnSpotlightEnded as it runs the animation;
 * a tapped question mark starts its level, or opens the fruit list when stamina is short.
 */
namespace Tesvinor.Game.Menus;

/// <summary>A painting in pieces. Those that are still missing are question marks, which start their levels.</summary>
public sealed class JigsawBackground()
    : CollectionBackground(JigsawUICanvas.Instance, new(Interval: 0.5f, Fade: 0.5f, Spotlight: 2.3f))
{
    /// <summary>For the pieces that lie above the dimming panel.</summary>
    public required SKColor hiddenDarkColor { get; init; }

    private IEnumerable<JigsawPiece> Pieces => allLevelObjects.Values.Cast<JigsawPiece>();

    public void QuestionMarkClicked(JigsawPiece go)
    {
        if (!Owner.CanStartLevel)
            return;
        AudioManager.Click();
        if (StaminaManager.Instance.CheckIfStaminaEnough())
            Owner.StartRoutine(Owner.EnterPlayScene(go.LevelId, CollectionUICanvas.SecondsToLeave));
        else
            SecondaryUICanvas.Instance.SpecifiedBtnClicked("stamina");
    }

    public void CompletedLevelItemClicked()
    {
        AudioManager.Click();
        Owner.ToggleMiddlePanel(true, false);
    }

    public void RevertAllLevelBtnsColorAndButton()
    {
        foreach (var piece in Pieces)
            piece.Shade(SKColors.White, takesTaps: true);
    }

    protected override SceneObject ShowPiece(SceneObject piece, bool isPassed) =>
        ((JigsawPiece)piece).FinishedPart.Set(part => part.Active = isPassed);

    protected override void OnSpotlight(SceneObject piece, float delay)
    {
        // Pieces arrive 0.5 seconds apart but a spotlight lasts 2.3, so the shading for the piece
        // before may still be on.
        RevertAllLevelBtnsColorAndButton();
        // The panel now lies just below the lit piece, so it can't dim the pieces after it; those
        // are darkened by colour instead.
        foreach (var later in Pieces.Where(other => other.SiblingIndex > piece.SiblingIndex))
            later.Shade(hiddenDarkColor, takesTaps: false);
    }

    protected override void OnSpotlightEnded() => RevertAllLevelBtnsColorAndButton();
}
