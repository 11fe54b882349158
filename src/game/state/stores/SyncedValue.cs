namespace Tesvinor.Game.State;

/// <summary>An asset or a whole progress table, as it would be sent now.</summary>
public sealed record SyncedValue(string BackendKey, string Text, string FlagKey);
