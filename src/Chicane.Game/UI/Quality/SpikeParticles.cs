namespace Chicane.Game.UI.Quality;

/// <summary>Leaves out the first two of its effects when memory is short.</summary>
public sealed class SpikeParticles : Component
{
    public required IReadOnlyList<Node> Particles { get; init; }

    protected override void OnStart() => Particles[0].Active = Particles[1].Active = !GraphicManager.isLowRam;
}
