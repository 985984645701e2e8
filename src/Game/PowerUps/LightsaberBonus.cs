namespace Brevant;

/// <summary>Starts the game with the saber in the robot's hands.</summary>
public sealed class LightsaberBonus : Bonus
{
    private const int Slot = 2;

    public override void Activate() => PLAYER.currentPlayerRobot?.weaponController.SelectWeapon(Slot);

    public override void Deactivate() { }
}
