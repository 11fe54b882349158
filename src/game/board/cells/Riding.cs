namespace Tesvinor.Game.Board;

/// <summary>How a character follows the tip of its path.</summary>
internal static class Riding
{
    public const float StepSeconds = 0.1f;

    extension(Character character)
    {
        public void RideTo(Vector2 position) => character.Object.MoveTo(position, StepSeconds, Ease.InOutCubic);

        /// <summary>Turns sideways if the way leads sideways at all, and else up or down.</summary>
        public void Face(Vector2 way)
        {
            if (way != Vector2.Zero)
                character.TurnDirection(way switch { { X: > 0 } => "right", { X: < 0 } => "left", { Y: > 0 } => "up", _ => "down" });
        }
    }
}
