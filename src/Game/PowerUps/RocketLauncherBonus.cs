namespace Brevant;

/// <summary>Starts the game with the rocket launcher in the robot's hands.</summary>
public sealed class RocketLauncherBonus : Bonus
{
    private const int Slot = 1;

    public override void Activate() => PLAYER.currentPlayerRobot?.weaponController.SelectWeapon(Slot);

    public override void Deactivate() { }
}
