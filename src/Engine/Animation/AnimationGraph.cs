namespace Brevant.Engine;

/// <summary>
/// All that a kind of character can do: finished layers, indexed once and shared by any number of animators.
/// Its parameters are those that its conditions and strides name, the triggers that it leaves unshown and those it leaves
/// unread.
/// </summary>
public sealed class AnimationGraph
{
    private readonly Dictionary<AnimationClip, (int Slot, Spline Path)[]> _tracks = [];

    public AnimationGraph(params AnimationLayer[] layers)
    {
        Layers = layers;
        var states = layers.SelectMany(layer => layer.States).ToArray();
        var strides = states.SelectMany(state => state.Strides).ToArray();
        var conditions = layers.SelectMany(layer => layer.Changes).Select(change => change.When).ToArray();

        foreach (var clip in states.Select(state => state.Clip).Concat(strides.Select(stride => stride.Clip)))
            _tracks[clip] = [.. clip.Tracks.Select(track => (Number(Channels, track.Channel), track.Path))];
        var named = conditions.Select(when => when.Parameter).Concat(strides.Select(stride => stride.Parameter));
        foreach (var name in named.OfType<string>())
            Number(Parameters, name);
        TriggerNames = [.. conditions.Where(when => when.IsTrigger).Select(when => when.Parameter!).Distinct()];
        FirstLayerStates = [.. layers.Take(1).SelectMany(layer => layer.States).Select(state => state.Name)];
        EventNames = [.. _tracks.Keys.SelectMany(clip => clip.Events).Select(clipEvent => clipEvent.Name)];
    }

    /// <summary>
    /// Triggers that code shared by many kinds of character pulls, and that this kind has nothing to show for, as a body
    /// with no legs to tuck has for a jump. Pulling them is no slip.
    /// </summary>
    public IReadOnlyList<string> Unshown
    {
        init
        {
            foreach (var name in value)
                Number(Parameters, name);
            TriggerNames = [.. TriggerNames.Union(value)];
        }
    }

    /// <summary>
    /// Parameters that code shared by many kinds of character sets, and that this kind may read nowhere, as a robot bolted
    /// to the floor has no legs to show its pace with. Setting and reading them is no slip.
    /// </summary>
    public IReadOnlyList<string> Unread
    {
        init
        {
            foreach (var name in value)
                Number(Parameters, name);
        }
    }

    internal AnimationLayer[] Layers { get; }
    internal string[] TriggerNames { get; private set; }

    /// <summary>The names that the animator's questions about states are answered for.</summary>
    internal HashSet<string> FirstLayerStates { get; }

    internal HashSet<string> EventNames { get; }

    /// <summary>The place of each channel in a pose.</summary>
    internal Dictionary<Channel, int> Channels { get; } = [];

    /// <summary>The place of each parameter among an animator's values.</summary>
    internal Dictionary<string, int> Parameters { get; } = [];

    internal (int Slot, Spline Path)[] TracksOf(AnimationClip clip) => _tracks[clip];

    private static int Number<T>(Dictionary<T, int> numbers, T item) where T : notnull
    {
        numbers.TryAdd(item, numbers.Count);
        return numbers[item];
    }
}
