/*
 * Lists shared effects for the gallery, which finds this class by reflection and creates it
 * without arguments; each effect is handed over as a delegate, so no node exists until its view is
 * built.
 */
using Chicane.Content.Cars;
using Chicane.Content.Exhibits;

namespace Chicane.Content.Effects;

/// <summary>Each shared effect at its fullest, beside a car for scale.</summary>
internal sealed class FxExhibits : IExhibitor
{
    /// <summary>
    /// The number is the moment pictured, so the explosion is caught at 0.25 and 0.6 seconds. Flame
    /// and Exhaust blow along +z, away from the camera, so a yaw of 90 lays them across the
    /// picture.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits() =>
    [
        Beside("Explosion", 0.25f, () => Fx.Explosion()),
        Beside("ExplosionLate", 0.6f, () => Fx.Explosion()),
        Beside("Impact", 0.12f, () => Fx.Impact()),
        Beside("Sparkle", 0.18f, () => Fx.Sparkle(Fx.Ember)),
        Beside("Debris", 0.25f, () => Fx.Debris([Fx.Fire, Fx.Soot])),
        Beside("Shards", 0.2f, () => Fx.Shards([Color.Hex(0x2FA548), Color.Hex(0xFF4D5E), Color.Hex(0xC89058)], Color.Hex(0xE8D2A0))),
        Beside("Splash", 0.25f, () => Fx.Splash(Color.White)),
        Beside("Flame", 0.5f, () => Fx.Flame(Fx.Plasma).Turned(yaw: 90)),
        Beside("Exhaust", 0.5f, () => Fx.Exhaust().Turned(yaw: 90)),
        Beside("Smoke", 1.5f, () => Fx.Smoke(Fx.Ash)),
        Beside("Confetti", 0.6f, () => Fx.Confetti()),
    ];

    /// <summary>
    /// Calls the effect inside the build delegate, so each build gets a fresh node. The ground
    /// carries the atmosphere that the view is drawn under.
    /// </summary>
    private static ViewExhibit Beside(string name, float seconds, Template effect) => new(
        $"Effects/{name}",
        () => new Node().With(
            Shapes.Box(200, 1, 200).Colored(Color.Hex(0xE8C27A)).At(0, -0.5f, 0).ToNode("Ground").With(new Atmosphere()),
            CarLooks.Build(CarLooks.Tags[0]).Root.At(-4, 0, -2),
            effect().At(1, 1.5f, 2)),
        new Viewpoint(new Vector3(0, 5, -12), new Vector3(0, 2, 0), 55))
    { Seconds = seconds };
}
