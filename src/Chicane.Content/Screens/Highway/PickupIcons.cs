using Chicane.Content.Props.Crush;
using Chicane.Game.Highway.Hud;
using Chicane.Game.HighwayContent.Crush;

namespace Chicane.Content.Screens.Highway;

/// <summary>The icons that fly from the car to the HUD, and the crush mode's tallies and juice splashes.</summary>
public static class PickupIcons
{
    private const int IconCount = 10;
    private const int PictureSize = 128;
    private const float SplashSeconds = 0.9f;

    /// <summary>
    /// Half over the frame's edge, clear of the road ahead: juice on the glass is cut by the frame, where a whole splat
    /// over the verge reads as a card standing in the fields.
    /// </summary>
    private static readonly Vector2[] SplashPlaces =
        [new(-880, 170), new(885, 60), new(-870, -250), new(890, -320), new(300, 500), new(-880, -40)];

    /// <summary>Takes the juice's colour.</summary>
    private static readonly Sprite Splat = Sprite.FromSvg(ContentFiles.Text("art/splat.svg"));

    /// <summary>Stays white over the juice: the wet shine that puts it on the glass.</summary>
    private static readonly Sprite Gloss = Sprite.FromSvg(ContentFiles.Text("art/splat-gloss.svg"));

    public static IReadOnlyDictionary<string, MovingUIAnimationDataset> Images { get; } = Pictures()
        .ToDictionary(each => each.Name, each => new MovingUIAnimationDataset(each.Sprite, new Vector2(each.Size)));

    /// <summary>Adds them to a HUD that is being built.</summary>
    public static void AddTo(HighWayUI hud, bool isCrush)
    {
        if (isCrush)
        {
            hud.FruitSplashParticle.AddRange(SplashPlaces.Select(Splash));
            hud.TextFeedBackCanvas.Node.With(hud.FruitSplashParticle.Select(splash => splash.Node));
        }

        var tallies = isCrush ? Tallies() : null;
        var number = Gui.Number(size: 84).Tinted(Palette.Coin).Sized(300, 110).Aligned(Anchor.Right).At(Anchor.Center).Inactive();
        var flights = new CoinsScreenAnimation
        {
            Coins = [.. Enumerable.Range(0, IconCount).Select(_ => Gui.Icon(null).At(Anchor.Center).Inactive().Get<Image>())],
            AnimationImages = Images,
            NoOfPickupText = number.GetInChildren<Label>(),
            TargetForMovingAnimation = tallies,
        };
        hud.MainPanel.With(
            tallies?.Node,
            Gui.Group("FlyingIcons", flights.Coins.Select(icon => icon.Node)).With(flights).With(number));
    }

    private static IEnumerable<(string Name, Sprite Sprite, float Size)> Pictures() =>
    [
        ("coin", Icons.Coin, 84),
        ("card", Icons.Card, 96),
        ("star", Icons.Star, 96),
        Picture(nameof(TypeOfFruit.wooden), PartyLooks.Barrel),
        .. FruitLooks.Kinds.Select(kind => Picture($"{kind}", () => FruitLooks.Build(kind))),
        .. Enum.GetValues<TypeOfBallon>().Select(kind => Picture($"{kind}", () => PartyLooks.Balloon(kind))),
    ];

    private static (string, Sprite, float) Picture(string name, Template looks) =>
        (name, Sprite.From(new Snapshot(name, PictureSize, PictureSize, looks) { Yaw = 10, Fill = 0.98f }), 110);

    private static TargetForMovingAnimation Tallies()
    {
        // Below the streak's chip, which takes the room under the fuel gauge.
        var column = Gui.Column(26).Named("Tallies").At(Anchor.TopLeft, Gui.Margin + 16, -360);
        var panel = new TargetForMovingAnimation
        {
            Corn = Tally(nameof(TypeOfFruit.corn)),
            Mushroom = Tally(nameof(TypeOfFruit.mushroom)),
            BarrelRoll = Tally(nameof(TypeOfFruit.wooden)),
            Ballons = Tally(nameof(TypeOfBallon.redballon)),
        };
        column.With(panel);
        return panel;

        CrushCounter Tally(string icon)
        {
            column.With(Gui.Chip(Images[icon].animationsprite, width: 180).Out(out var chip).Out(out Label count));
            return new CrushCounter(chip, count);
        }
    }

    private static Image Splash(Vector2 place, int index)
    {
        var image = new Image { Sprite = Splat, BlocksClicks = false };
        var fader = new UiGroup { Opacity = 0 };
        // Not turned: its drips run down the glass, and its shine comes from the sky.
        var shine = new Node("Shine").With(new Image { Sprite = Gloss, BlocksClicks = false }).Fill();
        var node = new Node("Splash").With(image, fader).With(shine).Sized(index % 2 == 0 ? 420 : 360)
            .CenteredAt(Anchor.Center, place.X, place.Y);
        var clip = new Clip(HighWayUI.SplashClip, SplashSeconds)
            .Scale(node, (0, 0.45f), (0.07f, 1.08f), (0.16f, 1), (SplashSeconds, 1.02f))
            .Move(node, (0, default), (0.2f, default), (SplashSeconds, new Vector3(0, -70, 0)))
            .Value(opacity => fader.Opacity = opacity, (0, 0.9f), (0.4f, 0.85f), (SplashSeconds, 0));
        node.With(new Animator(clip) { PlaysAtOnce = false });
        return image;
    }
}
