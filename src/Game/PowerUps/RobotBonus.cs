namespace Brevant;

/// <summary>A power-up that follows the player from robot to robot: each spawn and each possession makes a new one.</summary>
public abstract class RobotBonus : Bonus
{
    private Action<PlayerRobot>? _effect;

    /// <summary>Later robots go without. Unless an override takes it back, the current one keeps what it was given.</summary>
    public override void Deactivate()
    {
        if (_effect is not null)
            PLAYER.OnSetPlayerRobot.Remove(_effect);
        _effect = null;
    }

    /// <summary>Gives it to the robot that waits and to the one that the next map places, unless they already have it.</summary>
    public override void ShowAhead()
    {
        if (_effect is null)
            Activate();
    }

    /// <summary>Applies the effect to the current robot, and to each new one until <see cref="Deactivate"/>.</summary>
    protected void ApplyToEveryRobot(Action<PlayerRobot> effect)
    {
        PLAYER.OnSetPlayerRobot.Listen(this, _effect = effect);
        // Before the first map there is no robot of the player's yet, only the template's.
        if (PLAYER.currentPlayerRobot is { } robot && GAME.map.Exists())
            effect(robot);
    }
}
