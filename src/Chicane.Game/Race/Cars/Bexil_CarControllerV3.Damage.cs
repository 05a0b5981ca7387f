namespace Chicane.Game.Race.Cars;

// What a collision does: sparks, a crash and dents.
public sealed partial class Bexil_CarControllerV3
{
    private readonly List<ParticleEmitter> _contactSparks = [];
    private readonly List<DentedPanel> _panels = [];

    /// <summary>The car's one solid collider, which shares its layer: the driver's rag doll has a layer of its own.</summary>
    private Collider? _hull;

    public bool useDamage { get; set; } = true;
    public LayerMask damageFilter { get; set; } = LayerMask.All;
    public float randomizeVertices { get; set; } = 1;
    public float damageRadius { get; set; } = 0.5f;
    public float minimumVertDistanceForDamagedMesh { get; set; } = 0.002f;
    public float maximumDamage { get; set; } = 0.5f;

    /// <summary>A closing speed, in units a second.</summary>
    public float minimumCollisionForce { get; set; } = 5;

    public float damageMultiplier { get; set; } = 1;
    public int maximumContactSparkle { get; set; } = 5;
    public bool repairNow { get; set; }
    public bool repaired { get; private set; } = true;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.RelativeVelocity.Length() < minimumCollisionForce)
        {
            return;
        }

        if (VehicleRegistry.ActivePlayerVehicle == this)
        {
            OnBexilPlayerCollision?.Invoke(this, collision);
        }

        if (useDamage && damageFilter.Has(collision.Node.Layer))
        {
            Spark(collision);
            Dent(collision);
            PlayOneOf(_crashSound, BexilSettingsInstance.crashClips, BexilSettingsInstance.maxCrashSoundVolume);
        }
    }

    private void PrepareDamage()
    {
        var sparks = new Node("All Contact Particles").Spawn(Node);
        _hull = Node.AllInChildren<Collider>().Find(collider => collider.Node.Layer == Node.Layer && !collider.IsTrigger);
        if (!useDamage)
        {
            return;
        }

        _panels.AddRange(chassis.AllInChildren<Model>().Select(model => new DentedPanel(model)));
        for (var i = 0; i < maximumContactSparkle && BexilSettingsInstance.contactParticles is { } template; i++)
        {
            _contactSparks.Add(template().Spawn(sparks).Get<ParticleEmitter>());
        }
    }

    private void Spark(Collision collision)
    {
        if (_contactSparks.Find(static sparks => !sparks.IsPlaying) is { } idle)
        {
            idle.Node.SetPose(OnTheHull(collision.Point), Quaternion.LookRotation(collision.Normal));
            idle.Play();
        }
    }

    /// <summary>
    /// The nearest point of the car's own collider. A contact with a wall's mesh can lie on the wall's side of the touch, and
    /// the sparks then hung on the barrier's top, a metre off the car.
    /// </summary>
    private Vector3 OnTheHull(Vector3 point)
    {
        if (_hull is not { } hull)
        {
            return point;
        }

        var half = hull.Size / 2;
        var local = Vector3.Clamp(hull.Node.ToLocal(point), hull.Center - half, hull.Center + half);
        return hull.Node.ToWorld(local);
    }

    private void Dent(Collision collision)
    {
        var levelShare = 1 - MathF.Abs(Vector3.Dot(collision.Normal, Node.Up));
        if (MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Normal)) * levelShare < minimumCollisionForce)
        {
            return;
        }

        repaired = false;
        var push = collision.RelativeVelocity * damageMultiplier / 50;
        foreach (var panel in _panels)
        {
            panel.Dent(collision.Point, push, damageRadius, maximumDamage, randomizeVertices / 500);
        }
    }

    private void Repair()
    {
        if (!useDamage || !repairNow)
        {
            return;
        }

        repaired = true;
        foreach (var panel in _panels)
        {
            repaired &= panel.Mend(Num.Follow(5, Clock.Delta)) < minimumVertDistanceForDamagedMesh;
        }

        repairNow = !repaired;
    }
}
