namespace Tesvinor.Game.Play;

// UNBUILT (life)
public sealed class CharacterMeetup : Singleton<CharacterMeetup>
{
    public void PlayMeetupAnimation(int charOneId, int charTwoId, SceneObject showCellTransform) { }
    public void PlaySingleAnimation(int charId, SceneObject showCellTransform) { }
}
