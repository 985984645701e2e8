namespace Brevant;

/// <summary>The small robot gets up once more; every spawn and possession renews the chance.</summary>
public sealed class ReviveBonus : RobotBonus
{
    protected override void Grant(PlayerRobot robot) => PLAYER.canRevive = true;

    protected override void Revoke(PlayerRobot robot) => PLAYER.canRevive = false;
}
