/*
 * Logs the device in and holds the resulting ticket for later backend calls. AuthType must be
 * Silent before Authenticate is called. The answer comes through BackendAnswers on the main loop,
 * where Accept stores the id and ticket and raises OnLoginSuccess, or a failure raises
 * OnPlayFabError.
 */
using Tesvinor.Backend;

namespace Tesvinor.Game.Online;

/// <summary>The kinds of login. The number is stored.</summary>
public enum Authtypes
{
    None = 0,
    Silent = 1,
}

/// <summary>Makes the silent device login, and keeps the player id and ticket of the run's latest success.</summary>
public sealed class PlayFabAuthService
{
    private const string AuthTypeKey = "PlayFabAuthType";

    public event Action<LoginResult>? OnLoginSuccess;

    public event Action<BackendError>? OnPlayFabError;

    public static PlayFabAuthService Instance => Services.GetOrCreate<PlayFabAuthService>();

    public Authtypes AuthType
    {
        get => (Authtypes)Prefs.GetInt(AuthTypeKey);
        set => Prefs.SetInt(AuthTypeKey, (int)value);
    }

    public string _playFabId { get; private set; } = "";

    public string _sessionTicket { get; private set; } = "";

    /// <summary>
    /// Stays true once a login has succeeded, since a later failure does not clear the ticket.
    /// </summary>
    public bool IsLoggedIn => _sessionTicket.Length > 0;

    public void Authenticate()
    {
        // Returns without raising either event, so a caller that waits for one of them must set
        // the type first.
        if (AuthType != Authtypes.Silent)
            return;
        var (setup, device) = (GameSetup.Current, Application.Device);
        var request = new LoginRequest(setup.LoginSecret, device.Model, device.OperatingSystem);
        BackendAnswers.Instance.Await(setup.Backend.LoginAsync(request), Accept, error => OnPlayFabError?.Invoke(error));
    }

    private void Accept(LoginResult result)
    {
        (_playFabId, _sessionTicket) = (result.PlayerId, result.Ticket);
        // Raised after the id and ticket are stored, because handlers may send requests that need
        // the new ticket at once.
        OnLoginSuccess?.Invoke(result);
    }
}
