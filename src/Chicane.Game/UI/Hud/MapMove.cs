namespace Chicane.Game.UI.Hud;

/// <summary>A racer's marker on the race map, which glides to where it is sent.</summary>
public sealed class MapMove : Component
{
    private const float Step = 100;

    private Vector3 _velocity;

    /// <summary>The part whose colour the others take.</summary>
    public Graphic? _positionMaterial { get; init; }

    public IReadOnlyList<Graphic> _position_Material { get; init; } = [];

    /// <summary>Without it only the first two parts are coloured.</summary>
    public bool All_Players { get; init; }

    public bool simple { get; init; }

    /// <summary>Walks down the left edge in steps, then back to the middle.</summary>
    public bool chnagePos { get; init; }

    public Vector3 newPos { get; set; } = new(-200, 0, 0);
    public float smoothTime { get; init; } = 0.5f;

    protected override void OnFrame()
    {
        int parts = Math.Min(_position_Material.Count, All_Players ? 11 : 2);
        for (int i = 0; _positionMaterial is not null && i < parts; i++)
        {
            _position_Material[i].Color = _positionMaterial.Color;
        }

        if (simple)
        {
            Glide();
        }

        if (chnagePos)
        {
            var at = Node.LocalPosition;
            if (at.X <= 1 - Step)
            {
                newPos = at.Y <= 1 - Step ? new Vector3(0, at.Y, 0) : new Vector3(at.X, at.Y - Step, 0);
            }

            Glide();
        }
    }

    private void Glide() =>
        Node.LocalPosition = Vector3.SmoothDamp(Node.LocalPosition, newPos, ref _velocity, smoothTime, Clock.Delta);
}
