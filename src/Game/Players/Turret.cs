namespace Brevant;

/// <summary>A gun that stays where it is. It fires on the frames that steer it, and offers a button to leave it.</summary>
public sealed class Turret : PossessedPlayerRobot
{
    private bool _firing;

    private static BtCallToAction DismountButton => GAME.menuGame.btDismount;

    public override void HandleMovement(Vector2 movementVector)
    {
        base.HandleMovement(movementVector);
        _firing = true;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        DismountButton.CallToAction(Dismount);
        onKilled.Listen(this, DismountButton.Hide);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_firing && targetDetector.currentTarget is null)
            weaponController.UseWeapon(Object.Forward);
        _firing = false;
    }

    protected override void AutoShootTarget(SceneObject target)
    {
        if (_firing)
            base.AutoShootTarget(target);
    }

    protected override void OnDestroyNotQuitting()
    {
        // After a hop from one turret to the next, the button is the new one's.
        if (PLAYER.currentPlayerRobot is not Turret successor || successor == this)
            DismountButton.Hide();
    }

    private void Dismount()
    {
        if (TakesInput)
            PLAYER.EjectFrom(this);
    }
}
