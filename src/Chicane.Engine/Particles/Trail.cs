using Chicane.Engine.Graphics;
using Chicane.Engine.Maths;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Particles;

/// <summary>A ribbon left behind a moving node: a rocket's streak, or when <see cref="Flat"/> a skid mark.</summary>
public sealed class Trail(Material material, float seconds) : Effect
{
    private const int MostPoints = 128;

    private readonly List<Point> _points = [];
    private bool _joined;

    public bool Emitting { get; set; } = true;

    /// <summary>Lies across the node's x axis in place of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>The distance after which a new point is laid.</summary>
    public float Spacing { get; init; } = 1;

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    private protected override Material Material => material;

    private protected override bool HasSomethingToDraw => _points.Count > 1;

    private protected override (int Vertices, int Indices) Capacity => (MostPoints * 2, MostPoints * 6);

    public void Clear()
    {
        _points.Clear();
        _joined = false;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        while (_points.Count > MostPoints - 2 || (_points.Count > 0 && Clock.Time - _points[0].Born > seconds))
        {
            _points.RemoveAt(0);
        }

        if (Emitting)
        {
            var head = new Point(Node.DrawPosition, Node.DrawRotation * Vector3.Right, Clock.Time, _joined);

            // The newest point rides with the node until it is far enough from the one before.
            if (_joined && _points is [.., var before, { Joined: true } newest] && Vector3.Distance(before.Position, newest.Position) < Spacing)
            {
                _points[^1] = head;
            }
            else
            {
                _points.Add(head);
            }
        }

        _joined = Emitting;
    }

    private protected override void Write(ref MeshWriter mesh, Vector3 eye, Quaternion view)
    {
        for (var i = 0; i < _points.Count; i++)
        {
            var point = _points[i];
            var age = (Clock.Time - point.Born) / seconds;
            var along = _points[Math.Min(i + 1, _points.Count - 1)].Position - _points[Math.Max(i - 1, 0)].Position;
            var side = Flat ? point.Right : Vector3.Cross(along, point.Position - eye).Normalized;
            var color = Color.Lerp(StartColor, EndColor, age);

            // A streak that the camera runs into would smear the picture.
            var clearance = Flat ? 1 : Num.InverseLerp(3 * StartWidth, 7 * StartWidth, Vector3.Distance(point.Position, eye));
            color = color.WithAlpha(color.A * clearance);
            mesh.Rung(point.Position, side * Num.Lerp(StartWidth, EndWidth, age) / 2, color, 0.5f, i > 0 && point.Joined);
        }
    }

    private protected override void Shift(Vector3 offset)
    {
        for (var i = 0; i < _points.Count; i++)
        {
            _points[i] = _points[i] with { Position = _points[i].Position + offset };
        }
    }

    private readonly record struct Point(Vector3 Position, Vector3 Right, float Born, bool Joined);
}
