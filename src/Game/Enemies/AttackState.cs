namespace Brevant;

/// <summary>
/// Stands and asks its weapon to fire, every frame. With no target it holds its fire; with no detector it fires blind.
/// </summary>
public sealed class AttackState(AIRobot aiRobot, ATargetDetector targetDetector, WeaponController weaponController) : IState
{
    private readonly AIRobot _aiRobot = aiRobot;
    private readonly ATargetDetector _targetDetector = targetDetector;
    private readonly WeaponController _weaponController = weaponController;
    private Vector3 _targetPosition;

    public void Enter() => _aiRobot.navMeshAgent.IsStopped = true;

    public void Exit() => _aiRobot.navMeshAgent.IsStopped = false;

    public void Tick()
    {
        if (!_targetDetector.Exists())
        {
            var muzzle = (_aiRobot.myRobot.weaponController.CurrentWeapon as ShootWeapon)?.shootTransform ?? _aiRobot.Object;
            _weaponController.UseWeapon(muzzle.Forward);
        }
        else if (_targetDetector.currentTarget is { } target)
        {
            _targetPosition = target.Position;
            _weaponController.UseWeapon(target);
            _aiRobot.FaceTarget(_targetPosition);
        }
    }
}
