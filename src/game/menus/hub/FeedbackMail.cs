using System.Net;

namespace Tesvinor.Game.Menus;

public static class FeedbackMail
{
    /// <summary>A mail link to the support address, filled in with what the support needs to know.</summary>
    public static string Link()
    {
        var title = Localization.Translate("Tesvinor");
        var (model, system) = (Application.Device.Model, Application.Device.OperatingSystem);
        var device = PlayFabManager.Instance.IOS_UNIQUE_SYSTEM_IDENTIFIER;
        var version = GameManager.Instance.GetVersion();
        var user = Prefs.GetString(PlayFabManager.LoginUserKey);
        var (subject, body) = Localization.IsChinese
            ? ($"关于{title}的建议/反馈/吐槽",
                $"请不要移除以下信息\n\n手机型号: {model}\n\n操作系统: {system}\n\n设备ID: {device}\n\n游戏版本: {version}\n\n"
                + $"用户ID: {user}\n\n\n请在下面输入您的建议/反馈/吐槽:\n\n\n\n\n")
            : ($"Suggestions/issues/feedbacks for {title}",
                $"Please Do Not Modify This\n\nModel: {model}\n\nOS: {system}\n\nDevice ID: {device}\n\nGame version: {version}\n\n"
                + $"User ID: {user}\n\n\nPlease enter your suggestions/issues/feedbacks for the game:\n\n\n\n\n");
        return $"mailto:{ServiceSettings.Get("support_address")}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(body)}";
    }

    /// <summary>Mail programs show the "+" that forms write for a space as it stands.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");
}
