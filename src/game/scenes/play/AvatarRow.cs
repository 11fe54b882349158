namespace Tesvinor.Game.Scenes;

// UNBUILT (life)
internal static class AvatarRow
{
    /// <summary>The waiting characters, standing on the origin's line, at most 900 wide.</summary>
    public static SceneObject Build(CharacterManager characters) => new("Avatars");
}
