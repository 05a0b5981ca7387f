using Chicane.Game.PowerUps.Hits;

namespace Chicane.Game.PowerUps.Projectiles;

/// <summary>A bomb that bounces down the road until it touches another car or its fuse burns out.</summary>
public sealed class BombPowerF : Component
{
    private bool _spent;

    public float timeTillDestroyed { get; init; } = 4;
    public required Template MissEffect { get; init; }
    public required Template HitEffect { get; init; }

    /// <summary>The copy that threw it.</summary>
    public PowerUpBase ThePowerUP { get; set; } = null!;

    protected override void OnStart() => After(timeTillDestroyed, () =>
    {
        MissEffect().At(Node.Position).Spawn();
        Explode();
    });

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!_spent && ProjectileHit.Strike(collision.Collider, ThePowerUP))
        {
            ProjectileHit.Show(HitEffect, collision.Collider);
            Explode();
        }
    }

    private void Explode()
    {
        _spent = true;
        Node.Destroy();
    }
}
