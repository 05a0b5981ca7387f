namespace Chicane.Content.Kit.Synthesis;

/// <summary>One note or drum stroke of a <see cref="Line"/>. Times are in sixteenths from the start of the section.</summary>
public readonly record struct Hit(int Step, int Steps, int Pitch, float Accent = 1);
