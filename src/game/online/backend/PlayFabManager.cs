using Tesvinor.Backend;

namespace Tesvinor.Game.Online;

/// <summary>The game's side of the backend, alive for the whole run. This file signs in and acts on the outcome.</summary>
public sealed partial class PlayFabManager : Singleton<PlayFabManager>
{
    public const string LoginUserKey = "LoginUserPFID";
    public const string ForceResyncKey = "ForceResyncDataFromServer";

    private const string DeviceIdKey = "IOS_UNIQUE_SYSTEM_IDENTIFIER_KEY";
    private const int loginRetryMax = 10;
    private const float RetrySeconds = 0.3f;

    private int loginRetryCount;
    private bool isRequestAbandoned;

    /// <summary>What a new player starts with.</summary>
    public static UserAsset DefaultAssets { get; } = new(stamina: 8, character_ids: "101");

    /// <summary>Set before <see cref="Login"/> and read when the answer arrives, so the latest reason wins.</summary>
    public PlayFabLoginType playFabLoginType { get; set; }

    /// <summary>The device id that the feedback mail shows. It opens no account and is never sent to the backend.</summary>
    public string IOS_UNIQUE_SYSTEM_IDENTIFIER { get; private set; } = "";

    private static PlayFabAuthService _AuthService => PlayFabAuthService.Instance;

    private static IBackend Backend => GameSetup.Current.Backend;

    private static BackendAnswers Answers => BackendAnswers.Instance;

    public void Login()
    {
        if (Prefs.GetString(DeviceIdKey).Length == 0)
            Prefs.SetString(DeviceIdKey, Application.Device.UniqueIdentifier);
        IOS_UNIQUE_SYSTEM_IDENTIFIER = Prefs.GetString(DeviceIdKey);

        if (playFabLoginType == PlayFabLoginType.AUTO)
            loginRetryCount++;
        isRequestAbandoned = false;
        _AuthService.AuthType = Authtypes.Silent;
        _AuthService.Authenticate();
    }

    /// <summary>The player has stopped waiting: the login under way is not to open a shop, an ad or a window.</summary>
    public void AbandonRequest() => isRequestAbandoned = true;

    public void GetFacebookAccountInfo()
    {
        isRequestAbandoned = false;
        if (_AuthService.IsLoggedIn)
        {
            // So that the network window's retry asks for the account again, not for whatever was asked before it.
            playFabLoginType = PlayFabLoginType.FROM_ACCOUNT;
            var request = Backend.GetAccountInfoAsync(_AuthService._sessionTicket, _AuthService._playFabId);
            Answers.Await(request, ShowAccount, OnPlayFaberror);
        }
        else
        {
            // The window's retry is to make up for the start-up login, not to repeat an earlier visit to the shop.
            playFabLoginType = PlayFabLoginType.AUTO;
            NetworkManager.IfPresent?.OpenUI();
        }
    }

    protected override void Start()
    {
        _AuthService.OnLoginSuccess += OnLoginSuccess;
        _AuthService.OnPlayFabError += OnPlayFaberror;
        if (Prefs.GetString(Asset.CharacterIds.Key).Length == 0)
            Prefs.SetString(Asset.CharacterIds.Key, DefaultAssets.character_ids);
    }

    private static void ShowAccount(AccountInfo account)
    {
        var isLinked = !string.IsNullOrEmpty(account.LinkedAccountId);
        FacebookCanvas.IfPresent?.OpenUI();
        FacebookCanvas.IfPresent?.ToggleWindow(isLinked ? FacebookCanvas.LinkedWindow : FacebookCanvas.GuestWindow, true);
    }

    private void OnLoginSuccess(LoginResult result)
    {
        NetworkManager.IfPresent?.CloseUI();

        // Another id than last time means another backend, or one that lost its data. It must not wipe the device's.
        var isFirstLogin = GameManager.Instance.CheckIsAppVersionEmpty();
        if (isFirstLogin || Prefs.GetString(LoginUserKey) != result.PlayerId)
            MarkRestoresDue();
        Prefs.SetString(LoginUserKey, result.PlayerId);

        if (isFirstLogin || Prefs.GetInt(ForceResyncKey) == 1)
        {
            Log.Write("isAppVersionEmpty-ForceResyncDataFromServer");
            Prefs.SetInt(ForceResyncKey, 0);
            StartRoutine(Resynchronise());
        }
        else if (playFabLoginType == PlayFabLoginType.AUTO)
        {
            GetGameTitleData();
            ProcessUserDataAfterLogin();
            ProcessThemeProgressDataAfterLogin();
            ProcessJigsawProgressDataAfterLogin();
            ProcessLevelProgressDataAfterLogin();
        }
        else
        {
            // Whatever the login was made for, it shows the backend is back, and an offline set would send nothing all run.
            foreach (var set in DataSets.Where(IsOffline))
                Reconcile(set);
            if (!isRequestAbandoned)
                RepeatRequest();
        }
    }

    private void RepeatRequest()
    {
        switch (playFabLoginType)
        {
            case PlayFabLoginType.FROM_SHOP when ShopUICanvas.IfPresent is { } shop:
                shop.isConnectedToInternet = true;
                shop.OpenUI();
                break;
            case PlayFabLoginType.FROM_ADS_MAIN_MENU_THEME:
                RepeatAtHub("watch-ads-mainui-theme");
                break;
            case PlayFabLoginType.FROM_ADS_MAIN_MENU_JIGSAW:
                RepeatAtHub("watch-ads-mainui-jigsaw");
                break;
            case PlayFabLoginType.FROM_ADS_STAMINA_EMPTY:
                RepeatAtHub("watch-ads-stamina-empty");
                break;
            case PlayFabLoginType.FROM_ADS_FAILED_UI when FailedUICanvas.IfPresent is { } failed:
                failed.isConnectedToInternet = true;
                failed.PlayAdsBtnClicked();
                break;
            case PlayFabLoginType.FROM_ACCOUNT when FacebookCanvas.IfPresent is not null:
                GetFacebookAccountInfo();
                break;
        }

        static void RepeatAtHub(string btnName)
        {
            SecondaryUICanvas.IfPresent?.isConnectedToInternet = true;
            SecondaryUICanvas.IfPresent?.SpecifiedBtnClicked(btnName);
        }
    }

    private void OnPlayFaberror(BackendError error)
    {
        if (error.Code != ErrorCode.Unavailable)
            return;

        if (playFabLoginType != PlayFabLoginType.AUTO)
        {
            if (!isRequestAbandoned)
                NetworkManager.IfPresent?.OpenUI();
        }
        else if (loginRetryCount < loginRetryMax)
            StartRoutine(DelayedRetryLogin());
        else
        {
            GoOffline();
            if (NetworkManager.IfPresent is { IsWaiting: true } network)
                network.OpenUI();
        }
    }

    private IEnumerable<Wait> DelayedRetryLogin()
    {
        yield return Wait.Seconds(RetrySeconds);
        Login();
    }
}
