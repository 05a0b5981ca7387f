using System.Reflection;
using System.Runtime.Loader;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.WholeGame;

// What must stay level over the scene changes: the heap after a full collection, the handlers held by events and
// delegate fields that outlive a scene, and the nodes in the scene and kept beside it. Each is taken at home.
public sealed partial class Career
{
    /// <summary>Samples before this are the game warming its caches.</summary>
    private const int WarmUp = 3;

    private readonly List<double> _heapMegabytes = [];
    private readonly List<int> _handlers = [];
    private readonly List<int> _nodes = [];
    private readonly List<int> _changesAtSample = [];

    private void Sample(Player player)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        _heapMegabytes.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1e6, 1));
        _handlers.Add(CountHandlers());
        _nodes.Add(Scene.Roots.Sum(root => root.SelfAndDescendants().Count()));
        _changesAtSample.Add(_sceneChanges);
        player.Report("samples", _changesAtSample.Count);
    }

    private void ExpectLevel(Player player)
    {
        player.Report("heapMegabytes", _heapMegabytes);
        player.Report("handlers", _handlers);
        player.Report("nodes", _nodes);
        player.Report("sceneChangesAtSamples", _changesAtSample);
        player.Expect(_sceneChanges >= 100, $"at least 100 scene changes, not {_sceneChanges}");
        ExpectNoRise(player, "the heap", [.. _heapMegabytes], slack: 0.25, spare: 8);
        ExpectNoRise(player, "the event handlers", [.. _handlers.Select(count => (double)count)], slack: 0.05, spare: 4);
        ExpectNoRise(player, "the nodes", [.. _nodes.Select(count => (double)count)], slack: 0.05, spare: 20);
    }

    /// <summary>A clear rise: everything in the last third is above everything in the first, by more than noise.</summary>
    private static void ExpectNoRise(Player player, string what, double[] samples, double slack, double spare)
    {
        var settled = samples[WarmUp..];
        var third = settled.Length / 3;
        player.Expect(third >= 3, $"enough samples of {what}");
        var (early, late) = (settled[..third].Max(), settled[^third..].Min());
        player.Expect(late <= (early * (1 + slack)) + spare, $"{what} stays level: {early} early on, at least {late} late");
    }

    /// <summary>
    /// The handlers in every delegate that a static field of the game holds, and in those of the objects that static
    /// fields hold, such as the world and its scene list.
    /// </summary>
    private static int CountHandlers()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var count = 0;
        var context = AssemblyLoadContext.GetLoadContext(typeof(Scene).Assembly)!;
        foreach (var type in context.Assemblies.Where(IsGames).SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                if (!field.IsLiteral && Read(field, null) is { } value)
                {
                    count += Count(value, depth: 2);
                }
            }
        }

        return count;

        int Count(object value, int depth)
        {
            if (value is Delegate call)
            {
                return call.GetInvocationList().Length;
            }

            if (depth == 0 || value.GetType().IsValueType || !IsGames(value.GetType().Assembly) || !seen.Add(value))
            {
                return 0;
            }

            return value.GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Select(field => Read(field, value))
                .Sum(inner => inner is null ? 0 : Count(inner, depth - 1));
        }
    }

    private static bool IsGames(Assembly assembly) =>
        assembly.GetName().Name is { } name && name.StartsWith("Chicane", StringComparison.Ordinal) && name != "Chicane.Playtest";

    private static object? Read(FieldInfo field, object? owner)
    {
        try
        {
            return field.GetValue(owner);
        }
        catch (TargetInvocationException)
        {
            return null;
        }
        catch (TypeInitializationException)
        {
            return null;
        }
    }
}
