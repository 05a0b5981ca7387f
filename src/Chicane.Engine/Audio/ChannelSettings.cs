namespace Chicane.Engine.Audio;

/// <summary>How a sound is to be heard during one frame. Filters are in hertz, 0 for none.</summary>
internal readonly record struct ChannelSettings(Vector2 Gain, float Pitch, bool Loop, bool Paused, float LowPass, float HighPass);
