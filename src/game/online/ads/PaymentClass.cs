namespace Tesvinor.Game.Online;

/// <summary>How much a player spends, as an ad package is told.</summary>
public enum PaymentClass
{
    Unknown,
    Medium,
}
