namespace Brevant;

/// <summary>An enemy's brain: once play starts it waits for a target, chases it, and attacks when it is in range.</summary>
public class AIRobot : BVBehaviour
{
    public required NavAgent navMeshAgent;
    public required float attackRange;

    public StateMachine? stateMachine { get; protected set; }
    public Robot myRobot { get; set; } = null!;

    private SceneObject? Target => myRobot.targetDetector.currentTarget;

    public void FaceTarget(Vector3 destination) => BVTool.FaceOnGround(Object, destination, 5 * Clock.PhysicsStep);

    public bool IsInRange(Vector3 position, float range) => Vector3.Distance(Position, position) <= range;

    protected virtual void InitStateMachine()
    {
        var roaming = new RoamingState(this);
        var chasing = new ChasingState(this, myRobot.targetDetector);
        var attack = new AttackState(this, myRobot.targetDetector, myRobot.weaponController);

        // The loss of the target is tried before any other transition, so those can count on having one.
        stateMachine = new StateMachine();
        stateMachine.AddAnyTransition(roaming, () => Target is null);
        stateMachine.AddTransition(roaming, chasing, () => Target is not null);
        stateMachine.AddTransition(chasing, attack, () => IsInRange(Target!.Position, attackRange));
        stateMachine.AddTransition(attack, chasing, () => !IsInRange(Target!.Position, attackRange));
        stateMachine.SetState(roaming);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        myRobot = Get<Robot>();
        GAME.onStateChange.Listen(this, state =>
        {
            if (state == Game.States.Playing)
                InitStateMachine();
        });
    }

    protected override void OnFrame() => stateMachine?.Tick();

    protected override void OnDisable()
    {
        if (navMeshAgent.IsOnSurface)
            navMeshAgent.IsStopped = true;
    }

    protected override void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        Gizmos.WireSphere(Position, attackRange);
    }
}
