/*
 * Ticks a state machine whose states write down their calls, so that one string shows the order of
 * exits, entries and ticks.
 */
namespace Brevant.Tests;

public class StateMachineTests
{
    [Fact]
    public void A_state_machine_follows_one_transition_a_tick_and_an_any_transition_holds_it()
    {
        List<string> calls = [];
        IState a = new Noted<int>("a", calls), b = new Noted<long>("b", calls), c = new Noted<byte>("c", calls);
        var (machine, isHeld) = (new StateMachine(), false);
        machine.AddTransition(a, b, () => true);
        machine.AddTransition(b, c, () => true);
        machine.AddAnyTransition(b, () => isHeld);
        machine.SetState(a);

        machine.Tick();
        isHeld = true;
        machine.Tick();
        isHeld = false;
        machine.Tick();

        // The first tick leaves a, enters b and ticks it at once. While held, the any transition
        // points at the current state b: it does not enter b again, but it keeps b from moving to
        // c.
        Assert.Equal("+a -a +b b b -b +c c", string.Join(' ', calls));
    }

    /// <summary>Transitions belong to a state's class, so each state of a test needs a class of its own.</summary>
    private sealed class Noted<TKind>(string name, List<string> calls) : IState
    {
        public void Enter() => calls.Add($"+{name}");

        public void Exit() => calls.Add($"-{name}");

        public void Tick() => calls.Add(name);
    }
}
