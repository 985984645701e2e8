namespace Brevant;

/// <summary>Follows at most one transition a tick. Transitions belong to a state's class, not to the one state object.</summary>
public sealed class StateMachine
{
    private static readonly List<Transition> EMPTY_TRANSITIONS = [];

    private readonly Dictionary<Type, List<Transition>> _transitions = [];
    private readonly List<Transition> _anyTransitions = [];
    private List<Transition> _currentTransitions = [];

    public IState? currentState { get; private set; }

    public void AddTransition(IState from, IState to, Func<bool> condition)
    {
        if (!_transitions.TryGetValue(from.GetType(), out var outgoing))
            _transitions[from.GetType()] = outgoing = [];
        outgoing.Add(new Transition(to, condition));
    }

    /// <summary>
    /// Tried before a state's own transitions, so while its condition holds it also keeps the machine in its state.
    /// </summary>
    public void AddAnyTransition(IState state, Func<bool> condition) => _anyTransitions.Add(new Transition(state, condition));

    public void SetState(IState newState)
    {
        if (newState == currentState)
            return;
        currentState?.Exit();
        currentState = newState;
        _currentTransitions = _transitions.GetValueOrDefault(newState.GetType(), EMPTY_TRANSITIONS);
        newState.Enter();
    }

    public void Tick()
    {
        if (GetTransition() is { } transition)
            SetState(transition.to);
        currentState?.Tick();
    }

    public Transition? GetTransition() => FirstThatHolds(_anyTransitions) ?? FirstThatHolds(_currentTransitions);

    private static Transition? FirstThatHolds(List<Transition> transitions) => transitions.Find(static each => each.condition());
}
