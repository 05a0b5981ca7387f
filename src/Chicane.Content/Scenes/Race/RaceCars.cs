using Chicane.Content.Cars;
using Chicane.Content.Drivers;
using Chicane.Content.Effects;
using Chicane.Content.Powers;
using Chicane.Content.Scenes.Home;
using Chicane.Game.Foundation;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Race.Cameras;
using Chicane.Game.Race.Drivers;
using Chicane.Game.Race.Opponents;
using Chicane.Game.Race.Props;
using Chicane.Game.Race.Racers;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Waypoints;

namespace Chicane.Content.Scenes.Race;

/// <summary>Drivable cars with the race's rules on them.</summary>
internal static class RaceCars
{
    /// <summary>The plate of an opponent in the player's model.</summary>
    private const string RivalPlate = "ACE";
    private const string RivalNumber = "9";

    /// <summary>Metres above the body's origin, where the track point sits.</summary>
    private const float LabelHeight = 2.2f;

    private static AIDifficultyDatabase Difficulty => ScriptableObjectReferences.Instance.AIDifficultyDatabase;

    public static Node Player(string tag)
    {
        var car = CarRig.Player(tag);
        var painted = StageContent.PaintedCar(tag).Body;
        car.Looks.Body.Paint = painted.Paint;
        car.Looks.Body.Material = painted.Material;
        CarArms.FitPlayer(car);
        return Racer(car, tag).Named("Player").With(
            new PlayerDistance { Just_ON_Player = true },
            new Boost_Track { CarController = car.Controller, Player_BoostEffect = StartFlames(car) },
            new PlayerBehaviourAIDifficultyAdjuster(),
            new Bexil_CharacterController { driverSteeringParameter = DriverClips.Steer, driverReversingParameter = DriverClips.Reverse });
    }

    public static Node Opponent(string tag)
    {
        // In the player's own model, an opponent must not wear the player's colour, plate or number too. No two opponents share a
        // model, so the others' plates already differ.
        bool players = tag == SessionManager.Progress.PlayerSelectedCar;
        var car = CarRig.Opponent(tag, players ? Color.Hex(0x3A3F58) : null, players ? RivalPlate : null, players ? RivalNumber : null);
        car.Root.Get<Bexil_AICarController>()._aIDifficultyDatabase = Difficulty;
        var root = Racer(car, tag);
        var label = root.GetInChildren<WorldCanvas>().Node;
        CarArms.FitOpponent(car, Difficulty);
        return root.With(
            new PlayerDistance(),
            new Boost_Track
            {
                CarController = car.Controller,
                Opponent_BoostEffect = StartFlames(car),
                Opponent_StartTime = Rng.Cosmetic.Between(0.8f, 1.8f),
            },
            new AIDifficulty { _aIDifficultyDatabase = Difficulty },
            new AutoTransparent { resettransparencytime = 0.25f },
            new StopAICars { LabelCar = label });
    }

    private static Node Racer(RiggedCar car, string tag)
    {
        var point = car.Root.GetInChildren<TrackPoint>();
        point.Overhead = Overhead(point.Node);
        point.distForZeroAlpha = RaceTuning.Current.LabelDistance * RaceTuning.Current.LabelDistance;
        point._aIDifficultyDatabase = Difficulty;
        var explosion = Fx.Explosion(play: false, local: true).At(0, 0.8f, 0);
        var smoke = Fx.Smoke(Fx.Ash, play: false);
        car.Looks.Bonnet.With(smoke);
        return car.Root.With(explosion, WallSparks(-1), WallSparks(1)).With(
            new CarPhysicalStuff_References
            {
                MyTag = tag,
                MyMeshRenderer = car.Looks.Models,
                MainCollider = car.MainCollider,
                carEliminatedExplosion = explosion.Get<ParticleEmitter>(),
                carEliminatedSmoke = smoke.Get<ParticleEmitter>(),
            });
    }

    private static RacerLabel Overhead(Node trackPoint)
    {
        var canvas = new WorldCanvas { Size = new Vector2(400, 80), UnitSize = 0.012f, MinScale = 0.62f, MaxScale = 0.85f, Range = 120 };
        var (fader, content) = (new UiGroup { BlocksClicks = false }, new UiGroup { BlocksClicks = false });
        var row = Gui.Row(
            8,
            Gui.Surface(Skin.Disc(Tone.Orange)).Sized(66).With(Gui.Number("", 40).At(Anchor.Center, y: 3).Out(out Label position)),
            Gui.Text("", 44).Out(out Label name)).With(content);
        // Just over the helmet: higher, on the grid a name stood over the car behind and read as that car's.
        // The rules' fade is not drawn as it stands: see the name tag.
        trackPoint.With(new Node("Label").At(0, LabelHeight, 0).With(canvas, new NameTag(canvas, fader, content)).With(Plated(row)));
        name.Translates = false;
        return new RacerLabel(canvas, fader, name, position);
    }

    /// <summary>A dark pill behind a racer's place and name, so that they read over boards that carry words of their own.</summary>
    private static Node Plated(Node row)
    {
        row.Add(new Image { Sprite = Skin.Rounded, Color = Palette.Ink.WithAlpha(0.6f), BlocksClicks = false });
        row.Get<Row>().Padding = new Edges(0, 0, 20, 0);
        return row;
    }

    // Revved on the grid, where they stay pops on the pipes: full jets at a standstill stand up like cards.
    private static Node StartFlames(RiggedCar car)
    {
        var looks = car.Looks;
        var flames = new Node("StartFlames").Inactive().With(looks.Exhausts.Select(
            pipe => new Node("Jet").With(Fx.Flame(Fx.Fire)).With(new JetReach(car.Controller))
                .At(looks.Chassis.ToLocal(pipe.Position)).Turned(looks.Chassis.Rotation.Inverted * pipe.Rotation)));
        looks.Chassis.With(flames);
        return flames;
    }

    private static Node WallSparks(int side) => new Node("WallSparks", Layers.WallSensors)
        .At(side * 1.2f, 0.2f, 0)
        .With(Trigger.Box(0.5f, 0.5f, 4.6f), new CheckCarDamage())
        .With(Fx.WallSparks().At(0, 0, 1).Turned(yaw: 180));
}
