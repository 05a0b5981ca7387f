/*
 * Retunes one opponent's top speed while the race runs. InitializeAndExecute has to be called
 * first: it notes the base speed and starts KeepPace, which waits for the driver to be enabled,
 * sets an opening speed and then repeats its step until no player vehicle is active. Each step
 * adds up the results of Follow and AddedAt and the static PlayerBehaviourModifier. That modifier
 * is common to the instances, so a single one of them, held in _decayer, fades and limits it in
 * OnFrame.
 */
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Waypoints;

namespace Chicane.Game.Race.Opponents;

/// <summary>
/// The rubber band. Every few seconds an opponent takes a new top speed from the player's pace, its own progress and a
/// modifier, shared by all of them, that the player's deeds push up or down. All figures are percentages.
/// </summary>
public sealed class AIDifficulty : Component
{
    /// <summary>
    /// Positive changes speed the opponents up and negative ones slow them down. This one is a rate
    /// per second, because PlayerReversed multiplies it by a time.
    /// </summary>
    public const float playerBehaviourPercentageModifierChangeDueToReverse = 1;
    public const float playerBehaviourPercentageModifierChangeDueToShieldBlock = -5;
    public const float playerBehaviourPercentageModifierChangeDueToBoostUse = -2;
    public const float playerBehaviourPercentageModifierChangeDueToCollisionOnFrontOfPlayer = 2;
    public const float playerBehaviourPercentageModifierChangeDueToCollisionOnBackOfPlayer = -3;

    /// <summary>
    /// At this rate a modifier at its limit of 20 takes 40 seconds to fade to 0.
    /// </summary>
    private const float ModifierDecayPerSecond = 0.5f;
    private const float ModifierLimit = 20;

    /// <summary>
    /// The one instance that fades the modifier. If each opponent did so, the fade would speed up
    /// with their number.
    /// </summary>
    private static AIDifficulty? _decayer;

    private Bexil_CarControllerV3 _car = null!;
    /// <summary>
    /// Taken before KeepPace overwrites defaultMaxSpeed, so that the percentages do not compound
    /// from step to step.
    /// </summary>
    private float _baseMaxSpeed;

    public static float PlayerBehaviourModifier { get; private set; }

    public required AIDifficultyDatabase _aIDifficultyDatabase { get; init; }
    public float _selfSpeedPercentage { get; private set; } = 100;
    public float _addedSpeedPercentage { get; private set; }

    /// <summary>
    /// The limit is not applied here but in the decaying instance's next OnFrame.
    /// </summary>
    public static void AddPercentageToPlayerBehaviourPercentageModifier(float percentageToAdd) =>
        PlayerBehaviourModifier += percentageToAdd;

    public static void ResetPlayerBehaviourPercentageModifier() => PlayerBehaviourModifier = 0;

    /// <summary>Makes up for the decay as well, so that the stated change is the net one.</summary>
    public static void PlayerReversed(float seconds) =>
        PlayerBehaviourModifier += (playerBehaviourPercentageModifierChangeDueToReverse + ModifierDecayPerSecond) * seconds;

    /// <param name="stats">The difficulty.</param>
    /// <param name="progress">0 at the start, 1 at the finish.</param>
    public static float AddedAt(AIDifficultyStats stats, float progress) => progress < 0.5f
        ? float.Lerp(stats.addedSpeedPercentageOnStart, stats.addedSpeedPercentageOnMid, Num.Clamp01(2 * progress))
        : float.Lerp(stats.addedSpeedPercentageOnMid, stats.addedSpeedPercentageOnFinish, Num.Clamp01(2 * progress - 1));

    /// <summary>One step of an opponent's pace towards the player's.</summary>
    public static float Follow(AIDifficultyStats stats, float own, float player) => Num.Clamp(
        Num.Clamp(player, stats.minDynamicSpeedPercentage, stats.maxDynamicSpeedPercentage),
        own - stats.maxDynamicSpeedDecreasePercentage,
        own + stats.maxDynamicSpeedIncreasePercentage);

    /// <summary>
    /// Meant to be called once per car: a second call would take an already altered speed as the
    /// base and start a second loop.
    /// </summary>
    public void InitializeAndExecute()
    {
        _car = Node.Get<Bexil_CarControllerV3>();
        _baseMaxSpeed = _car.defaultMaxSpeed;
        Run(KeepPace());
    }

    protected override void OnFrame()
    {
        // Covers both no decayer and one that has stopped running, so the duty passes to the next
        // instance that gets a frame.
        if (_decayer is not { IsRunning: true })
        {
            _decayer = this;
        }

        if (_decayer == this)
        {
            float decayed = Num.MoveTowards(PlayerBehaviourModifier, 0, ModifierDecayPerSecond * Clock.Delta);
            PlayerBehaviourModifier = Num.Clamp(decayed, -ModifierLimit, ModifierLimit);
        }
    }

    private IEnumerator<Wait> KeepPace()
    {
        var driver = Node.Get<Bexil_AICarController>();
        yield return Wait.Until(() => driver.Enabled);
        if (_aIDifficultyDatabase.CurrentDifficultyStats is not { } stats)
        {
            yield break;
        }

        // Opens at the highest dynamic pace, whatever the player does: 110 and 5 give 115% of the
        // base speed.
        _car.maxspeed = _baseMaxSpeed * (stats.maxDynamicSpeedPercentage + stats.addedSpeedPercentageOnStart) / 100;
        yield return Wait.Seconds(stats.defaultMaxSpeedFirstChangeInterval);
        while (VehicleRegistry.ActivePlayerVehicle is { } player)
        {
            _addedSpeedPercentage = AddedAt(stats, Node.Get<PlayerDistance>().Dis);
            // With the own pace at 100, the player at 60, a minimum of 80 and a largest decrease
            // of 5, the target becomes 80 but this step reaches only 95.
            _selfSpeedPercentage = Follow(stats, _selfSpeedPercentage, player.speed / player.maxspeed * 100);
            // A modifier of -5, a pace of 95 and an addition of 10 make exactly the base speed.
            _car.defaultMaxSpeed = _baseMaxSpeed * (PlayerBehaviourModifier + _selfSpeedPercentage + _addedSpeedPercentage) / 100;
            // Writing maxspeed would wipe out a boost in progress, so the strongest one is
            // multiplied in again; the floor of 1 keeps it from slowing the car.
            _car.maxspeed = _car.defaultMaxSpeed * MathF.Max(1, _car.StrongestBoost);
            // Without a positive interval the loop would have no real pause, so it ends and the
            // car keeps the speed just set.
            if (stats.defualtMaxSpeedChangeInterval <= 0)
            {
                Log.Error("Default Max Speed Change Interval must be a non-zero positive value");
                yield break;
            }

            yield return Wait.Seconds(stats.defualtMaxSpeedChangeInterval);
        }
    }

    protected override void OnDestroy()
    {
        if (_decayer == this)
        {
            _decayer = null;
        }
    }
}
