namespace Chicane.Game.UI.Audio;

/// <summary>The sounds that every scene's buttons share.</summary>
public sealed record AudioDataBase(SoundClip ClickSound, SoundClip BackSound);
