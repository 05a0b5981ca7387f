using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.PowerUps.Projectiles;

/// <summary>A pooled rocket that skims the road until it meets a car or a wall, or its range ends.</summary>
public abstract class HoveringRocket(float hoverHeight, float secondsAtWall) : Component
{
    private const float MissSeconds = 2;

    // Round a car that another missile of the same volley has just thrown, the shells that follow are not drawn: the
    // chase camera looks along their line, and a shell a few metres short of the car stands in front of its burst.
    private const float StruckCarMetres = 18;
    private const float StruckCarSeconds = 1;

    private Body _rb = null!;
    private Vector3 StartPoint;

    /// <summary>The node of its trigger.</summary>
    public required Node selfCollider { get; init; }

    public required Model _rocketMeshRenderer { get; init; }
    public required ParticleEmitter _smokeTrail { get; init; }
    public required Template HitEffect { get; init; }
    public required ParticleEmitter MissEffect { get; init; }
    public float _forwardVelocity { get; init; } = 200;
    public float _downwardsForce { get; init; } = 300;

    /// <summary>The copy that fired it.</summary>
    public PowerUpBase ThePowerUP { get; private set; } = null!;

    /// <summary>In a straight line from where it was fired.</summary>
    public float Range { get; private set; }

    public bool IsFlying { get; private set; }

    /// <summary>Takes one of the power's rockets from the pool, and sends it off.</summary>
    public static void Fire(PowerUpBase power, Vector3 position, Quaternion rotation, float range)
    {
        PowerUpPool.Instance.GetPowerObjectFromPool(power.PowerPrefab!, position, rotation).Get<HoveringRocket>().Launch(power, range);
        PlayTheAudioBeach.Instance.PlayRocketShootSound(power.MainCollider.Node);
    }

    protected override void OnCreate() => _rb = Node.Get<Body>();

    protected virtual void Launch(PowerUpBase power, float range)
    {
        (ThePowerUP, Range, StartPoint) = (power, range, Node.Position);
        SetFlying(true);
        _rb.Velocity = Node.Forward * _forwardVelocity;
    }

    protected override void OnStep()
    {
        if (!IsFlying)
        {
            return;
        }

        if (PhysicsWorld.Raycast(Node.Position, Vector3.Down, hoverHeight, LayerMask.Of(Layers.Ground), out var ground))
        {
            Node.Rotation = Quaternion.FromTo(Node.Up, ground.Normal) * Node.Rotation;
            _rb.Velocity = Node.Forward * _forwardVelocity;
        }
        else
        {
            _rb.AddForce(Vector3.Down * _downwardsForce);
            Node.Rotation = Quaternion.LookRotation(_rb.Velocity);
        }

        if (Vector3.Distance(StartPoint, Node.Position) > Range)
        {
            Miss(MissSeconds);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsFlying)
        {
            return;
        }

        if (ProjectileHit.Strike(other, ThePowerUP))
        {
            ThePowerUP.LastStruck = (other.Node, Clock.Time);
            ProjectileHit.Show(HitEffect, other);
            Run(ResetBackToPool(0));
        }
        else if (other.Node.Layer is Layers.Walls or Layers.RayBlockers)
        {
            Miss(secondsAtWall);
        }
    }

    protected override void OnLateFrame()
    {
        if (IsFlying)
        {
            _rocketMeshRenderer.Node.Active = !NearStruckCar();
        }
    }

    private bool NearStruckCar() => ThePowerUP.LastStruck is var (car, at)
        && Clock.Time - at < StruckCarSeconds
        && Vector3.DistanceSquared(Node.Position, car.Position) < StruckCarMetres * StruckCarMetres;

    private void Miss(float secondsShown)
    {
        MissEffect.Play();
        Run(ResetBackToPool(secondsShown));
    }

    private IEnumerator<Wait> ResetBackToPool(float wait)
    {
        SetFlying(false);
        yield return Wait.Seconds(wait);
        MissEffect.Stop();
        PowerUpPool.Instance.PutObjectBackToPool(Node, ThePowerUP.PowerPrefab!);
    }

    private void SetFlying(bool flying)
    {
        IsFlying = flying;
        _rb.IsKinematic = !flying;
        selfCollider.Active = flying;
        _rocketMeshRenderer.Node.Active = flying;
        _smokeTrail.SetEmitting(flying);
    }
}
