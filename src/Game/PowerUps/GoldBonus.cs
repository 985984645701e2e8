namespace Brevant;

/// <summary>Marks the robot as golden. No rule reads the mark, so the game does not offer it.</summary>
public sealed class GoldBonus : RobotBonus
{
    protected override void Grant(PlayerRobot robot) => robot.isBonusGold = true;

    protected override void Revoke(PlayerRobot robot) => robot.isBonusGold = false;
}
