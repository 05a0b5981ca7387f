using System.Runtime.InteropServices;
using Chicane.Engine.Maths;

namespace Chicane.Engine.Physics.Solver;

/// <summary>
/// The enabled colliders as a packed list of boxes. A scene has hundreds, and pools switch them on and off all the
/// time, so scanning the list is cheaper than keeping a tree.
/// </summary>
internal sealed class ColliderSet(LayerMatrix layers)
{
    private readonly List<Entry> _entries = [];
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _overlapping = [];
    private readonly List<RayHit> _hits = [];
    private int _lastId;

    // Whether the entries still rise by Box.Min.Z, as the trigger sweep left them, so that a query may stop at the
    // first box that starts beyond its own. The order itself is never changed for it: who wins a tie must not move.
    private bool _sorted;

    // While sorted: the farthest Box.Max.Z among the entries up to each one, which only rises along the list. A query
    // starts at the first entry whose prefix reaches its own box, since none before it can meet that box; without it,
    // every ray scanned all the boxes that begin before its own from the start of the list. Stale after any change.
    private float[] _reach = [];
    private bool _reachIsStale = true;

    /// <summary>Solid colliders that have been placed since the solver last heard of them.</summary>
    public List<Solid> Unsynced { get; } = [];

    private Span<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public int Add(Collider collider)
    {
        collider.Slot = _entries.Count;
        _entries.Add(new Entry { Collider = collider });
        (_sorted, _reachIsStale) = (false, true);
        return ++_lastId;
    }

    public void Remove(Collider collider)
    {
        Put(_entries[^1], collider.Slot);
        _entries.RemoveAt(_entries.Count - 1);
        (_sorted, _reachIsStale) = (false, true);

        // Solids are synced only in steps that move a dynamic body, and the highway has none: a queued solid would hold its
        // collider, and through the node's parents the whole scene, for as long as the world lives. Syncing it would do
        // nothing now that it is switched off, so it leaves the queue; enabled again, it queues again when placed.
        if (collider.Solid is { IsQueued: true } solid)
        {
            solid.IsQueued = false;
            Unsynced.Remove(solid);
        }
    }

    public void MarkStale(Collider collider) => _stale.Add(collider);

    /// <param name="swept">The moves were made by a physics step, and are not teleports.</param>
    public void Refresh(bool swept = false)
    {
        foreach (var collider in _stale)
        {
            if (!collider.Place(swept))
            {
                continue;
            }

            ref var entry = ref Entries[collider.Slot];
            entry.Box = Volume.Stretched(collider.Volume.Bounds, -collider.Sweep);
            _reachIsStale = true;
            entry.Layer = collider.Node.Layer;
            entry.IsTrigger = collider is { IsTrigger: true, Triangles: null };
            entry.HasBody = collider.Owner is not null;
            _sorted &= StaysInOrder(collider.Slot);
            if (!entry.IsTrigger && (collider.Solid ??= new Solid(collider)) is { IsQueued: false } solid)
            {
                solid.IsQueued = true;
                Unsynced.Add(solid);
            }
        }

        _stale.Clear();
    }

    public bool Cast(Cast cast, QueryFilter filter, List<RayHit>? all, out RayHit nearest)
    {
        Refresh();
        nearest = default;
        if (cast.Direction == Vector3.Zero)
        {
            return false;
        }

        var box = cast.Bounds;
        foreach (ref var entry in Entries[FirstReaching(box.Min.Z)..])
        {
            if (_sorted && entry.Box.Min.Z > box.Max.Z)
            {
                break;
            }

            if (entry.Passes(filter, box) && cast.Hits(entry.Collider, out var hit))
            {
                all?.Add(hit);
                nearest = nearest.Collider is null || hit.Distance < nearest.Distance ? hit : nearest;
            }
        }

        return nearest.Collider is not null;
    }

    public ReadOnlySpan<RayHit> CastAll(Cast cast, QueryFilter filter)
    {
        _hits.Clear();
        Cast(cast, filter, _hits, out _);
        _hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return CollectionsMarshal.AsSpan(_hits);
    }

    public ReadOnlySpan<Collider> Overlap(Volume volume, QueryFilter filter)
    {
        Refresh();
        _overlapping.Clear();
        var box = volume.Bounds;
        foreach (ref var entry in Entries[FirstReaching(box.Min.Z)..])
        {
            if (_sorted && entry.Box.Min.Z > box.Max.Z)
            {
                break;
            }

            if (entry.Passes(filter, box) && volume.Meets(entry.Collider, Vector3.Zero, out _, out _))
            {
                _overlapping.Add(entry.Collider);
            }
        }

        return CollectionsMarshal.AsSpan(_overlapping);
    }

