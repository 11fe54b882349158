namespace Tesvinor.Game.Online;

// UNBUILT (online)
public sealed class NetworkManager : Singleton<NetworkManager>
{
}
