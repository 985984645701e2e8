namespace Brevant;

/// <summary>A button that appears when it is given something to do. Pressing it also takes the jump button away.</summary>
public sealed class BtCallToAction : BVBehaviour
{
    public required UiButton button;

    private Action? _armedAction;

    public bool IsShown => Object.IsActive;

    public void CallToAction(Action action)
    {
        _armedAction = action;
        Object.IsActive = true;
    }

    public void Hide() => Object.IsActive = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        button.Clicked.Listen(this, Press);
    }

    /// <summary>What a tap on it does; the keyboard's key for it comes here too.</summary>
    public void Press()
    {
        if (_armedAction is null)
            return;
        Sfx.PlayVaried("SelectRobot");
        _armedAction();
        GAME.menuGame.bJump.Object.IsActive = false;
        Hide();
    }
}
