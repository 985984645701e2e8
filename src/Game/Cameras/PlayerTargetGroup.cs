namespace Brevant;

/// <summary>While the robot has a target, raises the camera that frames them both above the main one.</summary>
public sealed class PlayerTargetGroup : BVBehaviour
{
    private const int IdlePriority = 9;
    private const int FightPriority = 11;

    public required VirtualCamera vCam;

    /// <summary>Its first member is the robot, its second the target.</summary>
    public required TargetGroup targetGroup;

    public void FocusPlayer(PlayerRobot playerRobot) => targetGroup.Members[0].Target = playerRobot.Object;

    protected override void OnFirstFrame() => PLAYER.OnSetPlayerRobot.Listen(this, FocusPlayer);

    protected override void OnFrame()
    {
        var target = PLAYER.currentPlayerRobot?.targetDetector.currentTarget;
        if (target is not null)
            targetGroup.Members[1].Target = target;
        vCam.Priority = target is null ? IdlePriority : FightPriority;
    }
}
