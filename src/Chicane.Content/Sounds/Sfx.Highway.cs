/*
 * Synthesises the pickups, collisions, vehicles and alerts of the highway from layered tones,
 * noise and short note phrases. Steps in a chain apply in order, so a filter or reverb at the end
 * treats everything added before it, and one inside an Add treats that layer alone. Effects with
 * reverb mostly end their layers early to leave room for the tail. Loops built from repeated hits
 * space them to fill the loop exactly, so the beat carries on across the seam.
 */
using Chicane.Content.Kit.Synthesis;
using static Chicane.Content.Kit.Synthesis.Foley;
using static Chicane.Content.Kit.Synthesis.Instruments;
using static Chicane.Content.Kit.Synthesis.Mastering;
using static Chicane.Content.Kit.Synthesis.Oscillators;

namespace Chicane.Content.Sounds;

public static partial class Sfx
{
    /// <summary>Heard many times a second, so it is short and soft.</summary>
    public static readonly SoundClip Coin = Effect(0.3f, Loudness.Soft, s => s
        .Add(Blip(0.06f, 1760, Wave.Triangle), 0.7f)
        .Add(Blip(0.25f, 2637), at: 0.04f)
        .Add(Clang(0.08f, 2637), 0.25f, at: 0.04f), vary: 0.012f);

    /// <summary>
    /// A clang that starts as late as 0.55 s still ends at 0.77 s, inside the clip.
    /// </summary>
    public static readonly SoundClip CoinDrop = Effect(0.8f, Loudness.Faint, s => s
        .Scatter(6, 0.55f, roll => Clang(0.22f, 2100 + 700 * roll)), vary: 0.15f);

    /// <summary>
    /// The notes wait 0.04 s so that the short whoosh leads into them.
    /// </summary>
    public static readonly SoundClip Card = Effect(0.6f, Loudness.Normal, s => s
        .Add(Whoosh(0.1f, (2000, 6000)), 0.5f)
        .Play(Marimba, "A5:1 E6:2", 0.06f, at: 0.04f), vary: 0.01f);

    public static readonly SoundClip Diamond = Effect(0.8f, Loudness.Normal, s => s
        .Play(Bell, "E6:1 A6:1 E7:3", 0.05f)
        .Add(Sparkle(0.6f), 0.2f, at: 0.1f), vary: 0.01f);

    /// <summary>
    /// Four rising blips sound like filling up: the first glides from 220 to 520 and the last from
    /// 400 to 910. The last ends at 0.255 + 0.08 = 0.335 s, just before the bell at 0.36 s.
    /// </summary>
    public static readonly SoundClip Fuel = Effect(0.9f, Loudness.Normal, s => s
        .Repeat(4, 0.085f, i => Blip(0.08f, (220 + 60 * i, 520 + 130 * i)))
        .Play(Bell, "A5:2", 0.06f, 0.6f, at: 0.36f), vary: 0.03f);

    /// <summary>
    /// The bell enters at 0.07 s, while the zap is still rising, so the two are heard as one event.
    /// </summary>
    public static readonly SoundClip Bolt = Effect(0.55f, Loudness.Normal, s => s
        .Add(Zap(0.16f, (500, 2200)), 0.5f)
        .Play(Bell, "E6:1", 0.06f, 0.7f, at: 0.07f), vary: 0.02f);

    public static readonly SoundClip Magnet = Effect(0.7f, Loudness.Normal, s => s
        .Add(Clang(0.2f, 700), 0.6f)
        .Add(Tone(Wave.Square, 0.65f, Glide.Vibrato((220, 660), 14, 0.12f)).LowPass(1800).Swell(0.3f), 0.6f), vary: 0.05f);

    /// <summary>
    /// Both the vibrato, at 6 swings a second, and the filter sweep come back to their start after
    /// the one second of the loop.
    /// </summary>
    public static readonly SoundClip MagnetLoop = Loop(1, Loudness.Faint, s => s
        .Add(Drone(Wave.Triangle, 1, Glide.Vibrato(220, 6, 0.06f)))
        .Add(Drone(Wave.Saw, 1, 110).LowPass((400, 1100, 400), 3), 0.5f));

