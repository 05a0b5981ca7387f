namespace Chicane.Content.Kit.Synthesis;

/// <summary>Makes one note, held for <paramref name="seconds"/>. It may ring on for longer.</summary>
public delegate Signal Instrument(float hertz, float seconds);
