namespace Tesvinor.Game.Online;

/// <summary>The ways in which a request for an ad can end.</summary>
public enum AdOutcome
{
    Watched,

    /// <summary>Watched and closed, but the network does not confirm the reward.</summary>
    Unconfirmed,
    NoAd,
    Fails,
    ClickedThrough,
}
