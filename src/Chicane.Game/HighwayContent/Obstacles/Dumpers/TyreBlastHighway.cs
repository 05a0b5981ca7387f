/*
 * Moves the tyre along an arc that starts with a call to SetUpJumpPoints; OnFrame places it by the
 * time elapsed until it lands, and a tween then takes over for the bounces.
 */
using Chicane.Game.Highway.Road;

namespace Chicane.Game.HighwayContent.Obstacles.Dumpers;

/// <summary>A loose tyre, which makes one long jump and then bounces where it has landed.</summary>
public sealed class TyreBlastHighway : Component
{
    /// <summary>The share of the jump made in a second.</summary>
    public float parabollaspeed { get; init; } = 0.4f;
    public float parabollaheight { get; init; } = 8;

    public float JumpF { get; private set; }
    public Vector3 JumpStartPoint { get; private set; }
    public Vector3 JumpFinishPoint { get; private set; }
    public bool initialized { get; private set; }

    public void SetUpJumpPoints(Vector3 finalpoint)
    {
        (JumpStartPoint, JumpFinishPoint, initialized) = (Node.Position, finalpoint, true);
        Node.ShakeRotation(new Vector3(50), 2);
    }

    protected override void OnCreate() => FloatingOrigin.Shifted += Shift;

    protected override void OnFrame()
    {
        if (!initialized)
        {
            return;
        }

        JumpF += Clock.Delta;
        // At the default of 0.4 the jump lasts 2.5 seconds.
        var t = Num.Clamp01(JumpF * parabollaspeed);
        Node.Position = Num.Parabola(JumpStartPoint, JumpFinishPoint, parabollaheight, t);
        if (t >= 1)
        {
            // Ends the position writes above, which would otherwise override the bounce.
            initialized = false;
            Node.MoveTo(Axis.Y, JumpFinishPoint.Y + 2.5f, 0.5f).Looped(6, yoyo: true);
        }
    }

    protected override void OnDestroy() => FloatingOrigin.Shifted -= Shift;

    /// <summary>
    /// The jump points are kept in world space, so they must move with the origin, or the tyre
    /// would leap by the offset in mid-jump.
    /// </summary>
    private void Shift(Vector3 offset) => (JumpStartPoint, JumpFinishPoint) = (JumpStartPoint + offset, JumpFinishPoint + offset);
}
