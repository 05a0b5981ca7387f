using System.Collections.Concurrent;
using Chicane.Content.Cars;
using Chicane.Content.Props.Obstacles;
using Chicane.Content.Props.Rides;
using Chicane.Content.Props.Roadside;
using Chicane.Content.Props.Traffic;
using Chicane.Content.Roads;
using Chicane.Engine.Video;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Revive;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.UI.Effects;
using SkiaSharp;

namespace Chicane.Content.Screens.Highway;

/// <summary>
/// The revive panel's looping hints: the highway, drawn from its own models with one obstacle on it, on which a picture
/// of the player's own car meets that obstacle in the right way. The clip itself holds only what moves with the car.
/// </summary>
public static class ReviveHints
{
    private const int Width = 540;
    private const int Height = 270;
    private const float Seconds = 2;
    private const float Horizon = 70;

    /// <summary>The share of the clip after which the obstacle is level with the car.</summary>
    private const float Meeting = 0.7f;

    /// <summary>Canvas units, the same as the clip's pixels: the video fills a rectangle of the clip's size.</summary>
    private static readonly Vector2 CarSize = new(128, 80);

    private static readonly ConcurrentDictionary<string, Picture> FromBehind = [];
    private static readonly ConcurrentDictionary<Hint, Picture> Scenes = [];

    /// <summary>
    /// Framed so that the road's lanes, 5 m apart, lie where <see cref="Spot"/> puts them at the car's row, which is
    /// level with z = 0, and its horizon is at <see cref="Horizon"/>.
    /// </summary>
    private static readonly Viewpoint ChaseView = new(new(0, 6.6f, -12.2f), new(0, -0.45f, 27.8f), 40);

    /// <summary>The models stand larger than life, to match the car, which is drawn large enough to read.</summary>
    private const float Stage = 1.4f;

    private static readonly (HighwaySpecialObstacles Kind, Hint Hint)[] Hints =
    [
        (HighwaySpecialObstacles.Dumper, new("Dodge the falling barrels", Move.Dodge, Dumper)),
        (HighwaySpecialObstacles.Police, new("Stay clear of the police", Move.Dodge, Police)),
        (HighwaySpecialObstacles.Site, new("Steer round the roadworks", Move.Dodge, () => RoadworksLooks.Site(1, 1).At(0, 0, 34))),
        (HighwaySpecialObstacles.Ramp, new("Take the ramp for coins", Move.Jump, Ramp)),
        (HighwaySpecialObstacles.TruckStand, new("Drive onto the truck", Move.Jump, () => RampLooks.TruckStand(out _).At(0, 0, 18))),
        (HighwaySpecialObstacles.RoadBlock, new("Find the open lane", Move.Dodge, RoadBlock)),
        (HighwaySpecialObstacles.Helicopter, new("Follow the helicopter", Move.Take, Helicopter)),
        (HighwaySpecialObstacles.SpecialRamp, new("Jump to win a special ride", Move.Jump, () => RampLooks.SpecialRamp().At(0, 0, 17))),
        (HighwaySpecialObstacles.EnemyTank, new("Leave the tank's line of fire", Move.Dodge, EnemyTank)),
        (HighwaySpecialObstacles.Train, new("Mind the train", Move.Dodge, Train)),
    ];

    private static readonly Hint CrushHint = new("Slice through the fruit", Move.Take, Fruit);

    private enum Move
    {
        Dodge,
        Jump,
        Take,
    }

    public static Vector2 Size { get; } = new(Width + 20, Height + 80);

    /// <summary>The scene behind each hint, named by its advice.</summary>
    internal static IEnumerable<(string Advice, Func<Picture> Scene)> Scenery =>
        Hints.Select(each => each.Hint).Append(CrushHint).Select(hint => (hint.Advice, (Func<Picture>)(() => Scene(hint))));

    public static Node Build()
    {
        var player = new VideoPlayer { Loop = true };

        // Without a clip the caption gives the advice alone, over the well.
        var play = new PlayVideoIfSupported { onVideoFailedToLoad = { () => player.Enabled = false } };
        var hints = Hints.Select(each => each.Hint).Append(CrushHint).ToDictionary(Film);
        var films = Hints.ToDictionary(each => each.Kind, each => hints.First(film => film.Value == each.Hint).Key);
        var crush = hints.First(film => film.Value == CrushHint).Key;
        var scene = Gui.Icon(null).Fill(10, 10, 10, 70).Out(out Node backdrop);
        var car = Gui.Icon(null).Sized(CarSize.X, CarSize.Y).At(Anchor.Center)
            .With(new HintCar { Player = player, Hints = hints, Backdrop = backdrop.Get<Image>() });
        car.Rect.Pivot = Anchor.Bottom;
        return Gui.Well(
            Size.X,
            Size.Y,
            scene,
            new Node("Video").With(player, play).Fill(10, 10, 10, 70).With(car),
            Gui.Text("", 34).Out(out Label caption).At(Anchor.Bottom, y: 10).FillWidth(16).High(54))
            .At(Anchor.Center)
            .With(new HighwayVideoRevive
            {
                VideoPlayer = player,
                Caption = caption,
                TheVideoDictionary = films,
                CrushVideo = crush,
            });
    }

    private static VideoClip Film(Hint hint) =>
        VideoClip.Drawn(hint.Advice, Width, Height, Seconds, (canvas, time) => Paint(canvas, hint, time / Seconds));