    /// <summary>Reports every trigger that something touched in this step, by sweeping the boxes along z as the roads run.</summary>
    public void FindTriggers(ContactBook contacts)
    {
        SortAlongZ();
        var entries = Entries;
        for (var i = 0; i < entries.Length; i++)
        {
            ref var a = ref entries[i];
            for (var j = i + 1; j < entries.Length && entries[j].Box.Min.Z <= a.Box.Max.Z; j++)
            {
                ref var b = ref entries[j];
                if ((a.HasBody || b.HasBody) && (a.IsTrigger || b.IsTrigger)
                    && layers.Meet(a.Layer, b.Layer) && a.Box.Overlaps(b.Box))
                {
                    TestTrigger(a.IsTrigger ? a.Collider : b.Collider, a.IsTrigger ? b.Collider : a.Collider, contacts);
                }
            }

            if (a.HasBody)
            {
                a.Collider.Sweep = Vector3.Zero;
            }
        }
    }

    private static void TestTrigger(Collider trigger, Collider other, ContactBook contacts)
    {
        if (trigger.Owner == other.Owner || trigger.Ignores(other))
        {
            return;
        }

        // A pair that already touches would always be found at the start of its sweep, and so leave a step late.
        var move = contacts.IsTouching(trigger, other) ? Vector3.Zero : trigger.Sweep - other.Sweep;
        var start = trigger.Volume with { Position = trigger.Volume.Position - move };
        if (start.Meets(other, move, out var share, out _))
        {
            contacts.Report(new Contact(trigger, other, IsTrigger: true) { When = share });
        }
    }

    /// <summary>By insertion, since the order hardly changes from step to step.</summary>
    private void SortAlongZ()
    {
        var entries = Entries;
        for (var i = 1; i < entries.Length; i++)
        {
            if (entries[i - 1].Box.Min.Z <= entries[i].Box.Min.Z)
            {
                continue;
            }

            var (entry, slot) = (entries[i], i);
            for (; slot > 0 && entries[slot - 1].Box.Min.Z > entry.Box.Min.Z; slot--)
            {
                Put(entries[slot - 1], slot);
            }

            Put(entry, slot);
        }

        // A box that is not a number stops the sort short of order.
        _sorted = true;
        for (var i = 1; i < entries.Length; i++)
        {
            _sorted &= entries[i - 1].Box.Min.Z <= entries[i].Box.Min.Z;
        }

        // Here, where every step reads the boxes anyway, rather than in a pass of its own at the next query.
        FindReach(entries);
    }

    /// <summary>False for a box that no longer lies between its neighbours along z, or that is not a number.</summary>
    private bool StaysInOrder(int slot)
    {
        var entries = Entries;
        var z = entries[slot].Box.Min.Z;
        return (slot == 0 || entries[slot - 1].Box.Min.Z <= z) && (slot == entries.Length - 1 || z <= entries[slot + 1].Box.Min.Z);
    }

    /// <summary>The first entry that may reach as far along z as <paramref name="z"/>; 0 unless the entries are sorted.</summary>
    private int FirstReaching(float z)
    {
        if (!_sorted)
        {
            return 0;
        }

        var entries = Entries;
        if (_reachIsStale)
        {
            FindReach(entries);
        }

        var (low, high) = (0, entries.Length);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            (low, high) = _reach[middle] < z ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private void FindReach(Span<Entry> entries)
    {
        if (_reach.Length < entries.Length)
        {
            _reach = new float[Math.Max(entries.Length, 2 * _reach.Length)];
        }

        // A box that is not a number fails no overlap test, so it reaches everywhere.
        var farthest = float.NegativeInfinity;
        for (var i = 0; i < entries.Length; i++)
        {
            var max = entries[i].Box.Max.Z;
            farthest = Math.Max(farthest, float.IsNaN(max) ? float.PositiveInfinity : max);
            _reach[i] = farthest;
        }

        _reachIsStale = false;
    }

    private void Put(Entry entry, int slot)
    {
        Entries[slot] = entry;
        _reachIsStale = true;
        entry.Collider.Slot = slot;
    }

    private struct Entry
    {
        /// <summary>Covers the collider's last move.</summary>
        public Bounds Box;
        public Collider Collider;
        public int Layer;
        public bool IsTrigger;
        public bool HasBody;

        public readonly bool Passes(in QueryFilter filter, in Bounds box) =>
            filter.Layers.Has(Layer) && (filter.Triggers || !IsTrigger) && Box.Overlaps(box)
            && (filter.Ignoring is null || Collider.Owner != filter.Ignoring);
    }
}
