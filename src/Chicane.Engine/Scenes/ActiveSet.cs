using System.Runtime.InteropServices;

namespace Chicane.Engine.Scenes;

/// <summary>The enabled components of one kind, in no particular order, with constant-time entry and exit.</summary>
public sealed class ActiveSet<T>
    where T : class
{
    private readonly List<T> _items = [];
    private readonly Dictionary<T, int> _places = [];

    /// <summary>Valid until a member is enabled or disabled.</summary>
    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    internal void Add(T item)
    {
        if (_places.TryAdd(item, _items.Count))
        {
            _items.Add(item);
        }
    }

    internal void Remove(T item)
    {
        if (!_places.Remove(item, out var place))
        {
            return;
        }

        var last = _items[^1];
        _items.RemoveAt(_items.Count - 1);
        if (last != item)
        {
            _items[place] = last;
            _places[last] = place;
        }
    }
}
