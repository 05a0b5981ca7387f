using Chicane.Game.Foundation;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Traffic;

namespace Chicane.Game.HighwayContent.Obstacles.Dragons;

/// <summary>A dragon's plasma ball: waits at its mouth for a car to come into range, then grows as it homes in.</summary>
public sealed class ShootPlasma : Component
{
    private const float FullScale = 25;

    private Tween? _growth;

    /// <summary>What is seen of it during a shot.</summary>
    public required Node Plasma { get; init; }

    /// <summary>Left at the place of impact, since the ball itself is at once taken back.</summary>
    public required Template Explosion { get; init; }

    /// <summary>Half the size of the box in which it looks for cars.</summary>
    public required Vector3 Reach { get; init; }

    /// <summary>How far ahead the middle of that box is.</summary>
    public float mindistancetoshoot { get; init; } = 7;

    /// <summary>A multiple of the player's speed.</summary>
    public float plasmaSpeed { get; init; } = 50;
    public float ShootDelay { get; set; }
    public Node? Target { get; private set; }

    private DragonController DragonController { get; set; } = null!;
    private Node ParentT { get; set; } = null!;
    private Body Rigidbody => field ??= Node.Get<Body>();

    protected override void OnCreate() => (ParentT, DragonController) = (Node.Parent!, Node.FindInParents<DragonController>()!);

    protected override void OnEnable() => Run(LookForTarget());

    protected override void OnStep()
    {
        // A car that went back to the pool would be chased for ever.
        if (Target is { IsActiveInScene: false })
        {
            Reload();
        }
        else if (Target is not null)
        {
            var reach = RoadAhead.Travel(RoadAhead.PlayerSpeed * plasmaSpeed);
            Rigidbody.MovePosition(Vector3.MoveTowards(Rigidbody.Position, Target.Position, reach));
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Target is not null && other.TrafficCar is { IsSpecial: false } car)
        {
            RoadEffects.Show(Explosion, Node.Position);
            car.ThrowTheTrafficCar(ThrowCarDirection.Forward, TrafficDestroyWay.None);
            Reload();
        }
    }

    private IEnumerator<Wait> LookForTarget()
    {
        while (Target is null)
        {
            yield return Wait.Seconds(ShootDelay);
            Target = CarInRange();
        }

        // Beside its dragon it is shifted with the world, and goes when the dragons do.
        Node.SetParent(DragonController.Node.Parent);
        (Plasma.Active, Rigidbody.Smoothed) = (true, true);
        _growth = Node.ScaleTo(FullScale, 2);
        DragonController.TheAnimator.SetTrigger(DragonController.FlyAttack);
    }

    private Node? CarInRange()
    {
        var middle = Node.Position + (Vector3.Forward * mindistancetoshoot);
        var cars = PhysicsWorld.OverlapBox(middle, Reach, LayerMask.Of(Layers.Traffic), triggers: true);

        // The dragons are on the player's side, and hold their fire sooner than take a ramp away.
        return cars.Length > 0 && cars[Rng.Range(0, cars.Length)].TrafficCar is { IsSpecial: false } car ? car.Node : null;
    }

    private void Reload()
    {
        _growth?.Stop();
        (Target, Plasma.Active, Rigidbody.Smoothed) = (null, false, false);
        Node.SetParent(ParentT);
        Node.Scaled(1);
        DragonController.ShootPlasma();
    }
}
