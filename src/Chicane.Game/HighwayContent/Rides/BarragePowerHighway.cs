/*
 * Flies a barrage rocket straight ahead until it hits a traffic car or outruns its range. OnCreate
 * gives it the next paint in a shared rotation, and Launch picks a fresh trail colour and holds
 * the trail back. Fly then moves it step by step, and Hit throws the car it struck.
 */
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Traffic;

namespace Chicane.Game.HighwayContent.Rides;

/// <summary>One rocket of the barrage launcher, with a trail of a new colour at each launch.</summary>
public sealed class BarragePowerHighway : HighwayProjectile
{
    private const float HitEffectSeconds = 2;
    private const float MaxColorValue = 200 / 255f;
    private const float MinColorValue = 100 / 255f;

    /// <summary>The next of <see cref="_rocketMaterials"/> to be given out.</summary>
    public static int randomColorIndex { get; private set; }

    public required Template HitEffect { get; init; }
    public required Template MissEffect { get; init; }
    public required Trail _rocketTrail { get; init; }
    public required Model _rocketMeshRenderer { get; init; }

    /// <summary>The paints that new rockets get in turn.</summary>
    public required IReadOnlyList<Color> _rocketMaterials { get; init; }

    /// <summary>Units a step, not a second, for a player's speed of 1.</summary>
    public required float _forwardVelocity { get; init; }

    public float minimumDistToStartEmittingTrail { get; init; }
    public float Range { get; set; }

    public override void Launch(Vector3 position, float yaw)
    {
        base.Launch(position, yaw);
        // One channel is high, one low and one random in between, so the trail is never a pure
        // grey. The swaps below shuffle which of red, green and blue gets which value.
        Span<float> channels = [MaxColorValue, MinColorValue, Rng.Cosmetic.Between(MinColorValue, MaxColorValue)];
        for (var i = 0; i < channels.Length - 1; i++)
        {
            var other = Rng.Cosmetic.Between(i, channels.Length);
            (channels[i], channels[other]) = (channels[other], channels[i]);
        }

        var color = new Color(channels[0], channels[1], channels[2]);
        (_rocketTrail.StartColor, _rocketTrail.EndColor, _rocketTrail.Emitting) = (color, color.WithAlpha(0), false);
    }

    protected override void Hit(TrafficCarControllor car)
    {
        RoadEffects.Attach(HitEffect, car.Look, seconds: HitEffectSeconds);
        car.ThrowTheTrafficCar(ThrowCarDirection.Forward, TrafficDestroyWay.FromBarrageRocket);
    }

    protected override void OnCreate()
    {
        // The index is shared by all rockets: with three paints, successive rockets get 0, 1, 2
        // and then 0 again.
        _rocketMeshRenderer.Paint = _rocketMaterials[randomColorIndex];
        randomColorIndex = (randomColorIndex + 1) % _rocketMaterials.Count;
    }

    protected override void Fly()
    {
        // This is the straight line from StartPoint, so with a Range of 200 the rocket ends on the
        // first call that finds it farther away than that.
        var flown = Vector3.Distance(StartPoint, Node.Position);
        if (flown > Range)
        {
            RoadEffects.Show(MissEffect, Node.Position, seconds: 1);
            SendRocketHasBeenDestroyedEvent();
            // Returning here keeps an expired rocket from moving or turning its trail back on.
            return;
        }

        _rocketTrail.Emitting = flown > minimumDistToStartEmittingTrail;
        rb.MovePosition(Node.Position + (Node.Forward * (_forwardVelocity * PlayerSpeed)));
    }
}
