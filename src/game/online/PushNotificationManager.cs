namespace Tesvinor.Game.Online;

/// <summary>Inert on purpose: the game registers with no push service and schedules no notification.</summary>
public sealed class PushNotificationManager : Singleton<PushNotificationManager>
{
    public string _appId { get; } = ServiceSettings.Get("push_application");
}
