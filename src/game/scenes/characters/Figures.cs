namespace Tesvinor.Game.Scenes;

/// <summary>The cast's puppets, which stand on their origin.</summary>
internal static class Figures
{
    public static Puppet Of(int charId) => new($"cast/{charId}");

    public static Box Shadow(float width) => new Box(width, width, Palette.Shadow).Scaled(1, 0.26f);
}
