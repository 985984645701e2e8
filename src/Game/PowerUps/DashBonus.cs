namespace Brevant;

/// <summary>Lets every robot that can dash dodge shots by itself.</summary>
public sealed class DashBonus : RobotBonus
{
    public override void Activate() => ApplyToEveryRobot(SetDash);

    private static void SetDash(PlayerRobot robot) => robot.Find<DashMovement>()?.Activate(true);
}
