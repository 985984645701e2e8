namespace Brevant;

/// <summary>Marks the robot for off-healing. No rule reads the mark, so the game does not offer it.</summary>
public sealed class OffHealBonus : RobotBonus
{
    protected override void Grant(PlayerRobot robot) => robot.isOffHeal = true;

    protected override void Revoke(PlayerRobot robot) => robot.isOffHeal = false;
}
