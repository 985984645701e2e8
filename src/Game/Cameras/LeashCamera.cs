namespace Brevant;

/// <summary>
/// A follow camera on a leash: it is pulled along smoothly, and pushed back at once when the target comes closer.
/// </summary>
/// <param name="catchTime">About how many seconds it takes to catch up.</param>
/// <param name="minPushAngle">Below this angle to the target's facing, a push keeps its direction.</param>
public sealed class LeashCamera(
    float followHeightOffset, float aimHeightOffset, float leashLength, float catchTime, float minPushAngle) : BVBehaviour
{
    public SceneObject? target;

    private readonly float _followHeightOffset = followHeightOffset;
    private readonly float _aimHeightOffset = aimHeightOffset;
    private readonly float _leashLength = leashLength;
    private readonly float _catchTime = catchTime;
    private readonly float _minPushAngle = minPushAngle;
    private Vector3 _velocity;
    private Vector3 _previousPushDirection;

    public void Init() => ResetPositionBehindTarget();

    public void StopLeash() => target = null;

    protected override void OnPhysicsStep()
    {
        if (!target.Exists())
            return;
        var anchor = Anchor(target);
        var outwards = (Position - anchor).Normalized;
        if (Vector3.Distance(Position, anchor) >= _leashLength)
        {
            Object.Position = Position.DampedTowards(anchor + outwards * _leashLength, ref _velocity, _catchTime, Clock.Delta);
            _previousPushDirection = Vector3.Zero;
        }
        else
        {
            if (_previousPushDirection.IsNearZero || target.Forward.AngleTo(_previousPushDirection) > _minPushAngle)
                _previousPushDirection = outwards;
            Object.Position = anchor + _previousPushDirection * _leashLength;
        }
        Aim(target);
    }

    private void ResetPositionBehindTarget()
    {
        if (!target.Exists())
            return;
        Object.Position = Anchor(target) - target.Forward * _leashLength;
        Aim(target);
        _velocity = _previousPushDirection = Vector3.Zero;
    }

    private Vector3 Anchor(SceneObject followed) => followed.Position + Vector3.Up * _followHeightOffset;

    private void Aim(SceneObject followed) => Object.LookAt(followed.Position + Vector3.Up * _aimHeightOffset);
}
