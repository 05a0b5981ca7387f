using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Graphics;

/// <summary>
/// Shakes its node on game time. It owns the node's local pose, so put the camera on a child of the rig that moves.
/// </summary>
public sealed class CameraShaker : Component
{
    private readonly List<Shake> _shakes = [];

    /// <summary>Units moved on each axis for each unit of displacement.</summary>
    public Vector3 PositionInfluence { get; set; } = new(0.03f, 0.03f, 0.01f);

    /// <summary>Degrees turned about each axis for each unit of displacement.</summary>
    public Vector3 RotationInfluence { get; set; } = new(0.08f, 0.06f, 0.16f);

    /// <summary>Shakes until told to <see cref="Shake.FadeOut"/>. Roughness is about twice the wobbles a second.</summary>
    public Shake StartShake(float magnitude, float roughness, float fadeIn) => Begin(magnitude, roughness, fadeIn, null);

    public Shake ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut) =>
        Begin(magnitude, roughness, fadeIn, fadeOut);

    protected internal override void OnLateFrame()
    {
        if (_shakes.Count == 0)
        {
            return;
        }

        var sum = Vector3.Zero;
        foreach (var shake in _shakes)
        {
            sum += shake.Advance(Clock.Delta);
        }

        _shakes.RemoveAll(static shake => shake.IsOver);
        Node.LocalPosition = sum * PositionInfluence;
        Node.LocalEuler = sum * RotationInfluence;
    }

    private Shake Begin(float magnitude, float roughness, float fadeIn, float? fadeOut)
    {
        var shake = new Shake(magnitude, roughness, fadeIn, fadeOut, phase: World.Current.CosmeticRandom.NextSingle() * 100);
        _shakes.Add(shake);
        return shake;
    }
}
