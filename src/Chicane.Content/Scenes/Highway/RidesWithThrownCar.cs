using Chicane.Game.Highway.Traffic;

namespace Chicane.Content.Scenes.Highway;

/// <summary>
/// Carries a thrown car's fireball along with the car for its first moments, from where it was set down beside it: left
/// where the throw began, it burned on as a loose ball of fire by the barrier while the car flew off without it. It keeps to
/// the car's looks, which fly out over the side of the road while the car itself goes up and ahead.
/// </summary>
internal sealed class RidesWithThrownCar : Component
{
    public const float Seconds = 0.5f;

    /// <summary>Metres: the fireball is set down 3 up and 3 ahead of the car that it belongs to.</summary>
    private const float Reach = 6;

    private Node? _looks;
    private Vector3 _offset;
    private float _left = Seconds;

    protected override void OnStart()
    {
        var here = Node.Position;
        _looks = Scene.FindAll<TrafficCarControllor>()
            .Where(car => car.CarThrownAway && Vector3.Distance(car.Node.Position, here) < Reach)
            .MinBy(car => Vector3.Distance(car.Node.Position, here))?.Look;
        _offset = _looks is null ? default : here - _looks.Position;
    }

    protected override void OnFrame()
    {
        if (_looks is not { IsAlive: true } looks || (_left -= Clock.Delta) < 0)
        {
            return;
        }

        Node.Position = looks.Position + _offset;
    }
}
