using Chicane.Engine.Scenes;
using Chicane.Engine.Timing;

namespace Chicane.Engine.Physics;

/// <summary>
/// A scene's step length and layer matrix, applied when the scene opens. Gravity is left as it is: it may have been
/// chosen before the scene was loaded.
/// </summary>
public sealed class PhysicsSetup : Component
{
    public float StepLength { get; init; } = 0.02f;

    /// <summary>Each layer with those that it meets; a pair needs naming only once. If null, everything meets.</summary>
    public IReadOnlyList<(int Layer, LayerMask Others)>? Meetings { get; init; }

    protected internal override void OnCreate()
    {
        Clock.StepLength = StepLength;
        var matrix = World.Current.Physics.Layers;
        matrix.Fill(meet: Meetings is null);
        foreach (var (layer, others) in Meetings ?? [])
        {
            for (var other = 0; other < 32; other++)
            {
                if (others.Has(other))
                {
                    matrix.Set(layer, other, meet: true);
                }
            }
        }

        // While the scene loads, so that its first contacts do not stall a frame of play.
        Rehearsal.RunOnce();
    }
}
