namespace Brevant;

/// <summary>Keeps an enemy's legs in step with its agent, and turns it into a wreck when it is killed.</summary>
public sealed class Enemy : BVBehaviour
{
    public required Robot robot;
    public required AIRobot aiRobot;
    public PossessableEntity? possessableEntityBehaviour;

    public static Signal<Enemy> OnEnemyKilled { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        possessableEntityBehaviour?.IsEnabled = false;
        robot.onKilled.Listen(this, BecomeWreck);
    }

    protected override void OnFrame() => robot.animator.SetFloat("Speed", aiRobot.navMeshAgent.Velocity.Length());

    private void BecomeWreck()
    {
        // Removal waits for the end of the frame, in which a dead robot could still fire.
        aiRobot.IsEnabled = false;
        aiRobot.Remove();
        IsEnabled = false;
        Object.SetLayerRec(Layers.Default);
        possessableEntityBehaviour?.IsEnabled = true;
        OnEnemyKilled.Raise(this);
    }
}
