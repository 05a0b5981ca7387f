/*
 * Builds the helicopter and, apart from it, the letter boxes with their manager and screen layer.
 * Build is called once for the highway's obstacle root, and makes the boxes inactive, to be
 * brought out during the run. Helicopter serves as a template that the obstacle scheduler calls
 * when it needs one, and its hook is empty at first. The two trees share no reference here; a box
 * hanging on the hook is what joins them.
 */
using Chicane.Content.Effects;
using Chicane.Content.Props.Obstacles;
using Chicane.Content.Screens.Highway;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.Highway.Road;
using Chicane.Game.Highway.Viewing;
using Chicane.Game.HighwayContent.Obstacles.BonusWords;

namespace Chicane.Content.Scenes.Highway.Obstacles;

/// <summary>The helicopter, and the letters that it brings with their manager.</summary>
public static class BonusWord
{
    /// <summary>
    /// Lifts the helicopter and lowers its marker by the same amount, so that the marker lies at
    /// road height: 8.8 - 8.8 = 0.
    /// </summary>
    private const float FlyingHeight = 8.8f;

    public static Node Build()
    {
        var whole = Letter("FLY");
        // The key is the letter as Fly spells it, and only the box's text is in upper case.
        // ToDictionary throws on a repeated key, so a word with the same letter twice cannot be
        // built this way.
        var letters = BonusWordsManager.Fly.ToDictionary(letter => letter, letter => Letter($"{char.ToUpperInvariant(letter)}"));
        // Passed as a function, so that the layer sees the state at the moment it asks; the box is
        // still inactive now.
        var screen = new WordLayer(isWholeWordOut: () => whole.IsActiveInScene);
        var manager = new BonusWordsManager
        {
            wordslist = [BonusWordsManager.Fly],
            _ChartoalphabetModels = letters,
            CombinedTutorialWord = whole,
            _WordToWordGameObject = new Dictionary<string, WordBanner> { [BonusWordsManager.Fly] = screen.FlyBanner },
            winganimationui = screen.WingBanner,
            FlyWord = screen.FlyDisplay,
            WingWord = screen.WingDisplay,
            FlyAllWordsImages = screen.FlyDisplay.AllInChildren<Image>(includeInactive: true),
            WingAllWordsImages = screen.WingDisplay.AllInChildren<Image>(includeInactive: true),
            Greenimage = Skin.Plate(Tone.Confirm),
            WordBannerDownAudioSource = SceneSounds.HighwaySource(Sfx.LetterPickup),
            WordSmashedOnBannerAudioSource = SceneSounds.HighwaySource(Sfx.LetterStamp),
        };
        var boxes = new Node("Letters")
            .With(manager, new RoadBound(), manager.WordBannerDownAudioSource, manager.WordSmashedOnBannerAudioSource)
            .With([whole, .. letters.Values]);
        return new Node("BonusWord").With(boxes, screen.Root);
    }

    public static Node Helicopter()
    {
        var hook = new Node("Hook").At(0, -1.3f, 0);
        var helicopter = new HelicopterBehaviour
        {
            Body = new Node("Body").With(HelicopterLooks.Helicopter()),
            MagicFieldBlue = HelicopterLooks.Marker().At(0, -FlyingHeight, 0),
            RopePivotT = hook,
            LocalPositionOfAlphabet = new Vector3(0, -2.8f, 0),
            DistanceToMaintain = 30,
            speedXmovement = 22,
            Framing = new CameraFraming(Distance: 11.5f, Height: 5.8f, Pitch: 16),
        };
        // The rope is the hook's sibling, not its child, because the motion below takes a single
        // child of the hook to be the box. Its height scale follows that box: at y = -2.8 it is
        // -2.8, so the rope reaches down to it. With no child, or more than one, it falls back to
        // -1.
        var rope = HelicopterLooks.Rope().At(hook.LocalPosition);
        var payOut = new Motion(
            1, _ => rope.Scaled(1, hook.Children is [var box] ? box.LocalPosition.Y : -1, 1))
        { Loops = true };
        return new Node("Helicopter")
            .At(0, FlyingHeight, 0)
            .With(Body.Kinematic(), SceneSounds.HighwaySource(Sfx.Helicopter, placed: true), helicopter, payOut)
            .With(helicopter.Body, helicopter.MagicFieldBlue, hook, rope);
    }

    /// <summary>
    /// The looks are turned by the inverse of OnTheRoad, so that the two turns cancel once the box
    /// itself takes that one.
    /// </summary>
    private static Node Letter(string text) => new Node(text, Layers.Letters)
        .With(Body.Kinematic(), Trigger.Sphere(2.6f))
        .With(new AlphabetCollision { alphabetSlowRate = 6, Puff = () => Fx.Sparkle(Fx.Ember).Scaled(2) })
        .With(HelicopterLooks.LetterBox(text).Turned(AlphabetCollision.OnTheRoad.Inverted))
        .Inactive();
}
