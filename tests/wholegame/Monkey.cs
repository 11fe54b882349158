/*
 * Plays one game at random and reports the first failure. Run takes a starting point and options
 * from the seed, then repeats an action followed by three checks, and returns null or a report
 * built from the trail of recent notes. One Random serves the options, the starting point and the
 * helpers that choose, so adding, removing or reordering a draw changes what a seed replays.
 */
namespace Tesvinor.Tests;

/// <summary>Does to a game whatever a player, a machine and a network can do. The seed decides all of it.</summary>
public sealed partial class Monkey
{
    private const int RememberedActions = 40;

    private static readonly string[] Languages = [Localization.English, Localization.Chinese, Localization.Japanese];

    private readonly Queue<string> trail = new();
    private readonly Line line = new();
    private readonly int seed;
    private readonly Random random;
    private TestGame game = null!;
    private int actionsDone;

    public Monkey(int seed) => (this.seed, random) = (seed, new Random(seed));

    /// <summary>The scenes, screens and windows that were on show.</summary>
    public HashSet<string> Reached { get; } = [];

    /// <returns>What went wrong and what led up to it, or null.</returns>
    public string? Run(int actions)
    {
        // Seeds take the starting points in turn: with five of them, seed 17 gives 17 % 5 = 2, the
        // third.
        var start = StartingPoint.All[seed % StartingPoint.All.Length];
        var options = line.Options with { Seed = seed, Language = OneOf(Languages), Tablet = OneIn(3) };
        try
        {
            // The game is disposed before the catch block runs, so an exception from Dispose is
            // reported as a failure too.
            using var played = game = start.Begin(options, random);
            game.FrameSeconds = FrameClock.LongestFrame;
            game.AfterStep = () => staminaTime.Frames += game.FrameSeconds;
            game.Step();
            for (; actionsDone < actions; actionsDone++)
            {
                Act();
                CheckAssets();
                CheckNothingIsLost();
                CheckStaminaPaysOnlyForTime();
                // Cleared only after the checks, which therefore find just what was added since
                // the previous clearing.
                game.Logged.Clear();
                game.Analytics.Clear();
            }
            CheckWayToMenu();
            if (Tutorial.IsRunning)
                CheckTutorialCanBeFinished();
            return null;
        }
        catch (Exception error)
        {
            return $"Seed {seed} ({start.Name}, {options.Language}{(options.Tablet ? ", tablet" : "")}) after:\n"
                + $"{string.Join('\n', trail)}\n{error}";
        }
        finally
        {
            DropPicture();
        }
    }

    private void Note(string what)
    {
        if (trail.Count == RememberedActions)
            trail.Dequeue();
        trail.Enqueue($"  {actionsDone} at frame {game.Engine.Frame} in {game.Scene}: {what}");
    }

    /// <summary>The buttons within reach. Looking for them is also when the monkey sees where it is.</summary>
    private List<(Button Button, Vector2 Point)> Look()
    {
        var buttons = game.Clickable.ToList();
        Reached.Add($"{game.Scene}");
        Reached.UnionWith(buttons.Select(found => PlaceOf(found.Button)));
        return buttons;
    }

    private static string NameOf(Button button) => $"{PlaceOf(button)}/{button.Name}";

    /// <summary>
    /// Climbs to the nearest canvas, window, warning or root, starting with the target itself: a
    /// button somewhere under ShopWindow gives ShopWindow.
    /// </summary>
    private static string PlaceOf(SceneObject target) =>
        target is Canvas || target.Name.EndsWith("Window") || target.Name.EndsWith("Warn") || target.Parent is null
            ? target.Name
            : PlaceOf(target.Parent);

    private bool OneIn(int times) => random.Next(times) == 0;

    /// <summary>
    /// An empty list throws, as Next(0) gives 0 and there is no item 0.
    /// </summary>
    private T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;
}
