namespace Brevant;

/// <summary>Marks the robot as golden. No rule reads the mark, so the game does not offer it.</summary>
public sealed class GoldBonus : RobotBonus
{
    public override void Activate() => ApplyToEveryRobot(SetGold);

    public override void Deactivate()
    {
        base.Deactivate();
        PLAYER.currentPlayerRobot?.isBonusGold = false;
    }

    private static void SetGold(PlayerRobot playerRobot) => playerRobot.isBonusGold = true;
}