    public static readonly SoundClip Combo = Effect(0.6f, Loudness.Normal, s => s.Play(Pluck, "A5:1 C6:1 E6:1 A6:3", 0.055f));

    /// <summary>
    /// Noise and tone both fall in pitch, as a passing car's sound does, and swell together so that
    /// they peak as one.
    /// </summary>
    public static readonly SoundClip CarPass = Effect(0.55f, Loudness.Normal, s => s
        .Add(Whoosh(0.55f, (1500, 1000, 300), 0.3f))
        .Add(Tone(Wave.Saw, 0.55f, (210, 150, 120)).LowPass(900).Swell(0.3f), 0.4f), vary: 0.1f);

    /// <summary>
    /// A second, smaller crunch at 0.45 s makes the wreck seem to land again. The layers are over
    /// by 1 s, which leaves 0.4 s for the reverb.
    /// </summary>
    public static readonly SoundClip CarCrash = Effect(1.4f, Loudness.Huge, s => s
        .Add(Crunch(1, 170))
        .Add(Shards(0.9f), 0.35f, at: 0.08f)
        .Add(Crunch(0.5f, 260), 0.4f, at: 0.45f)
        .Reverb(0.15f), vary: 0.05f);

    public static readonly SoundClip Bump = Effect(0.35f, Loudness.Loud, s => s.Add(Crunch(0.33f, 280)), vary: 0.12f);

    public static readonly SoundClip WoodHit = Effect(0.5f, Loudness.Loud, s => s
        .Add(Thump(0.14f, 130), 0.7f)
        .Add(Splinters(0.45f, 330)), vary: 0.1f);

    public static readonly SoundClip MetalHit = Effect(0.8f, Loudness.Loud, s => s
        .Add(Thump(0.12f, 120), 0.5f)
        .Add(Clang(0.8f, 390))
        .Add(Clang(0.4f, 560), 0.4f, at: 0.17f), vary: 0.1f);

    /// <summary>
    /// Borrows the engine rev from the car sounds, so a change to that method is heard here as
    /// well.
    /// </summary>
    public static readonly SoundClip RampJump = Effect(1.1f, Loudness.Normal, s => s
        .Add(Thump(0.15f, 110), 0.6f)
        .Add(Rev(0.9f, (130, 260, 230)), 0.5f)
        .Add(Whoosh(1.1f, (400, 2200), 0.3f)), vary: 0.06f);

    public static readonly SoundClip JumpFlourish = Effect(1.2f, Loudness.Soft, s => s
        .Play(Bell, "A5:1 C6:1 D6:1 E6:1 G6:1 A6:4", 0.06f)
        .Reverb(0.3f));

    /// <summary>
    /// Falls from 880 to 659 with a gap of 0.04 s between the beeps.
    /// </summary>
    public static readonly SoundClip FuelAlert = Effect(0.9f, Loudness.Soft, s => s
        .Add(Beep(0.14f, 880))
        .Add(Beep(0.2f, 659), at: 0.18f));

    /// <summary>
    /// Each beep lasts 0.28 s of its 0.35 s slot, so there is a short silence between them; the
    /// third ends at 0.98 s.
    /// </summary>
    public static readonly SoundClip Warning = Effect(1.1f, Loudness.Normal, s => s
        .Repeat(3, 0.35f, _ => Beep(0.28f, (520, 740, 780))));

    /// <summary>One tick and one tock in a second.</summary>
    public static readonly SoundClip ClockTick = Effect(1, Loudness.Faint, s => s.Add(Knock(1250)).Add(Knock(930), at: 0.5f));

    /// <summary>
    /// Two one-second wails fill the loop. Each returns to 640, so both the middle join and the
    /// seam are smooth.
    /// </summary>
    public static readonly SoundClip Siren = Loop(2, Loudness.Soft, s => s
        .Repeat(2, 1, _ => Drone(Wave.Square, 1, (640, 1350, 640)))
        .LowPass(2600));

