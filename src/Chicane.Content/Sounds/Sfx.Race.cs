/*
 * Synthesises what is heard on the track: race signals, ambiences, power-ups, blasts and shields.
 * One-off sounds go through Effect and sustained ones through Loop, both with a function that
 * layers signals and returns the result. Birdsong, Applause and Squelch build signals for the
 * clips to place. In the loops, glides return to their first value and tremolos complete whole
 * cycles, so that the end runs on into the beginning.
 */
using Chicane.Content.Kit.Synthesis;
using static Chicane.Content.Kit.Synthesis.Foley;
using static Chicane.Content.Kit.Synthesis.Instruments;
using static Chicane.Content.Kit.Synthesis.Mastering;
using static Chicane.Content.Kit.Synthesis.Oscillators;

namespace Chicane.Content.Sounds;

public static partial class Sfx
{
    public static readonly SoundClip CountdownBleep = Effect(0.45f, Loudness.Loud, s => s.Add(Beep(0.24f, 494)).Reverb(0.15f));

    /// <summary>
    /// An octave above the countdown's 494 Hz bleep and three times as long, with the old pitch
    /// kept quietly beneath it, so it is heard as the same signal resolved.
    /// </summary>
    public static readonly SoundClip CountdownGo = Effect(1, Loudness.Loud, s => s
        .Add(Beep(0.75f, 988))
        .Add(Beep(0.75f, 494), 0.4f)
        .Reverb(0.2f));

    /// <summary>
    /// The bells come every 0.16 s, two steps of the brass, and so stay on its beat.
    /// </summary>
    public static readonly SoundClip FinalLap = Effect(1.4f, Loudness.Loud, s => s
        .Play(Brass, "B4:1 B4:1 B4:1 E5:2 r:1 D5:1 E5:1 B5:5", 0.08f)
        .Repeat(4, 0.16f, _ => Bell(1319, 0.1f), 0.4f)
        .Reverb(0.25f));

    public static readonly SoundClip FinishLine = Effect(2, Loudness.Loud, s => s
        .Add(Whoosh(0.5f, (500, 3500), 0.3f), 0.5f)
        .Add(Drums.Cymbal(), 0.5f)
        .Add(Applause(2)));

    public static readonly SoundClip Checkpoint = Effect(0.8f, Loudness.Normal, s => s.Play(Bell, "G5:1 D6:1 G6:3", 0.07f));

    /// <summary>
    /// The saw tone rises from 180 to 1100 Hz, while the low-pass at 2500 Hz holds back its harsher
    /// overtones.
    /// </summary>
    public static readonly SoundClip BoostPad = Effect(0.9f, Loudness.Loud, s => s
        .Add(Whoosh(0.9f, (400, 2400, 1200), 0.2f))
        .Add(Tone(Wave.Saw, 0.5f, (180, 1100)).LowPass(2500).Swell(0.3f), 0.5f), vary: 0.04f);

    public static readonly SoundClip PaintSplat = Effect(0.5f, Loudness.Loud, s => s.Add(Squelch(0.45f, 1300)), vary: 0.1f);

    /// <summary>An ambience. The water and the morning are louder because they are played at a tenth of their volume.</summary>
    public static readonly SoundClip TrackWind = Loop(6, Loudness.Faint, s => s
        .Add(Rush(6, (320, 620, 320), 2).Tremolo(1 / 3f, 0.5f))
        .Add(Rush(6, (1100, 800, 1100), 5).Tremolo(0.5f, 0.7f), 0.4f));

    /// <summary>
    /// The two waves start 3.5 s apart but last 4.5 and 5.5 s, so one is still ebbing as the next
    /// rises, and the unequal lengths keep them from sounding alike.
    /// </summary>
    public static readonly SoundClip Water = Loop(7, Loudness.Loud, s => s
        .Add(Rush(7, 400), 0.4f)
        .Repeat(2, 3.5f, i => Noise(4.5f + i).LowPass((500, 2600, 900)).Swell(0.35f), 0.6f));

    /// <summary>
    /// One roll sets both pitch and number of calls. The remainder spreads the calls over 2 to 5
    /// without tying them to pitch: a roll of 0.4 gives 3000 Hz and 2 + 12 % 4 = 2 calls, while 0.5
    /// gives 3150 Hz and 2 + 15 % 4 = 5.
    /// </summary>
    public static readonly SoundClip Morning = Loop(9, Loudness.Loud, s => s
        .Add(Rush(9, 700), 0.08f)
        .Scatter(7, 9, roll => Birdsong(2400 + 1500 * roll, 2 + (int)(roll * 31) % 4)));

