using Chicane.Desktop.Gpu;

namespace Chicane.Desktop.Rendering;

/// <summary>The few lamps that light a view, packed as surface.frag reads them.</summary>
internal sealed class LampSet
{
    private const int Most = 4;
    private const int VectorsEach = 3;

    private readonly Vector4[] _values = new Vector4[Most * VectorsEach];
    private readonly Bounds[] _reaches = new Bounds[Most];
    private readonly Cone[] _cones = new Cone[Most];
    private readonly List<(float Distance, Lamp Lamp)> _candidates = [];

    public int Count { get; private set; }

    public ReadOnlySpan<Vector4> Values => _values.AsSpan(0, Count * VectorsEach);

    public void Choose(ReadOnlySpan<Lamp> lamps, in View view, in Frustum frustum)
    {
        foreach (var lamp in lamps)
        {
            if (lamp.Intensity > 0 && view.Layers.Has(lamp.Node.Layer) && frustum.Touches(Reach(lamp)))
            {
                _candidates.Add((Vector3.DistanceSquared(lamp.Node.DrawPosition, view.Eye), lamp));
            }
        }

        _candidates.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Count = Math.Min(_candidates.Count, view.Quality switch { RenderQuality.Low => 1, RenderQuality.Medium => 2, _ => Most });
        for (var i = 0; i < Count; i++)
        {
            var lamp = _candidates[i].Lamp;
            var edge = lamp.ConeAngle >= 360 ? -9 : MathF.Cos(lamp.ConeAngle * Num.DegToRad / 2);
            _reaches[i] = Reach(lamp);
            _cones[i] = new Cone(lamp);
            _values[i * VectorsEach] = new Vector4(lamp.Node.DrawPosition - view.Eye, 1 / (lamp.Range * lamp.Range));
            _values[(i * VectorsEach) + 1] = new Vector4(lamp.Node.DrawRotation * Vector3.UnitZ, edge);
            _values[(i * VectorsEach) + 2] = (lamp.Color * lamp.Intensity).ToVector4() with { W = 1.6f / (1 - edge) };
        }

        _candidates.Clear();
    }

    /// <summary>The shader's lamp features for a model in this box: none if no chosen lamp can light it.</summary>
    public ShaderFeatures Lighting(in Bounds box)
    {
        for (var i = 0; i < Count; i++)
        {
            if (_reaches[i].Overlaps(box) && _cones[i].Touches(box))
            {
                return Count > 1 ? ShaderFeatures.Lamps | ShaderFeatures.MoreLamps : ShaderFeatures.Lamps;
            }
        }

        return ShaderFeatures.None;
    }

    /// <summary>
    /// Where a lamp's light falls. The box round its cone also takes in much that lies beside or behind the lamp, such as
    /// the wheels and driver of the car that carries it, which then paid for the lamp on every pixel and got none of it.
    /// </summary>
    private readonly struct Cone(Lamp lamp)
    {
        private readonly Vector3 _apex = lamp.Node.DrawPosition;
        private readonly Vector3 _axis = lamp.Node.DrawRotation * Vector3.UnitZ;
        private readonly float _range = lamp.Range;
        private readonly float _half = Math.Min(lamp.ConeAngle / 2, 180) * Num.DegToRad;

        /// <summary>
        /// Whether some of a box may be lit. It is left out only where a plane parts it from the cone: the one across
        /// the apex, or the one along the cone's side that faces the box's centre. A sphere round the box would keep the
        /// body of the car that carries the lamp, whose corners reach past the apex, though none of it is in the beam.
        /// </summary>
        public bool Touches(in Bounds box)
        {
            var (offset, radius) = (box.Center - _apex, box.Extents.Length());
            if (offset.LengthSquared() > (_range + radius) * (_range + radius))
            {
                return false;
            }

            if (_half >= MathF.PI / 2)
            {
                return true;
            }

            var along = Vector3.Dot(offset, _axis);
            if (along + Vector3.Dot(box.Extents, Vector3.Abs(_axis)) <= 0)
            {
                return false;
            }

            var sideways = offset - (_axis * along);
            var across = sideways.Length();
            if (across < 1e-4f)
            {
                return true;
            }

            // The outward normal of the side's tangent plane; the box's reach towards it is that of its nearest corner.
            var outward = (sideways * (MathF.Cos(_half) / across)) - (_axis * MathF.Sin(_half));
            return Vector3.Dot(offset, outward) <= Vector3.Dot(box.Extents, Vector3.Abs(outward));
        }
    }

    private static Bounds Reach(Lamp lamp)
    {
        var half = Math.Min(lamp.ConeAngle / 2, 180) * Num.DegToRad;
        var side = half < MathF.PI / 2 ? MathF.Sin(half) : 1;
        var cone = new Bounds(new Vector3(-side, -side, Math.Min(MathF.Cos(half), 0)), new Vector3(side, side, 1));
        var node = lamp.Node;
        return cone.Transformed(Matrix4x4.CreateFromQuaternion(node.DrawRotation)
            * Matrix4x4.CreateScale(lamp.Range)
            * Matrix4x4.CreateTranslation(node.DrawPosition));
    }
}
