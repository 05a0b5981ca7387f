/*
 * Plays each mode for a moment, goes home and fails if the game still holds on to the scene. Visit
 * hands back weak references only, and after a forced collection two checks follow.
 * DestroyedButHeld looks a few steps into the static fields for destroyed nodes and components;
 * then WayTo explains what keeps any surviving reference alive, by a search without a depth limit.
 * Both searches start from Statics and read fields through Read.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Chicane.Game.Highway;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Tests.Support;
using Chicane.Game.UI.Modes;
using Chicane.Playtest.Playing;

namespace Chicane.Game.Tests.Foundation.Loading;

/// <summary>
/// A scene that has been left can be collected: no static field of the game keeps one of its nodes or components, nor
/// a handler on one of them, nor anything that leads to one. A highway's tree holds tens of megabytes.
/// </summary>
public class LeftSceneTests
{
    public static TheoryData<string> Modes => ["Endless", "Arcade", "Crush"];

    [Theory]
    [MemberData(nameof(Modes))]
    public void NothingStaticHoldsOnToAModeThatWasLeft(string mode) => Fresh.Game(player =>
    {
        player.PrepareVeteran();
        player.PreparePrefs((ModeSelectionUI.CrushUnlockedKey, 1));
        player.Boot(host => host with { Offline = true });
        player.GetToHomePanel();

        var left = Visit(player, mode);
        // Objects with finalizers survive the first collection until those have run, so a second
        // one is needed to free them and whatever they held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        var held = DestroyedButHeld();
        Assert.True(held.Count == 0, $"held after leaving {mode}:\n{string.Join("\n", held)}");
        // Three examples are enough for a message, and each one costs a search through the object
        // graph. Should a target be collected in the meantime, WayTo gets null and finds nothing.
        var kept = left.Where(each => each.Reference.IsAlive).Take(3)
            .Select(each => $"{each.What}, by way of\n  {WayTo(each.Reference.Target)}").ToList();
        Assert.True(kept.Count == 0, $"still held after leaving {mode}:\n{string.Join("\n", kept)}");
    });

    /// <summary>Plays a little of the mode and goes home.</summary>
    /// <returns>The scene's roots and the component that runs it, which nothing should hold any longer.</returns>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string What, WeakReference Reference)> Visit(Player player, string mode)
    {
        if (mode == "Arcade")
        {
            player.PlayArcade(TrackType.Beach);
            player.UntilGo();
        }
        else
        {
            player.PlayHighway(mode);
            player.StartRun();
            player.Wait(2);
        }

        var roots = Scene.Current.Nodes.Select(root => ($"the root {root.Name}", new WeakReference(root)));
        // The highway modes share one manager, while the arcade race is run by another.
        var runner = mode == "Arcade" ? (object)RankManager.instance : HighwayManager.instance;
        // The spread runs the query now, while the scene still stands. Only weak references leave
        // this method, and as it is not inlined, its locals cannot keep the scene alive in the
        // test's own frame.
        List<(string, WeakReference)> left = [.. roots, ("the scene's manager", new WeakReference(runner))];
        player.LeaveByPause();
        return left;
    }

    /// <summary>
    /// Each static field of the game that holds something destroyed: a node, a component, a handler on one, or one in a
    /// list or a table, or held by an object of the game's that only a static field holds.
    /// </summary>
    private static List<string> DestroyedButHeld()
    {
        var found = new List<string>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var (where, value) in Statics())
        {
            // Depth 2 opens the static field's object and then the objects in it. What those hold
            // is reached at depth 0, where nodes, components and handlers are still judged but
            // nothing more is opened.
            Look(value, where, depth: 2);
        }

        return found;

        void Look(object value, string where, int depth)
        {
            switch (value)
            {
                case Node node:
                    Tell(!node.IsAlive, where, node);
                    return;
                case Component component:
                    Tell(!component.IsAlive, where, component);
                    return;
                case Delegate call:
                    // A delegate can carry several handlers, each with its own target. Static
                    // handlers have a null target, which OfType drops.
                    foreach (var target in call.GetInvocationList().Select(each => each.Target).OfType<object>())
                    {
                        Look(target, $"{where} (a handler)", depth);
                    }

                    return;
            }

            var kind = value.GetType();
            // The object is added to seen last, only when it is about to be opened. One that was
            // met at depth 0 can therefore still be opened when a shorter way leads to it.
            if (depth == 0 || kind.IsValueType || value is string || !seen.Add(value))
            {
                return;
            }

            if (value is IEnumerable items)
            {
                // OfType skips null items, and the cap keeps a huge or endless sequence from
                // stalling the test.
                foreach (var item in items.Cast<object?>().OfType<object>().Take(10_000))
                {
                    Look(ValueOf(item), $"{where}[]", depth - 1);
                }
            }
            else if (IsGames(kind.Assembly))
            {
                // Only objects of the game's own types are opened field by field; those of the
                // platform are entered only as collections.
                foreach (var field in kind.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                {
                    if (Read(field, value) is { } inner)
                    {
                        Look(inner, $"{where}.{field.Name}", depth - 1);
                    }
                }
            }
        }

        void Tell(bool destroyed, string where, object what)
        {
            if (destroyed)
            {
                found.Add($"{where} holds {what}");
            }
        }
    }

    /// <summary>The first chain of references found from a static field, or from the world, to <paramref name="target"/>.</summary>
    private static string WayTo(object? target)
    {
        // This map is both the record of visited objects and the way back: each object remembers
        // who led to it, and a starting point has null. Comparing by reference keeps equal but
        // separate objects apart.
        var cameFrom = new Dictionary<object, (object? From, string How)>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<object>();
        foreach (var (where, value) in Statics().Append(("World.Current", World.Current)))
        {
            Enqueue(value, null, where);
        }

        // The queue serves the oldest entry first, so the chain reported is one with the fewest
        // steps.
        while (queue.TryDequeue(out var item))
        {
            if (ReferenceEquals(item, target))
            {
                var steps = new List<string>();
                // The steps are gathered from the target back to the static field, then reversed
                // to read from the holder down.
                for (object? at = item; at is not null; at = cameFrom[at].From)
                {
                    steps.Add($"{cameFrom[at].How} ({at.GetType().Name})");
                }

                steps.Reverse();
                return string.Join("\n  -> ", steps);
            }

            if (item is Array array)
            {
                var index = 0;
                // Arrays of primitives, such as numbers, cannot lead to an object and are skipped
                // without boxing each element.
                foreach (var element in array.GetType().GetElementType()!.IsPrimitive ? Array.Empty<object>() : array)
                {
                    Enqueue(element, item, $"[{index++}]");
                }

                continue;
            }

            for (var kind = item.GetType(); kind is not null; kind = kind.BaseType)
            {
                var fields = kind.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
                // Primitives and enums lead nowhere, and pointers and by-ref-like values cannot be
                // followed as ordinary objects.
                foreach (var field in fields.Where(field => field.FieldType is { IsPrimitive: false, IsPointer: false, IsEnum: false, IsByRefLike: false }))
                {
                    Enqueue(Read(field, item), item, field.Name);
                }
            }
        }

        return "nothing static: a local or a native handle";

        void Enqueue(object? value, object? from, string how)
        {
            if (value is not null && cameFrom.TryAdd(value, (from, how)))
            {
                queue.Enqueue(value);
            }
        }
    }

    private static IEnumerable<(string Where, object Value)> Statics()
    {
        // Each load context has its own copy of the static fields, so the assemblies come from the
        // context that loaded Scene, the one this test is playing.
        var context = AssemblyLoadContext.GetLoadContext(typeof(Scene).Assembly)!;
        var types = context.Assemblies.Where(IsGames).SelectMany(assembly => assembly.GetTypes());
        // A type with open type parameters has no static values to read.
        foreach (var type in types.Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            {
                // Constants are left out, as they have no storage that could hold an object.
                if (!field.IsLiteral && !field.FieldType.IsPointer && Read(field, null) is { } value)
                {
                    yield return ($"{type.Name}.{field.Name}", value);
                }
            }
        }
    }

    /// <summary>
    /// An entry of a table stands for its value, whether it comes as a DictionaryEntry or as a
    /// generic pair whose types are known only at run time. A null value becomes a string, which
    /// Look passes over.
    /// </summary>
    private static object ValueOf(object item) => item switch
    {
        DictionaryEntry entry => entry.Value ?? "",
        _ when item.GetType() is { IsGenericType: true } kind && kind.GetGenericTypeDefinition() == typeof(KeyValuePair<,>) =>
            kind.GetProperty("Value")!.GetValue(item) ?? "",
        _ => item,
    };

    /// <summary>
    /// The playtest and test assemblies share the prefix but are left out, so what they hold is not
    /// blamed on the game.
    /// </summary>
    private static bool IsGames(Assembly assembly) =>
        assembly.GetName().Name is { } name && name.StartsWith("Chicane", StringComparison.Ordinal)
        && name != "Chicane.Playtest" && !name.EndsWith(".Tests", StringComparison.Ordinal);

    private static object? Read(FieldInfo field, object? owner)
    {
        try
        {
            // Reading a static field can run its type's static constructor, which may throw. A
            // field that cannot be read counts as null, and the search goes on.
            return field.GetValue(owner);
        }
        catch (Exception exception) when (exception is TargetInvocationException or TypeInitializationException or FieldAccessException)
        {
            return null;
        }
    }
}
