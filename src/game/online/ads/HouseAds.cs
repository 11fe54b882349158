namespace Tesvinor.Game.Online;

/// <summary>Stands in for an ad-mediation package: its one ad is a card of the game's own art, and it contacts nobody.</summary>
/// <param name="cardTemplate">Builds a card whose close button calls the given action.</param>
public sealed class HouseAds(Func<Action, AdCard> cardTemplate) : Component
{
    public const int AdSeconds = 5;

    private bool isInitialised, isPreloaded, isShowing;

    /// <summary>How the next ads end. A real network decides that by itself.</summary>
    public AdOutcome Outcome { get; set; }

    /// <summary>Marks the ads as tests.</summary>
    public bool DebugMode { get; set; }

    public string Consent { get; set; } = "unknown";

    public string AgeRestricted { get; set; } = "unknown";

    public (PaymentClass Class, string Currency, int Latest, int Total) Payment { get; set; }

    public Action<string>? Initialised { get; set; }

    /// <summary>A single slot: whoever asked for an ad last hears about the one that is showing.</summary>
    public Action<AdCallback>? Callback { get; set; }

    public void Initialise(string applicationId) => After(0, () =>
    {
        isInitialised = true;
        Initialised?.Invoke($"Ads are ready for {applicationId}");
    });

    public void Preload() => isPreloaded = true;

    public bool CouldShowAd(string sceneId) => isInitialised && isPreloaded && sceneId.Length > 0 && Outcome != AdOutcome.NoAd;

    public void ShowAd()
    {
        if (!isShowing)
            StartRoutine(Play());
    }

    private IEnumerable<Wait> Play()
    {
        if (Outcome == AdOutcome.Fails)
        {
            yield return Wait.NextFrame;
            Callback?.Invoke(AdCallback.ShowFailed);
            yield break;
        }

        var isClosed = false;
        var card = Object.Add(cardTemplate(() => isClosed = true));
        (isShowing, card.TestMark.Active) = (true, DebugMode);
        Callback?.Invoke(AdCallback.ShowSuccess);
        for (var left = AdSeconds; left > 0; left--)
        {
            card.Seconds.Value = $"{left}";
            card.Seconds.Get<TweenAnimation>()?.Restart();
            yield return Wait.Seconds(1);
        }

        if (Outcome != AdOutcome.ClickedThrough)
        {
            (card.Countdown.Active, card.CloseButton.Active) = (false, true);
            Callback?.Invoke(AdCallback.Complete);
            Callback?.Invoke(Outcome == AdOutcome.Watched ? AdCallback.RewardSuccess : AdCallback.RewardFailed);

            // Between two scenes there is nowhere to pay a reward to.
            while (!isClosed || StaminaManager.IfPresent is null)
                yield return Wait.NextFrame;
        }

        card.Destroy();
        isShowing = false;
        Callback?.Invoke(isClosed ? AdCallback.Close : AdCallback.Click);
    }
}
