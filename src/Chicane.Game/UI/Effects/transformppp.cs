/*
 * Each fixed step closes part of the gap to the tagged node found at start, then turns to face it.
 */
using Chicane.Game.Foundation;

namespace Chicane.Game.UI.Effects;

/// <summary>Drifts after the game's camera, and faces it.</summary>
public sealed class transformppp : Component
{
    private Node? _camera;

    public required float smoothness { get; init; }

    protected override void OnStart() => _camera = Scene.FindTagged(Tags.GameCamera);

    protected override void OnStep()
    {
        if (_camera.IsAlive)
        {
            // At smoothness 5 and a 0.02 s step, a tenth of the gap.
            Node.Position = Vector3.LerpClamped(Node.Position, _camera.Position, smoothness * Clock.StepLength);
            Node.LookAt(_camera.Position);
        }
    }
}