    /// <summary>
    /// The first bird is done after 4 * 0.12 = 0.48 s, so the second, at 0.55 s, sounds like an
    /// answer.
    /// </summary>
    public static readonly SoundClip Birds = Effect(1.2f, Loudness.Normal, s => s
        .Add(Birdsong(2700, 4))
        .Add(Birdsong(3400, 3), 0.6f, at: 0.55f)
        .Reverb(0.2f), vary: 0.12f);

    public static readonly SoundClip ShipHorn = Effect(2.6f, Loudness.Huge, s => s.Add(Horn(1.9f, 98, 1.5f, 2)).Reverb(0.4f));

    /// <summary>
    /// The bell rests for four steps, the length of the chip run, and so enters at 0.18 s as its
    /// last note ends.
    /// </summary>
    public static readonly SoundClip PowerPickup = Effect(0.7f, Loudness.Loud, s => s
        .Add(Burst(0.06f, 2500))
        .Play(Chip, "E5:1 G5:1 B5:1 E6:1", 0.045f, 0.5f)
        .Play(Bell, "r:4 B6:3", 0.045f, 0.6f), vary: 0.02f);

    public static readonly SoundClip RocketLaunch = Effect(1, Loudness.Loud, s => s
        .Add(Thump(0.18f, 120), 0.7f)
        .Add(Whoosh(1, (700, 2800, 900), 0.1f).Tremolo(38, 0.3f))
        .Add(Blip(0.8f, (500, 1500, 1100), Wave.Triangle), 0.15f), vary: 0.08f);

    /// <summary>
    /// Both tremolo and loop are counted in seconds, so 34 cycles fit the one second exactly.
    /// </summary>
    public static readonly SoundClip RocketFlight = Loop(1, Loudness.Soft, s => s
        .Add(Rush(1, 1500, 1.5f).Tremolo(34, 0.4f))
        .Add(Rush(1, 250), 1.5f));

    public static readonly SoundClip Explosion = Effect(1.3f, Loudness.Huge, s => s.Add(Blast(1.3f, 70)), vary: 0.1f);

    /// <summary>
    /// The second, smaller blast comes 0.22 s after the first, late enough to be heard as a
    /// separate burst.
    /// </summary>
    public static readonly SoundClip BigExplosion = Effect(2.4f, Loudness.Huge, s => s
        .Add(Blast(2.3f, 50))
        .Add(Blast(1.2f, 75), 0.6f, at: 0.22f)
        .Add(Crunch(0.9f, 160), 0.4f, at: 0.1f)
        .Reverb(0.2f), vary: 0.05f);

    /// <summary>
    /// The impact at 0.28 s slightly overlaps the 0.3 s whistle, so no silence parts the fall from
    /// the hit.
    /// </summary>
    public static readonly SoundClip BombDrop = Effect(0.6f, Loudness.Normal, s => s
        .Add(Tone(Wave.Sine, 0.3f, (1500, 600)).Fade(0.02f, 0.05f), 0.3f)
        .Add(Thump(0.15f, 130), at: 0.28f)
        .Add(Clang(0.25f, 420), 0.6f, at: 0.28f), vary: 0.06f);

    public static readonly SoundClip NosIgnite = Effect(1.1f, Loudness.Loud, s => s
        .Add(Burst(0.2f, 5000), 0.8f)
        .Add(Thump(0.3f, 80), 0.6f, at: 0.06f)
        .Add(Whoosh(1.05f, (300, 1800, 2600), 0.2f), at: 0.05f), vary: 0.03f);

    public static readonly SoundClip NosRocket = Effect(1.5f, Loudness.Loud, s => s
        .Add(Blast(0.6f, 65), 0.7f)
        .Add(Whoosh(1.5f, (200, 900, 2400), 0.3f).Tremolo(29, 0.4f))
        .Add(Ensemble(1.4f, (90, 420)).LowPass(1800).Swell(0.4f), 0.4f), vary: 0.06f);

