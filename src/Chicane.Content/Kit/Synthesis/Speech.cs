using static Chicane.Content.Kit.Synthesis.Oscillators;

namespace Chicane.Content.Kit.Synthesis;

/// <summary>Cartoon voices: a buzz shaped by the resonances of a mouth that moves from vowel to vowel.</summary>
public static class Speech
{
    /// <summary>One syllable, gliding through up to three of the vowels "aeiou".</summary>
    public static Signal Syllable(string vowels, float seconds, Glide pitch)
    {
        var (from, midway, to) = (Formants(vowels[0]), Formants(vowels[vowels.Length / 2]), Formants(vowels[^1]));
        Signal Throat() => Tone(Wave.Saw, seconds, Glide.Vibrato(pitch, 7, 0.015f)).Add(Noise(seconds), 0.12f);
        return Throat().BandPass((from.X, midway.X, to.X), 4)
            .Add(Throat().BandPass((from.Y, midway.Y, to.Y), 6), -0.9f)
            .Add(Throat().BandPass(3200, 7), 0.5f)
            .Fade(0.02f, seconds * 0.3f);
    }

    /// <summary>A consonant: low for "h", high for "s".</summary>
    public static Signal Hiss(float seconds, float hertz) => Noise(seconds).BandPass(hertz).Swell();

    private static Vector2 Formants(char vowel) => vowel switch
    {
        'a' => new(950, 1450),
        'e' => new(620, 2300),
        'i' => new(380, 2850),
        'o' => new(580, 1000),
        'u' => new(400, 850),
        _ => throw new ArgumentOutOfRangeException(nameof(vowel), vowel, "Not a vowel."),
    };
}
