namespace Chicane.Content.Kit.Synthesis;

/// <summary>Oscillator shapes, from the purest to the brightest.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Pulse,
    Saw,
}
