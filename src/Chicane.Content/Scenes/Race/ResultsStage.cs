using Chicane.Game.PowerUps.Boxes;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Props;
using Chicane.Game.Race.Setup;

namespace Chicane.Content.Scenes.Race;

/// <summary>
/// Clears the scene behind the results of what belongs to the race: boxes and bottles on the road, the racers' names, and
/// effects still in the air. The results camera frames the player's car, and these stand in front of it or cut into it.
/// </summary>
internal static class ResultsStage
{
    /// <summary>Metres between the middle of the road and any other car, for the winner to be set there.</summary>
    private const float Room = 7;

    /// <param name="results">The results' panel, which keeps the rivals hidden for as long as it lives.</param>
    public static void Clear(Node results)
    {
        StandOnTheRoad();
        HideTheRivals(results);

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

    /// <summary>
    /// The results are about the player's car alone. A rival that finished ahead is stopped just beyond the line, where
    /// the results camera swings round, and stands between it and the player's car; one that finishes later stops beside
    /// the player's car, in the front of the shot. They keep their bodies, so that nothing drives through the player's
    /// car, but none is drawn nor casts a shadow. They are held hidden on every frame: the finish camera's hiding of a
    /// rival near its lens and a reset's blink both switch the rival's models back on when they end.
    /// </summary>
    private static void HideTheRivals(Node results)
    {
        if (results.Find<RivalsOutOfShot>() is not null)
        {
            return;
        }

        var player = PlayerCarSpawner.ThePlayer?.Find<Bexil_CarControllerV3>();
        var hidden = new RivalsOutOfShot();
        foreach (var car in Scene.FindAll<Bexil_CarControllerV3>())
        {
            if (car != player)
            {
                hidden.Models.AddRange(car.Node.AllInChildren<Model>(includeInactive: true));
                hidden.Shadows.AddRange(car.Node.AllInChildren<BlobShadow>(includeInactive: true));
            }
        }

        results.Add(hidden).Hide();
    }

    /// <summary>Switches the rivals' models and shadows off after whatever ran this frame has switched them on.</summary>
    private sealed class RivalsOutOfShot : Component
    {
        public List<Model> Models { get; } = [];
        public List<BlobShadow> Shadows { get; } = [];

        public void Hide()
        {
            Models.ForEach(model => model.Enabled = false);
            Shadows.ForEach(shadow => shadow.Enabled = false);
        }

        protected override void OnLateFrame() => Hide();
    }

    /// <summary>
    /// The winner of an elimination race is stopped wherever the last rival goes out, often on a kerb with its nose to
    /// the wall, where the results camera frames the scenery just behind it. Once the race is over it is set on the middle
    /// of the road, along it, unless a stopped rival stands there.
    /// </summary>
    private static void StandOnTheRoad()
    {
        if (!RaceModeManager.IsElimination || PlayerCarSpawner.ThePlayer?.Find<Bexil_CarControllerV3>() is not { } car)
        {
            return;
        }

        var track = car.TP;
        var along = (track.lineEnd - track.lineStart) with { Y = 0 };
        var place = track.trackPoint with { Y = MathF.Max(track.trackPoint.Y, car.Node.Position.Y) };
        foreach (var other in Scene.FindAll<Bexil_CarControllerV3>())
        {
            if (other != car && Vector3.Distance(other.Node.Position, place) < Room)
            {
                return;
            }
        }

        if (along.LengthSquared() > 1e-4f)
        {
            car.Node.SetPose(place, Quaternion.Euler(0, MathF.Atan2(along.X, along.Z) * Num.RadToDeg, 0));
            car.rigid.Stop();
        }
    }
}
