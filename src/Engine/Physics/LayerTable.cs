namespace Brevant.Engine;

/// <summary>Which layers meet which. At first, all do.</summary>
internal sealed class LayerTable
{
    public const int LayerCount = 32;

    private readonly int[] _apart = new int[LayerCount];

    public LayerMask MetBy(int layer) => new(~_apart[layer]);

    /// <summary>The parts of one body never meet each other.</summary>
    public bool Meet(Collider a, Collider b) => MetBy(a.Layer).Contains(b.Layer) && (a.Body is null ? a != b : a.Body != b.Body);

    public void Set(int a, int b, bool meet)
    {
        _apart[a] = meet ? _apart[a] & ~(1 << b) : _apart[a] | (1 << b);
        _apart[b] = meet ? _apart[b] & ~(1 << a) : _apart[b] | (1 << a);
    }
}
