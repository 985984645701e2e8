/*
 * Renews the agent's destination on each tick, so that the chase follows a moving target until a
 * transition in AIRobot ends it.
 */
namespace Brevant;

/// <summary>Walks towards the target, facing it.</summary>
public sealed class ChasingState(AIRobot aiRobot, ATargetDetector targetDetector) : IState
{
    private readonly AIRobot _aiRobot = aiRobot;
    private readonly ATargetDetector _targetDetector = targetDetector;

    /// <summary>
    /// Nothing to restart here, as AttackState lets the agent move again when it exits.
    /// </summary>
    public void Enter() { }

    public void Exit() { }

    public void Tick()
    {
        if (_targetDetector.currentTarget is not { } target)
            return;
        _aiRobot.navMeshAgent.SetDestination(target.Position);
        _aiRobot.FaceTarget(target.Position);
    }
}
