using Chicane.Game.PowerUps.Projectiles;

namespace Chicane.Content.Powers;

/// <summary>
/// Lays a missile's ribbons from a node of their own beside the pool, so that they fade where they lie when the
/// missile is gone: the pool takes a missile back the frame after a hit, and a ribbon under it would vanish with it.
/// A homing rocket's wake also rings the car that it chases.
/// </summary>
/// <param name="mark">Put over the chased car; none for a missile that does not home.</param>
/// <param name="clearance">
/// How far, in metres, the missile flies from the car that fired it before its ribbons and <paramref name="flames"/>
/// show. Closer, the chase camera sees them over the driver's head.
/// </param>
internal sealed class MissileWake(Trail[] ribbons, Node? mark, float clearance = 0, params Node[] flames) : Component
{
    private HoveringRocket _rocket = null!;
    private Node _looks = null!;
    private Node _wake = null!;

    /// <summary>The first is the broad one, which a missile may tint.</summary>
    public IReadOnlyList<Trail> Ribbons => ribbons;

    protected override void OnCreate()
    {
        _rocket = Node.Get<HoveringRocket>();
        _looks = Node.GetChild("Looks");
        _wake = new Node("Wake").With(ribbons).With(mark).Spawn(Node.Parent);

        // A ribbon laid before the first launch would be joined to it, and cross the world.
        Emit(false);
        Chase(null);
    }

    protected override void OnFrame()
    {
        bool flying = _rocket.IsFlying;
        if (flying)
        {
            _wake.SetPose(_looks.DrawPosition, _looks.DrawRotation);
        }

        bool clear = flying && Clear();
        foreach (var flame in flames)
        {
            flame.Active = clear;
        }

        Emit(clear);

        Chase(flying && _rocket is RocketPowerF { _carToFollow: { } car } ? car.Node : null);
    }

    protected override void OnDisable()
    {
        Emit(false);
        Chase(null);
    }

    private bool Clear() => clearance <= 0 ||
        Vector3.DistanceSquared(Node.Position, _rocket.ThePowerUP.MainCollider.Node.Position) > clearance * clearance;

    private void Emit(bool emitting)
    {
        foreach (var ribbon in ribbons)
        {
            ribbon.Emitting = emitting;
        }
    }

    private void Chase(Node? car)
    {
        if (mark is null)
        {
            return;
        }

        mark.Active = car is not null;
        if (car is not null)
        {
            mark.Position = car.DrawPosition;
        }
    }
}
