namespace Brevant;

/// <summary>Makes every robot's guns hit harder and fire faster.</summary>
public sealed class FireBoost : RobotBonus
{
    protected override void Grant(PlayerRobot robot) => robot.FindInChildren<FireBoostAbility>()?.Activate();
}
