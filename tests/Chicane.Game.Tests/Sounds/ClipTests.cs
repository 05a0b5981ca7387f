/*
 * Checks the game's synthesised sounds by their samples, and the notation its tunes are written
 * in. LeftChannel turns a clip into numbers from -1 to just under 1, on which the level, centring
 * and click limits are set.
 */
using Chicane.Content.Kit.Synthesis;
using Chicane.Content.Sounds;

namespace Chicane.Game.Tests.Sounds;

public sealed class ClipTests
{
    private static readonly SoundClip[] Tunes = [Music.Home, Music.Race, Music.Highway, Music.Crush];

    [Fact]
    public void EveryClipIsAudibleCentredUnclippedAndEndsWithoutAClick() => Assert.All(Sfx.All.Concat(Tunes), clip =>
    {
        var samples = LeftChannel(clip);
        Assert.InRange(samples.Max(Math.Abs), 0.03, 0.95);
        Assert.InRange(samples.Average(), -0.002, 0.002);
        if (clip.IsSeamless)
        {
            // A click is a bend in the wave that is sharper than those around it.
            double[] seam = [.. samples[^300..], .. samples[..300]];
            // The second difference at a sample. The seam lies between 299, the clip's last
            // sample, and 300, its first.
            double Bend(int i) => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]);
            // Leaves out 298 to 301, whose bends touch the seam or lie right beside it. The small
            // constant below gives near-silent loops some room.
            var around = Enumerable.Range(1, 297).Concat(Enumerable.Range(302, 297)).Max(Bend);
            Assert.InRange(Math.Max(Bend(299), Bend(300)), 0, 1.5 * around + 1e-4);
        }
        else
        {
            // A clip that does not loop must start and end close to zero, or the jump would be
            // heard.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.002);
        }
    });

    [Fact]
    public void TunesAreLongStereoLoopsThatNeverDropOut() => Assert.All(Tunes, tune =>
    {
        Assert.True(tune is { Length: >= 30, Channels: 2, IsSeamless: true });
        // Measures the loudness of each second by itself, so one silent stretch cannot hide in the
        // average of the whole tune.
        Assert.All(
            LeftChannel(tune).Chunk(Mixer.SampleRate),
            second => Assert.InRange(Math.Sqrt(second.Average(sample => sample * sample)), 0.02, 0.2));
    });

    [Fact]
    public void NotationGivesPitchesAndRefusesAMiscountedBar()
    {
        // Each note is start, length and MIDI pitch. The rest gives no note but moves the time on
        // by 4, so Bb3 starts at 8, and the second bar starts at 16. The last bar may be short.
        Assert.Equal([(0, 4, 69), (8, 8, 58), (16, 2, 78)], Notes.Melody("A4:4 r:4 Bb3:8 | F#5:2"));
        Assert.Equal([62, 65, 69, 72], Notes.Chord("Dm7", lowest: 55));
        // ToList walks the whole melody, so an error raised only during enumeration is seen too.
        // The first bar holds 15 steps where 16 are due.
        Assert.Throws<FormatException>(() => Notes.Melody("A4:15 | A4:1").ToList());
    }

    /// <summary>
    /// Samples of the channels alternate, so every index divisible by the channel count belongs to
    /// the first one.
    /// </summary>
    private static double[] LeftChannel(SoundClip clip) =>
        [.. clip.GetSamples().ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / 32768.0)];
}
