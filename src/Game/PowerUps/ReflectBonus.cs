namespace Brevant;

/// <summary>Marks the robot as reflecting. No rule reads the mark, so the game does not offer it.</summary>
public sealed class ReflectBonus : RobotBonus
{
    protected override void Grant(PlayerRobot robot) => robot.canReflect = true;

    protected override void Revoke(PlayerRobot robot) => robot.canReflect = false;
}
