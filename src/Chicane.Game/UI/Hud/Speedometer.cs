using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Setup;

namespace Chicane.Game.UI.Hud;

/// <summary>Shows the speed of the player's car.</summary>
public sealed class Speedometer : Component
{
    private float _shown;

    public required Label Figure { get; init; }
    public required Image Gauge { get; init; }

    /// <summary>The km/h at which the gauge is full.</summary>
    public required float FullScale { get; init; }

    protected override void OnFrame()
    {
        float speed = PlayerCarSpawner.ThePlayer?.Get<Bexil_CarControllerV3>().speed ?? 0;
        _shown = Num.Lerp(_shown, speed, Num.Follow(10, Clock.Delta));
        Figure.SetNumber(_shown);
        Gauge.FillAmount = _shown / FullScale;
    }
}
