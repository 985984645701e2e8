namespace Brevant;

/// <summary>The small robot gets up once more; every spawn and possession renews the chance.</summary>
public sealed class ReviveBonus : RobotBonus
{
    public override void Activate() => ApplyToEveryRobot(SetRevive);

    public override void Deactivate()
    {
        base.Deactivate();
        PLAYER.canRevive = false;
    }

    private static void SetRevive(PlayerRobot playerRobot) => PLAYER.canRevive = true;
}
