namespace Chicane.Game.UI.Quality;

/// <summary>Leaves out the first two of its effects when memory is short.</summary>
/// <remarks>
/// No scene holds it: the device group, which memory mostly decides, already sets the quality, and the quality decides which
/// effects are left out.
/// </remarks>
public sealed class SpikeParticles : Component
{
    public required IReadOnlyList<Node> Particles { get; init; }

    protected override void OnStart() => Particles[0].Active = Particles[1].Active = !GraphicManager.isLowRam;
}
