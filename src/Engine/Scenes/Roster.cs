namespace Brevant.Engine;

/// <summary>
/// A set in order of joining that may change while it is walked: a walk skips those who have left and does not reach
/// those who joined after it began. Joining, leaving and walking allocate nothing once it has grown.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _seats = [];
    private readonly Dictionary<T, int> _seatOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _seatOf.Count;

    public void Add(T member)
    {
        CloseRanks();
        if (_seatOf.TryAdd(member, _seats.Count))
            _seats.Add(member);
    }

    public void Remove(T member)
    {
        if (_seatOf.Remove(member, out var seat))
            _seats[seat] = null;
    }

    public Walk GetEnumerator()
    {
        CloseRanks();
        _walks++;
        return new Walk(this, _seats.Count);
    }

    private void CloseRanks()
    {
        var empty = _seats.Count - Count;
        if (_walks > 0 || empty <= _seats.Count / 4)
            return;
        _seats.RemoveAll(static member => member is null);
        for (var seat = 0; seat < _seats.Count; seat++)
            _seatOf[_seats[seat]!] = seat;
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (roster._seats[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
