namespace Chicane.Content.Kit.Synthesis;

/// <summary>A run of bars of a <see cref="Song"/>.</summary>
/// <param name="Chords">One chord for each bar, separated by spaces.</param>
/// <param name="Lines">What each player does during them.</param>
public sealed record Section(string Chords, params IReadOnlyList<Line> Lines)
{
    public const int StepsPerBar = 16;

    public string[] Bars => Chords.Split(' ');
}
