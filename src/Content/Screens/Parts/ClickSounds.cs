namespace Brevant.Content;

/// <summary>Gives every button and switch its click, the SDK's too. A jump has a sound of its own.</summary>
internal sealed class ClickSounds : Component
{
    protected override void OnCreate() => World.Ui.Tapped.Listen(this, static control =>
    {
        if (control is UiButton or UiToggle or UiDropdown && control != BVBehaviour.GAME.menuGame.bJump)
            Sfx.Play("Click");
    });
}
