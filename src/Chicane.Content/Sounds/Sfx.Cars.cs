/*
 * Synthesises the sounds of cars by adding layers of tones, noise and knocks, each with its own
 * gain and start time. Loops keep two rules so that the seam is not heard: a layer lasts exactly
 * as long as the loop, and a gliding pitch ends where it began. One-shot effects instead place
 * their layers in time within a fixed length. Sounds that come in several pitches are made by
 * small methods, and no clip here reads another, so the order in which the fields are set does not
 * matter.
 */
using Chicane.Content.Kit.Synthesis;
using static Chicane.Content.Kit.Synthesis.Foley;
using static Chicane.Content.Kit.Synthesis.Mastering;
using static Chicane.Content.Kit.Synthesis.Oscillators;

namespace Chicane.Content.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// The tremolo makes 12 × 2 = 24 whole swings in the loop, so it too meets itself at the seam.
    /// </summary>
    public static readonly SoundClip EngineIdle = Loop(2, Loudness.Soft, s => s.Add(Motor(2, 48, 0.1f)).Tremolo(12, 0.3f));

    // The three layers share one firing rate, so they stay in tune with each other while they cross-fade.
    public static readonly SoundClip EngineLow = Loop(2, Loudness.Soft, s => s.Add(Motor(2, 112, 0.25f)));

    /// <summary>
    /// Differs from the low layer in the last argument alone; changing the 112 here would put the
    /// layers out of tune.
    /// </summary>
    public static readonly SoundClip EngineMedium = Loop(2, Loudness.Soft, s => s.Add(Motor(2, 112, 0.6f)));

    /// <summary>
    /// The second motor runs at 224, twice 112, which adds an octave without leaving the shared
    /// tuning.
    /// </summary>
    public static readonly SoundClip EngineHigh = Loop(2, Loudness.Soft, s => s
        .Add(Motor(2, 112, 1))
        .Add(Motor(2, 224, 1), 0.5f));

    /// <summary>At its best between pitch 0.6 and 1.8.</summary>
    public static readonly SoundClip HighwayEngine = Loop(2, Loudness.Faint, s => s.Add(Motor(2, 128, 0.7f)).Add(Rush(2, 600)));

    public static readonly SoundClip TruckEngine = Loop(2, Loudness.Soft, s => s.Add(Motor(2, 56, 0.6f)).Tremolo(14, 0.4f));

    /// <summary>
    /// The starter whirrs for 0.45 s and the engine catches at 0.35 s, so they overlap by 0.1 s.
    /// The rev then ends at 0.35 + 0.95 = 1.3 s, the full length of the clip.
    /// </summary>
    public static readonly SoundClip EngineStart = Effect(1.3f, Loudness.Normal, s => s
        .Add(Tone(Wave.Saw, 0.45f, (170, 230)).LowPass(1400).Tremolo(11, 0.9f).Fade(0.02f, 0.05f), 0.5f)
        .Add(Rev(0.95f, (45, 170, 60)), at: 0.35f));

    /// <summary>
    /// The second, higher rev starts at 0.4 s, before the first ends at 0.55 s, and finishes at 1.6
    /// s with the clip.
    /// </summary>
    public static readonly SoundClip EngineRev = Effect(1.6f, Loudness.Normal, s => s
        .Add(Rev(0.55f, (60, 170, 90)))
        .Add(Rev(1.2f, (80, 240, 110)), at: 0.4f));

    public static readonly SoundClip[] GearShifts = [GearShift(170), GearShift(205), GearShift(240)];

    public static readonly SoundClip[] Crashes = [Crash(190), Crash(250), Crash(320)];

    public static readonly SoundClip[] Blowouts = [Blowout(3400), Blowout(4600)];

    public static readonly SoundClip Reversing = Loop(1, Loudness.Faint, s => s
        .Add(Drone(Wave.Triangle, 1, Glide.Vibrato(520, 9, 0.01f)))
        .Add(Drone(Wave.Sine, 1, 1310), 0.25f));

    /// <summary>
    /// The glide goes from 500 up to 750 and back to 500, so the gust has no jump where it repeats.
    /// </summary>
    public static readonly SoundClip Wind = Loop(3, Loudness.Soft, s => s.Add(Rush(3, (500, 750, 500), 0.6f)));

    public static readonly SoundClip Brake = Loop(1, Loudness.Faint, s => s
        .Add(Rush(1, 2600, 14))
        .Add(Rush(1, 700), 0.3f));

    /// <summary>
    /// Mixes a wavering squeal with three bands of noise. The squeal's gain is just 0.2 against 3
    /// for the main noise band.
    /// </summary>
    public static readonly SoundClip TyreSkid = Loop(2, Loudness.Soft, s => s
        .Add(Drone(Wave.Triangle, 2, Glide.Vibrato((880, 960, 880), 23, 0.025f)).Tremolo(7, 0.4f), 0.2f)
        .Add(Rush(2, (1150, 1050, 1150), 16), 3)
        .Add(Rush(2, 2100, 9), 1.2f)
        .Add(Rush(2, 500), 0.4f));

    /// <summary>Made to be played at pitch 2 to 3.</summary>
    public static readonly SoundClip Turbo = Loop(2, Loudness.Faint, s => s.Add(Rush(2, 1300, 25)).Add(Rush(2, 1800), 0.12f));

    public static readonly SoundClip NosLoop = Loop(2, Loudness.Normal, s => s
        .Add(Rush(2, 170).Tremolo(21, 0.4f), 3)
        .Add(Rush(2, (1100, 1500, 1100)), 0.7f)
        .Add(Rush(2, 4200, 3), 0.35f));

    public static readonly SoundClip Landing = Effect(0.4f, Loudness.Normal, s => s
        .Add(Thump(0.25f, 85))
        .Add(Clang(0.15f, 330), 0.4f, at: 0.02f)
        .Add(Burst(0.2f, (1500, 1100), 7), 1.5f, at: 0.04f), vary: 0.08f);

    /// <summary>
    /// Puts a pulse an octave below the saw and adds noise, then distorts the sum, so the layers
    /// fuse into one engine note. The low-pass follows the pitch: at 170 Hz it sits at 2210 Hz,
    /// which makes the sound brighter as the engine climbs. The last fade grows with the length,
    /// 0.38 s for a rev of 0.95 s. The ramp jump uses this too.
    /// </summary>
    private static Signal Rev(float seconds, Glide pitch) => Tone(Wave.Saw, seconds, pitch)
        .Add(Tone(Wave.Pulse, seconds, pitch * 0.5f), 0.6f)
        .Add(Noise(seconds).BandPass(900), 0.8f)
        .Drive(1.8f)
        .Resonate(420, 1.2f)
        .LowPass(pitch * 13)
        .Fade(0.04f, seconds * 0.4f);

    /// <summary>
    /// The metallic click is tuned to four times the knock, 680 Hz for 170, so each variant shifts
    /// as a whole.
    /// </summary>
    private static SoundClip GearShift(float hertz) => Effect(0.2f, Loudness.Faint, s => s
        .Add(Knock(hertz))
        .Add(Clang(0.07f, hertz * 4), 0.5f, at: 0.05f)
        .Add(Burst(0.12f, 3000), 0.3f, at: 0.06f), vary: 0.05f);

    /// <summary>
    /// A higher crash also lasts longer: 190 gives about 0.6 s and 320 about 0.7 s. Above 325 the
    /// crunch would outlast the 0.7 s clip.
    /// </summary>
    private static SoundClip Crash(float hertz) => Effect(0.7f, Loudness.Loud, s => s
        .Add(Crunch(0.45f + hertz / 1300, hertz)), vary: 0.1f);

    /// <summary>
    /// The noise falls to half its starting frequency over the clip, from 3400 to 1700 for the
    /// first variant.
    /// </summary>
    private static SoundClip Blowout(float hertz) => Effect(0.45f, Loudness.Faint, s => s
        .Add(Burst(0.45f, (hertz, hertz / 2), 2).Tremolo(24, 0.6f)), vary: 0.06f);
}
