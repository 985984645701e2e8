namespace Brevant;

/// <summary>A power-up that follows the player from robot to robot: each spawn and each possession makes a new one.</summary>
public abstract class RobotBonus : Bonus
{
    public sealed override void Activate()
    {
        PLAYER.OnSetPlayerRobot.Listen(this, Grant);
        if (PLAYER.currentPlayerRobot is { } robot)
            Grant(robot);
    }

    public sealed override void Deactivate()
    {
        PLAYER.OnSetPlayerRobot.Remove(Grant);
        if (PLAYER.currentPlayerRobot is { } robot)
            Revoke(robot);
    }

    protected abstract void Grant(PlayerRobot robot);

    /// <summary>By default, a robot keeps what it was given for as long as it lasts.</summary>
    protected virtual void Revoke(PlayerRobot robot) { }
}
