namespace Tesvinor.Game.Board;

/// <summary>How the path in hand stands to its number.</summary>
public enum StepStage
{
    Short,

    /// <summary>It has used up its number without reaching an end.</summary>
    Full,
    Closed,
}
