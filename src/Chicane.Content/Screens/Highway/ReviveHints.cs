using System.Collections.Concurrent;
using Chicane.Content.Cars;
using Chicane.Engine.Video;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Highway.Revive;
using Chicane.Game.HighwayContent.Obstacles;
using Chicane.Game.UI.Effects;
using SkiaSharp;

namespace Chicane.Content.Screens.Highway;

/// <summary>
/// The revive panel's looping hints: a little road on which a car meets one obstacle in the right way. The road is
/// drawn; the car over it is a picture of the player's own, which follows the clip.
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
    private static readonly Vector2 CarSize = new(176, 110);

    private static readonly SKPoint[] Clouds = [new(80, 22), new(290, 16), new(450, 26)];

    private static readonly ConcurrentDictionary<string, Picture> FromBehind = [];

    private static readonly (HighwaySpecialObstacles Kind, Hint Hint)[] Hints =
    [
        (HighwaySpecialObstacles.Dumper, new("Dodge the falling barrels", Icons.Barrage, Move.Dodge)),
        (HighwaySpecialObstacles.Police, new("Stay clear of the police", Icons.Police, Move.Dodge)),
        (HighwaySpecialObstacles.Site, new("Steer round the roadworks", Icons.Warning, Move.Dodge)),
        (HighwaySpecialObstacles.Ramp, new("Take the ramp for coins", Icons.Ramp, Move.Jump)),
        (HighwaySpecialObstacles.TruckStand, new("Drive onto the truck", Icons.Car, Move.Jump)),
        (HighwaySpecialObstacles.RoadBlock, new("Find the open lane", Icons.WrongWay, Move.Dodge)),
        (HighwaySpecialObstacles.Helicopter, new("Follow the helicopter", Icons.Helicopter, Move.Take)),
        (HighwaySpecialObstacles.SpecialRamp, new("Jump to win a special ride", Icons.Gift, Move.Jump)),
        (HighwaySpecialObstacles.EnemyTank, new("Leave the tank's line of fire", Icons.Tank, Move.Dodge)),
        (HighwaySpecialObstacles.Train, new("Mind the train", Icons.Skull, Move.Dodge)),
    ];

    private enum Move
    {
        Dodge,
        Jump,
        Take,
    }

    public static Vector2 Size { get; } = new(Width + 20, Height + 80);

    public static Node Build()
    {
        var player = new VideoPlayer { Loop = true };

        // Without a clip the caption gives the advice alone, over the well.
        var play = new PlayVideoIfSupported { onVideoFailedToLoad = { () => player.Enabled = false } };
        var films = Hints.ToDictionary(each => each.Kind, each => (Clip: Film(each.Hint), each.Hint.Move));
        var crush = Film(new("Slice through the fruit", Icons.Fruit, Move.Take));
        var moves = films.Values.Append((Clip: crush, Move: Move.Take)).ToDictionary(each => each.Clip, each => each.Move);
        var car = Gui.Icon(null).Sized(CarSize.X, CarSize.Y).At(Anchor.Center).With(new HintCar { Player = player, Moves = moves });
        car.Rect.Pivot = Anchor.Bottom;
        return Gui.Well(
            Size.X,
            Size.Y,
            new Node("Video").With(player, play).Fill(10, 10, 10, 70).With(car),
            Gui.Text("", 34).Out(out Label caption).At(Anchor.Bottom, y: 10).FillWidth(16).High(54))
            .At(Anchor.Center)
            .With(new HighwayVideoRevive
            {
                VideoPlayer = player,
                Caption = caption,
                TheVideoDictionary = films.ToDictionary(each => each.Key, each => each.Value.Clip),
                CrushVideo = crush,
            });
    }

    private static VideoClip Film(Hint hint) =>
        VideoClip.Drawn(hint.Advice, Width, Height, Seconds, (canvas, time) => Paint(canvas, hint, time / Seconds));

    private static void Paint(SKCanvas canvas, Hint hint, float t)
    {
        using var brush = new SKPaint { IsAntialias = true };
        Landscape(canvas, brush, t);

        // The obstacle comes down the middle lane. The car leaves that lane or enters it, and is back for the next loop.
        var depth = Depth(t / Meeting * 0.9f);
        if (hint.Move != Move.Take || t < Meeting)
        {
            Stand(canvas, hint.Icon, Spot(0, depth), 140 * depth);
        }

        // The car's shadow stays on the road when it jumps; the car itself is laid over the clip by HintCar.
        var (lane, _) = CarAt(hint.Move, t);
        var ground = Spot(lane, 0.94f);
        brush.Color = Palette.Ink.WithAlpha(0.35f);
        canvas.DrawRoundRect(ground.X - 54, ground.Y - 8, 108, 16, 8, 8, brush);
        var praise = Ease.OutBack.Apply(Num.InverseLerp(Meeting, Meeting + 0.1f, t));
        Stand(canvas, Icons.Tick, new SKPoint(Width - 64, 100), 84 * praise);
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

    /// <summary>From 0 at the horizon to 1 at the bottom, for even progress along the road.</summary>
    private static float Depth(float progress) => 0.12f + (0.88f * progress * progress);

    private static SKPoint Spot(float lane, float depth) =>
        new((Width / 2) + (lane * 150 * depth), Horizon + ((Height - Horizon) * depth));

    private static void Landscape(SKCanvas canvas, SKPaint brush, float t)
    {
        Band(canvas, 0, Horizon, Color.Hex(0x2F9BFF), Color.Hex(0xCDEFFF));
        brush.Color = Color.White;
        foreach (var cloud in Clouds)
        {
            canvas.DrawRoundRect(cloud.X - 34, cloud.Y, 68, 14, 7, 7, brush);
            canvas.DrawCircle(cloud.X - 8, cloud.Y, 13, brush);
            canvas.DrawCircle(cloud.X + 11, cloud.Y + 3, 10, brush);
        }

        for (var hill = 0; hill < 5; hill++)
        {
            brush.Color = Color.Hex(hill % 2 == 0 ? 0x58C2A0u : 0x6FB4E0u);
            canvas.DrawOval(20 + (hill * 130), Horizon + 6, 100, 22 + (hill % 2 * 18), brush);
        }

        Band(canvas, Horizon, Height, Color.Hex(0xA6E46A), Color.Hex(0x3FAE48));
        Strip(canvas, brush, Color.White, -1.7f, 1.7f, 0, 1);
        Strip(canvas, brush, Color.Hex(0x525A78), -1.54f, 1.54f, 0, 1);
        for (var dash = 0; dash < 5; dash++)
        {
            // Far to near, so that near trees cover far ones.
            var from = (dash + Num.Repeat(t * 10, 1)) / 5;
            Strip(canvas, brush, Palette.Danger, -1.7f, -1.54f, Depth(from), Depth(from + 0.1f));
            Strip(canvas, brush, Palette.Danger, 1.54f, 1.7f, Depth(from), Depth(from + 0.1f));
            Tree(canvas, brush, -2.5f, Depth(from));
            Tree(canvas, brush, 2.5f, Depth(from));
            Strip(canvas, brush, Color.White, -0.53f, -0.47f, Depth(from), Depth(from + 0.09f));
            Strip(canvas, brush, Color.White, 0.47f, 0.53f, Depth(from), Depth(from + 0.09f));
        }
    }

    private static void Band(SKCanvas canvas, float top, float bottom, Color upper, Color lower)
    {
        using var shader =
            SKShader.CreateLinearGradient(new(0, top), new(0, bottom), new SKColor[] { upper, lower }, SKShaderTileMode.Clamp);
        using var brush = new SKPaint { Shader = shader };
        canvas.DrawRect(0, top, Width, bottom - top, brush);
    }

    private static void Tree(SKCanvas canvas, SKPaint brush, float lane, float depth)
    {
        var (foot, size) = (Spot(lane, depth), 56 * depth);
        brush.Color = Color.Hex(0x8A5634);
        canvas.DrawRect(foot.X - (size * 0.16f), foot.Y - size, size * 0.32f, size, brush);
        brush.Color = Color.Hex(0x1F9448);
        canvas.DrawCircle(foot.X, foot.Y - (size * 1.7f), size, brush);
        brush.Color = Color.Hex(0x5FCB4A);
        canvas.DrawCircle(foot.X - (size * 0.2f), foot.Y - (size * 1.92f), size * 0.66f, brush);
    }

    private static void Strip(SKCanvas canvas, SKPaint brush, Color color, float left, float right, float far, float near)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([Spot(left, far), Spot(right, far), Spot(right, near), Spot(left, near)]);
        using var path = outline.Detach();
        brush.Color = color;
        canvas.DrawPath(path, brush);
    }

    private static void Stand(SKCanvas canvas, Sprite icon, SKPoint foot, float size) =>
        icon.DrawOn(canvas, SKRect.Create(foot.X - (size / 2), foot.Y - size, size, size));

    private sealed record Hint(string Advice, Sprite Icon, Move Move);

    /// <summary>Moves the picture of the player's car over the clip as the drawn car would have moved, and hides it with the clip.</summary>
    private sealed class HintCar : Component
    {
        private string? _tag;

        public required VideoPlayer Player { get; init; }

        public required IReadOnlyDictionary<VideoClip, Move> Moves { get; init; }

        protected override void OnLateFrame()
        {
            var image = Node.Get<Image>();
            if (!Player.Enabled || Player.Clip is not { } clip || !Moves.TryGetValue(clip, out var move))
            {
                image.Enabled = false;
                return;
            }

            string tag = SessionManager.IsLoaded ? SessionManager.Progress.PlayerSelectedCar : CarLooks.Tags[0];
            if (tag != _tag)
            {
                (_tag, image.Sprite) = (tag, Sprite.From(Behind(tag)));
            }

            // The clip runs down from its top left; the rectangle up from its centre.
            var (lane, lift) = CarAt(move, Num.Repeat(Player.Time, Seconds) / Seconds);
            var ground = Spot(lane, 0.94f);
            image.Enabled = true;
            Node.Rect.Position = new Vector2(ground.X - (Width / 2), (Height / 2) - ground.Y + lift);
        }
    }
}
