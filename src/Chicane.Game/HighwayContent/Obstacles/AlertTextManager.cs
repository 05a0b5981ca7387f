/*
 * Turns an alert number into one of four text nodes and switches it on. Hiding is a separate call:
 * DisableWarning starts a timer for the node it is given. Both are reached through Instance, which
 * is set on creation.
 */
namespace Chicane.Game.HighwayContent.Obstacles;

/// <summary>Shows the four warnings of a run. Each warning hides itself, through <see cref="DisableWarning"/>.</summary>
public sealed class AlertTextManager : Component
{
    public const int General = 1;
    public const int Dumper = 2;
    public const int Train = 3;
    public const int Fuel = 4;

    private const float ShownSeconds = 2.5f;

    public static AlertTextManager Instance { get; private set; } = null!;

    public required Node AlertText { get; init; }
    public required Node DumperAlertText { get; init; }
    public required Node TrainAlertText { get; init; }
    public required Node FuelAlertText { get; init; }

    /// <summary>
    /// A number outside 1 to 4 gives null and shows nothing.
    /// </summary>
    public void HandleAlertWarning(int alerttype)
    {
        var warning = alerttype switch
        {
            General => AlertText,
            Dumper => DumperAlertText,
            Train => TrainAlertText,
            Fuel => FuelAlertText,
            _ => null,
        };
        warning?.Active = true;
    }

    public void DisableWarning(Node ToDisable) => After(ShownSeconds, () => ToDisable.Active = false);

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // A manager destroyed after its successor was created must not clear the successor's
        // reference.
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
