/*
 * Pairs a target state with the condition that StateMachine polls before entering it.
 */
namespace Brevant;

public sealed record Transition(IState to, Func<bool> condition);
