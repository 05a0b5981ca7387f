using Chicane.Content.Props.Crush;
using Chicane.Content.Props.Pickups;
using Chicane.Content.Scenes.Highway.Crush;
using Chicane.Content.Screens.Highway;
using Chicane.Content.Screens.Tutorials;
using Chicane.Game.Foundation;
using Chicane.Game.Highway;
using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Modes;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Crush;
using Chicane.Game.UI.Tutorials.Roads;

namespace Chicane.Content.Scenes.Highway;

/// <summary>
/// The tutorials of the endless and the crush mode. They are in the scene from its start, not in the mode's content, which may
/// still be loading when a quick player presses start.
/// </summary>
public static class RoadLessons
{
    /// <summary>Over the HUD and under its panels.</summary>
    private const int Order = 30;

    /// <summary>A tap area's share of the width, which stops short of the banner in the middle.</summary>
    private const float TapShare = 0.36f;

    /// <summary>How far from the window's side the bird perches, beside the lane button's cue.</summary>
    private const float BirdInwards = 440;

    /// <summary>In the crush mode the left step's words would hide the lower counters of the fruit: the bird moves in.</summary>
    private const float PastTheCounters = 660;

    public static Node? For(HighwayMode mode, HighwayScreen screen) => mode switch
    {
        HighwayMode.EndlessMode => Endless(screen.Root.Get<HighWayUI>()),
        HighwayMode.CrushEndlessMode => Crush(screen.Root.Get<HighWayUI>()),
        _ => null,
    };

    private static Node Endless(HighWayUI hud)
    {
        var full = FeedbackLayer.Plate("TankFull", Gui.Heading("Tank full!", 64).Tinted(Palette.Coin)).Scaled(0);
        var cheer = new Clip("Cheer", 1.8f).Scale(full, (0, 0), (0.15f, 1.15f), (0.25f, 1), (1.65f, 1), (1.8f, 0));
        var label = new Animator(cheer) { Enabled = false, RealTime = true };
        var left = LeftArea("Fuel is low! Steer left to grab the can.", out var hint);
        var glow = Coach.Halo(900).CenteredAt(Anchor.BottomLeft, 160, 160).Inactive();
        left.With(glow);
        glow.SiblingIndex = 0;
        var tutorial = new HighwayTutorial
        {
            PauseButton = hud.PauseButton,
            LeftBtn = hud.LeftButton.Node,
            RightBtn = hud.RightButton.Node,
            Shield = Gui.Dimmer(0).Inactive(),
            tutorialInputButton = left.Get<Button>(),
            animatedHand = hint,
            leftbtnglow = glow,
            tutorialRightInputButton = RightArea("Traffic ahead! Steer right to dodge it."),
            fuellabel = label,
            fuelTank = () => HighwayPickups.Pickup(Tags.TutorialFuel, PickupLooks.Fuel()).With(Line(Tags.TutorialStop, 12)),
            TheTrafficCarToDodge = () => HighwayTraffic.Car("Taxi", copy: 0),
            TruckTutorial = () => HighwayTraffic.Car("BoxLorry", copy: 0),
            Props = Props(),
            FadeImage = Fade(),
        };
        return Assemble(tutorial, tutorial.DodgeTutorialCompleted, full.With(label));
    }

    private static Node Crush(HighWayUI hud)
    {
        var tutorial = new CrushTutorial
        {
            PauseButton = hud.PauseButton,
            Shield = Gui.Dimmer(0).Inactive(),
            tutorialInputButton = LeftArea("Crates hurt! Steer left to dodge this one.", out var hint, PastTheCounters)
                .Get<Button>(),
            animatedHand = hint,
            tutorialRightInputButton = RightArea("Fruit is worth coins. Steer right and smash it!"),
            fuelTank = () => new Node("Obstacle").With(PartyLooks.Crate().At(0, PartyLooks.CrateSize / 2, 0)),
            fruitspack = FruitPack,
            Props = Props(),
            FadeImage = Fade(),
        };
        return Assemble(tutorial, tutorial.TurnRight);
    }

    /// <summary>Fills the three lanes that the right turn sweeps across.</summary>
    private static Node FruitPack()
    {
        const int rows = 4;
        const float spacing = 7;
        TypeOfFruit[] kinds = [TypeOfFruit.pineapple, TypeOfFruit.orange, TypeOfFruit.watermelon];
        return new Node("Fruit")
            .With(
                from lane in kinds.Index()
                from row in Enumerable.Range(0, rows)
                select CrushProps.Fruit(lane.Item).At(lane.Index * Lanes.Width, 0, row * spacing))
            .With(Line(Tags.CrushTutorialCompleted, rows * spacing));
    }

    private static Node Assemble(RoadTutorial tutorial, Action rightTapped, Node? extra = null)
    {
        tutorial.tutorialInputButton.Pressed.Add(tutorial.StartClickedLeftTurnRoutine);
        tutorial.tutorialRightInputButton.Get<Button>().Pressed.Add(rightTapped);
        var canvas = Gui.Screen("Hints", Order, tutorial.Shield, tutorial.tutorialInputButton.Node)
            .With(tutorial.tutorialRightInputButton, extra, tutorial.FadeScreenObject);
        return new Node("Tutorial").With(tutorial).With(tutorial.Props, canvas);
    }

    private static Node LeftArea(string text, out Node hint, float birdInwards = BirdInwards) =>
        Coach.TapArea("Steer left", Key.Left, Key.A)
            .Between(Vector2.Zero, new Vector2(TapShare, 1))
            .With(hint = Hint(text, Anchor.BottomLeft, Icons.SteerLeft, Key.Left, birdInwards).Inactive())
            .Inactive();

    private static Node RightArea(string text) => Coach.TapArea("Steer right", Key.Right, Key.D)
        .Between(new Vector2(1 - TapShare, 0), Vector2.One)
        .With(Hint(text, Anchor.BottomRight, Icons.SteerRight, Key.Right))
        .Inactive();

    /// <summary>The cue lies on the lane button's place, and the bird beside it, clear of the road ahead.</summary>
    private static Node Hint(string text, Vector2 corner, Sprite icon, Key key, float birdInwards = BirdInwards)
    {
        var isRight = key == Key.Right;
        var inwards = isRight ? -1 : 1;
        var speech = Coach.Speech(text, toTheLeft: !isRight, 480).With(Coach.KeyHint(key));
        return Gui.Group(
            "Hint",
            Coach.Cue(icon, key).CenteredAt(corner, inwards * 160, 170),
            Coach.Guide(out _, facesLeft: !isRight, speech).CenteredAt(corner, inwards * birdInwards, 210).SlidesIn(0, -400));
    }

    /// <summary>A trigger across the whole road.</summary>
    private static Node Line(string tag, float ahead) =>
        new Node(tag, tag: tag).At(0, 0, ahead).With(Trigger.Box(Lanes.Count * Lanes.Width * 2, 6, 1));

    private static Node Props() => new Node("Props").With(new RoadBound());

    private static Image Fade() => Gui.Dimmer(0).Named("Fade").Inactive().Get<Image>();
}
