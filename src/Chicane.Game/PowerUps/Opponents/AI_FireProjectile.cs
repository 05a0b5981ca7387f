/*
 * Stands between the wish to attack and the attack itself. The cool-down flag is tested first, so
 * no cast runs while it is down, and the power's own reach, radius and offset shape the cast. When
 * a cast finds a target, the manager fires the power and a timer raises the flag again.
 */
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race.Opponents;

namespace Chicane.Game.PowerUps.Opponents;

/// <summary>Fires an opponent's attacks when there is a target. They all share one cool-down.</summary>
public sealed class AI_FireProjectile : Component
{
    private bool _shouldFireProjectile = true;

    public float _waitBeforeFiringAnotherProjectile { get; init; } = 2;
    public required AI_ForwardCarsIdentifier AIForwardRayCaster { get; init; }
    public required PowerUpManagerOpponents _powerupManagerOpponents { get; init; }

    public void FireProjectile(PowerUpBase power, AIDifficultyStats? stats)
    {
        // A power that doesn't override its reach logs an error and gives 0.
        if (_shouldFireProjectile && AIForwardRayCaster.CastRayForward(power.GetProjectileRaycastLength(), stats))
        {
            Fire(power);
        }
    }

    public void FireAreaPower(PowerUpBase power, AIDifficultyStats? stats)
    {
        if (_shouldFireProjectile && AIForwardRayCaster.CastPhysicsOverlapSphereAhead(power.GetAOERadius(), power.GetAOEOffset(), stats))
        {
            Fire(power);
        }
    }

    private void Fire(IPowerUp power)
    {
        _powerupManagerOpponents.Fire(power);
        _shouldFireProjectile = false;
        After(_waitBeforeFiringAnotherProjectile, () => _shouldFireProjectile = true);
    }
}