    /// <summary>
    /// 26 blade beats, 2/26 s apart, fill the two seconds. Strong and weak beats alternate, so the
    /// count must stay even: beat 25 is weak and the loop restarts on a strong one.
    /// </summary>
    public static readonly SoundClip Helicopter = Loop(2, Loudness.Normal, s => s
        .Repeat(26, 2f / 26, i => Burst(0.07f, (700, 200)).Drive(5).Add(Thump(0.06f, 85), i % 2 == 0 ? 0.6f : 0.45f))
        .Add(Rush(2, 3100, 20), 0.5f)
        .Add(Rush(2, 500), 0.3f));

    /// <summary>
    /// A short blast and a long one, 0.1 s apart. The second ends at 1.55 s and the reverb has the
    /// rest.
    /// </summary>
    public static readonly SoundClip TrainHorn = Effect(2, Loudness.Loud, s => s
        .Add(Horn(0.35f, 311, 1.19f, 1.5f))
        .Add(Horn(1.1f, 311, 1.19f, 1.5f), at: 0.45f)
        .Reverb(0.3f));

    /// <summary>
    /// Four pairs of clacks, one pair each half second. In a pair the clangs are 0.11 s apart and
    /// drop from 260 to 220; the second ends at 0.27 s, within the 0.4 s signal that holds them.
    /// </summary>
    public static readonly SoundClip TrainLoop = Loop(2, Loudness.Normal, s => s
        .Add(Rush(2, 140), 3)
        .Repeat(4, 0.5f, _ => new Signal(0.4f).Repeat(2, 0.11f, i => Clang(0.16f, 260 - 40 * i).Add(Thump(0.1f, 90), 0.6f))));

    public static readonly SoundClip TruckHorn =
        Effect(1.2f, Loudness.Loud, s => s.Add(Horn(0.85f, 175, 1.26f)).Reverb(0.2f), vary: 0.08f);

    /// <summary>
    /// The pitch cycles through 520, 590 and 660. As 18 links divide evenly by 3, the cycle is not
    /// broken at the seam.
    /// </summary>
    public static readonly SoundClip TankTracks = Loop(2, Loudness.Soft, s => s
        .Add(Motor(2, 44, 0.5f))
        .Repeat(18, 2f / 18, i => Clang(0.08f, 520 + 70 * (i % 3)), 1.2f));

    public static readonly SoundClip TurretTurn = Loop(1, Loudness.Soft, s => s
        .Add(Drone(Wave.Saw, 1, Glide.Vibrato(190, 3, 0.02f)).BandPass(900).Tremolo(24, 0.6f)));

    /// <summary>
    /// Quickens as the aim locks: three beeps 0.2 s apart, then from 0.6 s five higher ones 0.1 s
    /// apart, the last ending at 1.05 s.
    /// </summary>
    public static readonly SoundClip TankAim = Effect(1.2f, Loudness.Soft, s => s
        .Repeat(3, 0.2f, _ => Beep(0.07f, 1319))
        .Repeat(5, 0.1f, _ => Beep(0.05f, 1760), at: 0.6f));

    public static readonly SoundClip TankShot = Effect(0.9f, Loudness.Huge, s => s
        .Add(Burst(0.05f, 2200).Drive(6))
        .Add(Blast(0.6f, 95))
        .Add(Clang(0.25f, 310), 0.25f, at: 0.3f)
        .Reverb(0.2f), vary: 0.06f);

    /// <summary>
    /// The saws at 82 and 83 Hz beat against each other once a second, which makes two whole beats
    /// in the loop. A different gap between them could break the seam.
    /// </summary>
    public static readonly SoundClip SpaceshipLoop = Loop(2, Loudness.Soft, s => s
        .Add(Drone(Wave.Sine, 2, Glide.Vibrato(440, 8, 0.08f)), 0.4f)
        .Add(Drone(Wave.Saw, 2, 82).Add(Drone(Wave.Saw, 2, 83), 0.6f).LowPass((400, 900, 400), 3)));

