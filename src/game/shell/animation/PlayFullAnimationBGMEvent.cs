namespace Tesvinor.Game.Shell;

/// <summary>Holds a collection's tune back while its state plays, and starts it from the top afterwards.</summary>
public sealed class PlayFullAnimationBGMEvent(int id) : StateRelay
{
    public override void OnStateEnter(Animator animator)
    {
        if (id > 0)
            AudioManager.Instance.PauseSoundGroup(Sounds.TuneOf(id));
    }

    public override void OnStateExit(Animator animator)
    {
        if (id > 0)
            AudioManager.Instance.PlaySoundAndForget(Sounds.TuneOf(id));
    }
}
