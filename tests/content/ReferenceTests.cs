using System.Reflection;
using System.Text.RegularExpressions;
using Tesvinor.Platform.Audio;

namespace Tesvinor.Tests;

/// <summary>
/// Holds the names in the source against the content. A name that the code puts together cannot be read from the source; it
/// fails when its screen is built, which the pictures of the screens do for all of them.
/// </summary>
public class ReferenceTests
{
    private static readonly ContentFolder Content = ContentFolder.Shipped;

    private static readonly string Source = string.Join('\n',
        from file in Directory.GetFiles(Path.Combine(Screens.RepositoryRoot(), "src"), "*.cs", SearchOption.AllDirectories)
        where !Regex.IsMatch(file, @"[/\\](bin|obj)[/\\]")
        from line in File.ReadLines(file)
        where !line.TrimStart().StartsWith("//", StringComparison.Ordinal)
        select line);

    private static readonly HashSet<string> Literals = [.. Captures(@"""([\w/-]+)""")];

    /// <summary>Strings such as $"lesson_{name}_body", as patterns that capture what fills the holes.</summary>
    private static readonly Regex[] Templates =
    [
        .. from template in Captures(@"\$""((?:[\w/-]|\{[^{}""]+\})+)""").Distinct()
           let parts = Regex.Split(template, @"\{[^{}]+\}")
           where parts.Any(part => part.Any(char.IsLetter))
           select new Regex($"^{string.Join("(.+)", parts.Select(Regex.Escape))}$"),
    ];

    [Fact]
    public void Every_term_that_is_named_exists_and_every_term_is_used()
    {
        var terms = Content.ReadLines("text/terms.txt").Select(line => line.Text.Split('|')[0].Trim()).ToList();
        var named = FirstArguments("Label|Heading|Paragraph|TextButton|PictureButton|Translate|Warn|Notice(?=\\(\"[a-z])");
        Assert.Empty(named.Concat(Captures(@"\.Term = ""([\w-]+)""")).Except(terms));
        AssertAllUsed(terms);
    }

    [Fact]
    public void Every_sprite_that_is_named_exists_and_every_sprite_is_used()
    {
        var sprites = Content.List("art", ".svg").Select(path => path["art/".Length..^".svg".Length]).ToList();
        var folders = string.Join('|', sprites.Select(sprite => sprite.Split('/')[0]).Distinct());
        Assert.Empty(Captures($@"""((?:{folders})/\w+)""")
            .Concat(FirstArguments("Icon|Thing|Counter").Select(name => $"icons/{name}"))
            .Concat(FirstArguments("Glyph").Concat(Captures(@"RoundButton\([^,]+, ""(\w+)""")).Select(name => $"glyphs/{name}"))
            .Except(sprites));
        AssertAllUsed(sprites);
    }

    [Fact]
    public void Every_sound_that_is_named_exists_and_every_sound_is_used()
    {
        var bank = SoundBank.Load(Content);
        var constants = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static);
        Assert.Empty(constants.Select(field => (string?)field.GetValue(null)).Except(bank.Groups));
        Assert.Empty(constants.Select(field => field.Name).Except(Captures(@"\bSounds\.(\w+)")));
        AssertAllUsed([.. bank.Groups, .. bank.Playlists]);
    }

    private static IEnumerable<string> Captures(string pattern) =>
        Regex.Matches(Source, pattern).Select(match => match.Groups[1].Value);

    private static IEnumerable<string> FirstArguments(string methods) => Captures($@"\b(?:{methods})\(""([\w-]+)""");

    private static void AssertAllUsed(IEnumerable<string> names)
    {
        var unused = names.Where(name => !CanBeSpelt(name)).ToList();
        Assert.True(unused is [], $"Nothing uses {string.Join(", ", unused)}");
    }

    /// <summary>Whether the source holds the name, or a template and what to fill it with. Any number counts as an id.</summary>
    private static bool CanBeSpelt(string name) =>
        Literals.Contains(name) || name.All(char.IsAsciiDigit) || Templates.Any(template =>
            template.Match(name) is { Success: true } match && match.Groups.Values.Skip(1).All(hole => CanBeSpelt(hole.Value)));
}
