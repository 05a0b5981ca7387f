namespace Chicane.Game.UI.Audio;

/// <summary>The clips that the highway asks for by name.</summary>
public sealed record AudioClipsDataBase(IReadOnlyDictionary<string, SoundClip> AudioClipsDictionary)
{
    public SoundClip? GetClip(string ID) => AudioClipsDictionary.GetValueOrDefault(ID);
}
