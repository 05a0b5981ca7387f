using System.Collections;
using Chicane.Engine.Storage;

namespace Chicane.Engine.Scenes;

/// <summary>
/// Listeners that content wires up (<see cref="Add"/>, or a collection expression) kept apart from those that come
/// and go at run time, so that clearing the latter leaves the wiring alone. Authored listeners run first.
/// </summary>
public abstract class CallbackListBase<TListener> : IEnumerable<TListener>
    where TListener : Delegate
{
    // Replaced, never changed, so that a listener may subscribe or leave during a call.
    private TListener[] _all = [];
    private int _authored;

    public int Count => _all.Length;

    private protected TListener[] Listeners => _all;

    public void Add(TListener authored)
    {
        _all = [.. _all[.._authored], authored, .. _all[_authored..]];
        _authored++;
    }

    public void Subscribe(TListener listener) => _all = [.. _all, listener];

    public void Unsubscribe(TListener listener) => _all = [.. _all.Where((each, i) => i < _authored || !each.Equals(listener))];

    public void UnsubscribeAll() => _all = _all[.._authored];

    public IEnumerator<TListener> GetEnumerator() => ((IEnumerable<TListener>)_all).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <inheritdoc/>
public sealed class CallbackList : CallbackListBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Listeners)
        {
            Log.Guard(listener);
        }
    }
}

/// <inheritdoc/>
public sealed class CallbackList<T> : CallbackListBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Listeners)
        {
            Log.Guard(listener, value);
        }
    }
}
