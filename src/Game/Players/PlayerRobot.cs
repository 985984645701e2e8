namespace Brevant;

/// <summary>A robot that the player steers. It fires at its detector's target and turns to it by itself.</summary>
public class PlayerRobot : Robot, IControllable
{
    public required ACharacterMovement characterMovement;

    /// <summary>What is seen of the robot; a possession makes it leap.</summary>
    public required SceneObject characterModel;

    public required PlayerCustomize playerCustomize;

    // Set and cleared by the reflect, gold and off-heal power-ups. No rule reads them.
    public bool canReflect;
    public bool isBonusGold;
    public bool isOffHeal;

    public bool AutoAimAtTarget { get; set; } = true;
    public bool AutoShootAtTarget { get; set; } = true;

    /// <summary>False for a robot that is dead, riding the elevator, or replaced.</summary>
    public bool TakesInput => IsRunning && isAlive;

    public bool IsPassenger { get; private set; }

    /// <summary>Raised as the elevator takes the robot.</summary>
    public Signal OnBoard { get; } = new();

    public virtual void HandleMovement(Vector2 movementVector) => characterMovement.Move(movementVector);

    /// <summary>The player is about to leave this robot for a wreck.</summary>
    public virtual void OnRobotSwitch() { }

    /// <summary>The player stays after all.</summary>
    public virtual void OnRobotSwitchCancelled() { }

    /// <param name="speed">A factor on the speed that the robot was built with.</param>
    public void SetSpeed(float speed) => characterMovement.Find<CharacterMovement>()?.SetBaseSpeed(speed);

    /// <summary>Hands the robot over to the elevator: from here on nothing else moves or hurts it.</summary>
    public void BecomePassenger()
    {
        IsEnabled = false;
        Object.StopTweens();
        Find<RigidBody>()?.IsKinematic = true;
        SetInvincible(float.PositiveInfinity, overrideCurrent: true);
        IsPassenger = true;
        OnBoard.Raise();
    }

    protected override void OnFirstFrame()
    {
        hpBar?.SetPlayerColor();
        if (PLAYER.playerChipStats.hp > 0)
            SetHps(PLAYER.playerChipStats.hp);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (targetDetector.currentTarget is not { } target)
            return;
        AutoShootTarget(target);
        AutoAimTarget(target);
    }

    protected override void OnDisable() => characterMovement.IsEnabled = false;

    protected virtual void AutoShootTarget(SceneObject target)
    {
        if (AutoShootAtTarget)
            weaponController.UseWeapon(target);
    }

    protected virtual void AutoAimTarget(SceneObject target)
    {
        if (AutoAimAtTarget)
            FaceTarget(target.Position);
    }
}
