using System.Reflection;

namespace Chicane.Content.Sounds;

/// <summary>Every sound effect, levelled so that it sits right in the mix at volume 1 unless it says otherwise.</summary>
public static partial class Sfx
{
    public static IEnumerable<SoundClip> All => typeof(Sfx).GetFields(BindingFlags.Public | BindingFlags.Static)
        .SelectMany(member => member.GetValue(null) as IEnumerable<SoundClip> ?? [(SoundClip)member.GetValue(null)!]);
}
