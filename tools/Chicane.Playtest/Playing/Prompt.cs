/*
 * Holds the tutorial's steps as fixed lists, in order, each tying words on screen to the control
 * and key that answer them.
 */
namespace Chicane.Playtest.Playing;

/// <summary>One step of a tutorial: some of the words on screen, and the control and the key that answer them.</summary>
/// <param name="IsGuided">The guide shows it, so nothing else may be within reach.</param>
public sealed record Prompt(string Name, string Words, string Control, Key Key = Key.Enter, bool IsGuided = true)
{
    /// <summary>
    /// Two steps press a control named Claim, so only their words and names tell them apart. No
    /// step gives a key, so each is answered with Enter.
    /// </summary>
    public static IReadOnlyList<Prompt> ToFirstRun { get; } =
    [
        new("language", "Language", "Continue", IsGuided: false),
        new("free-car", "Free car", "Claim", IsGuided: false),
        new("free-driver", "Free driver", "Claim", IsGuided: false),
        new("play", "crew chief", "Race"),
        new("endless", "Start with Endless", "Endless"),
        new("garage", "This is your car", "Race"),
    ];

    /// <summary>Home from the first race.</summary>
    public static IReadOnlyList<Prompt> BackFromRace { get; } =
    [
        new("daily-open", "A gift is waiting", "Daily"),
        new("daily-claim", "Claim it!", "Claim"),
        new("daily-done", "A new gift waits", "Got it"),
    ];

    /// <summary>
    /// Must stay above the lists that use it, because static initialisers run in textual order.
    /// Declared below them, it would still be null: OnTheHighway would hold a null step, and the
    /// copy in InCrush would throw.
    /// </summary>
    public static Prompt Start { get; } = new("start", "Let's go!", "Start", IsGuided: false);

    public static IReadOnlyList<Prompt> OnTheHighway { get; } =
    [
        Start,
        new("fuel", "Fuel is low", "Steer left", Key.Left),
        new("dodge", "Traffic ahead", "Steer right", Key.Right),
    ];

    /// <summary>
    /// The copy changes only the name, so crush-start keeps the words, the control, Enter and being
    /// unguided.
    /// </summary>
    public static IReadOnlyList<Prompt> InCrush { get; } =
    [
        Start with { Name = "crush-start" },
        new("crate", "Crates hurt", "Steer left", Key.Left),
        new("fruit", "Fruit is worth coins", "Steer right", Key.Right),
    ];

    public static IReadOnlyList<Prompt> PowerUpgrade { get; } =
    [
        new("power-card", "stronger rocket", "Rocket"),
        new("power-upgrade", "Spend coins and cards", "Upgrade"),
    ];

    public static IReadOnlyList<Prompt> CarPurchase { get; } =
    [
        new("car-buy", "Press the 'buy' button", "Buy"),
        new("car-confirm", "Press the 'confirm' button", "Confirm"),
    ];
}
