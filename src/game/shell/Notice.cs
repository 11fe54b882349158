namespace Tesvinor.Game.Shell;

/// <param name="Term">The title; the explanation is the same term with "_body".</param>
/// <param name="Subject">The name of the file or font that it is about.</param>
public sealed record Notice(string Term, string Icon, string? Subject = null);
