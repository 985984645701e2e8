using System.Runtime.InteropServices;

namespace Brevant.Desktop;

/// <summary>What the instances of one draw call have in common.</summary>
internal readonly record struct BatchKey(Mesh Mesh, Texture? Map, ShaderFeatures Features, bool IsMirrored);

internal readonly record struct Batch(BatchKey Key, int FirstInstance, int InstanceCount);

/// <summary>One pass's meshes, put in order and gathered into draw calls. Refilled every frame.</summary>
/// <param name="keepsOrder">
/// True to draw strictly by rank, as see-through things need. Otherwise equal meshes go together, at their lowest rank.
/// </param>
internal sealed class MeshQueue(bool keepsOrder)
{
    private readonly Dictionary<BatchKey, int> _groupOf = [];
    private readonly List<(BatchKey Key, float Rank)> _groups = [];
    private readonly List<MeshInstance> _added = [];
    private readonly List<Place> _places = [];
    private readonly List<MeshInstance> _instances = [];
    private readonly List<Batch> _batches = [];

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Add(in BatchKey key, in MeshInstance instance, float rank)
    {
        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(_groupOf, key, out var isKnown);
        if (!isKnown)
        {
            group = _groups.Count;
            _groups.Add((key, rank));
        }
        else if (rank < _groups[group].Rank)
        {
            _groups[group] = (key, rank);
        }
        _places.Add(new(rank, group, _added.Count));
        _added.Add(instance);
    }

    /// <summary>Turns what was added since the last call into <see cref="Batches"/>.</summary>
    public void Close()
    {
        var places = CollectionsMarshal.AsSpan(_places);
        if (!keepsOrder)
        {
            foreach (ref var place in places)
                place = place with { Rank = _groups[place.Group].Rank };
        }
        places.Sort();

        _instances.Clear();
        _batches.Clear();
        for (int i = 0, first = 0; i < places.Length; i++)
        {
            _instances.Add(_added[places[i].Index]);
            if (i + 1 < places.Length && places[i + 1].Group == places[i].Group)
                continue;
            _batches.Add(new(_groups[places[i].Group].Key, first, i + 1 - first));
            first = i + 1;
        }
        _groupOf.Clear();
        _groups.Clear();
        _added.Clear();
        _places.Clear();
    }

    private readonly record struct Place(float Rank, int Group, int Index) : IComparable<Place>
    {
        public int CompareTo(Place other) =>
            Rank.CompareTo(other.Rank) is var order and not 0 ? order
            : Group != other.Group ? Group - other.Group
            : Index - other.Index;
    }
}
