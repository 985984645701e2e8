namespace Brevant;

/// <summary>Lets every robot that can dash dodge shots by itself.</summary>
public sealed class DashBonus : RobotBonus
{
    protected override void Grant(PlayerRobot robot) => robot.Find<DashMovement>()?.Activate(true);
}