    public static readonly SoundClip ShieldUp = Effect(0.9f, Loudness.Normal, s => s
        .Add(Ensemble(0.6f, (165, 330, 330), 0.012f).LowPass((400, 4000), 4).Swell(0.6f), 0.6f)
        .Play(Bell, "E6:1 B6:2", 0.06f, 0.5f, at: 0.3f));

    /// <summary>
    /// The drones complete whole cycles in two seconds: 330, 495 and 2640. The first two stand 3 to
    /// 2, a fifth apart, and the third is three octaves above the lowest. The filter closes again
    /// to the 500 Hz it opened from.
    /// </summary>
    public static readonly SoundClip ShieldLoop = Loop(2, Loudness.Faint, s => s
        .Add(Drone(Wave.Saw, 2, 165).Add(Drone(Wave.Saw, 2, 247.5f), 0.6f).LowPass((500, 1300, 500), 4))
        .Add(Drone(Wave.Sine, 2, 1320).Tremolo(6, 1), 0.12f));

    public static readonly SoundClip ShieldBreak = Effect(0.6f, Loudness.Normal, s => s
        .Add(Blip(0.4f, (900, 160), Wave.Triangle))
        .Add(Shards(0.5f), 0.7f), vary: 0.06f);

    public static readonly SoundClip Shock = Effect(0.7f, Loudness.Loud, s => s
        .Add(Zap(0.65f, (900, 160, 110)))
        .Add(Thump(0.2f, 90), 0.5f), vary: 0.1f);

    /// <summary>
    /// The same roll lengthens a crackle and raises its pitch, from 0.04 s at 300 Hz to 0.1 s at
    /// 1200 Hz as it goes from 0 to 1.
    /// </summary>
    public static readonly SoundClip ElectricLoop = Loop(2, Loudness.Soft, s => s
        .Add(Drone(Wave.Pulse, 2, 100).LowPass(2200).Tremolo(9, 0.4f), 0.4f)
        .Scatter(26, 2, roll => Zap(0.04f + 0.06f * roll, 300 + 900 * roll), 0.7f));

    public static readonly SoundClip Respawn = Effect(1.1f, Loudness.Normal, s => s
        .Add(Tone(Wave.Triangle, 0.6f, Glide.Vibrato((260, 1050), 16, 0.05f)).Swell(0.7f))
        .Play(Bell, "C6:1 G6:2", 0.07f, 0.6f, at: 0.45f)
        .Add(Sparkle(0.7f), 0.25f, at: 0.35f));

    /// <summary>
    /// Each call takes 0.08 s of its 0.12 s slot, which leaves a short silence. The peak drops by
    /// 0.05 of the base pitch per call, so at 2700 Hz the first rises from 2160 to 3510 Hz and the
    /// second to 3375 Hz, before both settle on 2700.
    /// </summary>
    private static Signal Birdsong(float hertz, int calls) => new Signal(calls * 0.12f)
        .Repeat(calls, 0.12f, i => Tone(Wave.Sine, 0.08f, (hertz * 0.8f, hertz * (1.3f - 0.05f * i), hertz)).Swell());

    /// <summary>
    /// The number of claps is fixed, so a longer applause is a thinner one: 2 s gives 70 claps a
    /// second. The whistle always runs from 0.3 to 0.75 s and needs at least that length.
    /// </summary>
    private static Signal Applause(float seconds) => new Signal(seconds)
        .Scatter(140, seconds, roll => Burst(0.02f + 0.01f * roll, 1000 + 1800 * roll, 1.5f), 1.6f)
        .Add(Noise(seconds).BandPass((700, 1150, 850), 2.5f).Swell(0.25f), 1.4f)
        .Add(Tone(Wave.Sine, 0.45f, (1700, 2700, 2100)).Swell(), 0.12f, at: 0.3f);

    /// <summary>
    /// Drive comes before the other layers, so only the burst is distorted. The droplets start
    /// within seconds - 0.06 and last 0.045 s, which lets the latest finish in time: for 0.45 s, by
    /// 0.435 s. The length must therefore exceed 0.06 s.
    /// </summary>
    private static Signal Squelch(float seconds, float hertz) => Burst(seconds, (hertz * 2, hertz * 0.6f, hertz * 0.3f), 2.5f)
        .Drive(5)
        .Add(Thump(0.1f, 150), 0.6f)
        .Scatter(7, seconds - 0.06f, roll => Blip(0.045f, (300 + 400 * roll, 900 + 900 * roll)), 0.45f);
}
