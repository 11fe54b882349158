/*
 * Turns the command line into a LaunchOptions record. Parse declares the options, reports the
 * first parse error as a LaunchException, and otherwise invokes the command, whose action fills in
 * the record. Help and version run in place of that action, which leaves the result null.
 */
using System.CommandLine;

namespace Tesvinor.Desktop;

/// <param name="Language">Null leaves it to the player's last choice, and then to the system.</param>
/// <param name="Backend">Null uses the embedded backend.</param>
internal sealed record LaunchOptions(string DataFolder, string? Language, bool Tablet, Uri? Backend)
{
    public static string[] Languages { get; } = [Localization.Chinese, Localization.English, Localization.Japanese];

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. Without it the result
    /// would be empty, and the data folder would become relative to the current directory.
    /// </summary>
    private static string UsersFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    /// <returns>Null when the arguments asked for the help or the version, which has then been printed.</returns>
    public static LaunchOptions? Parse(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder of everything the game stores.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsersFolder,
        };
        var language = new Option<string>("--language") { Description = "By default your last choice, or else the system's." };
        language.AcceptOnlyFromAmong(Languages);
        var tablet = new Option<bool>("--tablet") { Description = "Use the wider layout of a tablet." };
        var backend = new Option<string>("--backend")
        {
            Description = "The server for cloud saves. By default they stay in the data folder.",
            HelpName = "URL",
        };

        LaunchOptions? options = null;
        var command = new RootCommand("Tesvinor: join matching numbers until the board turns into a picture.")
        {
            data, language, tablet, backend,
        };
        command.SetAction(given => options = new LaunchOptions(
            given.GetRequiredValue(data), given.GetValue(language), given.GetValue(tablet), Address(given.GetValue(backend))));

        var parsed = command.Parse(args);
        // Checked before Invoke, which would print the errors itself. The message becomes one
        // line, and its full stop is trimmed because another follows.
        if (parsed.Errors is [var error, ..])
            throw new LaunchException($"{error.Message.Replace("\t", "").ReplaceLineEndings(" ").TrimEnd('.')}. See --help.");
        // The action runs in here, and Address may throw from it; with the default handler on,
        // that LaunchException would not reach the caller.
        parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        return options;
    }

    /// <summary>
    /// The scheme check matters because "localhost:5080" parses as an absolute address with the
    /// scheme "localhost".
    /// </summary>
    private static Uri? Address(string? url) =>
        url is null ? null
        : Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address
        : throw new LaunchException($"--backend needs an address such as http://127.0.0.1:5080, not '{url}'.");
}
