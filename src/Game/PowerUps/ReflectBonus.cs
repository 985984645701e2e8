namespace Brevant;

/// <summary>Marks the robot as reflecting. No rule reads the mark, so the game does not offer it.</summary>
public sealed class ReflectBonus : RobotBonus
{
    public override void Activate() => ApplyToEveryRobot(SetReflect);

    public override void Deactivate()
    {
        base.Deactivate();
        PLAYER.currentPlayerRobot?.canReflect = false;
    }

    private static void SetReflect(PlayerRobot playerRobot) => playerRobot.canReflect = true;
}
