namespace Tesvinor.Game.State;

/// <summary>The values of the flag that is kept beside each synchronised asset and table. They are stored.</summary>
public static class SyncFlag
{
    public const int NeverChanged = 0;
    public const int Confirmed = 1;
    public const int Pending = 4;
}
