using Chicane.Game.Highway.Traffic;

namespace Chicane.Content.Scenes.Highway;

/// <summary>
/// Carries a thrown car's fireball along with the car for its first moments, from where it was set down beside it: left
/// where the throw began, it burned on as a loose ball of fire by the barrier while the car flew off without it.
/// </summary>
internal sealed class RidesWithThrownCar : Component
{
    public const float Seconds = 0.5f;

    /// <summary>Metres: the fireball is set down 3 up and 3 ahead of the car that it belongs to.</summary>
    private const float Reach = 6;

    private Node? _car;
    private Vector3 _offset;
    private float _left = Seconds;

    protected override void OnStart()
    {
        var here = Node.Position;
        _car = Scene.FindAll<TrafficCarControllor>()
            .Where(car => car.CarThrownAway && Vector3.Distance(car.Node.Position, here) < Reach)
            .MinBy(car => Vector3.Distance(car.Node.Position, here))?.Node;
        _offset = _car is null ? default : here - _car.Position;
    }

    protected override void OnFrame()
    {
        if (_car is not { IsAlive: true } car || (_left -= Clock.Delta) < 0)
        {
            return;
        }

        Node.Position = car.Position + _offset;
    }
}
