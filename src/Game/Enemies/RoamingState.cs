/*
 * Entry makes the robot's own position the agent's destination; ticking and leaving do nothing.
 */
namespace Brevant;

/// <summary>Stands where it is.</summary>
public sealed class RoamingState(AIRobot robot) : IState
{
    private readonly AIRobot _aiRobot = robot;

    public void Enter() => _aiRobot.navMeshAgent.SetDestination(_aiRobot.Position);

    public void Exit() { }

    public void Tick() { }
}
