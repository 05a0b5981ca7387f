using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Chicane.Desktop.Gpu;

/// <summary>Makes a resource for a key when it is asked for, and frees it once nobody has asked for some frames.</summary>
internal sealed class IdleCache<TKey, TValue>(int idleFrames, Func<TKey, TValue> make)
    where TKey : class
{
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TKey, (TValue Value, int Used)> _entries = new(ReferenceEqualityComparer.Instance);
    private int _frame;

    public IEnumerable<TKey> Keys => _entries.Keys;

    public TValue this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            if (Unsafe.IsNullRef(ref entry))
            {
                return (_entries[key] = (make(key), _frame)).Value;
            }

            entry.Used = _frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps == 0)
        {
            Sweep(idleFrames);
        }
    }

    /// <summary>Frees the resources of the chosen keys that have been idle for more than so many frames.</summary>
    public void Sweep(int frames, Func<TKey, bool>? chosen = null)
    {
        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.Used > frames && chosen?.Invoke(key) != false)
            {
                (entry.Value as IDisposable)?.Dispose();
                _entries.Remove(key);
            }
        }
    }
}
