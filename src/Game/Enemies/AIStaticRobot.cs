namespace Brevant;

/// <summary>The brain of an enemy that never moves: it attacks whatever its detector finds.</summary>
public sealed class AIStaticRobot : AIRobot
{
    protected override void InitStateMachine()
    {
        stateMachine = new StateMachine();
        stateMachine.SetState(new AttackState(this, myRobot.targetDetector, myRobot.weaponController));
    }
}
