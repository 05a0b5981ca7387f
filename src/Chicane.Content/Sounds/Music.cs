/*
 * Turns each composed song into a clip held in a static field, and supplies the three one-bar
 * fills that the songs drop into their sections.
 */
using Chicane.Content.Kit.Synthesis;
using static Chicane.Content.Kit.Synthesis.Line;

namespace Chicane.Content.Sounds;

/// <summary>The four tunes. Each loops.</summary>
public static partial class Music
{
    public static readonly SoundClip Home = HomeSong().ToClip();

    public static readonly SoundClip Race = RaceSong().ToClip();

    public static readonly SoundClip Highway = HighwaySong().ToClip();

    public static readonly SoundClip Crush = CrushSong().ToClip();

    /// <summary>
    /// A property, not a field: the songs above are composed while the static fields are being set,
    /// and a field declared down here would still be empty when they read it.
    /// </summary>
    private static Line Crash => (Drum(Drums.Cymbal, 0.22f, "x... .... .... ....") with { Pan = -0.3f }).InFirstBar();

    private static Line SnareRoll => (Drum(Drums.Snare, 0.35f, ".... .... o.oo .oxx") with { Room = 0.3f }).InLastBar();

    /// <summary>
    /// Uses the bass line's way of following the chord to pitch the toms, falling through 8, 5, 3
    /// and 1 in the second half of the bar. The lambda ignores its second argument because Tom
    /// takes only a pitch.
    /// </summary>
    private static Line TomFill =>
        (Bass((hertz, _) => Drums.Tom(hertz), 0.4f, ".... .... 8855 3311", lowest: 45) with { Pan = 0.25f }).InLastBar();
}
