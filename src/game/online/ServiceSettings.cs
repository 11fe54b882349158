/*
 * Finds a setting by reading the text file from the top on each call, and throws when the name is
 * absent, so callers need no check for a missing value.
 */
namespace Tesvinor.Game.Online;

/// <summary>The addresses and identifiers of outside services, from lines of "name | value".</summary>
public static class ServiceSettings
{
    private const string Path = "text/services.txt";

    public static string Get(string name)
    {
        foreach (var line in Engine.Current.Setup.Content.ReadLines(Path))
        {
            // Exactly two fields must result and the second must not be empty: "a |" and "a | b |
            // c" both throw. Lines after the match are not checked.
            if (line.Text.Split('|', StringSplitOptions.TrimEntries) is not [var key, [_, ..] value])
                throw line.Error("expected 'name | value'");
            if (key == name)
                return value;
        }

        throw new ContentException(Path, 0, $"no setting '{name}'");
    }
}
