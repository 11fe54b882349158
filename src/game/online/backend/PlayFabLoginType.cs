namespace Tesvinor.Game.Online;

/// <summary>Why a login is made: at start-up, or for a request that its success then repeats.</summary>
public enum PlayFabLoginType
{
    AUTO,
    FROM_SHOP,
    FROM_ADS_MAIN_MENU_THEME,
    FROM_ADS_MAIN_MENU_JIGSAW,
    FROM_ADS_STAMINA_EMPTY,
    FROM_ADS_FAILED_UI,

    /// <summary>The account row, whose request needs no login of its own but may find the backend unavailable.</summary>
    FROM_ACCOUNT,
}
