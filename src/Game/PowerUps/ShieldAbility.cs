namespace Brevant;

/// <summary>Raises and lowers a shield, and carries it along with the robot.</summary>
public sealed class ShieldAbility(SceneObject shield) : BVBehaviour
{
    private const float GrowSeconds = 0.2f;

    private readonly SceneObject _shield = shield;
    private bool _isActivated;
    private bool _canActivate = true;

    public bool IsActive => _isActivated;

    /// <summary>Does nothing while the shield is shrinking away.</summary>
    public void Activate(bool activate)
    {
        if (!_canActivate || !_shield.Exists())
            return;
        _isActivated = activate;
        _shield.StopTweens();
        if (activate)
            Raise();
        else
            Lower();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _shield.IsActive = false;
    }

    protected override void AfterFrame()
    {
        if (_shield is { IsLive: true })
            (_shield.Position, _shield.Rotation) = (Object.DrawPosition, Rotation);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _shield.Destroy();
    }

    private void Raise()
    {
        // As a part of the robot it would hand on every hit that it took.
        _shield.SetParent(GAME.map.Object);
        _shield.LocalScale = Vector3.Zero;
        _shield.IsActive = true;
        _shield.TweenScale(1, GrowSeconds);
    }

    private void Lower()
    {
        _canActivate = false;
        _shield.TweenScale(0, GrowSeconds).Then(() => (_shield.IsActive, _canActivate) = (false, true));
    }
}
