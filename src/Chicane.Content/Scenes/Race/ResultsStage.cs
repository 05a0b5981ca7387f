using Chicane.Game.PowerUps.Boxes;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Props;

namespace Chicane.Content.Scenes.Race;

/// <summary>
/// Clears the scene behind the results of what belongs to the race: boxes and bottles on the road, the racers' names, and
/// effects still in the air. The results camera frames the player's car, and these stand in front of it or cut into it.
/// </summary>
internal static class ResultsStage
{
    public static void Clear()
    {
        // Each whole box: a taken box's body comes back on a timer, which would bring it back into the picture.
        foreach (var box in Scene.FindAll<ThePowerInGame>(includeInactive: true))
        {
            box.Node.Active = false;
        }

        foreach (var picker in Scene.FindAll<ShieldPicker>())
        {
            // Taken bottles come back after a while; a disabled picker brings none back.
            picker.Shield.Active = false;
            picker.Enabled = false;
        }

        foreach (var tag in Scene.FindAll<NameTag>())
        {
            tag.Node.Active = false;
        }

        // A car that rolls into a wall after the line would spark on it all through the results.
        foreach (var car in Scene.FindAll<Bexil_CarControllerV3>())
        {
            car.Node.FindChild("All Contact Particles")?.Active = false;
        }

        // Those on a screen are the results' own. The cars' own are stopped too: one left against a wall would spark on.
        foreach (var effect in Scene.FindAll<ParticleEmitter>())
        {
            if (effect.Node.FindInParents<Canvas>() is not null)
            {
                continue;
            }

            if (effect.Node.FindInParents<Bexil_CarControllerV3>() is not null)
            {
                effect.Stop();
            }

            effect.Clear();
        }
    }
}
