namespace Brevant.Engine;

/// <summary>
/// Plays a graph on the objects below its own, which it finds by name when it is created. What it tells of states is about
/// the first layer. A name that the graph lacks, be it of a parameter, a trigger, a state or an event, is a slip in the
/// code that asks for it: it has no effect and is logged as an error, once for each graph in a world.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>Where a damped value stops creeping and arrives.</summary>
    private const float DampedEnough = 1e-3f;

    private const float FinalFadeSeconds = 0.15f;

    private static readonly AnimationState Silence = AnimationState.Still("Silence");

    private readonly LayerPlayback[] _layers;
    private readonly float[] _values;
    private readonly Vector3[] _pose;
    private readonly Dictionary<string, Signal> _events = [];
    private readonly Queue<Signal> _dueEvents = [];
    private Skeleton? _skeleton;
    private bool _hasEnded;

    public Animator(AnimationGraph graph)
    {
        Graph = graph;
        _layers = Array.ConvertAll(graph.Layers, layer => new LayerPlayback(this, layer));
        _values = new float[graph.Parameters.Count];
        _pose = new Vector3[graph.Channels.Count];
    }

    /// <summary>
    /// Multiplies the parameters that drive strides, for a caller that gives them in other units than the graph's.
    /// </summary>
    public float PaceScale { get; set; } = 1;

    public IkRig Ik { get; } = new();

    /// <summary>
    /// Raised every frame once the clips have posed the bones: the moment to set the goals of <see cref="Ik"/>.
    /// </summary>
    public Signal IkPass { get; } = new();

    public IReadOnlyList<string> TriggerNames => Graph.TriggerNames;

    /// <summary>During a cross-fade, the state that is being left.</summary>
    public string CurrentStateName => FirstLayer?.Current.Name ?? "";

    /// <summary>Null outside a cross-fade.</summary>
    public string? NextStateName => FirstLayer?.Next?.Name;

    public bool IsInTransition => NextStateName is not null;

    /// <summary>How many times its clip's length the current state has played.</summary>
    public float NormalizedTime => FirstLayer?.NormalizedTime ?? 0;

    internal AnimationGraph Graph { get; }

    private LayerPlayback? FirstLayer => _layers.Length > 0 ? _layers[0] : null;

    /// <summary>Whether the first layer is in this state; during a cross-fade, the one that is being left.</summary>
    public bool IsInState(string name) => KnowsState(name) && CurrentStateName == name;

    /// <summary>Whether the first layer is fading into this state.</summary>
    public bool IsEnteringState(string name) => KnowsState(name) && NextStateName == name;

    /// <summary>Null unless the clip is playing, be it fading in or out.</summary>
    public float? PlayingClipLength(string clipName) =>
        KnowsState(clipName) ? FirstLayer?.FindPlaying(clipName)?.Length : null;

    /// <summary>Whether some clip of the graph has an event of this name, for code that serves many kinds of graph.</summary>
    public bool HasEvent(string name) => Graph.EventNames.Contains(name);

    /// <summary>
    /// Raised, after the pose is struck, when a clip passes an event of this name. A clip that is fading out is mute.
    /// </summary>
    public Signal Event(string name)
    {
        Expect(Graph.EventNames.Contains(name), "event", name);
        return _events.TryGetValue(name, out var signal) ? signal : _events[name] = new();
    }

    /// <summary>The clips' float curve of this name, or else the parameter.</summary>
    public float GetFloat(string name)
    {
        if (Graph.Channels.TryGetValue(new(name, ChannelKind.Float), out var slot))
            return _pose[slot].X;
        Expect(Graph.Parameters.ContainsKey(name), "curve or parameter", name);
        return ValueOf(name);
    }

    public void SetFloat(string name, float value)
    {
        if (Graph.Parameters.TryGetValue(name, out var slot))
            _values[slot] = value;
        else
            Expect(false, "parameter", name);
    }

    /// <summary>One step towards the value; about two thirds of the way are covered in <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime)
    {
        var gap = dampTime > 0 ? (ValueOf(name) - value) * MathF.Exp(-deltaTime / dampTime) : 0;
        SetFloat(name, MathF.Abs(gap) < DampedEnough ? value : value + gap);
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>The trigger stays set until a change of state takes it.</summary>
    public void SetTrigger(string name)
    {
        if (Expect(Graph.TriggerNames.Contains(name), "trigger", name))
            SetBool(name, true);
    }

    public void ResetTrigger(string name)
    {
        if (Expect(Graph.TriggerNames.Contains(name), "trigger", name))
            SetBool(name, false);
    }

    protected override void OnCreate() => _skeleton = new Skeleton(Object, Graph);

    protected override void OnEnable() => World.Animators.Add(this);

    protected override void OnDisable() => World.Animators.Remove(this);

    internal float ValueOf(string parameter) => Graph.Parameters.TryGetValue(parameter, out var slot) ? _values[slot] : 0;

    internal void QueueEvent(string name)
    {
        if (_events.TryGetValue(name, out var signal))
            _dueEvents.Enqueue(signal);
    }

    internal void Advance(float seconds)
    {
        // Time passes before states change, so that however long the frame, a cross-fade can be seen for one at least.
        foreach (var layer in _layers)
            layer.Advance(seconds);
        if (!_hasEnded)
            ChangeStates();

        Array.Clear(_pose);
        foreach (var layer in _layers)
            layer.AddTo(_pose);
        Ik.Release();
        _skeleton!.Strike(_pose);

        Ik.BeginPass();
        IkPass.Raise();
        Ik.Solve(Object);

        while (_dueEvents.TryDequeue(out var signal))
            signal.Raise();
    }

    private bool KnowsState(string name) => Expect(Graph.FirstLayerStates.Contains(name), "state in its first layer", name);

    /// <returns>Whether the name is known.</returns>
    private bool Expect(bool isKnown, string kind, string name)
    {
        if (!isKnown && World.UnknownAnimationNames.Add((Graph, name)))
            Log.Error($"The animation graph of {Object} has no {kind} named \"{name}\".");
        return isKnown;
    }

    private void ChangeStates()
    {
        // Triggers are reset only when every layer has looked, for one trigger may move several.
        Span<bool> isTaken = stackalloc bool[_values.Length];
        foreach (var layer in _layers)
        {
            if (layer.ChangeIfDue() is { IsTrigger: true, Parameter: { } trigger })
                isTaken[Graph.Parameters[trigger]] = true;
            _hasEnded |= layer.HasEnded;
        }
        for (var slot = 0; slot < _values.Length; slot++)
        {
            if (isTaken[slot])
                _values[slot] = 0;
        }

        if (!_hasEnded)
            return;
        _dueEvents.Clear();
        foreach (var layer in _layers)
        {
            if (!layer.HasEnded)
                layer.Enter(Silence, FinalFadeSeconds);
        }
    }
}
