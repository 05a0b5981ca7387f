/*
 * Turns one use of the power into a timed series of rockets, each fired from the car's launch
 * point with a random yaw. The copy's node must outlive the volley, since the loop runs on it.
 */
using Chicane.Game.PowerUps.Data;

namespace Chicane.Game.PowerUps.Projectiles;

/// <summary>Fires a scattered volley of short-range rockets, whose number grows with the level.</summary>
public sealed class BarragePowerG() : PowerUpBase(nameof(BarragePower), PowerType.AOE)
{
    private const float _rocketFireInterval = 0.2f;
    private const float _range = 100;
    private const float _rocketInaccuracyAngle = 10;

    /// <summary>
    /// With the offset of 35, the sphere reaches from the opponent's nose to 70 ahead.
    /// </summary>
    public override float GetAOERadius() => 35;

    public override Vector3 GetAOEOffset() => new(0, 0, 35);

    public override Node CreatePowerGameObjectForPool() => SpawnCopy("BarragePoolObject", new BarragePowerG());

    /// <summary>
    /// The cast drops any fraction: 3.9 gives 3 rockets.
    /// </summary>
    protected override void Use(int level) =>
        Run(FireRockets((int)_PowerUpsDataBase.Barrage.GetRocketPowerAttributes(level).NumberOfRockets));

    private IEnumerator<Wait> FireRockets(int numberOfRockets)
    {
        var point = _CarPowerTpoints.powerupsFolder.RocketPowerPoint;
        for (int i = 0; i < numberOfRockets; i++)
        {
            // The launch point is read again for each rocket, so the volley turns with the car;
            // only the yaw is scattered, by up to 10 degrees either way.
            var aim = point.Euler + Vector3.Up * Rng.Range(-_rocketInaccuracyAngle, _rocketInaccuracyAngle);
            HoveringRocket.Fire(this, point.Position, Quaternion.Euler(aim), _range);
            yield return Wait.Seconds(_rocketFireInterval);
        }
    }
}
