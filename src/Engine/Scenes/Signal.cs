namespace Brevant.Engine;

/// <summary>An event whose every listener has an owner and is dropped when that owner is destroyed.</summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    // Replaced rather than changed, so that listeners may come and go while the signal is being raised.
    private (IMortal Owner, TListener Listener)[] _entries = [];

    public int ListenerCount => _entries.Count(static entry => !entry.Owner.IsDestroyed);

    public void Listen(IMortal owner, TListener listener)
    {
        DropOrphans();
        _entries = [.. _entries, (owner, listener)];
    }

    /// <summary>Takes back one <see cref="Listen"/> of this listener, if there was any.</summary>
    public void Remove(TListener listener)
    {
        var index = Array.FindLastIndex(_entries, entry => entry.Listener.Equals(listener));
        if (index >= 0)
            _entries = [.. _entries[..index], .. _entries[(index + 1)..]];
    }

    public void Clear() => _entries = [];

    private protected void Tell<TNews>(TNews news, Action<(TListener Listener, TNews News)> call)
    {
        var foundOrphan = false;
        foreach (var (owner, listener) in _entries)
        {
            if (owner.IsDestroyed)
                foundOrphan = true;
            else
                Guarded.Run((listener, news), call);
        }
        if (foundOrphan)
            DropOrphans();
    }

    private void DropOrphans() => _entries = Array.FindAll(_entries, static entry => !entry.Owner.IsDestroyed);
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Tell(default(ValueTuple), static call => call.Listener());
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Tell(value, static call => call.Listener(call.News));
}

/// <inheritdoc/>
public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Tell((first, second), static call => call.Listener(call.News.first, call.News.second));
}
