/*
 * Turns the emitter's live particles into geometry for the current eye and view. Each is brought
 * into world space, given its colour and size for its age, and faded or shrunk near the eye. It
 * then becomes a copy of the style's solid shape, or a quad that is laid out by the style's
 * facing.
 */
using Chicane.Engine.Graphics;
using Chicane.Engine.Maths;

namespace Chicane.Engine.Particles;

public sealed partial class ParticleEmitter
{
    /// <summary>False when the UI paints these particles instead.</summary>
    internal bool DrawsInWorld { get; set; } = true;

    private protected override Material Material => Style.Material;

    private protected override bool HasSomethingToDraw => _count > 0 && DrawsInWorld;

    private protected override (int Vertices, int Indices) Capacity =>
        (Style.MostParticles * (Style.Shape?.Vertices.Length ?? 4), Style.MostParticles * (Style.Shape?.Indices.Length ?? 6));

    /// <summary>
    /// Age over life is the share lived; Move drops a particle once that reaches 1. Without a size
    /// curve the size stays as emitted.
    /// </summary>
    internal (Color Color, float Size) Look(in Particle particle)
    {
        var age = particle.Age / particle.Life;
        return (particle.Color * Tint * Style.ColorOverLife.Evaluate(age), particle.Size * (Style.SizeOverLife?.Evaluate(age) ?? 1));
    }

    private protected override void Write(ref MeshWriter mesh, Vector3 eye, Quaternion view)
    {
        // Only local particles are scaled here: EmitOne has already put the node's scale into the
        // size of the others.
        var (space, scale) = Style.Local ? (Node.DrawMatrix, MathF.Abs(Node.WorldScale.X)) : (Matrix4x4.Identity, 1);
        var (across, above) = Style.Facing == ParticleFacing.Ground ? (Vector3.Right, Vector3.Forward) : (view * Vector3.Right, view * Vector3.Up);
        foreach (ref readonly var particle in Particles)
        {
            var position = Vector3.Transform(particle.Position, space);
            var (color, size) = Look(particle);
            var distance = Vector3.Distance(position, eye);
            // With NearFade at 4, a particle 3 m away gets 0.5.
            var clear = NearFade > 0 ? Num.InverseLerp(NearFade / 2, NearFade, distance) : 1;
            size *= scale;
            if (Style.Shape is { } shape)
            {
                // A solid puff cannot fade, so it shrinks as the camera runs into it.
                size = Num.Clamp((distance - 2.5f) * 0.3f, 0, size) * clear;
                // Move leaves Life alone, so it serves as a fixed roll that differs between
                // particles, while a changing Angle tumbles the shape.
                mesh.Copy(shape, position, Quaternion.Euler(particle.Angle, particle.Angle * 0.7f, particle.Life * 1000), size, color);
                continue;
            }

            // A puff that reaches the lens would blank the picture, and fill rate is what software drawing lacks.
            color = color.WithAlpha(color.A * clear * Num.InverseLerp(0.5f, 1.5f, distance / size));
            // A quad of size 2 is down to half its alpha at 2 m and to none at 1 m.
            if (color.A < 0.01f)
            {
                continue;
            }

            if (Style.Facing == ParticleFacing.Motion)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, space);
                // Square to both the motion and the line of sight, so the streak faces the eye. It
                // is zero for a particle at rest, which then covers no area.
                var side = Vector3.Cross(velocity, position - eye).Normalized;
                // Speed 10, Stretch 0.05 and size 0.2 make a streak 0.7 long and 0.2 wide.
                mesh.Quad(position, ((velocity * Style.Stretch) + (velocity.Normalized * size)) / 2, side * size / 2, color);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(particle.Angle * Num.DegToRad);
                mesh.Quad(position, ((across * cos) + (above * sin)) * size / 2, ((above * cos) - (across * sin)) * size / 2, color);
            }
        }
    }
}
