/*
 * Lends audio sources to SoundBoard, which takes an entry, starts it or sets it aside, and passes
 * its id to the caller. Take refills a silent entry or spawns a new one under this node, so the
 * pool grows only when no entry is free. Find turns an id back into its source, and OnLateFrame
 * keeps playing sounds at the nodes they follow.
 */
namespace Chicane.Game.UI.Audio;

/// <summary>The sources that <see cref="SoundBoard"/> has made in this scene, reused once they fall silent.</summary>
internal sealed class SoundPool : Component
{
    private const float MinDistance = 20;
    private const float MaxDistance = 60;

    // Ids never repeat, so one kept from an earlier sound or scene cannot stop somebody else's.
    private static int _lastId;

    private readonly List<Entry> _entries = [];

    public Entry Take(SoundClip clip, MixerGroup group, float volume, bool loop, Node? place = null)
    {
        // A reserved entry is passed over even while silent, so that a prepared sound keeps its
        // source and id.
        var entry = _entries.Find(static each => !each.IsReserved && !each.Source.IsPlaying);
        if (entry is null)
        {
            var source = new AudioSource { MinDistance = MinDistance, MaxDistance = MaxDistance };
            new Node("Sound").With(source).Spawn(Node);
            _entries.Add(entry = new Entry(source));
        }

        // A reused source gets a new id: if 7 becomes 12, Stop(7) finds nothing. The first id is
        // 1, so SoundBoard's initial _musicId of 0 matches no entry.
        entry.Id = ++_lastId;
        entry.Place = place;
        entry.Source.Clip = clip;
        entry.Source.Group = group;
        entry.Source.Volume = volume;
        entry.Source.Loop = loop;
        entry.Source.SpatialBlend = place is null ? 0 : 1;
        // Moves the source at once, since a reused one still stands where its last sound was.
        entry.Follow();
        return entry;
    }

    public AudioSource? Find(int id)
    {
        foreach (var entry in _entries)
        {
            if (entry.Id == id)
            {
                return entry.Source;
            }
        }

        return null;
    }

    protected override void OnLateFrame()
    {
        foreach (var entry in _entries)
        {
            if (entry.Source.IsPlaying)
            {
                entry.Follow();
            }
        }
    }

    internal sealed class Entry(AudioSource source)
    {
        public AudioSource Source => source;

        public int Id { get; set; }

        public Node? Place { get; set; }

        public bool IsReserved { get; set; }

        public int Play()
        {
            source.Play();
            return Id;
        }

        public void Follow()
        {
            if (Place.IsAlive)
            {
                source.Node.Position = Place.Position;
            }
        }
    }
}
