/*
 * Wires clips to the sound components of the home and race scenes. Each method returns a new node
 * with a single component whose slots are filled from Sfx and Music, so this is the place to
 * change which sound a scene's event makes. The clips are shared static objects, and several of
 * them serve both scenes.
 */
using Chicane.Game.UI.Audio;

namespace Chicane.Content.Sounds;

/// <summary>Each scene's sound players, with their clips.</summary>
public static partial class SceneSounds
{
    /// <summary>
    /// One instance for the whole program, since buttons are not tied to a scene.
    /// </summary>
    public static AudioDataBase ButtonSounds { get; } = new(Sfx.Click, Sfx.Back);

    /// <summary>
    /// Does more than build a node: it asks for the effects to be prepared first, so calling it has
    /// a cost even if the node is not used. An effect missing from Sfx.All is not covered by that
    /// step.
    /// </summary>
    public static Node Home()
    {
        // Home is the first scene with sound: making every effect here means that none is late when it is first played.
        SoundClip.Prepare(Sfx.All);
        return new Node("Sounds").With(new PlayTheAudioHome
        {
            MenuMusic = Music.Home,
            Water = Sfx.Water,
            MorningAmbiance = Sfx.Morning,
            Claim_UnlockedSound = Sfx.Purchase,
            RewardAcquiredSound = Sfx.Reward,
            CountingSound = Sfx.CountCoins,
            CarSelectionSound = Sfx.CarSelect,
            SelectionSound = Sfx.Select,
            ConfirmPanel = Sfx.PanelOpen,
            Fall = Sfx.CharacterFall,
            Rocket = Sfx.RocketLaunch,
            NOS = Sfx.NosIgnite,
            Shield = Sfx.ShieldUp,
            NOS_Rocket = Sfx.NosRocket,
        });
    }

    /// <summary>
    /// Leaves preparation to Home. The three star sounds are spread over the slots Star1Sound,
    /// Start2Sound and Stars, the last of which takes the third.
    /// </summary>
    public static Node Race() => new Node("Sounds").With(new PlayTheAudioBeach
    {
        InGameMusic = Music.Race,
        BG_DesertWind = Sfx.TrackWind,
        RaceStartBleep = Sfx.CountdownBleep,
        RaceStartBloop = Sfx.CountdownGo,
        PowerPickUpSound = Sfx.PowerPickup,
        ShieldSound = Sfx.ShieldLoop,
        RocketShootSound = Sfx.RocketLaunch,
        RocketImpact = Sfx.Explosion,
        Plant = Sfx.PaintSplat,
        FinalLap = Sfx.FinalLap,
        RaceCompleteSound = Sfx.FinishLine,
        Finish = Sfx.Win,
        Claim_UnlockedSound = Sfx.Purchase,
        Stars = Sfx.Star3,
        ItemSound = Sfx.Diamond,
        Star1Sound = Sfx.Star1,
        Start2Sound = Sfx.Star2,
        LevelComplete = Sfx.LevelUp,
        ChestBox = Sfx.ChestOpen,
        Boost = Sfx.BoostPad,
        ShipHorn = Sfx.ShipHorn,
        Bird_Voice = Sfx.Birds,
    });
}