    /// <summary>Over the scene: the car's shadow, which stays on the road when it jumps, and the tick once it is past.</summary>
    private static void Paint(SKCanvas canvas, Hint hint, float t)
    {
        canvas.Clear(SKColors.Transparent);
        using var brush = new SKPaint { IsAntialias = true };
        var (lane, _) = CarAt(hint.Move, t);
        var ground = Spot(lane, 0.94f);
        brush.Color = Palette.Ink.WithAlpha(0.35f);
        canvas.DrawRoundRect(ground.X - 44, ground.Y - 7, 88, 14, 7, 7, brush);
        var praise = Ease.OutBack.Apply(Num.InverseLerp(Meeting, Meeting + 0.1f, t));
        var size = 84 * praise;
        Icons.Tick.DrawOn(canvas, SKRect.Create(Width - 64 - (size / 2), 100 - size, size, size));
    }

    /// <summary>The car's lane, from -1 to 1, and its height in the clip's pixels, at a share of the clip.</summary>
    private static (float Lane, float Lift) CarAt(Move move, float t)
    {
        var swerve = Num.SmoothStep(0, 1, Num.InverseLerp(0.3f, 0.48f, t)) - Num.SmoothStep(0, 1, Num.InverseLerp(0.85f, 1, t));
        var hop = move == Move.Jump ? MathF.Sin(Num.InverseLerp(Meeting - 0.06f, 0.98f, t) * MathF.PI) : 0;
        return (move == Move.Dodge ? swerve : swerve - 1, hop * 70);
    }

    /// <summary>The player's car seen from behind, as the hints' road is.</summary>
    private static Picture Behind(string tag) => FromBehind.GetOrAdd(
        tag, _ => new Snapshot($"Car {tag} from behind", 352, 220, () => CarLooks.Build(tag).Root) { Yaw = 180, Pitch = 14, Fill = 0.96f });

    private static SKPoint Spot(float lane, float depth) =>
        new((Width / 2) + (lane * 141 * depth / 0.94f), Horizon + ((Height - Horizon) * depth));

    /// <summary>The hint's scene: a stretch of the highway by day, with its obstacle ahead of where the car drives.</summary>
    private static Picture Scene(Hint hint) => new Snapshot($"Hint {hint.Advice}", Width, Height, () =>
        RoadScenes.Stretch(RoadLooks.Of(HighwayEnvionmentType.Beach), firstPiece: 2, fromZ: -40)
            .With(hint.Obstacle().Scaled(Stage)))
    {
        From = ChaseView,
    };

    private static Node Dumper() => new Node("Dumper").With(
        PursuerLooks.Dumper().At(0, 0, 30),
        RoadworksLooks.Drum().At(-1.2f, 0.6f, 14).Turned(roll: 90),
        RoadworksLooks.Drum().At(1.4f, 1.8f, 19).Turned(pitch: 60),
        RoadworksLooks.Drum().At(0.3f, 0.6f, 9).Turned(yaw: 30, roll: 90));

    /// <summary>Close behind the car, in the next lane with its lamps lit, as the car pulls away from it.</summary>
    private static Node Police() => PursuerLooks.Police().At(-Lanes.Width, 0, 4);

    private static Node Ramp() => new Node("Ramp").With(
        RampLooks.JumpRamp().At(0, 0, 17), RoadScenes.Coins(4, 0, 32, 3).Scaled(0.8f));

    private static Node RoadBlock() => new Node("Block").With(
        [.. new[] { -1, 0 }.Select(lane => RoadworksLooks.Trestle().At(lane * Lanes.Width, 0, 14).Turned(yaw: lane == 0 ? 7 : -7))]);

    private static Node Helicopter() => HelicopterLooks.Helicopter().At(0, 6, 16).Turned(yaw: 180);

    private static Node EnemyTank() => PursuerLooks.TankHull().With(PursuerLooks.TankTurret().At(0, 3, 0)).At(0, 0, 20).Turned(yaw: 180);

    private static Node Train() => TrainLooks.Train().At(-30, 0, 20).Turned(yaw: 90);

    private static Node Fruit() => new Node("Fruit").With(
        Farmyard.Pumpkin().ToNode("Pumpkin").At(0, 0, 11).Scaled(1.6f),
        Farmyard.Pumpkin().ToNode("Pumpkin").At(-3, 0, 17).Turned(yaw: 40).Scaled(1.6f),
        Farmyard.HayBale().ToNode("Bale").At(3.5f, 0, 16));

    private sealed record Hint(string Advice, Move Move, Func<Node> Obstacle);

    /// <summary>
    /// Shows the clip's scene behind it and moves the picture of the player's car over it as the drawn car would have
    /// moved; hides both with the clip.
    /// </summary>
    private sealed class HintCar : Component
    {
        private string? _tag;
        private Hint? _shown;

        public required VideoPlayer Player { get; init; }

        public required IReadOnlyDictionary<VideoClip, Hint> Hints { get; init; }

        public required Image Backdrop { get; init; }

        protected override void OnLateFrame()
        {
            var image = Node.Get<Image>();
            if (!Player.Enabled || Player.Clip is not { } clip || !Hints.TryGetValue(clip, out var hint))
            {
                (image.Enabled, Backdrop.Enabled) = (false, false);
                return;
            }

            string tag = SessionManager.IsLoaded ? SessionManager.Progress.PlayerSelectedCar : CarLooks.Tags[0];
            if (tag != _tag)
            {
                (_tag, image.Sprite) = (tag, Sprite.From(Behind(tag)));
            }

            if (hint != _shown)
            {
                (_shown, Backdrop.Sprite) = (hint, Sprite.From(Scenes.GetOrAdd(hint, Scene)));
            }

            // The clip runs down from its top left; the rectangle up from its centre.
            var (lane, lift) = CarAt(hint.Move, Num.Repeat(Player.Time, Seconds) / Seconds);
            var ground = Spot(lane, 0.94f);
            (image.Enabled, Backdrop.Enabled) = (true, true);
            Node.Rect.Position = new Vector2(ground.X - (Width / 2), (Height / 2) - ground.Y + lift);
        }
    }
}
