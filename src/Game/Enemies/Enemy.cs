namespace Brevant;

/// <summary>Keeps an enemy's legs in step with its agent, and turns it into a wreck when it is killed.</summary>
public sealed class Enemy : BVBehaviour
{
    public required Robot robot;
    public required AIRobot aiRobot;
    public PossessableEntity? possessableEntityBehaviour;

    // What it would drop, and where. Chips are not offered, so nothing reads these.
    public bool isAlly;
    public int[] probas = new int[ChipManager.TIER_MAX];
    public bool forceChip;
    [BvBoolShow(nameof(forceChip), true)] public ChipManager.Chip chip = ChipManager.Chip.None;
    public bool canDropBody;
    public int[] probasBody = new int[ChipManager.TIER_MAX];
    public SceneObject? posChip;

    private float? _builtHps;

    public static Signal<Enemy> OnEnemyKilled { get; } = new();

    /// <param name="factor">On the hit points that the robot was built with; it replaces any earlier one.</param>
    public void SetHpsFactor(float factor)
    {
        _builtHps ??= robot.baseHps;
        if (robot.isAlive && _builtHps * factor != robot.baseHps)
            robot.SetHps(_builtHps.Value * factor);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        possessableEntityBehaviour?.IsEnabled = false;
        robot.onKilled.Listen(this, BecomeWreck);
    }

    // One that never moves, such as a turret, is told its pace too: what a graph makes of it is the graph's own affair.
    protected override void OnFrame() =>
        robot.animator.SetFloat(CharacterMovement.SpeedParameter, aiRobot.navMeshAgent.Velocity.Length());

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
