namespace Chicane.Content.Powers;

/// <summary>
/// Jolts the looks of the car it is put on, for as long as the car's body is held kinematic; the body itself, and so
/// the race, stays where it is. It stands under the car's root, beside the car's "Looks".
/// </summary>
internal sealed class Shiver : Component
{
    /// <summary>Units either way: enough to buzz, not enough to leave the blob shadow.</summary>
    private static readonly Vector3 Reach = new(0.09f, 0.05f, 0.06f);

    private Node? _looks;
    private Body? _body;
    private Vector3 _rest;
    private bool _moved;

    protected override void OnEnable()
    {
        _looks = Node.Parent?.FindChild("Looks");
        _body = Node.Parent?.Find<Body>();
        _rest = _looks?.LocalPosition ?? Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (_looks is null)
        {
            return;
        }

        if (_body is { IsKinematic: true })
        {
            var random = Rng.Cosmetic;
            _looks.LocalPosition = _rest + (new Vector3(random.Between(-1, 1), random.Between(-1, 1), random.Between(-1, 1)) * Reach);
            _moved = true;
        }
        else
        {
            Settle();
        }
    }

    protected override void OnDisable() => Settle();

    private void Settle()
    {
        if (_moved && _looks.IsAlive)
        {
            _looks!.LocalPosition = _rest;
        }

        _moved = false;
    }
}
