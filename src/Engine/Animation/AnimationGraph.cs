namespace Brevant.Engine;

/// <summary>
/// All that a kind of character can do: finished layers, indexed once and shared by any number of animators.
/// Its parameters are those that its conditions and strides name.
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
    }

    internal AnimationLayer[] Layers { get; }
    internal string[] TriggerNames { get; }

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
