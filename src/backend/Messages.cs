namespace Tesvinor.Backend;

/// <param name="Secret">The device's <see cref="LoginSecret"/>: whoever knows it owns the account.</param>
public sealed record LoginRequest(string Secret, string DeviceModel, string OperatingSystem, bool CreateAccount = true)
{
    public override string ToString() => $"Login from {DeviceModel}, {OperatingSystem}";
}

public sealed record LoginResult(string PlayerId, string Ticket)
{
    public override string ToString() => $"Login of {PlayerId}";
}

/// <param name="Stamp">Needed only where an update can be overtaken on its way.</param>
public sealed record UpdateRequest(string Key, string Value, UpdateStamp? Stamp = null);

/// <summary>
/// An update's place among those of one client, which is a device across its runs (see <see cref="UpdateOrder"/>). A
/// request that the client gave up on may still arrive after its successor, even one of a later run, and must not undo it.
/// </summary>
public sealed record UpdateStamp(Guid Client, long Sequence);

public sealed record Updated;

/// <param name="LinkedAccountId">The outside account that the player is linked to; null for a guest.</param>
public sealed record AccountInfo(string PlayerId, string? LinkedAccountId);
