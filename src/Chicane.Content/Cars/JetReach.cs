using Chicane.Game.Race.Cars;

namespace Chicane.Content.Cars;

/// <summary>Draws an exhaust's jet in to a pop at a standstill and out to its full reach with speed.</summary>
internal sealed class JetReach(Bexil_CarControllerV3 car) : Component
{
    /// <summary>A flame is about 2 m long unscaled: at speed this one reaches about 0.6 of the body's width.</summary>
    private static readonly Vector3 Full = new(0.35f, 0.35f, 0.7f);

    private static readonly Vector3 AtRest = new(0.22f, 0.22f, 0.18f);

    /// <summary>Km/h at which the jet is at full reach.</summary>
    private const float FullAt = 90;

    protected override void OnLateFrame() =>
        Node.LocalScale = Vector3.Lerp(AtRest, Full, Num.Clamp01(car.speed / FullAt));
}
