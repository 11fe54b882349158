/*
 * Walks the live objects of four scenes by reflection and fails when a reference declared as
 * non-null holds null. Inspect starts at the root of a stage and asks PartsOf for the references
 * of each object; a forbidden null is named in unset, and what is there is walked in turn. Both
 * sets last for all scenes of one case, so an object that outlives its scene is inspected once,
 * while xUnit gives the tablet case a new instance.
 */
using System.Collections;
using System.Reflection;

namespace Tesvinor.Tests;

/// <summary>The compiler takes the <c>= null!</c> of a field that a layout is to fill on trust. This does not.</summary>
public sealed class WiringTests
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compared by identity, so that two equal records are both walked and a cycle of references
    /// ends.
    /// </summary>
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly SortedSet<string> unset = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverySceneFillsTheFieldsOfItsComponents(bool tablet)
    {
        using var game = TestGame.OnLevel(10101, new TestOptions { Tablet = tablet });
        game.FinishOnePath();
        Inspect(game.Engine.Stage.Root, "Play");
        foreach (var scene in new[] { AllScenes.MainMenu, AllScenes.Splash })
        {
            LoadScene(scene);
            game.WaitFor(AllScenes.LoadingScene);
            Inspect(game.Engine.Stage.Root, "LoadingScene");
            game.WaitFor(scene);
            if (scene == AllScenes.MainMenu)
                game.ClickThrough("Start", "List");
            Inspect(game.Engine.Stage.Root, $"{scene}");
        }

        Assert.True(unset.Count == 0, string.Join('\n', unset));
        // Without this the test would also pass if the walk reached next to nothing and so found
        // nothing unset.
        Assert.Contains(visited, seen => seen is PackOffer);
    }

    private static bool IsOurs(Type type) => type.Namespace?.StartsWith(nameof(Tesvinor)) == true;

    /// <summary>Follows every reference from an object, into the records and lists in which components keep their parts.</summary>
    private void Inspect(object root, string scene)
    {
        for (var pending = new Stack<object>([root]); pending.TryPop(out var holder);)
        {
            if (!visited.Add(holder))
                continue;
            foreach (var (name, value, mayBeNull) in PartsOf(holder))
            {
                if (value is not null)
                    pending.Push(value);
                else if (!mayBeNull)
                    unset.Add($"{scene}: {name}");
            }
        }
    }

    private IEnumerable<(string Name, object? Value, bool MayBeNull)> PartsOf(object holder)
    {
        // Goes up type by type, because reflection does not return the private fields of a base
        // type from a derived one. It stops at the first type from elsewhere, before BaseType can
        // be null.
        for (var type = holder.GetType(); IsOurs(type); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(Declared).Where(field => !field.FieldType.IsValueType))
            {
                var (name, value, declared) = ($"{type.Name}.{field.Name}", field.GetValue(holder), nullability.Create(field));
                // Unknown nullability counts as nullable, so only what is annotated as non-null is
                // reported.
                yield return (name, value, declared.ReadState != NullabilityState.NotNull);
                var item = declared.ElementType ?? declared.GenericTypeArguments.LastOrDefault();
                // A dictionary is also an ICollection, but one of pairs; its Values are what the
                // last generic argument describes.
                var items = (value as IDictionary)?.Values ?? value as ICollection;
                if (items is null || item is not { Type.IsValueType: false })
                    continue;
                foreach (var held in items)
                    yield return ($"an item of {name}", held, item.ReadState != NullabilityState.NotNull);
            }
        }
    }
}
