/*
 * Builds the tree of sound nodes for a run, the same for both modes but for the tune. The top node
 * holds the music and the managing components, and its children hold the clips for the car, the
 * panels, the named sounds and the spoken compliments. One static mixer group is handed to the
 * sources and components that play effects, so muting it reaches them together. Each call makes
 * new nodes and sources, while the clips and the group are shared.
 */
using Chicane.Content.Kit.Widgets;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Audio.SoundManagement;

namespace Chicane.Content.Sounds;

public static partial class SceneSounds
{
    /// <summary>Under the HUD, which is the more important of the two.</summary>
    private const int CaptionOrder = -1;

    /// <summary>
    /// The one list behind both voices and captions. Its order fixes the index that ties a voice to
    /// its caption, and also the side of the screen: even entries go left and odd ones right.
    /// </summary>
    internal static readonly (string Caption, SoundClip Voice, Color Color)[] Compliments =
    [
        ("Great!", Sfx.VoiceGreat, Palette.Confirm),
        ("Wow!", Sfx.VoiceWow, Palette.Secondary),
        ("Awesome!", Sfx.VoiceAwesome, Palette.Orange),
        ("Excellent!", Sfx.VoiceExcellent, Palette.Card),
    ];

    /// <summary>The group for a run's effects, which is muted while the scene loads and when the run is over.</summary>
    public static MixerGroup HighwayEffects { get; } = new();

    /// <summary>For the endless and the challenge mode.</summary>
    public static Node Highway() => HighwayWith(Music.Highway);

    public static Node Crush() => HighwayWith(Music.Crush);

    /// <summary>A source in <see cref="HighwayEffects"/>. A clip made to loop loops, from when its node is activated.</summary>
    public static AudioSource HighwaySource(SoundClip? clip = null, bool placed = false) => new()
    {
        Clip = clip,
        Group = HighwayEffects,
        Loop = clip is { IsSeamless: true },
        PlayOnEnable = clip is { IsSeamless: true },
        SpatialBlend = placed ? 1 : 0,
        MinDistance = 40,
        MaxDistance = 350,
    };

    /// <summary>
    /// The tune is the sole difference between the modes, so anything added here appears in both.
    /// </summary>
    private static Node HighwayWith(SoundClip tune)
    {
        // The music is given no group here, which keeps it apart from the effects. It is held in a
        // variable because the sound manager must refer to the very source that is attached to the
        // node.
        var music = new AudioSource { Clip = tune, Loop = true };
        return new Node("Sounds")
            .With(
                music,
                new SoundManagement.SoundManager { MainSource = music, AudioMixerGroup = HighwayEffects },
                new PlayTheAudioHighWay { CountingSound = Sfx.CountCoins })
            .With(CarBank(), PanelBank(), NamedClips(), VoiceOvers());
    }

    /// <summary>
    /// Passes the shared group along with the clips, so this component can put its sounds under the
    /// same mute.
    /// </summary>
    private static Node CarBank() => new Node("Car").With(new HighWayPlayerCarSounds
    {
        audioMixerGroup = HighwayEffects,
        RampJumpClip = Sfx.RampJump,
        CarJumpStyleClip = Sfx.JumpFlourish,
        CarPassClip = Sfx.CarPass,
        CarCrashedClip = Sfx.CarCrash,
        MagnetActiveClip = Sfx.MagnetLoop,
        CarRespawnClip = Sfx.Respawn,
        CurrentLoopClip = Sfx.ElectricLoop,
    });

    private static Node PanelBank() => new Node("Panels").With(new HighWaySounds
    {
        ConffettiClip = Sfx.Confetti,
        DragClip = Sfx.Drag,
        PlopInClip = Sfx.PlopIn,
        PlopOutClip = Sfx.PlopOut,
    });

    /// <summary>
    /// Offers clips by name. The keys are matched exactly, capitals included, and a key entered
    /// twice would silently keep the later clip. "Boost" is the spoken word while "BoostSound" is
    /// an effect, so the two must not be swapped.
    /// </summary>
    private static Node NamedClips()
    {
        // Two of the sources start without a clip, so by the rule in HighwaySource they neither
        // loop nor play when activated.
        var player = new AudioPlayer
        {
            WowAudioSource = HighwaySource(),
            VoiceSouce = HighwaySource(),
            StartUpSource = HighwaySource(Sfx.EngineRev),
            AudioClipsDataBase = new(new Dictionary<string, SoundClip>
            {
                ["Great"] = Sfx.VoiceGreat,
                ["Alright"] = Sfx.VoiceAlright,
                ["Excellent"] = Sfx.VoiceExcellent,
                ["Boost"] = Sfx.VoiceBoost,
                ["Combo"] = Sfx.Combo,
                ["CrushBoost"] = Sfx.NosRocket,
                ["BoostSound"] = Sfx.Bolt,
                ["FuelSound"] = Sfx.Fuel,
                ["MagnetSound"] = Sfx.Magnet,
            }),
        };
        // The sources have to be attached as well as assigned: they are components of this node,
        // next to the player that refers to them.
        return new Node("NamedClips").With(player.WowAudioSource, player.VoiceSouce, player.StartUpSource, player);
    }

    internal static Node VoiceOvers()
    {
        // Voices and labels are both drawn from Compliments, so entry 1 is "Wow!" in each array.
        // The labels are created once here and the same objects are attached to nodes below; the
        // player reaches a caption's node through its label.
        var player = new PlayVoiceOVers
        {
            AudioSource = HighwaySource(),
            VoiceOvers = [.. Compliments.Select(compliment => compliment.Voice)],
            VoiceOversText = [.. Compliments.Select(compliment => Caption(compliment.Caption, compliment.Color))],
            ouchh = Sfx.VoiceOuch,
            wohoo = Sfx.VoiceWoohoo,
            yahoo = Sfx.VoiceYahoo,
            boost = Sfx.VoiceBoost,
            wooden = Sfx.CrateBreak,
        };
        // Each label gets its own node, inactive until something shows it. "Great!" at index 0
        // sits at -360 with a roll of 8, and "Wow!" at index 1 sits at 360 with a roll of -8. The
        // canvas belongs to the parent, so one order value covers all the captions.
        return new Node("VoiceOvers")
            .With(player.AudioSource, player, new Canvas { Order = CaptionOrder })
            .With(player.VoiceOversText.Select((caption, i) => new Node("Caption")
                .With(caption)
                .CenteredAt(Anchor.Center, i % 2 == 0 ? -360 : 360, 200)
                .Sized(660, 170)
                .Turned(roll: i % 2 == 0 ? 8 : -8)
                .Inactive()));
    }

    /// <summary>
    /// The compliment's colour goes to the bottom of the letters alone, and the ink outline is the
    /// same for all of them.
    /// </summary>
    private static Label Caption(string text, Color color) => new()
    {
        Text = text,
        FontSize = 120,
        Capitals = true,
        BottomColor = color,
        Slant = 0.15f,
        Outline = 0.1f,
        OutlineColor = Palette.Ink,
        Shadow = new Vector2(0, -0.07f),
    };
}
