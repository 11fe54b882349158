/*
 * Offers a revive by gold or by ad as a singleton; the methods are empty, and only the two
 * properties hold state.
 */
namespace Tesvinor.Game.Shell;

// UNBUILT (play)
public sealed class FailedUICanvas : Singleton<FailedUICanvas>
{
    public enum ReviveType { Gold, Ads }
    public bool isConnectedToInternet { get; set; }
    public int adsUsedForReviveCounterCurrentSession { get; set; }
    public void OpenUI() { }
    public void PlayAdsBtnClicked() { }
    public void RevivedAction(ReviveType reviveType) { }
}
