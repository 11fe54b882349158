namespace Tesvinor.Game.Play;

/// <summary>One character on the board: it stands on a number, rides the tip of its path, and idles where that stops.</summary>
public sealed class Character : Component
{
    public const string Tag = "touch_character";

    private const float SecondsBetweenActions = 5;
    private const float BigRingShade = 0.8f;

    /// <summary>While it walks, the figure is lifted clear of the step count on its cell.</summary>
    private static readonly Vector2 Lifted = new(0, 55);

    public Graphic characterCircle = null!, characterCircleSmall = null!;
    public Animator animator = null!;

    private Job? playAnimationsRoutine;

    public required int charId { get; init; }

    /// <summary>The start of its path; null while it waits in the pool.</summary>
    public TouchCell? startTouchCell { get; set; }

    /// <summary>Colours the two rings.</summary>
    public void Tint(SKColor pathColor)
    {
        characterCircle.Color = new SKColor(Shaded(pathColor.Red), Shaded(pathColor.Green), Shaded(pathColor.Blue));
        characterCircleSmall.Color = pathColor.WithAlpha(byte.MaxValue);

        static byte Shaded(byte channel) => (byte)(channel * BigRingShade);
    }

    public void TurnDirection(string direction)
    {
        if (direction is not ("up" or "down" or "left" or "right"))
            return;
        animator.Object.Position = Lifted;
        // As a flag, so that a straight walk keeps its stride from cell to cell.
        animator.SetFlag(direction);
    }

    public void PlayAnimation(string animationName)
    {
        if (animationName is not ("appear" or "idle" or "play_actions"))
            return;
        animator.Object.Position = Vector2.Zero;
        animator.SetTrigger(animationName);
    }

    /// <param name="status">True while its path is being drawn, false at rest.</param>
    public void ToggleCharacterCircle(bool status)
    {
        characterCircle.Active = status;
        if (status)
        {
            animator.Object.Position = Lifted;
            playAnimationsRoutine?.Stop();
            PauseSound();
        }
        else
        {
            PlayAnimation("appear");
            PlayCharacterAnimations();
        }
        startTouchCell?.ShowCellConnectionAnimated();
    }

    /// <summary>Starts the wait for the next idle antic afresh.</summary>
    public void PlayCharacterAnimations()
    {
        playAnimationsRoutine?.Stop();
        playAnimationsRoutine = After(SecondsBetweenActions, () =>
        {
            if (Cast.VoiceOf(charId) is { } voice)
                AudioManager.Instance.PlaySoundAndForget(voice);
            PlayAnimation("play_actions");
        });
    }

    public void PauseSound()
    {
        if (Cast.VoiceOf(charId) is { } voice)
            AudioManager.Instance.PauseSoundGroup(voice);
    }

    protected override void OnDisable()
    {
        playAnimationsRoutine?.Stop();
        characterCircle.Active = false;
    }
}
