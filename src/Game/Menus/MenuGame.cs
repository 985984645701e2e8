namespace Brevant;

/// <summary>The in-game screen, and through it the way to every control of the HUD.</summary>
public sealed class MenuGame : AMenu
{
    public required UiJoystick uiJoystick;
    public required UiButton bBack;
    public required BtCallToAction btCallToAction;
    public required BtCallToAction btDismount;
    public required UiButton bJump;
    public required WeaponMenu weaponMenu;

    protected override void OnFirstFrame() => bBack.Clicked.Listen(this, ReturnHome);
}
