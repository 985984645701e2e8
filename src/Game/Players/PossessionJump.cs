namespace Brevant;

/// <summary>
/// The leap of a robot's model onto a wreck. The robot itself stays where it is, so the leap can be called off.
/// </summary>
internal sealed class PossessionJump
{
    private readonly PlayerRobot _robot;
    private readonly Vector3 _restPosition;
    private readonly Tween _leap;

    public PossessionJump(PlayerRobot robot, Vector3 wreckPosition, Action onLanded)
    {
        _robot = robot;
        _restPosition = robot.characterModel.LocalPosition;
        robot.OnRobotSwitch();
        _leap = robot.characterModel.TweenJump(wreckPosition, height: 3, seconds: 0.5f).Eased(Ease.Linear).Then(onLanded);
    }

    public void Cancel()
    {
        _leap.Stop();
        _robot.characterModel.LocalPosition = _restPosition;
        _robot.OnRobotSwitchCancelled();
    }
}
