namespace Chicane.Content.Kit.Meshes;

public sealed partial class Shape
{
    /// <summary>One fixed colour all over, which replaces paint too.</summary>
    public Shape Colored(Color color) => Changed(v => v with { Color = color, Paint = 0 });

    /// <summary>A colour for each vertex from its position, blended across faces.</summary>
    public Shape Colored(Func<Vector3, Color> color) => Changed(v => v with { Color = color(v.Position), Paint = 0 });

    /// <summary>One crisp colour for each triangle, from its centre and its normal: snow on top, rock on slopes.</summary>
    public Shape ColoredByFace(Func<Vector3, Vector3, Color> color) =>
        Rebuilt((face, v) => v with { Color = color(FaceCentre(face), FaceNormal(face)), Paint = 0 });

    /// <summary>Blends from one end of the shape to the other; from bottom to top unless an axis is given.</summary>
    public Shape Gradient(Color from, Color to, Vector3? axis = null)
    {
        var fraction = Fraction(axis ?? Vector3.UnitY);
        return Colored(p => Color.Lerp(from, to, fraction(p)));
    }

    /// <summary>Multiplies the colours that the shape has.</summary>
    public Shape Tinted(Color tint) => Changed(v => v with { Color = v.Color * tint });

    /// <summary>Multiplies the brightness by a factor for each position.</summary>
    public Shape Shaded(Func<Vector3, float> brightness) => Changed(v => Dimmed(v, brightness(v.Position)));

    /// <summary>Makes each face a little lighter or darker, which livens up foliage, rock and ground.</summary>
    public Shape Speckled(float amount = 0.06f, int seed = 0) =>
        Rebuilt((face, v) => Dimmed(v, 1 + amount * Noise.Hash(face, 0, 0, seed)));

    /// <summary>A highlight: about 0.3 for plastic, 1 for glass and chrome.</summary>
    public Shape Glossy(float gloss = 1) => Changed(v => v with { Gloss = gloss });

    /// <summary>Shines by itself, whatever the light.</summary>
    public Shape Glowing(float glow = 1) => Changed(v => v with { Glow = glow });

    public Shape Glowing(Color color, float glow = 1) => Colored(color).Glowing(glow);

    /// <summary>
    /// Glossy, and takes the paint colour of the model that draws it; a shade below 1 gives a darker tone of it.
    /// </summary>
    /// <remarks>The little glow keeps warm paints from turning muddy under the blue light of the sky.</remarks>
    public Shape Painted(float shade = 1) =>
        Changed(v => v with { Color = new Color(shade, shade, shade), Paint = 1, Gloss = 0.9f, Glow = 0.22f });

    /// <summary>Paints a lamp's light into the vertices, by a share from 0 to 1 for each position.</summary>
    public Shape Floodlit(Color light, Func<Vector3, float> share) => Changed(v =>
    {
        var lit = share(v.Position);
        return v with { Color = Color.Lerp(v.Color, v.Color * light, lit), Glow = Math.Max(v.Glow, lit) };
    });

    /// <summary>Darkens towards the shape's foot, up to <paramref name="height"/> above it (half way up by default).</summary>
    public Shape GroundShaded(float strength = 0.3f, float? height = null)
    {
        var floor = Min.Y;
        var reach = Math.Max(1e-6f, height ?? (Max.Y - floor) / 2);
        return Changed(v => Dimmed(v, 1 - strength * (1 - Math.Min(1, (v.Position.Y - floor) / reach)) * (1 - v.Glow)));
    }

    /// <summary>
    /// Darkens vertices that other faces within <paramref name="reach"/> hide from the light. It costs vertices times
    /// triangles, so shade a prop before it is repeated, never a whole landscape.
    /// </summary>
    public Shape CreaseShaded(float strength = 0.45f, float reach = 0.6f)
    {
        var faces = new (Vector3 Centre, Vector3 Area)[TriangleCount];
        for (var face = 0; face < faces.Length; face++)
        {
            var origin = Corner(face, 0).Position;
            var area = Vector3.Cross(Corner(face, 1).Position - origin, Corner(face, 2).Position - origin) / 2;
            faces[face] = (FaceCentre(face), area);
        }

        return Changed(v =>
        {
            // Each face counts as a small disc, by the share of the vertex's sky that it covers.
            var hidden = 0f;
            foreach (var (centre, area) in faces)
            {
                var towards = centre - v.Position;
                var squared = towards.LengthSquared();
                if (squared < reach * reach && squared > 0)
                {
                    var seenArea = Math.Max(0, -Vector3.Dot(area, towards) / MathF.Sqrt(squared));
                    var rise = Math.Max(0, Vector3.Dot(v.Normal, towards) / MathF.Sqrt(squared));
                    hidden += seenArea * rise / (MathF.PI * squared + seenArea);
                }
            }

            return Dimmed(v, 1 - strength * Math.Min(1, 2 * hidden) * (1 - v.Glow));
        });
    }

    private static ShapeVertex Dimmed(ShapeVertex v, float brightness) => v with { Color = v.Color * brightness };
}