    public static readonly SoundClip JetLoop = Loop(2, Loudness.Soft, s => s
        .Add(Rush(2, 300), 2)
        .Add(Rush(2, 1400), 0.6f)
        .Add(Rush(2, (2800, 2950, 2800), 30), 1.5f));

    /// <summary>
    /// Clanks climb from 380 to 710 and finish at 0.53 s, then the thump at 0.58 s and the hiss at
    /// 0.62 s close the change. Moving one part means moving those that follow it.
    /// </summary>
    public static readonly SoundClip Transform = Effect(1.1f, Loudness.Loud, s => s
        .Add(Tone(Wave.Saw, 0.6f, (140, 520)).BandPass((600, 2200)).Tremolo(26, 0.7f).Fade(0.03f, 0.1f))
        .Repeat(4, 0.13f, i => Clang(0.14f, 380 + 110 * i), 0.6f)
        .Add(Thump(0.25f, 90), 0.7f, at: 0.58f)
        .Add(Burst(0.45f, 4500), 0.6f, at: 0.62f), vary: 0.05f);

    /// <summary>
    /// A voice syllable pitched far down, fluttered and then heavily distorted. The low-pass comes
    /// after the distortion to dull the harsh overtones that it adds, and before the reverb so that
    /// the tail is dull too.
    /// </summary>
    public static readonly SoundClip DragonRoar = Effect(1.9f, Loudness.Loud, s => s
        .Add(Speech.Syllable("oau", 1.5f, (85, 150, 62)).Tremolo(31, 0.7f).Drive(9))
        .Add(Whoosh(1.5f, (400, 1100, 300), 0.3f), 0.7f)
        .LowPass(3200)
        .Reverb(0.3f), vary: 0.08f);

    public static readonly SoundClip LetterPickup = Effect(0.8f, Loudness.Normal, s => s
        .Add(Whoosh(0.3f, (800, 3500)), 0.4f)
        .Play(Marimba, "C5:1 E5:1 G5:1 C6:3", 0.06f));

    public static readonly SoundClip LetterStamp = Effect(0.6f, Loudness.Loud, s => s
        .Add(Thump(0.2f, 120))
        .Add(Drums.Clap(), 0.6f)
        .Play(Bell, "G6:2", 0.06f, 0.4f));

    /// <summary>
    /// The squelch starts at 0.03 s, before the 0.07 s whoosh is over, so the fruit seems to hit
    /// without a pause.
    /// </summary>
    public static readonly SoundClip FruitSplat = Effect(0.4f, Loudness.Normal, s => s
        .Add(Whoosh(0.07f, (6500, 3000)), 0.6f)
        .Add(Squelch(0.33f, 1700), at: 0.03f), vary: 0.16f);

    /// <summary>
    /// Distortion is applied to the noise burst alone; the falling blip beneath it stays clear.
    /// </summary>
    public static readonly SoundClip BalloonPop = Effect(0.25f, Loudness.Normal, s => s
        .Add(Burst(0.06f, 1900, 0.5f).Drive(6))
        .Add(Blip(0.07f, (750, 190)))
        .Reverb(0.15f), vary: 0.16f);

    public static readonly SoundClip CrateBreak = Effect(0.75f, Loudness.Loud, s => s
        .Add(Thump(0.2f, 95))
        .Add(Splinters(0.7f, 240)), vary: 0.08f);

    /// <summary>
    /// The knock marks the release and the whoosh follows 0.03 s later, ending at 0.48 s of the 0.5
    /// s clip.
    /// </summary>
    public static readonly SoundClip CrateThrow = Effect(0.5f, Loudness.Normal, s => s
        .Add(Knock(190))
        .Add(Whoosh(0.45f, (350, 1200, 500)), 0.6f, at: 0.03f), vary: 0.08f);
}
