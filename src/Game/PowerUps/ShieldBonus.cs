namespace Brevant;

/// <summary>Raises the shield of every robot that has one.</summary>
public sealed class ShieldBonus : RobotBonus
{
    protected override void Grant(PlayerRobot robot) => robot.FindInChildren<ShieldAbility>()?.Activate(true);
}
