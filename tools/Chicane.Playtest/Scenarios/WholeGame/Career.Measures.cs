using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Chicane.Game.Foundation.Loading;
using Chicane.Playtest.Playing;

namespace Chicane.Playtest.Scenarios.WholeGame;

// What must stay level over the scene changes: the heap after a full collection, the handlers held by events and
// delegate fields that outlive a scene, and the nodes in the scene and kept beside it. Each is taken at home. The heap
// is counted from what this process held before the sitting's world began, which includes the worlds of earlier
// sittings. The handlers at home are compared between visits home after the same kind of play, in every sitting, so
// that what a mode may leave behind until its next visit shows as a rise and not as a difference between modes.
public sealed partial class Career
{
    /// <summary>Samples before this are the game warming its caches.</summary>
    private const int WarmUp = 3;

    /// <summary>Trips into a mode and straight home again at the end, all in one world.</summary>
    private const int Trips = 25;

    /// <summary>
    /// How far the handlers may differ between visits home after the same kind of play: the ad network listens for
    /// the end of its start-up, and lets go once it is ready, which may be after the first race of a sitting.
    /// </summary>
    private const int HandlerSpread = 1;

    private readonly List<double> _heapMegabytes = [];
    private readonly List<int> _handlers = [];
    private readonly List<string> _playedBefore = [];
    private readonly List<int> _nodes = [];
    private readonly List<int> _changesAtSample = [];
    private readonly List<double> _heapAtQuit = [];
    private readonly List<double> _tripHeap = [];
    private readonly List<int> _tripHandlers = [];
    private double _baseline;

    private static double Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true) / 1e6;
    }

    private void TakeBaseline() => _baseline = Heap();

    private void Sample(Player player, string after)
    {
        _playedBefore.Add(after);
        _heapMegabytes.Add(Math.Round(Heap() - _baseline, 1));
        _handlers.Add(CountHandlers());
        _nodes.Add(Scene.Roots.Sum(root => root.SelfAndDescendants().Count()));
        _changesAtSample.Add(_sceneChanges);
        player.Report("samples", _changesAtSample.Count);
    }

    /// <summary>Many short trips from home into a race and a highway run, which leave nothing behind.</summary>
    private void ComeAndGo(Player player)
    {
        var changes = _sceneChanges;
        for (var trip = 0; trip < Trips; trip++)
        {
            player.ChooseMode("Arcade");
            player.Click("Beach");
            player.Click("Race");
            player.LeaveThroughGarage(SceneKeys.Race);
            player.UntilGo();
            player.LeaveByPause();

            player.PlayHighway();
            player.StartRun();
            player.Wait(2);
            player.LeaveByPause();

            _tripHeap.Add(Math.Round(Heap() - _baseline, 1));
            _tripHandlers.Add(CountHandlers());
        }

        player.Report("tripSceneChanges", _sceneChanges - changes);
        player.Report("tripHeapMegabytes", _tripHeap);
        player.Report("tripHandlers", _tripHandlers);
        player.Expect(_sceneChanges - changes >= 100, $"the trips change the scene at least 100 times in one world, not {_sceneChanges - changes}");
        ExpectNoRise(player, "the heap over the trips", [.. _tripHeap], slack: 0.1, spare: 4);
        ExpectNoRise(player, "the event handlers over the trips", [.. _tripHandlers.Select(count => (double)count)], slack: 0, spare: 2);
    }

    private void ExpectLevel(Player player)
    {
        player.Report("heapAtQuit", _heapAtQuit);
        player.Report("heapMegabytes", _heapMegabytes);
        player.Report("handlers", _handlers);
        player.Report("nodes", _nodes);
        player.Report("sceneChangesAtSamples", _changesAtSample);
        player.Expect(_sceneChanges >= 100, $"at least 100 scene changes, not {_sceneChanges}");
        ExpectNoRise(player, "the heap of each sitting at its end", [.. _heapAtQuit], slack: 0.15, spare: 8, warmUp: 1);
        ExpectHandlersLevel(player);
        ExpectNoRise(player, "the nodes", [.. _nodes.Select(count => (double)count)], slack: 0.05, spare: 20);
    }

    /// <summary>Each kind of play leaves the same handlers behind at home, in every sitting and however often it is played.</summary>
    private void ExpectHandlersLevel(Player player)
    {
        var byPlay = _playedBefore.Zip(_handlers).GroupBy(visit => visit.First, visit => visit.Second).ToList();
        player.Report("handlersAtHomeAfter", byPlay.ToDictionary(visits => visits.Key, visits => visits.ToList()));
        player.Expect(byPlay.Count(visits => visits.Count() >= Sittings.Count - 1) >= 3, "each of several kinds of play is followed home in every sitting");
        foreach (var visits in byPlay)
        {
            player.Expect(
                visits.Max() - visits.Min() <= HandlerSpread,
                $"the event handlers at home after {visits.Key} stay within {HandlerSpread} of each other: {string.Join(", ", visits)}");
        }
    }

    /// <summary>A clear rise: everything in the last third is above everything in the first, by more than noise.</summary>
    private static void ExpectNoRise(Player player, string what, double[] samples, double slack, double spare, int warmUp = WarmUp)
    {
        var settled = samples[warmUp..];
        var third = Math.Max(1, settled.Length / 3);
        player.Expect(settled.Length >= 3, $"enough samples of {what}");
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
            // A lambda that captures nothing is cached in a field of a class that the compiler adds, the first time it
            // runs: one delegate for each lambda in the code, never a subscription, and so not counted.
            if (type.ContainsGenericParameters || type.IsDefined(typeof(CompilerGeneratedAttribute)))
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
