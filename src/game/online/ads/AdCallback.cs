namespace Tesvinor.Game.Online;

/// <summary>What an ad package reports about an ad that it was asked to show.</summary>
public enum AdCallback
{
    ShowSuccess,
    ShowFailed,
    Complete,
    Close,
    Click,
    RewardSuccess,
    RewardFailed,
}
