namespace Tesvinor.Game.Play;

/// <summary>The cheer on the cell where a path was closed. Each of its three places has a template by character id.</summary>
public sealed class CharacterMeetup : Singleton<CharacterMeetup>
{
    public const string Tag = "character_meet_show";
    public const float Seconds = 1.45f;

    private Job? ending;

    public required Func<int, SceneObject> allCharsOnLeft { get; init; }

    public required Func<int, SceneObject> allCharsOnRight { get; init; }

    public required Func<int, SceneObject> allCharsOnMiddle { get; init; }

    public void PlayMeetupAnimation(int charOneId, int charTwoId, SceneObject showCellTransform)
    {
        AudioManager.Instance.PlaySoundAndForget(Sounds.Meetup);
        Show(showCellTransform, allCharsOnLeft(charOneId), allCharsOnRight(charTwoId));
    }

    public void PlaySingleAnimation(int charId, SceneObject showCellTransform) => Show(showCellTransform, allCharsOnMiddle(charId));

    private void Show(SceneObject cell, params SceneObject[] displays)
    {
        Object.DestroyChildren();
        Object.At(cell.Position).Holding(displays);
        Array.ForEach(displays, UIManager.PlayAllTweenAnimations);
        ending?.Stop();
        ending = After(Seconds, Object.DestroyChildren);
    }
}
