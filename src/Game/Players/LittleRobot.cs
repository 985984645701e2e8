namespace Brevant;

/// <summary>
/// The player's own robot. It raises its weapon at a target, and neither turns nor fires until it is half-way up.
/// </summary>
public sealed class LittleRobot : PlayerRobot
{
    private const float RaisedEnough = 0.5f;
    private const float RaiseRate = 4;

    /// <summary>The weapon last chosen in the weapon menu, which every small robot of the run picks up.</summary>
    public static int weaponId;

    private IKAvatarControl _avatarControl = null!;

    public bool UseIK { get; set; } = true;

    public void SetAvatarControlWeight(float weight) => _avatarControl.weight = weight;

    public void UpdateIK()
    {
        var goal = targetDetector.currentTarget is null ? 0 : 1;
        _avatarControl.weight = float.Lerp(_avatarControl.weight, goal, Math.Clamp(Clock.Delta * RaiseRate, 0, 1));
    }

    public void SelectWeapon(Weapon weapon) =>
        AutoAimAtTarget = AutoShootAtTarget = UseIK = weapon.WeaponType == WeaponType.Shoot;

    public override void OnRobotSwitch() => animator.IsEnabled = false;

    public override void OnRobotSwitchCancelled() => animator.IsEnabled = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        _avatarControl = FindInChildren<IKAvatarControl>()
            ?? throw new InvalidOperationException($"{Object} has no avatar control.");
        weaponController.OnSelectWeapon.Listen(this, SelectWeapon);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InvokeCallback(0.5f, () => weaponController.SelectWeapon(weaponId));
    }

    protected override void AfterFrame()
    {
        if (isAlive && UseIK)
            UpdateIK();
    }

    // The base class fires and then turns. The small robot must turn first, so each of these does the other's work.
    protected override void AutoShootTarget(SceneObject target)
    {
        if (_avatarControl.weight >= RaisedEnough)
            base.AutoAimTarget(target);
    }

    protected override void AutoAimTarget(SceneObject target)
    {
        if (_avatarControl.weight >= RaisedEnough)
            base.AutoShootTarget(target);
    }

    protected override void _Kill()
    {
        base._Kill();
        SetAvatarControlWeight(0);
        Sfx.PlayVaried("Explosion1");
    }
}
