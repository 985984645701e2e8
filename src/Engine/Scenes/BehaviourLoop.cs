/*
 * Keeps one roster per kind of step, so that a pass visits only behaviours whose class overrides
 * it. Update hears of each change of IsRunning: a behaviour that stops leaves the rosters, and one
 * that starts joins them at once if it has had its first frame, or else waits in a queue.
 * RunFirstFrames drains that queue, ahead of the frame and after-frame passes but behind the
 * physics pass.
 */
using System.Reflection;

namespace Brevant.Engine;

/// <summary>Calls the running behaviours' steps, in the order in which they began to run.</summary>
internal sealed class BehaviourLoop
{
    private static readonly Dictionary<Type, (bool PhysicsStep, bool Frame, bool AfterFrame)> StepsByType = [];

    private readonly Queue<Behaviour> _newcomers = [];
    private readonly Roster<Behaviour> _physicsStep = new();
    private readonly Roster<Behaviour> _frame = new();
    private readonly Roster<Behaviour> _afterFrame = new();

    public void Update(Behaviour behaviour)
    {
        if (!behaviour.IsRunning)
        {
            _physicsStep.Remove(behaviour);
            _frame.Remove(behaviour);
            _afterFrame.Remove(behaviour);
        }
        else if (behaviour.HasHadFirstFrame)
            Enlist(behaviour);
        else
            _newcomers.Enqueue(behaviour);
    }

    public void RunFirstFrames()
    {
        while (_newcomers.TryDequeue(out var behaviour))
        {
            // One switched off and on while waiting is queued twice; the second entry is skipped
            // here, as is one that has stopped.
            if (!behaviour.IsRunning || behaviour.HasHadFirstFrame)
                continue;
            // Enlisted first, so that if OnFirstFrame disables the behaviour, Update finds it in
            // the rosters and takes it out.
            Enlist(behaviour);
            behaviour.RunFirstFrame();
        }
    }

    public void RunPhysicsStep()
    {
        foreach (var behaviour in _physicsStep)
            behaviour.RunPhysicsStep();
        RunFirstFrames();
    }

    public void RunFrame()
    {
        RunFirstFrames();
        foreach (var behaviour in _frame)
            behaviour.RunFrame();
    }

    public void RunAfterFrame()
    {
        RunFirstFrames();
        foreach (var behaviour in _afterFrame)
            behaviour.RunAfterFrame();
    }

    /// <summary>Most behaviours take one step or none, so each is called only for those that its class overrides.</summary>
    private void Enlist(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        if (!StepsByType.TryGetValue(type, out var steps))
        {
            steps = (Overrides(type, "OnPhysicsStep"), Overrides(type, "OnFrame"), Overrides(type, "AfterFrame"));
            StepsByType[type] = steps;
        }
        if (steps.PhysicsStep)
            _physicsStep.Add(behaviour);
        if (steps.Frame)
            _frame.Add(behaviour);
        if (steps.AfterFrame)
            _afterFrame.Add(behaviour);
    }

    /// <summary>
    /// The lookup finds the most derived version, so Behaviour as declaring type means that no
    /// subclass overrides the step.
    /// </summary>
    private static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour);
}
