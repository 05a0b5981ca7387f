using Chicane.Game.Foundation;
using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Scenery;
using Chicane.Game.HighwayContent.Crush;

namespace Chicane.Game.Highway.Road;

/// <summary>A zone that brings in its place's sky, fog and light, and announces day or night.</summary>
public sealed class FogControllerHighway : Component
{
    public static event Action<HighwayEnvirornment>? EnviornmentChanged;

    /// <summary>Raised for every piece of road, also within one place.</summary>
    public static event Action<HighwayEnvionmentType>? PlaceEntered;

    public HighwayEnvionmentType Place { get; init; }

    /// <summary>A pattern that is in no scene. The zones of one place share theirs.</summary>
    public required Atmosphere Look { get; init; }

    public HighwayEnvirornment HighwayEnvirornment { get; init; }

    /// <summary>Null outside the crush mode.</summary>
    public CrushHighwayEnvirornment? CrushHighwayEnvirornment { get; init; }

    public Color FogColor => Look.Horizon;

    public void PlayCrushEnvParticle()
    {
        if (CrushHighwayEnvirornment == Scenery.CrushHighwayEnvirornment.Tunnel && PlayCrushModeParticle.instance is { } shows)
        {
            Rng.Cosmetic.Pick(shows.TunnelParticles).Play();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.ZoneDetector)
        {
            return;
        }

        HighwaySky.Instance.BlendTo(Look);
        PlayCrushEnvParticle();
        PlaceEntered?.Invoke(Place);
        if (PlayerMovement.instacne.PlayerEnvironement != HighwayEnvirornment)
        {
            PlayerMovement.instacne.PlayerEnvironement = HighwayEnvirornment;
            EnviornmentChanged?.Invoke(HighwayEnvirornment);
        }
    }
}
