namespace Chicane.Playtest.Playing;

/// <summary>
/// Plays the game through its controls towards a goal. It may prepare the data folder and read the scene to steer; it
/// never calls a manager to get on. Every concrete subclass in this assembly is listed and run by <c>./test</c>.
/// </summary>
public abstract class Scenario
{
    public abstract string Name { get; }

    public abstract string Summary { get; }

    /// <summary>The seeds with which <c>./test</c> runs it.</summary>
    public virtual IReadOnlyList<int> Seeds => [1];

    /// <summary>
    /// One entry for each start of the game, all on the same data folder. Each has statics of its own; fields of the
    /// scenario that hold plain values (numbers, strings, lists of them) are carried from one to the next.
    /// </summary>
    public virtual IReadOnlyList<Action<Player>> Sittings => [Play];

    public static IReadOnlyList<Scenario> All() =>
    [
        .. typeof(Scenario).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
            .Select(type => (Scenario)Activator.CreateInstance(type)!)
            .OrderBy(scenario => scenario.Name, StringComparer.Ordinal),
    ];

    protected abstract void Play(Player player);
}
