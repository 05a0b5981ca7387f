using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;
using Chicane.Engine.UI;

namespace Chicane.Engine.Particles;

/// <summary>
/// Paints the emitter on the same node over the UI in place of in the world. The emitter's style should be
/// <see cref="ParticleStyle.Local"/> and <see cref="ParticleStyle.Planar"/>; its units are the canvas's.
/// </summary>
public sealed class UiParticles(Sprite? sprite) : Component, IUiPaintable
{
    private ParticleEmitter _emitter = null!;

    public void Paint(UiPainter painter)
    {
        var style = _emitter.Style;
        painter.Blend = style.Material.Blend == Graphics.Blend.Additive ? Graphics.Blend.Additive : Graphics.Blend.Alpha;
        foreach (ref readonly var particle in _emitter.Particles)
        {
            var (color, size) = _emitter.Look(particle);
            var velocity = particle.Velocity;
            var (length, angle) = style.Facing == ParticleFacing.Motion
                ? (size + (velocity.Length() * style.Stretch), MathF.Atan2(velocity.Y, velocity.X) * Num.RadToDeg)
                : (size, particle.Angle);
            painter.Draw(sprite, particle.Position.XY, new Vector2(length, size), color, angle);
        }
    }

    protected internal override void OnCreate()
    {
        _emitter = Node.Get<ParticleEmitter>();
        _emitter.DrawsInWorld = false;
    }
}
