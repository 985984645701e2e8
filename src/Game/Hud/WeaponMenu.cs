/*
 * Shows the small robot's weapons on buttons, and slows the game while the player picks one. A
 * weapon's id is its button's place in the container, which must match the order of the robot's
 * weapon list. Opening, closing and picking go through TogglePanel, which keeps _isOpen, the fades
 * and the game's speed in step. Signals for the game's state and the player's robot refresh the
 * pictures or close the panel.
 */
namespace Brevant;

/// <summary>The small robot's weapon picker. While its panel is open the game all but stands still.</summary>
/// <param name="weaponContainer">Each child carries a button, whose first child carries the weapon's picture.</param>
public sealed class WeaponMenu(UiButton weaponButton, UiButton bgButton, SceneObject panel, SceneObject weaponContainer)
    : BVBehaviour
{
    private const float SlowMotion = 0.05f;
    private const float ToggleSeconds = 0.2f;

    private readonly UiButton _weaponButton = weaponButton;
    private readonly UiButton _bgButton = bgButton;
    private readonly SceneObject _panel = panel;
    private readonly SceneObject _weaponContainer = weaponContainer;
    private UiImage _bg = null!;
    private UiButton[] _weaponButtons = [];
    private bool _isOpen;

    public UiButton WeaponButton => _weaponButton;
    public IReadOnlyList<UiButton> WeaponButtons => _weaponButtons;

    public void UpdateMainButtonSprite()
    {
        if (PLAYER.currentPlayerRobot?.weaponController.CurrentWeapon is { } weapon)
            SetWeaponSprite(weapon, _weaponButton);
    }

    public void UpdateMenu()
    {
        if (PLAYER.currentPlayerRobot is not LittleRobot robot)
            return;
        // Zip stops at the shorter list: with three weapons and four buttons, the fourth keeps its
        // picture.
        foreach (var (weapon, button) in robot.weaponController.weapons.Zip(_weaponButtons))
            SetWeaponSprite(weapon, button);
        UpdateMainButtonSprite();
    }

    public void TogglePanel()
    {
        _isOpen = !_isOpen;
        // A tween left over from the last toggle would fight the new one over the scale.
        _panel.StopTweens();
        World.Tweens.Stop(_bg);

        if (_isOpen)
        {
            _panel.IsActive = true;
            _panel.LocalScale = Vector3.Zero;
        }
        // Runs in real time, since at a speed of 0.05 the 0.2 seconds would stretch to 4. The
        // panel is switched off only once it has shrunk.
        _panel.TweenScale(_isOpen ? 1 : 0, ToggleSeconds).InRealTime().Then(() => _panel.IsActive = _isOpen);
        _bg.TweenAlpha(_isOpen ? 0.5f : 0, ToggleSeconds).InRealTime();
        TimeController.Instance.ChangeTimeSpeed(_isOpen ? SlowMotion : 1);
        UpdateMenu();
    }

    public void SelectWeapon(int id)
    {
        // A second tap on the shrinking panel would open it again.
        if (!_isOpen || PLAYER.currentPlayerRobot is not LittleRobot robot)
            return;
        robot.weaponController.SelectWeapon(id);
        // Comes after the choice, so that the refresh inside TogglePanel shows the new weapon.
        TogglePanel();
        LittleRobot.weaponId = id;
    }

    public void SetRobotHUD(Robot? robot)
    {
        _weaponButton.Object.IsActive = robot is LittleRobot;
        (robot as LittleRobot)?.weaponController.OnSelectWeapon.Listen(this, _ => UpdateMenu());
    }

    public void OnStateChange(Game.States state)
    {
        // Any state but Playing closes an open panel, which also puts the speed back to 1.
        if (state == Game.States.Playing)
            UpdateMenu();
        else if (_isOpen)
            TogglePanel();
        if (state == Game.States.Home)
            _weaponButton.Object.IsActive = true;
    }

    public void SetWeaponSprite(Weapon weapon, UiButton button)
    {
        // A weapon without a WeaponItem leaves the button's picture as it was.
        if (weapon.Find<WeaponItem>() is { } item)
            button.Object.Children[0].Get<UiImage>().Sprite = item.Sprite;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _bg = Get<UiImage>();
        _panel.IsActive = false;
        _weaponButton.Clicked.Listen(this, TogglePanel);
        _bgButton.Clicked.Listen(this, TogglePanel);
        _weaponButtons = [.. _weaponContainer.Children.Select(child => child.Get<UiButton>())];
        foreach (var (id, button) in _weaponButtons.Index())
            button.Clicked.Listen(this, () => SelectWeapon(id));
    }

    protected override void OnFirstFrame()
    {
        // Covers a robot that was set before the listener below is added.
        SetRobotHUD(PLAYER.currentPlayerRobot);
        UpdateMenu();
        GAME.onStateChange.Listen(this, OnStateChange);
        PLAYER.OnSetPlayerRobot.Listen(this, SetRobotHUD);
    }
}
