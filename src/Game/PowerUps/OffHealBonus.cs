namespace Brevant;

/// <summary>Marks the robot for off-healing. No rule reads the mark, so the game does not offer it.</summary>
public sealed class OffHealBonus : RobotBonus
{
    public override void Activate() => ApplyToEveryRobot(SetOffHeal);

    public override void Deactivate()
    {
        base.Deactivate();
        PLAYER.currentPlayerRobot?.isOffHeal = false;
    }

    private static void SetOffHeal(PlayerRobot playerRobot) => playerRobot.isOffHeal = true;
}
