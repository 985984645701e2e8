namespace Brevant;

/// <summary>Raises the shield of every robot that has one.</summary>
public sealed class ShieldBonus : RobotBonus
{
    public override void Activate() => ApplyToEveryRobot(SetShield);

    private static void SetShield(PlayerRobot robot) => robot.FindInChildren<ShieldAbility>()?.Activate(true);
}
