namespace Tesvinor.Game.Scenes;

internal static class NetworkWindow
{
    private const int Dots = 3;

    public static SceneObject Build()
    {
        var network = new NetworkManager();
        return new Canvas("NetworkCanvas", SortingLayers.Online, order: 1).Disabled().As(out network.canvas).With(network).Holding(
            Dimmer().Inactive().As(out network.blockingPanel),
            Window("NetworkIssueWindow", Heading("network_title"), Tone.Danger, onClose: _ => network.CancelBtnClicked(),
                SkyScene.Build("cloud_off"),
                Paragraph("network_body", lines: 2),
                TextButton("network_retry", Tone.Go, network.PlayFabLoginBtnClicked)).As(out network.networkIssueWindow),
            Waiting(network).As(out network.LoadingAnimation));
    }

    private static SceneObject Waiting(NetworkManager network) =>
        Column(Gap * 1.5f,
            Icon("cloud", 300).With(Sway(Channel.Y, -10, 10, 0.9f)),
            Row(Gap, [.. Enumerable.Range(0, Dots).Select(Dot)]),
            Heading("network_waiting"),
            TextButton("cancel", Tone.Danger, network.CancelBtnClicked, width: 360))
        .Named("LoadingAnimation").Inactive().With(PopIn());

    private static Box Dot(int index) =>
        Slab(48, 48, Tone.Gold, lip: 10).With(
            new TweenAnimation(Channel.Y, -8, 16, 0.35f) { Loop = Loop.Yoyo, AutoPlay = true, Delay = index * 0.15f });
}
