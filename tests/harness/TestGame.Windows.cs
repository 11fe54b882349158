namespace Tesvinor.Tests;

public sealed partial class TestGame
{
    /// <summary>The name of the hub's open window, or null. Fails when the blocking panel does not go with it.</summary>
    public string? HubWindow
    {
        get
        {
            var hub = SecondaryUICanvas.Instance;
            var open = hub.windows.Children.SingleOrDefault(window => window.Active);
            Assert.Equal(open is not null, hub.blockingPanel.Active);
            return open?.Name;
        }
    }

    /// <summary>Clicks buttons one after another, each once it is there, and lets what it opens come to rest.</summary>
    public void ClickThrough(params IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            ClickWhenReady(name, atMost: 10);
            Wait(0.4f);
        }
    }

    /// <summary>Closes the shop's reward window, and greets each friend that came with the reward.</summary>
    public void TakeShopReward()
    {
        ClickThrough("CloseReward");
        while (Shows("new_friend_welcome"))
            ClickThrough("new_friend_welcome");
    }

    /// <summary>Opens the failed screen of the level, and waits for its buttons.</summary>
    public void FailLevel()
    {
        FailedUICanvas.Instance.OpenUI();
        Wait(1.5f);
    }
}
