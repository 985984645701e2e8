namespace Brevant;

/// <summary>Makes every robot's guns hit harder and fire faster.</summary>
public sealed class FireBoost : RobotBonus
{
    public override void Activate() => ApplyToEveryRobot(SetBoost);

    private static void SetBoost(PlayerRobot robot) => robot.FindInChildren<FireBoostAbility>()?.Activate();
}
