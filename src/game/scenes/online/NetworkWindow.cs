/*
 * Builds the canvas for connection trouble: a window that offers a retry, and another that shows
 * waiting. NetworkManager handles the buttons and receives the parts in its fields.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Game.Scenes;

internal static class NetworkWindow
{
    private const int Dots = 3;

    public static SceneObject Build()
    {
        var network = new NetworkManager();
        // Shares its sorting layer with the account canvas, hence the explicit order.
        return new Canvas("NetworkCanvas", SortingLayers.Online, order: 1).Disabled().As(out network.canvas).With(network).Holding(
            Dimmer().Inactive().As(out network.blockingPanel),
            Window("NetworkIssueWindow", Heading("network_title"), Tone.Danger, onClose: _ => network.CancelBtnClicked(),
                SkyScene.Build("cloud_off"),
                Paragraph("network_body"),
                TextButton("network_retry", Tone.Go, network.PlayFabLoginBtnClicked)).As(out network.networkIssueWindow),
            Waiting(network).As(out network.LoadingAnimation));
    }

    /// <summary>
    /// There is no close action here, so the cancel button is the way out; it calls the same method
    /// as closing the other window.
    /// </summary>
    private static SceneObject Waiting(NetworkManager network) =>
        Window("LoadingAnimation", "network_waiting", onClose: null,
            SkyScene.Build("cloud"),
            Row(Gap * 1.5f, [.. Enumerable.Range(0, Dots).Select(Dot)]).Sized(WindowWidth, 96),
            TextButton("cancel", Tone.Danger, network.CancelBtnClicked));

    /// <summary>
    /// Delays of 0, 0.15 and 0.3 seconds make the dots rise one after another, like a wave.
    /// </summary>
    private static Box Dot(int index) =>
        Slab(60, 60, Tone.Gold, lip: 10).With(
            new TweenAnimation(Channel.Y, -14, 14, 0.35f) { Loop = Loop.Yoyo, AutoPlay = true, Delay = index * 0.15f });
}
