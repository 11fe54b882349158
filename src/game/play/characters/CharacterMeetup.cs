namespace Tesvinor.Game.Play;

/// <summary>The cheer on the cell where a path was closed. Each of its three places has a template by character id.</summary>
public sealed class CharacterMeetup : Singleton<CharacterMeetup>
{
    public const string Tag = "character_meet_show";
    public const float Seconds = 1.45f;

    private readonly Dictionary<int, SceneObject> cheering = [];
    private Job? ending;

    public required Func<int, SceneObject> allCharsOnLeft { get; init; }

    public required Func<int, SceneObject> allCharsOnRight { get; init; }

    public required Func<int, SceneObject> allCharsOnMiddle { get; init; }

    public void PlayMeetupAnimation(int charOneId, int charTwoId, SceneObject showCellTransform)
    {
        AudioManager.Instance.PlaySoundAndForget(Sounds.Meetup);
        Show(showCellTransform, (charOneId, allCharsOnLeft(charOneId)), (charTwoId, allCharsOnRight(charTwoId)));
    }

    public void PlaySingleAnimation(int charId, SceneObject showCellTransform) =>
        Show(showCellTransform, (charId, allCharsOnMiddle(charId)));

    /// <summary>A cheering character waits in the pool, but comes back to the row of avatars only when it is done.</summary>
    public bool IsCheering(int charId) => cheering.ContainsKey(charId);

    /// <summary>Ends the cheer of a character that is wanted on a new path, for it cannot be in two places.</summary>
    public void StopCheering(int charId)
    {
        if (cheering.Remove(charId, out var display))
            display.Destroy();
    }

    private void Show(SceneObject cell, params (int CharId, SceneObject Display)[] cheers)
    {
        End();
        Object.At(cell.Position);
        foreach (var (charId, display) in cheers)
        {
            cheering[charId] = Object.Add(display);
            UIManager.PlayAllTweenAnimations(display);
        }
        ending?.Stop();
        ending = After(Seconds, End);
    }

    private void End()
    {
        Object.DestroyChildren();
        cheering.Clear();
        CharacterManager.Instance.ShowHideTopDisplayCharacters();
    }
}
